namespace BrikHill.Engine.Timing;

/// <summary>
/// The clocks of one runtime. Game time runs at <see cref="timeScale"/>; unscaled time does not.
/// Inside a fixed step, <see cref="deltaTime"/> is the fixed step.
/// </summary>
public sealed class TimeState
{
    /// <summary>Longest frame the clocks take in one go; a longer stall is cut to this.</summary>
    public const double MaximumDeltaTime = 1.0 / 3.0;

    /// <summary>Most fixed steps per frame; the rest of a backlog is dropped.</summary>
    public const int MaximumFixedStepsPerFrame = 5;

    float scale = 1f;
    double fixedAccumulator;

    public float timeScale
    {
        get => scale;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale is a finite value of 0 or more.");
            scale = value;
        }
    }

    float fixedStep = 0.02f;

    public float fixedDeltaTime
    {
        get => fixedStep;
        set
        {
            if (!float.IsFinite(value) || value < 0.001f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "The fixed step is at least 0.001 s.");
            fixedStep = value;
        }
    }

    public float deltaTime => inFixedTimeStep ? fixedStep : (float)frameDelta;

    public float unscaledDeltaTime => (float)unscaledFrameDelta;

    public float time => (float)timeAsDouble;

    public double timeAsDouble { get; private set; }

    public float unscaledTime => (float)unscaledTimeAsDouble;

    public double unscaledTimeAsDouble { get; private set; }

    public float fixedTime => (float)fixedTimeAsDouble;

    public double fixedTimeAsDouble { get; private set; }

    public int frameCount { get; private set; }

    public bool inFixedTimeStep { get; private set; }

    /// <summary>True when this frame's fixed-step backlog was cut short.</summary>
    public bool lagged { get; private set; }

    internal double frameDelta { get; private set; }

    internal double unscaledFrameDelta { get; private set; }

    /// <summary>Step 1 of a frame: the clocks move on by the frame's real duration (clamped).</summary>
    internal void Advance(double realSeconds)
    {
        if (!double.IsFinite(realSeconds) || realSeconds < 0)
            realSeconds = 0;
        unscaledFrameDelta = Math.Min(realSeconds, MaximumDeltaTime);
        frameDelta = unscaledFrameDelta * scale;
        unscaledTimeAsDouble += unscaledFrameDelta;
        timeAsDouble += frameDelta;
        frameCount++;
        fixedAccumulator += frameDelta;
    }

    /// <summary>How many fixed steps this frame runs; a backlog beyond the cap is dropped.</summary>
    internal int TakeFixedSteps()
    {
        var step = (double)fixedStep;
        var steps = 0;
        while (fixedAccumulator + 1e-9 >= step && steps < MaximumFixedStepsPerFrame)
        {
            fixedAccumulator -= step;
            steps++;
        }
        lagged = fixedAccumulator + 1e-9 >= step;
        if (lagged)
            fixedAccumulator %= step;
        return steps;
    }

    internal void BeginFixedStep()
    {
        inFixedTimeStep = true;
        fixedTimeAsDouble += fixedStep;
    }

    internal void EndFixedStep() => inFixedTimeStep = false;
}
