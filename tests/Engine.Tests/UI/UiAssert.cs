/*
 * Compares rects side by side with a small tolerance, since scaled layouts give values such as 860
 * × 2/3, which a test can write just as 573.333f.
 */
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Tests.UI;

internal static class UiAssert
{
    /// <summary>Equal to a thousandth of a pixel on every side.</summary>
    public static void Equal(Rect expected, Rect actual)
    {
        const float tolerance = 1e-3f;
        if (Math.Abs(expected.x - actual.x) > tolerance || Math.Abs(expected.y - actual.y) > tolerance ||
            Math.Abs(expected.width - actual.width) > tolerance || Math.Abs(expected.height - actual.height) > tolerance)
            Assert.Fail($"Expected {expected}, got {actual}.");
    }
}
