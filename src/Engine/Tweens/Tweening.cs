using System.Numerics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Engine.Tweens;

/// <summary>
/// Making and stopping tweens on the runtime of this thread. Every tween uses
/// <see cref="Easing.Default"/> unless given another easing, and game time unless told
/// <c>SetUpdate(true)</c>.
/// </summary>
public static class Tweening
{
    internal static TweenRunner Runner => Runtime.Current.Tweens;

    /// <summary>Tweens a number through a getter and a setter.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Value<float, FloatOps>(getter, setter, end, duration);

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Value<Vector2, Vector2Ops>(getter, setter, end, duration);

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Value<Vector3, Vector3Ops>(getter, setter, end, duration);

    public static Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Value<Color, ColorOps>(getter, setter, end, duration);

    /// <summary>A number from <paramref name="from"/> to <paramref name="to"/>, handed to <paramref name="onValue"/> each frame.</summary>
    public static Tween Float(float from, float to, float duration, Action<float> onValue)
    {
        var tween = Runner.Create<ValueTweener<float, FloatOps>>();
        tween.setter = onValue;
        tween.from = from;
        tween.hasFrom = true;
        tween.end = to;
        tween.duration = Math.Max(0f, duration);
        return new Tween(tween);
    }

    /// <summary>Calls <paramref name="callback"/> after <paramref name="delay"/> seconds of game time, or of real time when <paramref name="ignoreTimeScale"/>.</summary>
    public static Tween DelayedCall(float delay, Action callback, bool ignoreTimeScale = false)
    {
        var tween = Runner.Create<DelayedCallTween>();
        tween.duration = Math.Max(0f, delay);
        tween.onComplete = callback;
        tween.unscaled = ignoreTimeScale;
        return new Tween(tween);
    }

    public static Sequence Sequence() => new(Runner.Create<SequenceCore>());

    /// <summary>Kills every tween tagged with <paramref name="id"/>; returns how many.</summary>
    public static int Kill(int id, bool complete = false) => Runner.Kill(id, complete);

    /// <summary>Kills every tween whose target is <paramref name="target"/>; returns how many.</summary>
    public static int KillTarget(object target, bool complete = false) => Runner.KillTarget(target, complete);

    public static int KillAll(bool complete = false) => Runner.KillWhere(static _ => true, complete);

    public static bool IsTweening(int id) => Runner.IsTweening(id);

    public static int activeCount => Runner.activeCount;

    /// <summary>Readies room for this many tweens and sequences so the first ones allocate nothing (there is no hard limit).</summary>
    public static void SetCapacity(int tweens, int sequences) => Runner.SetCapacity(tweens, sequences);

    static Tween Value<T, TOps>(Func<T> getter, Action<T> setter, T end, float duration) where TOps : struct, ITweenValueOps<T>
    {
        var tween = Runner.Create<ValueTweener<T, TOps>>();
        tween.getter = getter;
        tween.setter = setter;
        tween.end = end;
        tween.duration = Math.Max(0f, duration);
        return new Tween(tween);
    }

    /// <summary>A tween of a target's value through static accessors: no closure, nothing allocated once pooled.</summary>
    internal static Tween Targeted<T, TOps>(object target, Func<object, T> getter, Action<object, T> setter, T end, float duration)
        where TOps : struct, ITweenValueOps<T>
    {
        var tween = Runner.Create<ValueTweener<T, TOps>>();
        tween.target = target;
        tween.targetGetter = getter;
        tween.targetSetter = setter;
        tween.end = end;
        tween.duration = Math.Max(0f, duration);
        return new Tween(tween);
    }

    /// <summary>Marks a value tween as relative: its end is its start plus the value given.</summary>
    public static Tween SetRelative(this Tween handle)
    {
        switch (((ITweenHandle)handle).LiveCore)
        {
            case ValueTweener<float, FloatOps> t when !t.startedUp: t.relative = true; break;
            case ValueTweener<Vector2, Vector2Ops> t when !t.startedUp: t.relative = true; break;
            case ValueTweener<Vector3, Vector3Ops> t when !t.startedUp: t.relative = true; break;
            case ValueTweener<Color, ColorOps> t when !t.startedUp: t.relative = true; break;
            case ValueTweener<Quaternion, QuaternionOps> t when !t.startedUp: t.relative = true; break;
        }
        return handle;
    }

    /// <summary>Starts a value tween from <paramref name="from"/> instead of the current value.</summary>
    public static Tween From<T>(this Tween handle, T from)
    {
        switch (((ITweenHandle)handle).LiveCore)
        {
            case ValueTweener<float, FloatOps> t when from is float f: t.from = f; t.hasFrom = true; break;
            case ValueTweener<Vector2, Vector2Ops> t when from is Vector2 v: t.from = v; t.hasFrom = true; break;
            case ValueTweener<Vector3, Vector3Ops> t when from is Vector3 v: t.from = v; t.hasFrom = true; break;
            case ValueTweener<Color, ColorOps> t when from is Color c: t.from = c; t.hasFrom = true; break;
            case ValueTweener<Quaternion, QuaternionOps> t when from is Quaternion q: t.from = q; t.hasFrom = true; break;
        }
        return handle;
    }
}
