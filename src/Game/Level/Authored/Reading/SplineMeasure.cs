using System.Numerics;
using BrikHill.Engine.Splines;

namespace BrikHill.Game.Level.Authored.Reading;

/// <summary>Shape facts about a pattern's spline that the validator needs before any engine object exists.</summary>
internal static class SplineMeasure
{
    const int SamplesPerPiece = 64;
    const float Tolerance = 1e-3f;

    /// <summary>The length along the Bezier pieces, measured closely enough to check where pieces lie.</summary>
    public static float Length(IReadOnlyList<SplinePoint> points)
    {
        var length = 0f;
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var previous = points[i].position;
            for (var s = 1; s <= SamplesPerPiece; s++)
            {
                var next = Bezier(points[i], points[i + 1], s / (float)SamplesPerPiece);
                length += Vector3.Distance(previous, next);
                previous = next;
            }
        }
        return length;
    }

    /// <summary>True when every point and handle lies on the segment from the first point to the last: a straight piece of track.</summary>
    public static bool IsLine(IReadOnlyList<SplinePoint> points)
    {
        var start = points[0].position;
        var end = points[^1].position;
        return points.All(p => OnSegment(p.position, start, end) && OnSegment(p.tangent, start, end) && OnSegment(p.tangent2, start, end));
    }

    /// <summary>True when the spline never leaves the pattern's centre line (x = 0) or turns back: it may rise or fall, but runs straight ahead.</summary>
    public static bool RunsStraightAhead(IReadOnlyList<SplinePoint> points) =>
        points.All(p => MathF.Abs(p.position.X) <= Tolerance && MathF.Abs(p.tangent.X) <= Tolerance && MathF.Abs(p.tangent2.X) <= Tolerance) &&
        points.Zip(points.Skip(1)).All(pair => pair.Second.position.Z >= pair.First.position.Z);

    static Vector3 Bezier(SplinePoint from, SplinePoint to, float t)
    {
        var u = 1f - t;
        return u * u * u * from.position + 3f * u * u * t * from.tangent2 + 3f * u * t * t * to.tangent + t * t * t * to.position;
    }

    static bool OnSegment(Vector3 point, Vector3 start, Vector3 end)
    {
        var along = end - start;
        var lengthSquared = along.LengthSquared();
        var t = lengthSquared < 1e-12f ? 0f : Math.Clamp(Vector3.Dot(point - start, along) / lengthSquared, 0f, 1f);
        return Vector3.Distance(point, start + t * along) <= Tolerance;
    }
}
