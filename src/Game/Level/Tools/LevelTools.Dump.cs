using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored.Scenes;
using BrikHill.Game.Level.Generation;
using BrikHill.Game.Services;

namespace BrikHill.Game.Level.Tools;

public static partial class LevelTools
{
    // Booting waits up to 3 s of frame time for the kit, then a generated level takes a few frames.
    const int MaxFramesToLevel = 600;

    /// <summary>
    /// Prints, as JSON (<see cref="LevelDumpWriter"/>), the patterns and objects of the scene the
    /// game loads for on-screen level <paramref name="screenLevel"/>. Exit code 0, or 1 when the
    /// level did not load as the game would have it.
    /// </summary>
    /// <param name="runtime">A headless run started at that level, <c>GameLaunch.Start(runtime, kit, screenLevel - 1)</c>,
    /// over a build list with <see cref="LevelScenes.Definitions()"/>, so the kit's cohort and remote configuration
    /// apply as in the game. Its frames are run here until the level is ready.</param>
    public static int Dump(int screenLevel, Runtime runtime, TextWriter output, TextWriter error)
    {
        if (screenLevel < 1)
        {
            error.WriteLine($"Levels are counted from 1 on screen, so {screenLevel} is none.");
            return 1;
        }
        using var scope = runtime.MakeCurrent();
        var level = screenLevel - 1;
        for (var frame = 0; frame < MaxFramesToLevel && !LevelSceneSettled(); frame++)
            runtime.Loop.RunFrame(HeadlessHost.FrameSeconds);
        if (!LevelSceneSettled())
        {
            error.WriteLine($"No level scene was ready after {MaxFramesToLevel} frames; the run must be started at the level with the game's build list.");
            return 1;
        }
        var scene = SceneManager.GetActiveScene();
        if (FindInScene<LevelContentFailure>(scene) is { } failure)
        {
            foreach (var fault in failure.Errors)
                error.WriteLine(fault);
            error.WriteLine($"Level {screenLevel} did not load: its content has faults.");
            return 1;
        }
        if (GameManager.Instance?.CurrentLevel != level || scene.name != ExpectedScene(runtime, level))
        {
            error.WriteLine($"The run is at level {GameManager.Instance?.CurrentLevel + 1} in scene \"{scene.name}\", not at level {screenLevel} in \"{ExpectedScene(runtime, level)}\".");
            return 1;
        }
        output.Write(LevelDumpWriter.Write(screenLevel, scene));
        return 0;
    }

    static bool LevelSceneSettled()
    {
        if (GameManager.Instance is null)
            return false;
        var scene = SceneManager.GetActiveScene();
        return FindInScene<LevelContentFailure>(scene) is not null ||
            FindInScene<PremadeLevelLayout>(scene) is { IsReady: true } ||
            FindInScene<LevelGenerator>(scene) is { IsReady: true };
    }

    static string? ExpectedScene(Runtime runtime, int level)
    {
        var general = BootLoader.GeneralConfig;
        return LevelRouting.IsGenerated(level, general.UseAutoGenerator, general.UseGenerateLevelsFrom)
            ? LevelRouting.GeneratedLevelScene
            : runtime.Scenes.GetBuildSceneName(LevelRouting.PremadeBuildIndex(level));
    }

    static T? FindInScene<T>(Scene scene) where T : class =>
        scene.GetRootGameObjects().Select(root => root.GetComponentInChildren<T>()).FirstOrDefault(found => found is not null);
}
