using System.Globalization;
using System.Numerics;

namespace BrikHill.Engine.UI;

/// <summary>An axis-aligned rectangle, y down: (x, y) is its top-left corner.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public Vector2 min => new(x, y);

    public Vector2 max => new(x + width, y + height);

    public Vector2 size => new(width, height);

    public Vector2 center => new(x + width * 0.5f, y + height * 0.5f);

    public float xMax => x + width;

    public float yMax => y + height;

    /// <summary>Left and top edges are inside, right and bottom edges outside, so touching rects never share a point.</summary>
    public bool Contains(Vector2 point) => point.X >= x && point.X < x + width && point.Y >= y && point.Y < y + height;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({x}, {y}, {width} x {height})");
}
