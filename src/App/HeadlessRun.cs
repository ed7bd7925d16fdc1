/*
 * Builds a headless host, launches the game in it, steps it to its end and logs how many frames
 * that took.
 */
using BrikHill.App.CommandLine;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;

namespace BrikHill.App;

/// <summary>Runs the game with no window until it quits or the frame budget is spent.</summary>
public static class HeadlessRun
{
    public static int Run(AppOptions options, ILogSink log)
    {
        using var host = new HeadlessHost(GameStart.Runtime(options, log));
        GameStart.Launch(host.Runtime, options);
        // Only a missing budget runs until quit; --frames 0 is still a budget.
        var ran = options.Frames is { } frames ? host.RunFrames(frames) : RunUntilQuit(host);
        Log.Info($"Ran {ran} frames headless ({ran * HeadlessHost.FrameSeconds:0.00} s of game time).");
        return 0;
    }

    /// <summary>
    /// Tests before stepping, so a quit requested during launch gives 0 frames. Nothing else ends
    /// this loop.
    /// </summary>
    static int RunUntilQuit(HeadlessHost host)
    {
        var ran = 0;
        while (!host.Runtime.quitRequested)
        {
            host.Step();
            ran++;
        }
        return ran;
    }
}
