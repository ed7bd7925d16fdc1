/*
 * Forwards each read and write to the TimeState of the current runtime, looked up afresh on every
 * access, so no clock value is kept here.
 */
using BrikHill.Engine.Hosting;

namespace BrikHill.Engine.Timing;

/// <summary>The clocks of the runtime on this thread (see <see cref="TimeState"/>).</summary>
public static class Time
{
    static TimeState State => Runtime.Current.Time;

    public static float deltaTime => State.deltaTime;

    public static float unscaledDeltaTime => State.unscaledDeltaTime;

    public static float time => State.time;

    public static double timeAsDouble => State.timeAsDouble;

    public static float unscaledTime => State.unscaledTime;

    public static float fixedTime => State.fixedTime;

    public static float fixedDeltaTime
    {
        get => State.fixedDeltaTime;
        // The TimeState setter throws for a value that is not finite or is below 0.001.
        set => State.fixedDeltaTime = value;
    }

    public static float timeScale
    {
        get => State.timeScale;
        set => State.timeScale = value;
    }

    public static int frameCount => State.frameCount;

    public static bool inFixedTimeStep => State.inFixedTimeStep;
}
