using BrikHill.Engine.UI;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>A camera's rectangle in whole pixels of the target, from the top-left corner, y down.</summary>
internal readonly record struct PixelArea(int x, int y, int width, int height)
{
    public bool isEmpty => width <= 0 || height <= 0;

    /// <summary>
    /// The pixels <paramref name="fraction"/> of a target covers. Edges are rounded, not sizes,
    /// so rectangles that meet in fractions meet in pixels too, with no seam and no overlap.
    /// </summary>
    public static PixelArea Of(Rect fraction, int targetWidth, int targetHeight)
    {
        var left = Edge(fraction.x, targetWidth);
        var top = Edge(fraction.y, targetHeight);
        var right = Edge(fraction.xMax, targetWidth);
        var bottom = Edge(fraction.yMax, targetHeight);
        return new PixelArea(left, top, right - left, bottom - top);
    }

    /// <summary>GL counts rows from the bottom of the target.</summary>
    public int GlY(int targetHeight) => targetHeight - y - height;

    static int Edge(float fraction, int size) => Math.Clamp((int)MathF.Round(fraction * size), 0, size);
}
