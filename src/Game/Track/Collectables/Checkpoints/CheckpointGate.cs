using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Track.Collectables.Checkpoints;

/// <summary>
/// What both kinds of checkpoint share: the gate's flags, burst and reset point, the start of a
/// level that restarts here, and the pass. <see cref="Checkpoint"/> and <see cref="PlayerCheckpoint"/>
/// only decide whose pass counts and how many bricks a restart adds.
/// </summary>
public sealed class CheckpointGate : Component
{
    public int Index { get; set; }

    public Transform? ResetPoint { get; set; }

    public int BrickCountOnReset { get; set; }

    public Transform[] Flags { get; set; } = [];

    public MeshRenderer[] FlagMeshes { get; set; } = [];

    public GameObject? BrickTemplate { get; set; }

    public Transform? Burst { get; set; }

    public Material? FlagMaterial { get; set; }

    public Material? RaisedFlagMaterial { get; set; }

    public CheckpointPassEvents? PassEvents { get; set; }

    public bool Passed { get; private set; }

    public bool Respawned { get; private set; }

    /// <summary>
    /// Paints the flags low; if the level restarts here, raises them at once and puts the lane's
    /// runner on the reset point, its stack topped up towards <see cref="BrickCountOnReset"/> + <paramref name="extraBricks"/>.
    /// </summary>
    public void Begin(int extraBricks)
    {
        CheckpointFlags.Paint(FlagMeshes, FlagMaterial);
        if (Index != StoredCheckpoint.Index)
            return;
        Respawned = true;
        RaiseFlag(0f);
        if (ResetPoint is not null)
            CheckpointRestart.Restart(ResetPoint, BrickTemplate, BrickCountOnReset + extraBricks);
    }

    public void RaiseFlag(float time)
    {
        if (Passed)
            return;
        Passed = true;
        CheckpointFlags.Raise(Flags, FlagMeshes, RaisedFlagMaterial, time);
    }

    /// <summary>A runner at <paramref name="runnerPosition"/> passes: the level would restart here, and a first pass shows.</summary>
    public void Pass(Vector3 runnerPosition)
    {
        if (Passed)
            return;
        StoredCheckpoint.Index = Index;
        if (Respawned)
            return;
        PassEvents?.Invoke(this);
        CheckpointEffect.PlayAt(Burst, runnerPosition);
    }
}
