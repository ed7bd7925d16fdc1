/*
 * Keeps pattern data in separate public lists that start empty rather than null, so a new library
 * can be enumerated before it is filled.
 */
namespace BrikHill.Game.Level.Patterns;

/// <summary>The procedural generator's pattern library.</summary>
public sealed class GeneratorPatterns
{
    public List<PatternData> m_StartingLinePatterns = [];
    public List<PatternData> m_StartingBricks = [];
    public List<PatternData> m_FinishLinePatterns = [];
    public List<PatternData> m_PremadePatterns = [];
    public List<PatternData> m_AerialPatterns = [];
}
