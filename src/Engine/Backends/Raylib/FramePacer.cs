using System.Diagnostics;
using RL = Raylib_cs.Raylib;

namespace BrikHill.Engine.Backends.Raylib;

/// <summary>
/// Holds the window to a frame rate by waiting out the rest of each frame itself, polling the
/// window's events as it waits, and ending the wait at the first poll that brings a press, a
/// release or a close. Raylib keeps only the state after each poll, so a click that went down and
/// up within one poll would be lost; woken by its press, the next frame sees it down, and a later
/// one up. Only a click shorter than the gap between two polls (drawing a frame) is still lost.
/// </summary>
/// <param name="inputChanged">Whether the last poll brought news; asked after each poll.</param>
internal sealed class FramePacer(int framesPerSecond, Func<bool> inputChanged)
{
    const double SleepAbove = 0.002;

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly double period = 1.0 / framesPerSecond;
    double frameStart;

    /// <summary>False lets frames run as fast as they are made (the bench times them so).</summary>
    public bool Capped { get; set; } = true;

    public void WaitForNextFrame()
    {
        var due = frameStart + period;
        while (Capped && !inputChanged() && !RL.WindowShouldClose())
        {
            var left = due - clock.Elapsed.TotalSeconds;
            if (left <= 0)
                break;
            if (left > SleepAbove)
                Thread.Sleep(1);
            else
                Thread.Yield();
            RL.PollInputEvents();
        }
        frameStart = clock.Elapsed.TotalSeconds;
    }
}
