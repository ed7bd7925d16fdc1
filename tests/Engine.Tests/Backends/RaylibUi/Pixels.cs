using BrikHill.Engine.Mathematics;

namespace BrikHill.Engine.Tests.Backends.RaylibUi;

/// <summary>Checks on pixels read back from the probe window, indexed [y, x].</summary>
internal static class Pixels
{
    const float Tolerance = 0.05f;

    public static void AssertColor(Color[,] pixels, int x, int y, Color expected)
    {
        var actual = pixels[y, x];
        var close = MathF.Abs(actual.r - expected.r) < Tolerance
            && MathF.Abs(actual.g - expected.g) < Tolerance
            && MathF.Abs(actual.b - expected.b) < Tolerance;
        Assert.True(close, $"pixel ({x}, {y}) is {actual}, expected {expected}");
    }

    /// <summary>Asserts that the ink of rows <paramref name="fromRow"/> to <paramref name="toRow"/> starts near <paramref name="left"/> and spans most of <paramref name="width"/>, never more (glyphs have side bearings).</summary>
    public static void AssertInkSpans(Color[,] pixels, int fromRow, int toRow, Func<Color, bool> isInk, float left, float width)
    {
        var ink = InkBounds(pixels, fromRow, toRow, isInk);
        Assert.NotNull(ink);
        Assert.InRange(ink.Value.left, left - 1f, left + 6f);
        Assert.InRange(ink.Value.right - ink.Value.left + 1, width * 0.8f, width + 2f);
    }

    /// <summary>The smallest box holding every pixel of rows <paramref name="fromRow"/> to <paramref name="toRow"/> that matches; null if none does.</summary>
    public static (int left, int top, int right, int bottom)? InkBounds(Color[,] pixels, int fromRow, int toRow, Func<Color, bool> isInk)
    {
        (int left, int top, int right, int bottom)? box = null;
        for (var y = fromRow; y <= toRow; y++)
        {
            for (var x = 0; x < pixels.GetLength(1); x++)
            {
                if (!isInk(pixels[y, x]))
                    continue;
                box = box is { } b
                    ? (Math.Min(b.left, x), Math.Min(b.top, y), Math.Max(b.right, x), Math.Max(b.bottom, y))
                    : (x, y, x, y);
            }
        }
        return box;
    }
}
