using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Mathematics;
using BrikHill.Game.Level.Patterns;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Track.Collectables.Checkpoints;

namespace BrikHill.Game.Level.Generation;

public sealed partial class LevelGenerator
{
    /// <summary>The level-object classes that forbid a pattern for the player's cohort.</summary>
    public List<Type> DefineExceptions() =>
        Cohort.Is(Constants.Generator.NoCheckPointCohort) ? [typeof(Checkpoint)] : [];

    /// <summary>Whether the pattern holds an object whose concrete class is forbidden; subclasses do not count.</summary>
    public bool ContainsExceptions(Pattern _Pattern)
    {
        foreach (var forbidden in m_Exceptions)
        {
            foreach (var contained in _Pattern.m_ContainedLevelObjectTypes)
            {
                if (contained is not null && contained.GetType() == forbidden)
                    return true;
            }
        }
        return false;
    }

    /// <summary>The entries whose pattern holds no forbidden class, last entry first.</summary>
    public List<PatternData> GetAuthorizedPatterns(List<PatternData> _ListToCheck)
    {
        var authorized = new List<PatternData>(_ListToCheck.Count);
        for (var i = _ListToCheck.Count - 1; i >= 0; i--)
        {
            var pattern = _ListToCheck[i]?.m_Pattern;
            if (pattern is null || !ContainsExceptions(pattern))
                authorized.Add(_ListToCheck[i]);
        }
        return authorized;
    }

    /// <summary>An entry drawn uniformly, one draw; none from an empty list, which a cohort's filter can leave.</summary>
    public PatternData? GetRandomAuthorizedData(List<PatternData> _List) =>
        _List.Count == 0 ? null : _List[GameRandom.Range(0, _List.Count)];

    /// <summary>
    /// Chooses a template: the desired one unless it holds a forbidden class; for procedural passes
    /// 0 to 4 a starting brick, unfiltered; otherwise a random entry of the list.
    /// </summary>
    public bool SelectPattern(List<PatternData> _AvailablePatterns, out Pattern? _Pattern, Pattern? _PremadePattern, int iteration)
    {
        _Pattern = null;
        if (_PremadePattern is not null)
        {
            _Pattern = _PremadePattern;
            if (ContainsExceptions(_PremadePattern))
                _Pattern = GetRandomAuthorizedData(_AvailablePatterns)?.m_Pattern;
        }
        else if (iteration is >= 0 and <= 4)
        {
            _Pattern = GetRandomAuthorizedData(m_Patterns.m_StartingBricks)?.m_Pattern;
        }
        else
        {
            _Pattern = GetRandomAuthorizedData(_AvailablePatterns)?.m_Pattern;
        }
        Log.Trace($"121212 ~~~  Pattern Used {_Pattern?.name}   {iteration}");
        return _Pattern is not null;
    }
}
