using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Tweens;

internal enum TweenState
{
    Playing,
    Paused,
    Complete,
    Dead,
}

/// <summary>
/// Timing shared by every tween: delay, duration, loops, easing, callbacks. The value at any
/// moment is computed from the total elapsed time alone, so a tween inside a sequence can be set
/// to any point. Pooled: <see cref="version"/> changes at each kill so old handles go inert.
/// </summary>
internal abstract class TweenCore
{
    public int version;
    public TweenState state;
    public float delay;
    public float duration;
    public int loops = 1;
    public LoopType loopType;
    public Ease ease = Easing.Default;
    public float overshoot = Easing.DefaultOvershoot;
    public bool unscaled;
    public bool hasId;
    public int id;
    public object? target;
    public Action? onComplete;
    public Action? onUpdate;
    public Action? onKill;
    public int createdFrame;
    public SequenceCore? owner;

    /// <summary>In the runner's list of tweens it advances (until the list is next compacted).</summary>
    public bool listed;

    /// <summary>Elapsed time since the tween began, delay included.</summary>
    public double elapsed;
    public bool startedUp;
    public bool completeFired;

    /// <summary>The loop last applied, so a loop passed in one step is still finished (its end value, a sequence's last callbacks).</summary>
    int appliedLoop = -1;

    public bool isInfinite => loops < 0;

    /// <summary>Delay plus every loop; infinite for endless loops.</summary>
    public double fullDuration => isInfinite ? double.PositiveInfinity : delay + (double)duration * loops;

    /// <summary>Captures the start values, once, when the tween first runs past its delay.</summary>
    protected abstract void Startup();

    /// <summary>Applies the value at an eased position (0 to 1, possibly beyond for overshooting easings) of loop <paramref name="loop"/>.</summary>
    protected abstract void Apply(float easedPosition, float rawPosition, int loop);

    /// <summary>Returns the object's fields to their defaults before it goes back to the pool.</summary>
    protected virtual void ResetValues() { }

    /// <summary>Sets the tween to a total elapsed time (delay included) and fires completion once when it reaches the end.</summary>
    public void Goto(double totalElapsed)
    {
        elapsed = totalElapsed;
        if (totalElapsed < delay)
            return;
        if (!startedUp)
        {
            startedUp = true;
            Startup();
            if (state == TweenState.Dead)
                return;
        }
        var played = totalElapsed - delay;
        var finished = !isInfinite && played >= (double)duration * loops - 1e-9;
        int loop;
        double position;
        if (duration <= 0f)
        {
            loop = isInfinite ? 0 : loops - 1;
            position = 1;
            finished = !isInfinite;
        }
        else if (finished)
        {
            loop = loops - 1;
            position = 1;
        }
        else
        {
            loop = (int)Math.Floor(played / duration);
            position = (played - (double)loop * duration) / duration;
        }
        for (var passed = appliedLoop; passed >= 0 && passed < loop && state != TweenState.Dead; passed++)
            ApplyLoopPosition(1f, passed);
        appliedLoop = loop;
        ApplyLoopPosition((float)position, loop);
        if (state == TweenState.Dead)
            return;
        onUpdate?.Invoke();
        if (finished && !completeFired && state != TweenState.Dead)
        {
            completeFired = true;
            if (owner is null)
                state = TweenState.Complete;
            onComplete?.Invoke();
        }
    }

    void ApplyLoopPosition(float position, int loop)
    {
        var raw = loopType == LoopType.Yoyo && (loop & 1) == 1 ? 1f - position : position;
        Apply(Easing.Evaluate(ease, raw, overshoot), raw, loop);
    }

    /// <summary>The position within the current loop, 0 to duration.</summary>
    public float ElapsedInLoop()
    {
        var played = Math.Max(0, elapsed - delay);
        if (duration <= 0f)
            return 0f;
        if (!isInfinite && played >= (double)duration * loops)
            return duration;
        return (float)(played % duration);
    }

    public int CompletedLoops()
    {
        var played = Math.Max(0, elapsed - delay);
        if (duration <= 0f)
            return completeFired ? Math.Max(loops, 1) : 0;
        var done = (int)Math.Floor(played / duration + 1e-9);
        return isInfinite ? done : Math.Min(done, loops);
    }

    /// <summary>Marks the tween dead; the runner returns it to its pool after the frame's tween step.</summary>
    public void Kill(bool complete)
    {
        if (state == TweenState.Dead)
            return;
        if (complete && !isInfinite)
            Goto(fullDuration);
        if (state == TweenState.Dead)
            return;
        state = TweenState.Dead;
        version++;
        KillChildren();
        var killed = onKill;
        onKill = null;
        killed?.Invoke();
    }

    protected virtual void KillChildren() { }

    public bool TargetIsGone => target is EngineObject engineObject && !engineObject.IsAlive();

    /// <summary>Back to a fresh state for the pool (the version stays, so old handles stay inert).</summary>
    public void Recycle()
    {
        state = TweenState.Playing;
        delay = 0f;
        duration = 0f;
        loops = 1;
        loopType = LoopType.Restart;
        ease = Easing.Default;
        overshoot = Easing.DefaultOvershoot;
        unscaled = false;
        hasId = false;
        id = 0;
        target = null;
        onComplete = null;
        onUpdate = null;
        onKill = null;
        owner = null;
        elapsed = 0;
        startedUp = false;
        completeFired = false;
        appliedLoop = -1;
        ResetValues();
    }
}
