namespace BrikHill.Game.Level.Patterns;

/// <summary>A fixed sequence of patterns; empty start or end patterns are chosen from the library.</summary>
public sealed class PremadeLevel
{
    public PatternData? m_StartPattern;
    public List<PremadeSection> m_Patterns = [];
    public PatternData? m_EndPattern;
}
