using System.Numerics;

namespace BrikHill.Engine.UI;

/// <summary>
/// Where an element sits: its rect in its own units (pivot at the origin), and how its units map
/// to window pixels (no rotation, so an offset and a scale per axis say it all).
/// </summary>
internal readonly record struct UiSpace(Rect local, Vector2 offset, Vector2 scale)
{
    public Vector2 ToScreen(Vector2 localPoint) => offset + scale * localPoint;

    /// <summary>The rect in window pixels; a mirrored scale still gives a rect with a positive size.</summary>
    public Rect screenRect
    {
        get
        {
            var a = ToScreen(local.min);
            var b = ToScreen(local.max);
            return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>Window pixels per local unit on each axis.</summary>
    public Vector2 pixelScale => Vector2.Abs(scale);

    public static UiSpace Screen(Vector2 size, float scaleFactor) => Screen(Vector2.Zero, size, scaleFactor);

    /// <summary>An area of the window from <paramref name="origin"/> (window pixels), <paramref name="size"/> units across.</summary>
    public static UiSpace Screen(Vector2 origin, Vector2 size, float scaleFactor) =>
        new(new Rect(0, 0, size.X, size.Y), origin, new Vector2(scaleFactor));
}
