namespace BrikHill.Engine.Tweens;

/// <summary>Settings and controls of any tween handle; each returns the handle for chaining.</summary>
public static class TweenHandleExtensions
{
    public static T SetEase<T>(this T handle, Ease ease, float overshoot = Easing.DefaultOvershoot) where T : struct, ITweenHandle
    {
        if (handle.LiveCore is { } core and not SequenceCore)
        {
            core.ease = ease;
            core.overshoot = overshoot;
        }
        return handle;
    }

    public static T SetDelay<T>(this T handle, float seconds) where T : struct, ITweenHandle
    {
        if (handle.LiveCore is { } core && !core.startedUp && core.owner is null)
            core.delay = Math.Max(0f, seconds);
        return handle;
    }

    /// <summary>Loops in all; -1 loops forever.</summary>
    public static T SetLoops<T>(this T handle, int loops, LoopType loopType = LoopType.Restart) where T : struct, ITweenHandle
    {
        if (handle.LiveCore is { } core && core.owner is null)
        {
            core.loops = loops < 0 ? -1 : Math.Max(1, loops);
            core.loopType = loopType;
        }
        return handle;
    }

    /// <summary>Tags the tween so that <see cref="Tweening.Kill(int, bool)"/> finds it; the game tags with an object's instance id.</summary>
    public static T SetId<T>(this T handle, int id) where T : struct, ITweenHandle
    {
        if (handle.LiveCore is { } core)
        {
            core.hasId = true;
            core.id = id;
        }
        return handle;
    }

    /// <summary>The object the tween works on; tweens of a destroyed target are killed.</summary>
    public static T SetTarget<T>(this T handle, object target) where T : struct, ITweenHandle
    {
        if (handle.LiveCore is { } core)
            core.target = target;
        return handle;
    }

    /// <summary>With true the tween runs on real time, whatever the time scale.</summary>
    public static T SetUpdate<T>(this T handle, bool unscaledTime) where T : struct, ITweenHandle
    {
        if (handle.LiveCore is { } core)
            core.unscaled = unscaledTime;
        return handle;
    }

    public static T OnComplete<T>(this T handle, Action callback) where T : struct, ITweenHandle
    {
        if (handle.LiveCore is { } core)
            core.onComplete = callback;
        return handle;
    }

    public static T OnUpdate<T>(this T handle, Action callback) where T : struct, ITweenHandle
    {
        if (handle.LiveCore is { } core)
            core.onUpdate = callback;
        return handle;
    }

    /// <summary>Called once when the tween ends, completed or killed.</summary>
    public static T OnKill<T>(this T handle, Action callback) where T : struct, ITweenHandle
    {
        if (handle.LiveCore is { } core)
            core.onKill = callback;
        return handle;
    }

    public static bool IsActive<T>(this T handle) where T : struct, ITweenHandle =>
        handle.LiveCore is { state: TweenState.Playing or TweenState.Paused };

    public static bool IsPlaying<T>(this T handle) where T : struct, ITweenHandle =>
        handle.LiveCore is { state: TweenState.Playing } core && (core.owner is null || core.owner.state == TweenState.Playing);

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and runs its completion.</summary>
    public static void Kill<T>(this T handle, bool complete = false) where T : struct, ITweenHandle
    {
        if (handle.LiveCore is { owner: null } core)
            core.Kill(complete);
    }

    /// <summary>Jumps to the end and completes (a tween with endless loops is only killed).</summary>
    public static void Complete<T>(this T handle) where T : struct, ITweenHandle => handle.Kill(complete: true);

    public static T Pause<T>(this T handle) where T : struct, ITweenHandle
    {
        if (handle.LiveCore is { state: TweenState.Playing, owner: null } core)
            core.state = TweenState.Paused;
        return handle;
    }

    public static T Play<T>(this T handle) where T : struct, ITweenHandle
    {
        if (handle.LiveCore is { state: TweenState.Paused } core)
            core.state = TweenState.Playing;
        return handle;
    }

    /// <summary>Seconds played in the current loop (or, with <paramref name="includeLoops"/>, in all loops), delay excluded.</summary>
    public static float Elapsed<T>(this T handle, bool includeLoops = true) where T : struct, ITweenHandle
    {
        if (handle.LiveCore is not { } core)
            return 0f;
        if (!includeLoops)
            return core.ElapsedInLoop();
        var played = Math.Max(0, core.elapsed - core.delay);
        return (float)(core.isInfinite ? played : Math.Min(played, (double)core.duration * core.loops));
    }

    /// <summary>The position in the current loop from 0 to 1.</summary>
    public static float ElapsedPercentage<T>(this T handle) where T : struct, ITweenHandle
    {
        if (handle.LiveCore is not { } core)
            return 0f;
        return core.duration <= 0f ? (core.completeFired ? 1f : 0f) : core.ElapsedInLoop() / core.duration;
    }

    /// <summary>One loop's duration, or with <paramref name="includeLoops"/> all loops' (infinity for endless ones).</summary>
    public static float Duration<T>(this T handle, bool includeLoops = true) where T : struct, ITweenHandle
    {
        if (handle.LiveCore is not { } core)
            return 0f;
        if (!includeLoops)
            return core.duration;
        return core.isInfinite ? float.PositiveInfinity : core.duration * core.loops;
    }

    public static int CompletedLoops<T>(this T handle) where T : struct, ITweenHandle =>
        handle.LiveCore?.CompletedLoops() ?? 0;
}
