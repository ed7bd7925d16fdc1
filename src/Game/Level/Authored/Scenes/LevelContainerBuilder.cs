using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored.Building;
using BrikHill.Game.Level.Generation;

namespace BrikHill.Game.Level.Authored.Scenes;

/// <summary>The generated levels' scene: one level generator, carrying the track spline, filled in from content.</summary>
internal static class LevelContainerBuilder
{
    public static void Build(PatternLibrary library, LevelRun? run) =>
        LevelGeneratorFactory.Create(library.Generator, library.CreateSplineParameters(), [.. library.PremadeLevels], run);
}
