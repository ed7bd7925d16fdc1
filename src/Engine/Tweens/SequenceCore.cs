using BrikHill.Engine.Diagnostics;

namespace BrikHill.Engine.Tweens;

/// <summary>
/// A timeline of tweens and callbacks. Its own time runs linearly; each nested tween is set to its
/// local time (so it starts, with its start values read, when the timeline reaches it) and each
/// callback fires once per loop when the timeline passes it.
/// </summary>
internal sealed class SequenceCore : TweenCore
{
    readonly List<(TweenCore Tween, float At)> items = [];
    readonly List<(Action Call, float At)> callbacks = [];
    readonly List<bool> fired = [];
    float lastStart;
    int lastLoop = -1;

    public SequenceCore() => ease = Ease.Linear;

    public bool hasBegun => startedUp || elapsed > 0;

    public void Append(TweenCore tween) => Insert(duration, tween);

    public void Join(TweenCore tween) => Insert(lastStart, tween);

    public void Insert(float at, TweenCore tween)
    {
        if (!CanNest(tween))
            return;
        at = Math.Max(0f, at);
        tween.owner = this;
        items.Add((tween, at));
        lastStart = at;
        duration = Math.Max(duration, at + (float)tween.fullDuration);
    }

    public void AppendInterval(float interval) => duration += Math.Max(0f, interval);

    public void PrependInterval(float interval)
    {
        interval = Math.Max(0f, interval);
        for (var i = 0; i < items.Count; i++)
            items[i] = (items[i].Tween, items[i].At + interval);
        for (var i = 0; i < callbacks.Count; i++)
            callbacks[i] = (callbacks[i].Call, callbacks[i].At + interval);
        duration += interval;
        lastStart += interval;
    }

    public void InsertCallback(float at, Action call)
    {
        callbacks.Add((call, Math.Max(0f, at)));
        fired.Add(false);
        duration = Math.Max(duration, at);
    }

    bool CanNest(TweenCore tween)
    {
        if (hasBegun)
        {
            Log.Error("A sequence cannot change once it has started.");
            return false;
        }
        if (tween == this || tween.owner is not null || tween.state == TweenState.Dead || tween.elapsed > 0 || tween.startedUp)
        {
            Log.Error("Only a fresh tween that belongs to no sequence can be nested.");
            return false;
        }
        if (tween.isInfinite)
        {
            Log.Error("A tween with endless loops cannot be nested; it plays once.");
            tween.loops = 1;
        }
        return true;
    }

    protected override void Startup() { }

    protected override void Apply(float easedPosition, float rawPosition, int loop)
    {
        if (loop != lastLoop)
        {
            lastLoop = loop;
            for (var i = 0; i < fired.Count; i++)
                fired[i] = false;
            if (loop > 0)
            {
                foreach (var (tween, _) in items)
                    tween.completeFired = false;
            }
        }
        var now = rawPosition * duration;
        // Tweens the timeline has not reached go back to their start first, so that on a later loop
        // one that shares its target with an earlier, running tween cannot undo that tween's value.
        for (var i = 0; i < items.Count && state != TweenState.Dead; i++)
        {
            var (tween, at) = items[i];
            if (now - at < 0f && tween.startedUp)
                tween.Goto(0f);
        }
        for (var i = 0; i < items.Count && state != TweenState.Dead; i++)
        {
            var (tween, at) = items[i];
            var local = now - at;
            if (local >= 0f)
                tween.Goto(local);
        }
        for (var i = 0; i < callbacks.Count && state != TweenState.Dead; i++)
        {
            if (!fired[i] && now + 1e-6f >= callbacks[i].At)
            {
                fired[i] = true;
                callbacks[i].Call();
            }
        }
    }

    protected override void KillChildren()
    {
        foreach (var (tween, _) in items)
        {
            tween.owner = null;
            tween.Kill(false);
            // A nested tween still in the runner's list goes back to the pool from there.
            if (!tween.listed)
                Pool?.Return(tween);
        }
        items.Clear();
    }

    /// <summary>Where nested tweens go back to when the sequence is killed.</summary>
    public TweenPool? Pool;

    protected override void ResetValues()
    {
        items.Clear();
        callbacks.Clear();
        fired.Clear();
        lastStart = 0f;
        lastLoop = -1;
        ease = Ease.Linear;
        Pool = null;
    }
}
