namespace BrikHill.Game.Level.Patterns;

/// <summary>One ground pattern of a premade level, with the aerial floors wanted above it.</summary>
public sealed class PremadeSection
{
    public PatternData? PatternData;
    public int AerialMaxFloors;

    /// <summary>The aerial patterns wanted; empty allows any.</summary>
    public List<PatternData> AerialPatternData = [];
}
