/*
 * Declares the command line with System.CommandLine and turns a valid parse into AppOptions for
 * the delegates in AppActions. Create builds the options with their validators, and its local
 * function Read closes over them; the root action and the levels command share it. Validators add
 * their errors to the parse, and an action runs only when there are none, so Read converts values
 * without reporting problems itself. Options marked Recursive are accepted after a subcommand as
 * well.
 */
using System.CommandLine;
using BrikHill.Engine.Hosting;

namespace BrikHill.App.CommandLine;

/// <summary>The executable's options. Bad options print a message and give exit code 1.</summary>
public static class AppCommand
{
    public static RootCommand Create(AppActions actions)
    {
        var headless = new Option<bool>("--headless")
        {
            Description = "Run without a window, as fast as possible (1/60 s per frame).",
        };
        var frames = new Option<int?>("--frames")
        {
            Description = "Stop after N frames.",
            HelpName = "N",
        };
        // Looks at the raw token: 0 passes and -1 is refused, while an option without exactly one
        // token does not match the pattern and is left to the parser.
        frames.Validators.Add(result =>
        {
            // A token that is not a number is reported by the parser itself.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 0)
                result.AddError("--frames must be 0 or more.");
        });
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Folder for saves and preferences (default: BRIKHILL_DATA_DIR, else the user's application data folder).",
            HelpName = "DIR",
            Recursive = true,
        };
        dataDir.Validators.Add(result =>
        {
            // Null means the option was left out, and passes so that the default folder applies;
            // an empty or blank text is refused. The invalid characters depend on the platform,
            // and whether the folder exists is not checked.
            if (result.GetValueOrDefault<string?>() is { } dir && (dir.Trim().Length == 0 || dir.IndexOfAny(Path.GetInvalidPathChars()) >= 0))
                result.AddError($"--data-dir '{dir}' is not a usable folder path.");
        });
        // Not nullable, so leaving it out is the same as --seed 0.
        var seed = new Option<int>("--seed")
        {
            Description = "Seed of the shared random generator.",
            HelpName = "N",
        };

        var window = new Option<string?>("--window")
        {
            Description = "Window size, for example 540x960 (the default) or 1080x1920.",
            HelpName = "WxH",
            Recursive = true,
        };
        window.Validators.Add(result =>
        {
            // The same TryParseSize is used by SizeOf later, so a size accepted here cannot fall
            // back to the default there.
            if (result.GetValueOrDefault<string?>() is { } size && !WindowOptions.TryParseSize(size, out _, out _))
                result.AddError($"--window '{size}' is not a size like 540x960 (each side 160 to 8192).");
        });
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Open fullscreen (F11 or Alt+Enter toggles)." };
        var screenshot = new Option<string?>("--screenshot")
        {
            Description = "Write a PNG of the last frame drawn (with --frames N, of frame N).",
            HelpName = "FILE",
        };
        screenshot.Validators.Add(result =>
        {
            // Only the ending is checked, in any case: shot.PNG passes and shot.jpg does not. A
            // folder that cannot be written shows up only when the picture is saved.
            if (result.GetValueOrDefault<string?>() is { } file && !file.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                result.AddError($"--screenshot '{file}' must name a .png file.");
        });

        var level = new Option<int?>("--level")
        {
            Description = "Start at this level, counted from 1 as on screen, instead of the saved one (saved only by the usual saves, never moving the saved level back).",
            HelpName = "N",
        };
        // Both level options share this check, as both take the number shown on screen; only
        // --level is turned into a 0-based index, in Read.
        level.Validators.Add(result => ScreenLevelNumber.Check(result, "--level"));
        var untilLevel = new Option<int?>("--until-level")
        {
            Description = "Quit normally (saving) when this level, counted from 1, starts; with --autoplay a demo or a test of several levels.",
            HelpName = "N",
        };
        untilLevel.Validators.Add(result => ScreenLevelNumber.Check(result, "--until-level"));
        var language = new Option<string?>("--language")
        {
            Description = "Language of the screens' texts as a two- or three-letter code, for example fr (default: the system's, else English).",
            HelpName = "CODE",
        };
        language.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string?>() is { } code && !LanguageCode.IsWellFormed(code))
                result.AddError($"--language '{code}' is not a language code like en or fr.");
        });
        var printHaptics = new Option<bool>("--print-haptics") { Description = "Print each haptic pulse as it is felt." };
        var autoplay = new Option<bool>("--autoplay") { Description = "Let the built-in player play: it taps to start and holds to climb walls and gaps." };
        var testPanel = new Option<bool>("--test-panel")
        {
            Description = "Offer the test panel in the settings (for testers): each of its commands deletes every stored preference.",
        };
        var kit = new KitOptions();

        var verbose = new Option<bool>("--verbose") { Description = "Print debug lines too: the level generator's pattern by pattern, each level's palette, the kit's calls." };
        // An option must be listed here as well as read in Read: one that is only read would be
        // rejected on the command line as unknown.
        var root = new RootCommand("BrikHill: a one-touch brick-stacking runner.") { headless, frames, dataDir, seed, window, fullscreen, screenshot, level, untilLevel, language, printHaptics, autoplay, testPanel, verbose };
        // The kit's options come from KitOptions.All, so a new one there is registered without a
        // change here.
        foreach (var option in kit.All)
            root.Options.Add(option);
        // Maps a parse onto AppOptions. --level 12 gives StartLevel 11, and without the option
        // null - 1 stays null, which keeps the saved level; --until-level keeps its on-screen
        // number. WindowSizeGiven tells an explicit 540x960 from the same size taken as the
        // default. The language is lowered by invariant rules, so the system's culture cannot
        // change the code.
        AppOptions Read(ParseResult result) => new()
        {
            Headless = result.GetValue(headless),
            Frames = result.GetValue(frames),
            DataDirectory = result.GetValue(dataDir),
            Seed = result.GetValue(seed),
            WindowWidth = SizeOf(result.GetValue(window)).Width,
            WindowHeight = SizeOf(result.GetValue(window)).Height,
            Fullscreen = result.GetValue(fullscreen),
            WindowSizeGiven = result.GetValue(window) is not null,
            ScreenshotPath = result.GetValue(screenshot),
            StartLevel = result.GetValue(level) - 1,
            QuitAtLevel = result.GetValue(untilLevel),
            Language = result.GetValue(language)?.ToLowerInvariant(),
            Kit = kit.Read(result),
            PrintHaptics = result.GetValue(printHaptics),
            Verbose = result.GetValue(verbose),
            Autoplay = result.GetValue(autoplay),
            TestPanel = result.GetValue(testPanel),
        };
        // The save command needs only the folder, so it gets that option itself; the levels
        // command gets Read, because its actions take whole AppOptions.
        root.Subcommands.Add(SaveCommand.Create(dataDir, actions.ShowSave, actions.ResetSave));
        root.Subcommands.Add(LevelsCommand.Create(actions, Read));
        // Placed on the command because the rule joins two options; either one alone passes.
        root.Validators.Add(result =>
        {
            if (result.GetValue(headless) && result.GetValue(screenshot) is not null)
                result.AddError("--screenshot needs a window: leave out --headless (under xvfb-run on a machine without a screen).");
        });
        // Read runs only when the action is invoked, and the number Play returns becomes the exit
        // code.
        root.SetAction(result => actions.Play(Read(result)));
        return root;
    }

    /// <summary>
    /// Returns both sides from one source, never a parsed width with a default height: 1080x1920
    /// gives (1080, 1920), and null gives the two defaults. Read calls it once for each side.
    /// </summary>
    static (int Width, int Height) SizeOf(string? text) =>
        text is not null && WindowOptions.TryParseSize(text, out var width, out var height)
            ? (width, height)
            : (WindowOptions.DefaultWidth, WindowOptions.DefaultHeight);
}
