using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Timing;

namespace BrikHill.Engine.Tweens;

/// <summary>
/// The tweens of one runtime, advanced once per frame in the order they were made. A tween made
/// during a frame first moves in the next one, so it ends exactly its duration after the frame it
/// was made in. Tweens whose target object was destroyed are killed without completing.
/// </summary>
public sealed class TweenRunner(TimeState time)
{
    internal readonly TweenPool Pool = new();
    readonly List<TweenCore> active = [];

    /// <summary>Tweens that are playing, paused or waiting for their delay (not those nested in sequences).</summary>
    public int activeCount
    {
        get
        {
            var count = 0;
            foreach (var t in active)
            {
                if (t.owner is null && t.state is TweenState.Playing or TweenState.Paused)
                    count++;
            }
            return count;
        }
    }

    internal T Create<T>() where T : TweenCore, new()
    {
        var tween = Pool.Rent<T>();
        tween.createdFrame = time.frameCount;
        tween.listed = true;
        active.Add(tween);
        if (tween is SequenceCore sequence)
            sequence.Pool = Pool;
        return tween;
    }

    /// <summary>Grows the lists so this many tweens and sequences run without the runner allocating.</summary>
    public void SetCapacity(int tweens, int sequences)
    {
        active.Capacity = Math.Max(active.Capacity, tweens + sequences);
        Pool.Prewarm<ValueTweener<System.Numerics.Vector3, Vector3Ops>>(tweens / 2);
        Pool.Prewarm<ValueTweener<float, FloatOps>>(tweens / 4);
        Pool.Prewarm<SequenceCore>(sequences);
    }

    /// <summary>Frame step 6.</summary>
    internal void Advance()
    {
        var count = active.Count;
        var frame = time.frameCount;
        var scaled = time.frameDelta;
        var unscaledDelta = time.unscaledFrameDelta;
        for (var i = 0; i < count; i++)
        {
            var tween = active[i];
            if (tween.owner is not null || tween.state != TweenState.Playing || tween.createdFrame >= frame)
                continue;
            if (tween.TargetIsGone)
            {
                tween.Kill(false);
                continue;
            }
            try
            {
                tween.Goto(tween.elapsed + (tween.unscaled ? unscaledDelta : scaled));
            }
            catch (Exception e)
            {
                Log.Error($"Tween on {tween.target ?? "a value"} failed and was killed: {e}");
                tween.Kill(false);
            }
            if (tween.state == TweenState.Complete)
                tween.Kill(false);
        }
        Compact();
    }

    void Compact()
    {
        var write = 0;
        for (var read = 0; read < active.Count; read++)
        {
            var tween = active[read];
            if (tween.owner is not null)
            {
                tween.listed = false;
                continue;
            }
            if (tween.state == TweenState.Dead)
            {
                tween.listed = false;
                Pool.Return(tween);
                continue;
            }
            active[write++] = tween;
        }
        active.RemoveRange(write, active.Count - write);
    }

    internal int KillWhere(Func<TweenCore, bool> match, bool complete)
    {
        var killed = 0;
        for (var i = 0; i < active.Count; i++)
        {
            var tween = active[i];
            if (tween.owner is null && tween.state != TweenState.Dead && match(tween))
            {
                tween.Kill(complete);
                killed++;
            }
        }
        return killed;
    }

    /// <summary>Kills the tweens on <paramref name="target"/>; a loop of its own, so killing by target allocates nothing.</summary>
    internal int KillTarget(object target, bool complete)
    {
        var killed = 0;
        for (var i = 0; i < active.Count; i++)
        {
            var tween = active[i];
            if (tween.owner is null && tween.state != TweenState.Dead && ReferenceEquals(tween.target, target))
            {
                tween.Kill(complete);
                killed++;
            }
        }
        return killed;
    }

    internal int Kill(int id, bool complete)
    {
        var killed = 0;
        for (var i = 0; i < active.Count; i++)
        {
            var tween = active[i];
            if (tween.owner is null && tween.state != TweenState.Dead && tween.hasId && tween.id == id)
            {
                tween.Kill(complete);
                killed++;
            }
        }
        return killed;
    }

    internal bool IsTweening(int id)
    {
        foreach (var tween in active)
        {
            if (tween.owner is null && tween.state is TweenState.Playing or TweenState.Paused && tween.hasId && tween.id == id)
                return true;
        }
        return false;
    }
}
