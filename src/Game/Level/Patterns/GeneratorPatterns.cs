namespace BrikHill.Game.Level.Patterns;

/// <summary>The procedural generator's pattern library.</summary>
public sealed class GeneratorPatterns
{
    public List<PatternData> m_StartingLinePatterns = [];
    public List<PatternData> m_StartingBricks = [];
    public List<PatternData> m_FinishLinePatterns = [];
    public List<PatternData> m_PremadePatterns = [];
    public List<PatternData> m_AerialPatterns = [];

    /// <summary>Saves the point cache of every starting brick; an authoring command. An entry that is not a custom-spline pattern stops it with an InvalidCastException.</summary>
    public void SaveAllPoints()
    {
        foreach (var entry in m_StartingBricks)
        {
            var pattern = entry.m_Pattern as PatternCustomSpline
                ?? throw new InvalidCastException($"Save All Points: starting brick {entry.m_Pattern?.name ?? "(none)"} is not a custom-spline pattern.");
            pattern.SavePoints();
        }
    }
}
