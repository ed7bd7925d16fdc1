/*
 * Measures a chain of cubic Bezier pieces by brute force, as a yardstick for faster spline code.
 * The constructor samples each piece evenly in its parameter and adds up the chord lengths.
 * Queries by distance search that running total for a piece and parameter, then evaluate the exact
 * cubic there, while DistanceTo scans the chords themselves. At least two control points are
 * needed.
 */
using System.Numerics;
using BrikHill.Engine.Splines;

namespace BrikHill.Engine.Tests.Splines;

/// <summary>
/// A slow, plain measure of the same Bezier chain to check splines against: thousands of chords
/// per piece, worked in double precision.
/// </summary>
internal sealed class ReferenceCurve
{
    readonly int chordsPerPiece;
    readonly SplinePoint[] controls;
    readonly Point3[] points;
    /// <summary>
    /// Length along the chords from the start to the sample of the same index. It never decreases,
    /// which the binary search depends on.
    /// </summary>
    readonly double[] distances;

    public ReferenceCurve(SplinePoint[] worldPoints, int chordsPerPiece = 20000)
    {
        this.chordsPerPiece = chordsPerPiece;
        controls = worldPoints;
        var pieces = worldPoints.Length - 1;
        // Neighbouring pieces share their joining sample, hence the single extra one: two pieces
        // of 20000 chords need 40001 points.
        points = new Point3[pieces * chordsPerPiece + 1];
        distances = new double[points.Length];
        points[0] = Point3.From(worldPoints[0].position);
        for (var piece = 0; piece < pieces; piece++)
        {
            for (var j = 1; j <= chordsPerPiece; j++)
            {
                var k = piece * chordsPerPiece + j;
                points[k] = PointAt(worldPoints[piece], worldPoints[piece + 1], (double)j / chordsPerPiece);
                distances[k] = distances[k - 1] + (points[k] - points[k - 1]).Length;
            }
        }
    }

    public double length => distances[^1];

    /// <summary>The cubic written out term by term.</summary>
    public static Point3 PointAt(SplinePoint from, SplinePoint to, double t)
    {
        // The weights add up to 1; at t = 0.5 they are 1/8, 3/8, 3/8 and 1/8. The handles are used
        // as positions, not as offsets from their points.
        var u = 1 - t;
        return Point3.From(from.position) * (u * u * u) + Point3.From(from.tangent2) * (3 * u * u * t) +
            Point3.From(to.tangent) * (3 * u * t * t) + Point3.From(to.position) * (t * t * t);
    }

    public Vector3 PointAtDistance(double distance)
    {
        var (piece, t) = ParameterAtDistance(distance);
        return PointAt(controls[piece], controls[piece + 1], t).ToVector3();
    }

    /// <summary>The direction of travel from a tiny step in the curve parameter, which also works where a handle lies on its point.</summary>
    public Vector3 DirectionAtDistance(double distance)
    {
        const double step = 1e-5;
        var (piece, t) = ParameterAtDistance(distance);
        // Both samples stay within the piece, so at its ends the difference becomes one-sided
        // instead of running past the curve.
        var ahead = PointAt(controls[piece], controls[piece + 1], Math.Min(t + step, 1));
        var behind = PointAt(controls[piece], controls[piece + 1], Math.Max(t - step, 0));
        return Vector3.Normalize((ahead - behind).ToVector3());
    }

    /// <summary>The distance from <paramref name="query"/> to the nearest point of the curve.</summary>
    public double DistanceTo(Vector3 query)
    {
        var q = Point3.From(query);
        var best = double.MaxValue;
        for (var k = 0; k + 1 < points.Length; k++)
        {
            var chord = points[k + 1] - points[k];
            var chordSquared = chord.Dot(chord);
            // Projects the query onto the chord and clamps to its ends. A chord of no length uses
            // its start, which avoids dividing by zero.
            var fraction = chordSquared > 0 ? Math.Clamp((q - points[k]).Dot(chord) / chordSquared, 0, 1) : 0;
            best = Math.Min(best, (points[k] + chord * fraction - q).Length);
        }
        return best;
    }

    (int piece, double t) ParameterAtDistance(double distance)
    {
        distance = Math.Clamp(distance, 0, length);
        var index = Array.BinarySearch(distances, distance);
        // A miss returns the complement of the first larger entry, and the chord starts one before
        // it. For distances 0, 1, 3 and a query of 2 that is chord 1, with fraction 0.5. An exact
        // hit on the last sample is moved back so that chord + 1 exists.
        var chord = index >= 0 ? Math.Min(index, points.Length - 2) : ~index - 1;
        var span = distances[chord + 1] - distances[chord];
        var fraction = span > 0 ? (distance - distances[chord]) / span : 0;
        var piece = Math.Min(chord / chordsPerPiece, controls.Length - 2);
        // With 20000 chords per piece, chord 25000 and fraction 0.5 give piece 1 and t = 5000.5 /
        // 20000 = 0.250025.
        return (piece, (chord - piece * chordsPerPiece + fraction) / chordsPerPiece);
    }

    /// <summary>
    /// Keeps doubles through the sums, since adding thousands of tiny chords in single precision
    /// would build up rounding errors.
    /// </summary>
    internal readonly record struct Point3(double x, double y, double z)
    {
        public static Point3 From(Vector3 v) => new(v.X, v.Y, v.Z);

        public double Length => Math.Sqrt(Dot(this));

        public double Dot(Point3 other) => x * other.x + y * other.y + z * other.z;

        public Vector3 ToVector3() => new((float)x, (float)y, (float)z);

        public static Point3 operator +(Point3 a, Point3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

        public static Point3 operator -(Point3 a, Point3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

        public static Point3 operator *(Point3 a, double k) => new(a.x * k, a.y * k, a.z * k);
    }
}
