using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Setup;

namespace BrikHill.Game.Track.Collectables.Checkpoints;

/// <summary>
/// The checkpoint of hand-made level scenes: it notices only the player's runner, by its tag, and a
/// restart here tops the stack up towards <see cref="brickCountOnReset"/> + <see cref="ExtraBricksOnReset"/>.
/// </summary>
public sealed class PlayerCheckpoint : Component, ITriggerEnterListener, ICheckpointFlags
{
    public const int ExtraBricksOnReset = 20;

    public int checkpointIndex;
    public CheckpointPassEvents? OnCheckpointPassEvents;
    public Transform? resetPoint;
    public int brickCountOnReset;
    internal Transform[] flag = [];
    internal GameObject? brickTemplate;
    bool passed;
    public Material? flagMat;
    public Material? flagRaisedMat;
    internal MeshRenderer[] flagMesh = [];
    bool respawn;
    internal Transform? particleSystem;

    public bool Passed => passed;

    public bool Respawned => respawn;

    // At Start rather than on creation: scenes built in code set the fields after adding the component.
    protected override void Start()
    {
        CheckpointFlags.Paint(flagMesh, flagMat);
        if (checkpointIndex != StoredCheckpoint.Index)
            return;
        respawn = true;
        RaiseFlag(0f);
        if (resetPoint is not null)
            CheckpointRestart.Restart(resetPoint, brickTemplate, brickCountOnReset + ExtraBricksOnReset);
    }

    public void RaiseFlag(float time)
    {
        if (passed)
            return;
        passed = true;
        CheckpointFlags.Raise(flag, flagMesh, flagRaisedMat, time);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (passed || !other.CompareTag(RunnerFactory.PlayerTag))
            return;
        StoredCheckpoint.Index = checkpointIndex;
        if (respawn)
            return;
        OnCheckpointPassEvents?.Invoke(this);
        CheckpointEffect.PlayAt(particleSystem, other.transform.position);
    }
}
