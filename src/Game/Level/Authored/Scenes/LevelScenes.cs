using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored.Building;
using BrikHill.Game.Level.Environment;
using BrikHill.Game.Track.Collectables;

namespace BrikHill.Game.Level.Authored.Scenes;

/// <summary>The level scenes of the build list, made from level content.</summary>
public static class LevelScenes
{
    public static string PremadeSceneName(int premadeLevel) => $"Premade {premadeLevel}";

    /// <summary>The level scenes from the content shipped beside the game.</summary>
    public static IReadOnlyList<SceneDefinition> Definitions() => Definitions(LevelContentLoader.Shipped);

    /// <summary>
    /// The premade level scenes 0 to 26, for build positions 2 to 28, then "LevelContainer".
    /// Every premade position has its scene; one whose level was not authored lays out the
    /// authored level at its index modulo the number authored (with three authored, premade
    /// level 4 plays level 1). When the content has faults every level scene holds only a
    /// <see cref="LevelContentFailure"/> and logs the faults as it loads.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> Definitions(LevelContentResult content)
    {
        var scenes = new List<SceneDefinition>();
        for (var premadeLevel = 0; premadeLevel < LevelRouting.PremadeLevelCount; premadeLevel++)
        {
            var index = premadeLevel;
            scenes.Add(new SceneDefinition(PremadeSceneName(index), _ => Build(content, (library, run) =>
                LevelPlaySetup.Build(library, PremadeLevelBuilder.Build(library, index).transform, run))));
        }
        scenes.Add(new SceneDefinition(LevelRouting.GeneratedLevelScene, _ => Build(content, (library, run) =>
        {
            LevelContainerBuilder.Build(library, run);
            LevelPlaySetup.Build(library, null, run);
        })));
        return scenes;
    }

    static void Build(LevelContentResult result, Action<PatternLibrary, LevelRun?> build)
    {
        if (result.Content is { } content)
        {
            var library = PatternLibrary.For(content);
            // Made once per level, before anything that is handed it.
            build(library, LevelRunHolder.Build());
            // The game manager hands the level's palette to this painter once the level is ready.
            var painter = new GameObject("PalettePainter").AddComponent<PalettePainter>();
            library.Materials.HandTo(painter);
            CollectableMaterials.Current.HandTo(painter);
            return;
        }
        foreach (var error in result.Errors)
            Log.Error(error.ToString());
        var failure = new GameObject("LevelContentFailure");
        failure.AddComponent<LevelContentFailure>().Errors = [.. result.Errors];
        // The scenery still follows the level a broken scene stands in for.
        LevelRunHolder.Build(failure);
    }
}
