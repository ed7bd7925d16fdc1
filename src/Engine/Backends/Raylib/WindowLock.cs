using System.Diagnostics;

namespace BrikHill.Engine.Backends.Raylib;

/// <summary>
/// Raylib has one window per process: whoever opens one outside the game's own host holds this
/// until the window is closed again. A turn starts no sooner than <see cref="Settle"/> after the
/// last one ended: under Xvfb here about one display connection in a hundred fails when made
/// straight after one closed, and Raylib's InitWindow crashes on that failure instead of reporting it.
/// </summary>
internal static class WindowLock
{
    static readonly TimeSpan Settle = TimeSpan.FromMilliseconds(150);
    static readonly SemaphoreSlim Gate = new(1, 1);
    static readonly Stopwatch SinceLastTurn = new();

    /// <summary>Waits until no other window is open here and the last one has settled, then takes the turn; dispose to give it back.</summary>
    public static IDisposable Take()
    {
        Gate.Wait();
        var wait = Settle - SinceLastTurn.Elapsed;
        if (SinceLastTurn.IsRunning && wait > TimeSpan.Zero)
            Thread.Sleep(wait);
        return new Turn();
    }

    sealed class Turn : IDisposable
    {
        int released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref released, 1) != 0)
                return;
            SinceLastTurn.Restart();
            Gate.Release();
        }
    }
}
