using System.Numerics;
using BrikHill.Engine.Backends.Raylib.Rendering;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Engine.Tests.Backends.RaylibRendering;

/// <summary>Questions asked of a captured frame.</summary>
internal static class FrameReading
{
    /// <summary>Whether two colours differ by at most <paramref name="tolerance"/> in each of red, green and blue.</summary>
    public static bool Near(Color actual, Color expected, float tolerance = 0.05f) =>
        MathF.Abs(actual.r - expected.r) <= tolerance
        && MathF.Abs(actual.g - expected.g) <= tolerance
        && MathF.Abs(actual.b - expected.b) <= tolerance;

    public static float Brightness(Color c) => (c.r + c.g + c.b) / 3f;

    /// <summary>The pixel at a point given in frame coordinates (as from <see cref="SceneShot.OnScreen"/>).</summary>
    public static Color At(this CapturedFrame frame, Vector2 point) => frame[(int)point.X, (int)point.Y];

    /// <summary>How many pixels are within tolerance of <paramref name="color"/>.</summary>
    public static int Count(this CapturedFrame frame, Color color, float tolerance = 0.1f) =>
        Matching(frame, color, tolerance).Count;

    /// <summary>The mean position of the pixels within tolerance of <paramref name="color"/>; fails when there are none.</summary>
    public static Vector2 Centre(this CapturedFrame frame, Color color, float tolerance = 0.1f)
    {
        var found = Matching(frame, color, tolerance);
        Assert.True(found.Count > 0, $"No pixel near {color} was drawn.");
        var sum = Vector2.Zero;
        foreach (var p in found)
            sum += p;
        return sum / found.Count + new Vector2(0.5f);
    }

    static List<Vector2> Matching(CapturedFrame frame, Color color, float tolerance)
    {
        var found = new List<Vector2>();
        for (var y = 0; y < frame.height; y++)
        {
            for (var x = 0; x < frame.width; x++)
            {
                if (Near(frame[x, y], color, tolerance))
                    found.Add(new Vector2(x, y));
            }
        }
        return found;
    }
}
