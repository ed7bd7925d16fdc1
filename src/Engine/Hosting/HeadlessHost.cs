namespace BrikHill.Engine.Hosting;

/// <summary>
/// Runs the frame loop with no window, as fast as it can, adding exactly 1/60 s per frame so a
/// run is reproducible frame for frame. Tests, autoplay and benchmarks drive the game with it.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    public HeadlessHost(RuntimeOptions? options = null)
    {
        Runtime = new Runtime(options ?? new RuntimeOptions());
        Scope = Runtime.MakeCurrent();
    }

    public Runtime Runtime { get; }

    Runtime.Scope Scope { get; }

    /// <summary>Loads a scene of the build list and runs the frame that builds it.</summary>
    public void LoadScene(int buildIndex)
    {
        Runtime.Scenes.LoadScene(buildIndex);
        Step();
    }

    public void Step() => Runtime.Loop.RunFrame(FrameSeconds);

    /// <summary>Runs up to <paramref name="frames"/> frames, fewer if the game asks to quit; returns how many ran.</summary>
    public int RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            if (Runtime.quitRequested)
                return i;
            Step();
        }
        return frames;
    }

    public int RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds / FrameSeconds - 1e-9));

    /// <summary>Runs frames until <paramref name="condition"/> holds; false if it did not within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
                return true;
            if (Runtime.quitRequested)
                return false;
            Step();
        }
        return condition();
    }

    public void Dispose()
    {
        Runtime.Stop();
        Scope.Dispose();
        Runtime.Dispose();
    }
}
