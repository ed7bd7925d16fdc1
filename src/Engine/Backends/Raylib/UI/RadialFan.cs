using System.Numerics;
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Backends.Raylib.UI;

/// <summary>
/// The part of a rect a radial fill shows, as a triangle fan: the centre, then points on the
/// rect's edge (its corners included) from the end of the sweep back to its start, which is
/// counter-clockwise on a y-down screen, the winding raylib draws.
/// </summary>
internal static class RadialFan
{
    /// <summary>Centre, both ends of the sweep, and at most four corners between them.</summary>
    public const int MaxPoints = 7;

    /// <summary>Writes the fan of a sweep (degrees clockwise from straight up, negative anticlockwise) into <paramref name="points"/>; returns how many.</summary>
    public static int Build(Rect rect, float startDegrees, float sweepDegrees, Span<Vector2> points)
    {
        var from = startDegrees + Math.Min(0f, sweepDegrees);
        from -= 360f * MathF.Floor(from / 360f);
        var to = from + Math.Min(Math.Abs(sweepDegrees), 360f);
        var half = rect.size * 0.5f;
        var corner = MathF.Atan2(half.X, half.Y) * (180f / MathF.PI);
        ReadOnlySpan<float> corners = [corner, 180f - corner, 180f + corner, 360f - corner];

        var count = 0;
        points[count++] = rect.center;
        points[count++] = OnEdge(rect, to);
        for (var turn = 1; turn >= 0; turn--)
        {
            for (var i = corners.Length - 1; i >= 0; i--)
            {
                var angle = corners[i] + 360f * turn;
                if (angle > from && angle < to)
                    points[count++] = OnEdge(rect, angle);
            }
        }
        points[count++] = OnEdge(rect, from);
        return count;
    }

    /// <summary>Where a ray from the centre, <paramref name="degrees"/> clockwise from up, leaves the rect.</summary>
    static Vector2 OnEdge(Rect rect, float degrees)
    {
        var radians = degrees * (MathF.PI / 180f);
        var direction = new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
        var half = rect.size * 0.5f;
        var reach = MathF.Min(
            MathF.Abs(direction.X) > 1e-6f ? half.X / MathF.Abs(direction.X) : float.PositiveInfinity,
            MathF.Abs(direction.Y) > 1e-6f ? half.Y / MathF.Abs(direction.Y) : float.PositiveInfinity);
        return rect.center + direction * reach;
    }
}
