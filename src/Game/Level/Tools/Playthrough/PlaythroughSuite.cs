using System.Collections.Concurrent;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Level.Tools.Playthrough;

/// <summary>The levels the playability check plays, and playing many of them side by side.</summary>
public static class PlaythroughSuite
{
    public const string RaceCohort = "RaceMode";

    const int FirstGeneratedLevel = 7;

    const int LastGeneratedLevel = 100;

    /// <summary>Levels 1 to 27 as shipped, and 7 to 100 with the level generator on, each in the default cohort and in the race one.</summary>
    public static IReadOnlyList<PlaythroughCase> Standard()
    {
        string?[] cohorts = [null, RaceCohort];
        var premade = Enumerable.Range(1, LevelContentLoader.MaxPremadeLevels).Select(level => (level, generator: false));
        var generated = Enumerable.Range(FirstGeneratedLevel, LastGeneratedLevel - FirstGeneratedLevel + 1).Select(level => (level, generator: true));
        return [.. premade.Concat(generated).SelectMany(c => cohorts.Select(cohort => new PlaythroughCase(c.level, cohort, c.generator)))];
    }

    /// <summary>Plays every case, as many at once as there are processors; results in the order of the cases.</summary>
    public static IReadOnlyList<PlaythroughResult> PlayAll(IReadOnlyList<PlaythroughCase> cases, IReadOnlyList<SceneDefinition> scenes,
        int frameBudget = LevelPlaythrough.DefaultFrameBudget)
    {
        var results = new ConcurrentDictionary<int, PlaythroughResult>();
        Parallel.For(0, cases.Count, new ParallelOptions { MaxDegreeOfParallelism = System.Environment.ProcessorCount },
            i => results[i] = LevelPlaythrough.Play(cases[i], scenes, frameBudget));
        return [.. Enumerable.Range(0, cases.Count).Select(i => results[i])];
    }
}
