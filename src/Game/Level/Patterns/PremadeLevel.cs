namespace BrikHill.Game.Level.Patterns;

/// <summary>A fixed sequence of patterns; empty start or end patterns are chosen from the library.</summary>
public sealed class PremadeLevel
{
    public PatternData? StartPattern;
    public List<PremadeSection> Sections = [];
    public PatternData? EndPattern;
}
