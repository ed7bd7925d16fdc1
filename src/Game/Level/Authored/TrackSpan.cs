namespace BrikHill.Game.Level.Authored;

/// <summary>A stretch of a pattern's track, from one along-track distance to another.</summary>
public readonly record struct TrackSpan(float From, float To)
{
    public float Length => To - From;
}
