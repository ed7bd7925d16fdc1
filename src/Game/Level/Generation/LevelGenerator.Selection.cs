using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Mathematics;
using BrikHill.Game.Level.Patterns;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Track.Collectables.Checkpoints;

namespace BrikHill.Game.Level.Generation;

public sealed partial class LevelGenerator
{
    /// <summary>The level-object classes that forbid a pattern for the player's cohort.</summary>
    public List<Type> DefineForbiddenKinds() =>
        Cohort.Is(Cohorts.NoCheckpoints) ? [typeof(Checkpoint)] : [];

    /// <summary>Whether the pattern holds an object whose concrete class is forbidden; subclasses do not count.</summary>
    public bool HoldsForbiddenKind(Pattern pattern)
    {
        foreach (var forbidden in ForbiddenKinds)
        {
            foreach (var contained in pattern.LevelObjectKinds)
            {
                if (contained is not null && contained.GetType() == forbidden)
                    return true;
            }
        }
        return false;
    }

    /// <summary>The entries whose pattern holds no forbidden class, last entry first.</summary>
    public List<PatternData> GetAuthorizedPatterns(List<PatternData> listToCheck)
    {
        var authorized = new List<PatternData>(listToCheck.Count);
        for (var i = listToCheck.Count - 1; i >= 0; i--)
        {
            var pattern = listToCheck[i]?.Pattern;
            if (pattern is null || !HoldsForbiddenKind(pattern))
                authorized.Add(listToCheck[i]);
        }
        return authorized;
    }

    /// <summary>An entry drawn uniformly, one draw; none from an empty list, which a cohort's filter can leave.</summary>
    public PatternData? GetRandomAuthorizedData(List<PatternData> list) =>
        list.Count == 0 ? null : list[GameRandom.Range(0, list.Count)];

    /// <summary>
    /// Chooses a template: the desired one unless it holds a forbidden class; for procedural passes
    /// 0 to 4 a starting brick, unfiltered; otherwise a random entry of the list.
    /// </summary>
    public bool SelectPattern(List<PatternData> availablePatterns, out Pattern? pattern, Pattern? premadePattern, int iteration)
    {
        pattern = null;
        if (premadePattern is not null)
        {
            pattern = premadePattern;
            if (HoldsForbiddenKind(premadePattern))
                pattern = GetRandomAuthorizedData(availablePatterns)?.Pattern;
        }
        else if (iteration is >= 0 and <= 4)
        {
            pattern = GetRandomAuthorizedData(Patterns.StartingBricks)?.Pattern;
        }
        else
        {
            pattern = GetRandomAuthorizedData(availablePatterns)?.Pattern;
        }
        Log.Trace($"121212 ~~~  Pattern Used {pattern?.name}   {iteration}");
        return pattern is not null;
    }
}
