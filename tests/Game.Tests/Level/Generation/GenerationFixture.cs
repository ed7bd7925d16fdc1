using BrikHill.Game.Core;
using BrikHill.Game.Level.Generation;
using BrikHill.Game.Level.Patterns;
using BrikHill.Game.Level.Splines;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Level.Generation;

/// <summary>A booted game at a chosen level and cohort, in which a level generator is built over a small library.</summary>
internal sealed class GenerationFixture : IDisposable
{
    readonly BootedGame game;

    public GenerationFixture(int level = 0, string? cohort = null, bool useAutoGenerator = true)
    {
        var kit = new FakeKit { Cohort = cohort };
        kit.FinishInitialisation();
        game = new BootedGame(kit, startLevel: level);
        // The generated-level scene is not the one this level routes to; the generator reads the slot only.
        Runtime.Runtime.Services.Get<ConfigSlots>().GeneralConfig = new GeneralConfig { UseAutoGenerator = useAutoGenerator };
        Parameters = new SplineParametersData { LengthTotal = 200f, LengthPatternMin = 20f };
    }

    public RuntimeFixture Runtime => game.Runtime;

    public GeneratorPatterns Library { get; } = new();

    public SplineParametersData Parameters { get; }

    // Handed the run of the game's level, as the generated level's scene hands it.
    public LevelGenerator BuildProcedural() => LevelGeneratorFactory.BuildProceduralLevel(Runtime.Host, Library, Parameters, LevelRun.ForCurrentLevel());

    /// <summary>A generator laying out one of the premade levels, run for a few frames.</summary>
    public LevelGenerator BuildPremade(params PremadeLevel[] premadeLevels)
    {
        var generator = LevelGeneratorFactory.Create(Library, Parameters, premadeLevels, LevelRun.ForCurrentLevel());
        Runtime.Step(4);
        return generator;
    }

    /// <summary>The patterns placed directly on the track, in track order: start, grounds, finish.</summary>
    public static List<Pattern> OnTrack(LevelGenerator generator) =>
        [.. generator.transform.Children.Select(c => c.GetComponent<Pattern>()!)];

    /// <summary>How many floors are stacked above a pattern.</summary>
    public static int FloorsAbove(Pattern pattern)
    {
        var floors = 0;
        for (var level = pattern.transform; level.Children.FirstOrDefault(c => c.GetComponent<Pattern>() is not null) is { } above; level = above)
            floors++;
        return floors;
    }

    public void Dispose() => game.Dispose();
}
