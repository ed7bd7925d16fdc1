namespace BrikHill.Game.Track.Collectables.Checkpoints;

/// <summary>What a checkpoint was authored to do when a runner passes it: raise its flags over <see cref="RaiseFlagSeconds"/>.</summary>
public sealed class CheckpointPassEvents(float raiseFlagSeconds)
{
    public float RaiseFlagSeconds { get; } = raiseFlagSeconds;

    public void Invoke(CheckpointGate gate) => gate.RaiseFlag(RaiseFlagSeconds);
}
