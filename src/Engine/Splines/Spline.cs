using System.Numerics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Splines;

/// <summary>
/// A chain of cubic Bezier pieces through its points; the piece from point i to point i + 1 is
/// pulled by point i's front handle and point i + 1's back handle. Percent runs from 0 to 1 in
/// proportion to distance along the whole chain. Samples are always in world space; points stored
/// in <see cref="SplineSpace.Local"/> follow the object when it moves, with no rebuild.
/// </summary>
public sealed partial class Spline : Component
{
    /// <summary>Samples per piece unless <see cref="sampleRate"/> is set.</summary>
    public const int DefaultSampleRate = 12;

    SplinePoint[] points = [];
    SplineSpace storedSpace;
    int samplesPerPiece = DefaultSampleRate;

    // A copy made by Instantiate measures its own points rather than sharing the original's table.
    [NotCopied]
    readonly SplineSampleTable table = new();

    [NotCopied]
    bool dirty = true;

    /// <summary>The space the points are stored in. Changing it converts them, so the spline keeps its place in the world.</summary>
    public SplineSpace space
    {
        get => storedSpace;
        set
        {
            if (value == storedSpace)
                return;
            for (var i = 0; i < points.Length; i++)
                points[i] = Convert(points[i], storedSpace, value);
            storedSpace = value;
            dirty = true;
        }
    }

    /// <summary>Samples per piece in the length table, at least 1. More samples make percent follow distance more closely.</summary>
    public int sampleRate
    {
        get => samplesPerPiece;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 1);
            samplesPerPiece = value;
            dirty = true;
        }
    }

    /// <summary>How many points the spline has.</summary>
    public int pointCount => points.Length;

    /// <summary>A copy of the points, given in <paramref name="space"/>.</summary>
    public SplinePoint[] GetPoints(SplineSpace space = SplineSpace.World)
    {
        var copy = new SplinePoint[points.Length];
        for (var i = 0; i < points.Length; i++)
            copy[i] = Convert(points[i], storedSpace, space);
        return copy;
    }

    /// <summary>One point, given in <paramref name="space"/>.</summary>
    public SplinePoint GetPoint(int index, SplineSpace space = SplineSpace.World) =>
        Convert(points[CheckIndex(index)], storedSpace, space);

    /// <summary>One point's position, given in <paramref name="space"/>.</summary>
    public Vector3 GetPointPosition(int index, SplineSpace space = SplineSpace.World) => GetPoint(index, space).position;

    /// <summary>Replaces all the points with copies of <paramref name="newPoints"/>, which are given in <paramref name="space"/>.</summary>
    public void SetPoints(SplinePoint[] newPoints, SplineSpace space = SplineSpace.World)
    {
        ArgumentNullException.ThrowIfNull(newPoints);
        if (points.Length != newPoints.Length)
            points = new SplinePoint[newPoints.Length];
        for (var i = 0; i < newPoints.Length; i++)
            points[i] = Convert(newPoints[i], space, storedSpace);
        dirty = true;
    }

    /// <summary>Replaces one point; <paramref name="point"/> is given in <paramref name="space"/>.</summary>
    public void SetPoint(int index, SplinePoint point, SplineSpace space = SplineSpace.World)
    {
        points[CheckIndex(index)] = Convert(point, space, storedSpace);
        dirty = true;
    }

    SplinePoint Convert(SplinePoint point, SplineSpace from, SplineSpace to)
    {
        if (from == to)
            return point;
        return to == SplineSpace.World ? point.ToWorld(transform) : point.ToLocal(transform);
    }

    int CheckIndex(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, points.Length);
        return index;
    }
}
