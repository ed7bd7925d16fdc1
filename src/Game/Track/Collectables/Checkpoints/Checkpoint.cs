using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Level.Patterns;

namespace BrikHill.Game.Track.Collectables.Checkpoints;

/// <summary>
/// A checkpoint in a pattern. Any runner passing it stores its index, so a restart of the level
/// begins here, with the flags up and the stack topped up towards <see cref="brickCountOnReset"/>.
/// </summary>
public sealed class Checkpoint : LevelObject, ITriggerable, ICheckpointFlags
{
    public int checkpointIndex;
    public Transform? resetPoint;
    public int brickCountOnReset;
    internal Transform[] flag = [];
    internal GameObject? brickTemplate;
    internal MeshRenderer[] flagMesh = [];
    internal Transform? particleSystem;
    bool passed;
    bool respawn;
    public Material? flagMat;
    public Material? flagRaisedMat;
    public CheckpointPassEvents? OnCheckpointPassEvents;

    public bool Passed => passed;

    public bool Respawned => respawn;

    // Its own start-up replaces the call of Initialize.
    protected override void Start()
    {
        CheckpointFlags.Paint(flagMesh, flagMat);
        if (checkpointIndex != StoredCheckpoint.Index)
            return;
        respawn = true;
        RaiseFlag(0f);
        if (resetPoint is not null)
            CheckpointRestart.Restart(resetPoint, brickTemplate, brickCountOnReset);
    }

    public override void Initialize()
    {
    }

    public void RaiseFlag(float time)
    {
        if (passed)
            return;
        passed = true;
        CheckpointFlags.Raise(flag, flagMesh, flagRaisedMat, time);
    }

    public void TriggerEnter(Character runner)
    {
        if (passed)
            return;
        StoredCheckpoint.Index = checkpointIndex;
        if (respawn)
            return;
        OnCheckpointPassEvents?.Invoke(this);
        CheckpointEffect.PlayAt(particleSystem, runner.transform.position);
    }

    public void TriggerExit(Character runner)
    {
    }
}
