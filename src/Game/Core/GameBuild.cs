using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Environment;
using BrikHill.Game.Services;

namespace BrikHill.Game.Core;

/// <summary>
/// The build's scene list: the boot scene at position 0, the game manager's scene at 1, then the
/// level scenes (premade levels from position 2, and the generated levels' scene).
/// </summary>
public static class GameBuild
{
    public const string BootSceneName = "Boot";
    public const string MainSceneName = "Main";

    public static IReadOnlyList<SceneDefinition> Scenes(IReadOnlyList<SceneDefinition>? levelScenes = null) =>
        [new(BootSceneName, BuildBoot), new(MainSceneName, BuildMain), .. levelScenes ?? []];

    static void BuildBoot(Scene scene) => BootServices.Create();

    static void BuildMain(Scene scene)
    {
        var manager = new GameObject("GameManager").AddComponent<GameManager>();
        manager.UsedPalettes = PaletteLibrary.Load();
        // The boot loader lets this scene build only once the configuration is in its slots.
        if (!BootLoader.Environments.UseNewEnvironmnets)
            return;
        var scenery = new GameObject("BackgroundLoader").AddComponent<BackgroundLoader>();
        scenery.Environments = EnvironmentLibrary.Load();
    }
}
