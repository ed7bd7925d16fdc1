/*
 * Blends between random offsets that shrink over the tween. Startup reads the start value, then
 * Apply cuts the duration into segments, draws an offset for each segment entered and writes start
 * plus the interpolated offset. It runs on raw time, so the easing has no effect.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Engine.Tweens;

/// <summary>
/// Shakes a vector around its start: <see cref="vibrato"/> random offsets per second within
/// <see cref="strength"/>, fading out to the start value at the end. Draws from the shared generator.
/// </summary>
internal sealed class ShakeTweener : TweenCore
{
    public Func<object, Vector3> targetGetter = null!;
    public Action<object, Vector3> targetSetter = null!;
    public Vector3 strength;
    public int vibrato = 10;
    Vector3 start;
    Vector3 previousOffset;
    Vector3 nextOffset;
    int segment = -1;

    protected override void Startup()
    {
        start = targetGetter(target!);
        segment = -1;
        previousOffset = Vector3.Zero;
    }

    protected override void Apply(float easedPosition, float rawPosition, int loop)
    {
        if (rawPosition >= 1f)
        {
            targetSetter(target!, start);
            return;
        }
        // A vibrato of 10 over 0.5 s gives 5 segments; the minimum of 1 keeps the fade division
        // valid.
        var segments = Math.Max(1, (int)MathF.Round(vibrato * Math.Max(duration, 0.01f)));
        var scaled = rawPosition * segments;
        var current = (int)scaled;
        // A long frame may cross several segments; stepping through each keeps the two offsets
        // neighbours.
        while (segment < current)
        {
            segment++;
            previousOffset = nextOffset;
            var fade = 1f - (float)(segment + 1) / segments;
            // With 5 segments the fades are 0.8, 0.6, 0.4 and 0.2, then zero.
            nextOffset = segment + 1 >= segments ? Vector3.Zero : GameRandom.insideUnitSphere * strength * fade;
        }
        var offset = Vector3.Lerp(previousOffset, nextOffset, scaled - current);
        targetSetter(target!, start + offset);
    }

    protected override void ResetValues()
    {
        targetGetter = null!;
        targetSetter = null!;
        strength = default;
        vibrato = 10;
        start = default;
        previousOffset = default;
        nextOffset = default;
        segment = -1;
    }
}
