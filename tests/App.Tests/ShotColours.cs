using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Tests.Backends.RaylibHost;

namespace BrikHill.App.Tests;

/// <summary>How much of a screenshot shows a colour: exactly, for the sky, or by hue, for lit and shaded surfaces.</summary>
public static class ShotColours
{
    // One step of 8-bit rounding either way.
    const float ExactTolerance = 1.5f / 255f;
    const float HueToleranceDegrees = 6f;

    public static float ShareOf(PngPixels shot, Func<Color, bool> matches)
    {
        var count = 0;
        for (var y = 0; y < shot.Height; y++)
        {
            for (var x = 0; x < shot.Width; x++)
            {
                if (matches(shot[x, y]))
                    count++;
            }
        }
        return count / (float)(shot.Width * shot.Height);
    }

    public static int DistinctColours(PngPixels shot)
    {
        var seen = new HashSet<Color>();
        for (var y = 0; y < shot.Height; y++)
        {
            for (var x = 0; x < shot.Width; x++)
                seen.Add(shot[x, y]);
        }
        return seen.Count;
    }

    public static bool Exactly(Color pixel, Color expected) =>
        MathF.Abs(pixel.r - expected.r) <= ExactTolerance && MathF.Abs(pixel.g - expected.g) <= ExactTolerance && MathF.Abs(pixel.b - expected.b) <= ExactTolerance;

    /// <summary>
    /// A pixel of the same hue and at least half the saturation: a surface of that colour under any
    /// light. Greys, whose hue says nothing, never match a coloured surface.
    /// </summary>
    public static bool SameHue(Color pixel, Color expected)
    {
        if (Saturation(pixel) < Saturation(expected) / 2f)
            return false;
        var apart = MathF.Abs(Hue(pixel) - Hue(expected));
        return MathF.Min(apart, 360f - apart) <= HueToleranceDegrees;
    }

    static float Saturation(Color c)
    {
        var max = MathF.Max(c.r, MathF.Max(c.g, c.b));
        var min = MathF.Min(c.r, MathF.Min(c.g, c.b));
        return max <= 0f ? 0f : (max - min) / max;
    }

    static float Hue(Color c)
    {
        var max = MathF.Max(c.r, MathF.Max(c.g, c.b));
        var min = MathF.Min(c.r, MathF.Min(c.g, c.b));
        var span = max - min;
        if (span <= 0f)
            return 0f;
        var hue = max == c.r ? (c.g - c.b) / span : max == c.g ? 2f + (c.b - c.r) / span : 4f + (c.r - c.g) / span;
        return (hue * 60f + 360f) % 360f;
    }
}
