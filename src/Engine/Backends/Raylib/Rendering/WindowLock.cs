namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>Raylib has one window per process: whoever opens one outside the game's own host holds this until it is closed.</summary>
internal static class WindowLock
{
    static readonly SemaphoreSlim Gate = new(1, 1);

    /// <summary>Waits until no other window is open here, then takes the turn; dispose to give it back.</summary>
    public static IDisposable Take()
    {
        Gate.Wait();
        return new Turn();
    }

    sealed class Turn : IDisposable
    {
        int released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref released, 1) == 0)
                Gate.Release();
        }
    }
}
