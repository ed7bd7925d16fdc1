/*
 * Supplies the arithmetic that lets one generic tweener move numbers, vectors, colours and
 * rotations. The structs hold no state and serve as type arguments, as in ValueTweener<float,
 * FloatOps>, so their static methods need no instance. A new value type also needs its own case in
 * Tweening.SetRelative and Tweening.From, which otherwise leave the tween unchanged.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Engine.Tweens;

/// <summary>How a tweened value type interpolates, and how incremental loops add up.</summary>
internal interface ITweenValueOps<T>
{
    /// <summary>
    /// Overshooting easings can produce a t outside 0 to 1, so implementations must not assume that
    /// range.
    /// </summary>
    static abstract T Lerp(T from, T to, float t);

    /// <summary>The value <paramref name="loops"/> whole changes past <paramref name="start"/>.</summary>
    static abstract T Offset(T start, T end, int loops);

    /// <summary>A change added to a value (for tweens relative to their start).</summary>
    static abstract T Add(T value, T change);
}

internal struct FloatOps : ITweenValueOps<float>
{
    public static float Lerp(float from, float to, float t) => from + (to - from) * t;

    /// <summary>
    /// From 2 to 5 with loops 3 gives 2 + 3 * 3 = 11; loops 0 gives start.
    /// </summary>
    public static float Offset(float start, float end, int loops) => start + (end - start) * loops;

    public static float Add(float value, float change) => value + change;
}

internal struct Vector2Ops : ITweenValueOps<Vector2>
{
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    public static Vector2 Offset(Vector2 start, Vector2 end, int loops) => start + (end - start) * loops;

    public static Vector2 Add(Vector2 value, Vector2 change) => value + change;
}

internal struct Vector3Ops : ITweenValueOps<Vector3>
{
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    public static Vector3 Offset(Vector3 start, Vector3 end, int loops) => start + (end - start) * loops;

    public static Vector3 Add(Vector3 value, Vector3 change) => value + change;
}

internal struct ColorOps : ITweenValueOps<Color>
{
    public static Color Lerp(Color from, Color to, float t) => Color.LerpUnclamped(from, to, t);

    public static Color Offset(Color start, Color end, int loops) => start + (end - start) * loops;

    public static Color Add(Color value, Color change) => value + change;
}

/// <summary>Rotations take the shortest way.</summary>
internal struct QuaternionOps : ITweenValueOps<Quaternion>
{
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, t);

    public static Quaternion Offset(Quaternion start, Quaternion end, int loops)
    {
        // For unit rotations step * start equals end, so one pass of the loop below lands on end.
        var step = end * Quaternion.Inverse(start);
        var result = start;
        for (var i = 0; i < loops; i++)
            result = step * result;
        // Repeated products drift from unit length through rounding, so the result is rescaled.
        return Quaternion.Normalize(result);
    }

    /// <summary>
    /// Rotations don't commute: change stays on the left, as step does in Offset, so it applies
    /// after value.
    /// </summary>
    public static Quaternion Add(Quaternion value, Quaternion change) => Quaternion.Normalize(change * value);
}
