namespace BrikHill.Game.Track.Collectables.Checkpoints;

/// <summary>A checkpoint whose flags a pass action can raise.</summary>
public interface ICheckpointFlags
{
    void RaiseFlag(float time);
}
