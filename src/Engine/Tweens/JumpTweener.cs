using System.Numerics;

namespace BrikHill.Engine.Tweens;

/// <summary>
/// Moves along a straight line (with the easing) while hopping: each jump is a parabola of
/// height <see cref="power"/> over the world up axis, on the raw time, landing exactly at the end.
/// </summary>
internal sealed class JumpTweener : TweenCore
{
    public Func<object, Vector3> targetGetter = null!;
    public Action<object, Vector3> targetSetter = null!;
    public Vector3 end;
    public float power;
    public int jumps = 1;
    Vector3 start;

    protected override void Startup() => start = targetGetter(target!);

    protected override void Apply(float easedPosition, float rawPosition, int loop)
    {
        var along = start + (end - start) * easedPosition;
        var hop = rawPosition * jumps;
        var inHop = hop - MathF.Floor(hop);
        if (rawPosition >= 1f)
            inHop = 0f;
        targetSetter(target!, along + Vector3.UnitY * (power * 4f * inHop * (1f - inHop)));
    }

    protected override void ResetValues()
    {
        targetGetter = null!;
        targetSetter = null!;
        end = default;
        power = 0f;
        jumps = 1;
        start = default;
    }
}
