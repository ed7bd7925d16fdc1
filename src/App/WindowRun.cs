using BrikHill.App.CommandLine;
using BrikHill.Engine.Backends.Raylib;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;

namespace BrikHill.App;

/// <summary>Runs the game in its window until the window closes, the game quits or the frame budget is spent.</summary>
public static class WindowRun
{
    public static int Run(AppOptions options, ILogSink log)
    {
        using var host = new WindowHost(
            new WindowOptions { Width = options.WindowWidth, Height = options.WindowHeight, Fullscreen = options.Fullscreen },
            GameStart.Runtime(options, log));
        GameStart.Launch(host.Runtime, options);
        host.Run(options.Frames, options.ScreenshotPath);
        return 0;
    }
}
