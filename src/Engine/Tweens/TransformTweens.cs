/*
 * Builds tweens that move, turn and scale a transform, and returns a handle for each. Plain
 * changes hand a getter, a setter and an end value to Tweening.Targeted; hops, punches and shakes
 * go through Jump, Punch and Shake, which fill in a tweener created by the runner. The accessors
 * are static lambdas that get the transform as an argument, so they capture nothing and one
 * delegate serves every call.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Tweens;

/// <summary>Tween shortcuts for transforms. Each tween's target is the transform.</summary>
public static class TransformTweens
{
    public static Tween TweenMove(this Transform t, Vector3 end, float duration) =>
        Tweening.Targeted<Vector3, Vector3Ops>(t, static o => ((Transform)o).position, static (o, v) => ((Transform)o).position = v, end, duration);

    /// <summary>
    /// Each step reads the whole position again and replaces only X, so other tweens or code can
    /// move Y and Z meanwhile. TweenMove writes all three axes and would overwrite them.
    /// </summary>
    public static Tween TweenMoveX(this Transform t, float end, float duration) =>
        Tweening.Targeted<float, FloatOps>(t, static o => ((Transform)o).position.X, static (o, v) => SetWorldAxis((Transform)o, 0, v), end, duration);

    public static Tween TweenMoveY(this Transform t, float end, float duration) =>
        Tweening.Targeted<float, FloatOps>(t, static o => ((Transform)o).position.Y, static (o, v) => SetWorldAxis((Transform)o, 1, v), end, duration);

    public static Tween TweenMoveZ(this Transform t, float end, float duration) =>
        Tweening.Targeted<float, FloatOps>(t, static o => ((Transform)o).position.Z, static (o, v) => SetWorldAxis((Transform)o, 2, v), end, duration);

    public static Tween TweenLocalMove(this Transform t, Vector3 end, float duration) =>
        Tweening.Targeted<Vector3, Vector3Ops>(t, static o => ((Transform)o).localPosition, static (o, v) => ((Transform)o).localPosition = v, end, duration);

    public static Tween TweenLocalMoveZ(this Transform t, float end, float duration) =>
        Tweening.Targeted<float, FloatOps>(t, static o => ((Transform)o).localPosition.Z, static (o, v) => SetLocalAxis((Transform)o, 2, v), end, duration);

    /// <summary>Hops to <paramref name="end"/> in <paramref name="jumps"/> arcs of height <paramref name="power"/> (world up).</summary>
    public static Tween TweenJump(this Transform t, Vector3 end, float power, int jumps, float duration) =>
        Jump(t, end, power, jumps, duration, static o => ((Transform)o).position, static (o, v) => ((Transform)o).position = v);

    public static Tween TweenRotate(this Transform t, Quaternion end, float duration) =>
        Tweening.Targeted<Quaternion, QuaternionOps>(t, static o => ((Transform)o).rotation, static (o, v) => ((Transform)o).rotation = v, end, duration);

    /// <summary>To world Euler angles: the shortest way, or through the angles as given.</summary>
    public static Tween TweenRotate(this Transform t, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Fast) =>
        mode == RotateMode.Fast
            ? t.TweenRotate(Rotations.Euler(endEuler), duration)
            : Tweening.Targeted<Vector3, Vector3Ops>(t, static o => ((Transform)o).eulerAngles, static (o, v) => ((Transform)o).eulerAngles = v, endEuler, duration);

    public static Tween TweenLocalRotate(this Transform t, Quaternion end, float duration) =>
        Tweening.Targeted<Quaternion, QuaternionOps>(t, static o => ((Transform)o).localRotation, static (o, v) => ((Transform)o).localRotation = v, end, duration);

    /// <summary>
    /// Fast turns the angles into a quaternion first, which drops whole turns: 370 degrees ends up
    /// as 10. The other mode runs the three angles as plain numbers, so going from 0 to 720 makes
    /// two full turns.
    /// </summary>
    public static Tween TweenLocalRotate(this Transform t, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Fast) =>
        mode == RotateMode.Fast
            ? t.TweenLocalRotate(Rotations.Euler(endEuler), duration)
            : Tweening.Targeted<Vector3, Vector3Ops>(t, static o => ((Transform)o).localEulerAngles, static (o, v) => ((Transform)o).localEulerAngles = v, endEuler, duration);

    public static Tween TweenScale(this Transform t, Vector3 end, float duration) =>
        Tweening.Targeted<Vector3, Vector3Ops>(t, static o => ((Transform)o).localScale, static (o, v) => ((Transform)o).localScale = v, end, duration);

    /// <summary>
    /// Gives all three axes the same end, so a scale of (1, 2, 1) with end 2 finishes at (2, 2, 2).
    /// </summary>
    public static Tween TweenScale(this Transform t, float end, float duration) => t.TweenScale(new Vector3(end), duration);

    /// <summary>Swings the scale out by <paramref name="punch"/> and back to where it was.</summary>
    public static Tween TweenPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(t, punch, duration, vibrato, elasticity, static o => ((Transform)o).localScale, static (o, v) => ((Transform)o).localScale = v);

    /// <summary>
    /// The punch is an offset in the parent's space, added to the local position read when the
    /// tween first runs past its delay.
    /// </summary>
    public static Tween TweenPunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch(t, punch, duration, vibrato, elasticity, static o => ((Transform)o).localPosition, static (o, v) => ((Transform)o).localPosition = v);

    public static Tween TweenShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10) =>
        Shake(t, new Vector3(strength), duration, vibrato, static o => ((Transform)o).localPosition, static (o, v) => ((Transform)o).localPosition = v);

    /// <summary>Kills the tweens whose target is this transform.</summary>
    public static int KillTweens(this Transform t, bool complete = false) => Tweening.KillTarget(t, complete);

    static Tween Jump(Transform t, Vector3 end, float power, int jumps, float duration, Func<object, Vector3> get, Action<object, Vector3> set)
    {
        var tween = Tweening.Runner.Create<JumpTweener>();
        // The getter and setter receive this object as their argument, and TargetIsGone checks it.
        tween.target = t;
        tween.targetGetter = get;
        tween.targetSetter = set;
        tween.end = end;
        tween.power = power;
        // With 0 jumps the hop would stay at 0 and the path would be a flat line. With 2, the arc
        // peaks at a quarter and three quarters of the time and touches the line at half.
        tween.jumps = Math.Max(1, jumps);
        // A duration of 0 is valid: Goto then applies position 1 at once, which lands on the end.
        tween.duration = Math.Max(0f, duration);
        return new Tween(tween);
    }

    /// <summary>
    /// PunchTweener works on raw time, so SetEase does not change the swing. With vibrato 10 the
    /// first peak comes at 0.05 of the time and reaches 0.95 of the punch; the next, at 0.15, goes
    /// the other way by 0.85 times the elasticity.
    /// </summary>
    static Tween Punch(Transform t, Vector3 punch, float duration, int vibrato, float elasticity, Func<object, Vector3> get, Action<object, Vector3> set)
    {
        var tween = Tweening.Runner.Create<PunchTweener>();
        tween.target = t;
        tween.targetGetter = get;
        tween.targetSetter = set;
        tween.punch = punch;
        // Passed on unchecked, as are the elasticity values, because PunchTweener.Apply raises
        // vibrato to at least 1 and clamps elasticity to 0 to 1.
        tween.vibrato = vibrato;
        tween.elasticity = elasticity;
        tween.duration = Math.Max(0f, duration);
        // The handle copies the tween's current version, and a kill raises that version, so the
        // handle goes inert before the object can serve another tween.
        return new Tween(tween);
    }

    static Tween Shake(Transform t, Vector3 strength, float duration, int vibrato, Func<object, Vector3> get, Action<object, Vector3> set)
    {
        var tween = Tweening.Runner.Create<ShakeTweener>();
        tween.target = t;
        tween.targetGetter = get;
        tween.targetSetter = set;
        tween.strength = strength;
        tween.vibrato = vibrato;
        tween.duration = Math.Max(0f, duration);
        return new Tween(tween);
    }

    /// <summary>
    /// The position is a property that returns a struct, so one component can only be changed
    /// through a copy that is written back. The axis is 0, 1 or 2 for X, Y or Z; the vector's
    /// indexer throws on anything else.
    /// </summary>
    static void SetWorldAxis(Transform t, int axis, float value)
    {
        var p = t.position;
        p[axis] = value;
        t.position = p;
    }

    static void SetLocalAxis(Transform t, int axis, float value)
    {
        var p = t.localPosition;
        p[axis] = value;
        t.localPosition = p;
    }
}
