/*
 * Turns command-line options into a running game in two steps. A host is first built from the
 * result of Runtime, then Launch applies the remaining choices to that host's runtime and starts
 * the game.
 */
using System.Globalization;
using BrikHill.App.CommandLine;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Game.Characters.Autoplay;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored.Scenes;
using BrikHill.Game.Services.Haptics;
using BrikHill.Game.Services.Localisation;
using BrikHill.Kit;

namespace BrikHill.App;

/// <summary>Starts the game in a host's runtime with the kit and choices of the command line.</summary>
public static class GameStart
{
    public static RuntimeOptions Runtime(AppOptions options, ILogSink log) => new()
    {
        LogSink = log,
        BuildList = GameBuild.Scenes(LevelScenes.Definitions()),
        DataDirectory = options.DataDirectory,
        Seed = options.Seed,
    };

    public static void Launch(Runtime runtime, AppOptions options)
    {
        // Lasts only until Launch returns; later work on the game makes the runtime current again,
        // as LevelsRun.Preview does.
        using var scope = runtime.MakeCurrent();
        HapticFeedback.PrintPulses = options.PrintHaptics;
        LanguagePreference.Apply(Localiser.Current, options.Language, CultureInfo.CurrentUICulture);
        if (options.Autoplay)
            runtime.Input.Source = new AutoplayInput();
        var kit = new LocalKit(KitSettings.Load(runtime.DataFolder.Path, options.Kit));
        // StartLevel counts from 0: for screen level 3 the level tools pass 2.
        GameLaunch.Start(runtime, kit, options.StartLevel, options.QuitAtLevel, options.TestPanel);
    }
}
