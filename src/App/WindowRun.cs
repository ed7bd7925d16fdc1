using BrikHill.App.CommandLine;
using BrikHill.Engine.Backends.Raylib;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Storage;

namespace BrikHill.App;

/// <summary>
/// Runs the game in its window until the window closes, the game quits or the frame budget is spent.
/// A played session (no frame budget) keeps the window's size and fullscreen switch for the next one.
/// </summary>
public static class WindowRun
{
    public static int Run(AppOptions options, ILogSink log)
    {
        var runtime = GameStart.Runtime(options, log);
        var dataFolder = DataFolder.Resolve(options.DataDirectory).Path;
        using var host = new WindowHost(Window(options, dataFolder), runtime);
        GameStart.Launch(host.Runtime, options);
        host.Run(options.Frames, options.ScreenshotPath);
        if (options.Frames is null)
            WindowMemory.Save(dataFolder, host.placement);
        return 0;
    }

    static WindowOptions Window(AppOptions options, string dataFolder)
    {
        var chosen = new WindowOptions { Width = options.WindowWidth, Height = options.WindowHeight, Fullscreen = options.Fullscreen };
        if (options.WindowSizeGiven || options.Fullscreen || WindowMemory.Load(dataFolder) is not { } last)
            return chosen;
        return chosen with { Width = last.Width, Height = last.Height, Fullscreen = last.Fullscreen };
    }
}
