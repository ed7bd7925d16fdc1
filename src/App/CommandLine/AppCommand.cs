using System.CommandLine;

namespace BrikHill.App.CommandLine;

/// <summary>The executable's options. Bad options print a message and give exit code 1.</summary>
public static class AppCommand
{
    public static RootCommand Create(Func<AppOptions, int> run)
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
        };
        dataDir.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string?>() is { } dir && (dir.Trim().Length == 0 || dir.IndexOfAny(Path.GetInvalidPathChars()) >= 0))
                result.AddError($"--data-dir '{dir}' is not a usable folder path.");
        });
        var seed = new Option<int>("--seed")
        {
            Description = "Seed of the shared random generator.",
            HelpName = "N",
        };

        var root = new RootCommand("BrikHill: a one-touch brick-stacking runner.") { headless, frames, dataDir, seed };
        root.SetAction(result => run(new AppOptions
        {
            Headless = result.GetValue(headless),
            Frames = result.GetValue(frames),
            DataDirectory = result.GetValue(dataDir),
            Seed = result.GetValue(seed),
        }));
        return root;
    }
}
