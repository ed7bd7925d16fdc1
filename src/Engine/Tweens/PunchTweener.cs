using System.Numerics;

namespace BrikHill.Engine.Tweens;

/// <summary>
/// Swings a vector out by <see cref="punch"/> and back, <see cref="vibrato"/> half-swings that
/// die away, ending exactly on the start value. <see cref="elasticity"/> (0 to 1) is how far the
/// swings go past the start on the other side.
/// </summary>
internal sealed class PunchTweener : TweenCore
{
    public Func<object, Vector3> targetGetter = null!;
    public Action<object, Vector3> targetSetter = null!;
    public Vector3 punch;
    public int vibrato = 10;
    public float elasticity = 1f;
    Vector3 start;

    protected override void Startup() => start = targetGetter(target!);

    protected override void Apply(float easedPosition, float rawPosition, int loop)
    {
        var swing = MathF.Sin(rawPosition * MathF.PI * Math.Max(vibrato, 1));
        if (swing < 0f)
            swing *= Math.Clamp(elasticity, 0f, 1f);
        targetSetter(target!, start + punch * (swing * (1f - rawPosition)));
    }

    protected override void ResetValues()
    {
        targetGetter = null!;
        targetSetter = null!;
        punch = default;
        vibrato = 10;
        elasticity = 1f;
        start = default;
    }
}
