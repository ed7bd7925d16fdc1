namespace BrikHill.Game.Level.Patterns;

/// <summary>The procedural generator's pattern library.</summary>
public sealed class GeneratorPatterns
{
    public List<PatternData> StartingLinePatterns = [];
    public List<PatternData> StartingBricks = [];
    public List<PatternData> FinishLinePatterns = [];
    public List<PatternData> PremadePatterns = [];
    public List<PatternData> AerialPatterns = [];

    /// <summary>Saves the point cache of every starting brick; an authoring command. An entry that is not a custom-spline pattern stops it with an InvalidCastException.</summary>
    public void SaveAllPoints()
    {
        foreach (var entry in StartingBricks)
        {
            var pattern = entry.Pattern as PatternCustomSpline
                ?? throw new InvalidCastException($"Save All Points: starting brick {entry.Pattern?.name ?? "(none)"} is not a custom-spline pattern.");
            pattern.SavePoints();
        }
    }
}
