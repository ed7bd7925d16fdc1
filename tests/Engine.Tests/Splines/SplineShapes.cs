using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Splines;

namespace BrikHill.Engine.Tests.Splines;

/// <summary>Splines to test on, each with a shape that shows a particular fault.</summary>
internal static class SplineShapes
{
    /// <summary>A spline on a new object, storing <paramref name="worldPoints"/> in <paramref name="space"/>.</summary>
    public static Spline Make(SplinePoint[] worldPoints, SplineSpace space = SplineSpace.World)
    {
        var spline = new GameObject("track").AddComponent<Spline>();
        spline.space = space;
        spline.SetPoints(worldPoints);
        return spline;
    }

    public static SplinePoint[] Piece(Vector3 start, Vector3 startHandle, Vector3 endHandle, Vector3 end) =>
    [
        new SplinePoint(start) with { tangent2 = startHandle },
        new SplinePoint(end) with { tangent = endHandle },
    ];

    /// <summary>A straight piece with its handles at the given fractions of the way along.</summary>
    public static SplinePoint[] Straight(Vector3 start, Vector3 end, float startHandle, float endHandle) =>
        Piece(start, Vector3.Lerp(start, end, startHandle), Vector3.Lerp(start, end, endHandle), end);

    /// <summary>A short handle at the start and a long one at the end: slow then fast, so parameter and distance disagree.</summary>
    public static SplinePoint[] UnevenBend() =>
        Piece(Vector3.Zero, new Vector3(0, 0, 0.5f), new Vector3(2, 0, 10), new Vector3(10, 0, 10));

    /// <summary>Close to a quarter circle of radius 10, from heading +Z to heading +X.</summary>
    public static SplinePoint[] QuarterTurn() =>
        Piece(Vector3.Zero, new Vector3(0, 0, 5.5228f), new Vector3(4.4772f, 0, 10), new Vector3(10, 0, 10));

    /// <summary>A piece that twists through all three axes.</summary>
    public static SplinePoint[] Climb() =>
        Piece(Vector3.Zero, new Vector3(3, 4, 2), new Vector3(-2, 6, 8), new Vector3(5, 1, 12));

    /// <summary>A long track that snakes sideways and up and down, with smooth handles.</summary>
    public static SplinePoint[] Winding(int count)
    {
        var positions = new Vector3[count];
        for (var i = 0; i < count; i++)
            positions[i] = new Vector3(6f * MathF.Sin(0.9f * i), 2f * MathF.Sin(0.5f * i), 4f * i);
        var points = new SplinePoint[count];
        for (var i = 0; i < count; i++)
        {
            var handle = (positions[Math.Min(i + 1, count - 1)] - positions[Math.Max(i - 1, 0)]) / 6f;
            points[i] = new SplinePoint(positions[i]) with { tangent = positions[i] - handle, tangent2 = positions[i] + handle };
        }
        return points;
    }
}
