using System.Diagnostics;
using BrikHill.Engine.Hosting;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BrikHill.Engine.Backends.Raylib;

/// <summary>
/// Raylib's one window per process, opened in turn: whoever opens it holds the turn until it is
/// closed again (dispose). A turn starts no sooner than <see cref="Settle"/> after the last one
/// ended: under Xvfb here about one display connection in a hundred fails when made straight
/// after one closed, and Raylib's InitWindow crashes on that failure instead of reporting it.
/// </summary>
internal sealed class NativeWindow : IDisposable
{
    static readonly TimeSpan Settle = TimeSpan.FromMilliseconds(150);
    static readonly SemaphoreSlim Gate = new(1, 1);
    static readonly Stopwatch SinceLastTurn = new();

    /// <summary>Raylib's lines that reach the console: warnings and errors.</summary>
    internal const TraceLogLevel RaylibLogLevel = TraceLogLevel.Warning;

    int closed;

    NativeWindow()
    {
    }

    /// <summary>
    /// Waits for the turn, then opens the window. Without a display the native call would crash,
    /// so that is refused. Raylib adds <paramref name="flags"/> to those of earlier windows.
    /// </summary>
    public static NativeWindow Open(int width, int height, string title, ConfigFlags flags = 0)
    {
        if (!Display.IsAvailable)
            throw new InvalidOperationException(Display.MissingMessage);
        Gate.Wait();
        var wait = Settle - SinceLastTurn.Elapsed;
        if (SinceLastTurn.IsRunning && wait > TimeSpan.Zero)
            Thread.Sleep(wait);
        RL.SetTraceLogLevel(RaylibLogLevel);
        RL.SetConfigFlags(flags);
        RL.InitWindow(width, height, title);
        return new NativeWindow();
    }

    /// <summary>Closes the window and gives the turn back; free GL resources before.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref closed, 1) != 0)
            return;
        RL.CloseWindow();
        SinceLastTurn.Restart();
        Gate.Release();
    }
}
