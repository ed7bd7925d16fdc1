using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Patterns;
using BrikHill.Game.Level.Splines;

namespace BrikHill.Game.Level.Generation;

/// <summary>Builds a level generator in the current runtime the way a scene must: filled in while inactive, then activated.</summary>
public static class LevelGeneratorFactory
{
    public const string ObjectName = "LevelGenerator";

    // Start in the first frame, the waiting routine's one frame, then the level: a few spare.
    const int MaxFramesToReady = 10;

    /// <summary>
    /// An active generator on a new object carrying its track spline; it wakes with its fields
    /// already set. Without a <paramref name="run"/> it lays out level 0.
    /// </summary>
    public static LevelGenerator Create(GeneratorPatterns patterns, SplineParametersData parameters, PremadeLevel[]? premadeLevels = null, LevelRun? run = null)
    {
        var holder = new GameObject(ObjectName);
        holder.SetActive(false);
        holder.AddComponent<Spline>();
        var generator = holder.AddComponent<LevelGenerator>();
        generator.Patterns = patterns;
        generator.SplineParameters = [parameters];
        generator.PremadeLevels = premadeLevels ?? [];
        generator.Run = run;
        holder.SetActive(true);
        return generator;
    }

    /// <summary>
    /// Creates a generator and runs the host's frames until its procedural level is ready. The
    /// configuration must ask for generated levels (UseAutoGenerator); the level seeds it, level 0 without a <paramref name="run"/>.
    /// </summary>
    public static LevelGenerator BuildProceduralLevel(HeadlessHost host, GeneratorPatterns patterns, SplineParametersData parameters, LevelRun? run = null)
    {
        var generator = Create(patterns, parameters, run: run);
        if (!host.RunUntil(() => generator.IsReady, MaxFramesToReady))
            throw new InvalidOperationException("The level generator built no procedural level: the configuration's UseAutoGenerator is off.");
        return generator;
    }
}
