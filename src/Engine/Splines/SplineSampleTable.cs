using System.Numerics;

namespace BrikHill.Engine.Splines;

/// <summary>
/// The pieces of a spline with samples along each: cumulative arc length to turn a percent into a
/// piece and parameter and back, and sample positions and boxes to find the nearest place.
/// Positions stay in the space the points are stored in; lengths are measured through the map
/// given to <see cref="Build"/>, so a scaled object still gets world lengths.
/// </summary>
internal sealed partial class SplineSampleTable
{
    // Three-point Gauss-Legendre on each stretch between samples: the speed along so short a
    // stretch is smooth enough that chords would be the larger error.
    static readonly float GaussNode = MathF.Sqrt(0.6f);
    const float GaussOuterWeight = 5f / 9f;
    const float GaussCentreWeight = 8f / 9f;

    // A rotated transform recomputes its matrix with rounding of this order; only a real change of scale re-measures.
    const float MeasureTolerance = 1e-5f;

    const int MaxLocateSteps = 12;
    const float LocateTolerance = 1e-6f;

    Bezier[] curves = [];
    Vector3[] boundsMin = [];
    Vector3[] boundsMax = [];

    // Scratch for projection, so a query allocates nothing.
    float[] boxDistances = [];
    Vector3[] samples = [];
    float[] distances = [0f];
    int samplesPerCurve = 1;
    Matrix4x4 measure = Matrix4x4.Identity;

    /// <summary>The measured length of all the curves.</summary>
    public float length => distances[^1];

    public Bezier Curve(int index) => curves[index];

    public void Build(ReadOnlySpan<SplinePoint> points, int samplesPerCurve, in Matrix4x4 measure)
    {
        var count = Math.Max(points.Length - 1, 0);
        this.samplesPerCurve = samplesPerCurve;
        this.measure = measure;
        Resize(ref curves, count);
        Resize(ref boundsMin, count);
        Resize(ref boundsMax, count);
        Resize(ref boxDistances, count);
        Resize(ref samples, count * samplesPerCurve + 1);
        Resize(ref distances, count * samplesPerCurve + 1);

        distances[0] = 0f;
        samples[0] = points.IsEmpty ? Vector3.Zero : points[0].position;
        for (var c = 0; c < count; c++)
        {
            var curve = new Bezier(points[c].position, points[c].tangent2, points[c + 1].tangent, points[c + 1].position);
            curves[c] = curve;
            boundsMin[c] = curve.boundsMin;
            boundsMax[c] = curve.boundsMax;
            for (var j = 0; j < samplesPerCurve; j++)
            {
                var k = c * samplesPerCurve + j;
                var from = (float)j / samplesPerCurve;
                var to = (float)(j + 1) / samplesPerCurve;
                samples[k] = curve.Point(from);
                distances[k + 1] = distances[k] + ArcLength(curve, from, to);
            }
            samples[(c + 1) * samplesPerCurve] = curve.end;
        }
    }

    /// <summary>Whether lengths measured through <paramref name="other"/> would match the ones built.</summary>
    public bool IsMeasuredWith(in Matrix4x4 other)
    {
        var (measuredSquares, measuredCrosses) = RowProducts(measure);
        var (squares, crosses) = RowProducts(other);
        var tolerance = MeasureTolerance * MathF.Max(1f, MathF.Max(measuredSquares.X, MathF.Max(measuredSquares.Y, measuredSquares.Z)));
        var change = Vector3.Max(Vector3.Abs(squares - measuredSquares), Vector3.Abs(crosses - measuredCrosses));
        return MathF.Max(change.X, MathF.Max(change.Y, change.Z)) <= tolerance;
    }

    /// <summary>The curve and parameter at a percent (0 to 1) of the length.</summary>
    public void Locate(double percent, out int curve, out float t)
    {
        if (length <= 0f)
        {
            // Nothing to measure: spread the percent over the curves evenly.
            var scaled = percent * curves.Length;
            curve = Math.Min((int)scaled, curves.Length - 1);
            t = (float)(scaled - curve);
            return;
        }
        var distance = percent * length;
        int low = 0, high = distances.Length - 1;
        while (high - low > 1)
        {
            var middle = (low + high) >> 1;
            if (distances[middle] <= distance)
                low = middle;
            else
                high = middle;
        }
        var span = distances[high] - distances[low];
        var fraction = span > 0f ? Math.Clamp((distance - distances[low]) / span, 0.0, 1.0) : 0.0;
        curve = low / samplesPerCurve;
        var sample = low - curve * samplesPerCurve;
        var start = (float)sample / samplesPerCurve;
        var end = (float)(sample + 1) / samplesPerCurve;
        t = (float)((sample + fraction) / samplesPerCurve);

        // The speed changes along a stretch, so distance is not linear in t there. Newton steps on
        // the arc length put t where the distance really is, which keeps motion at a steady speed;
        // where a handle on its point stops the curve, Newton overshoots and halving takes over.
        var curveHere = curves[curve];
        var below = start;
        var above = end;
        for (var i = 0; i < MaxLocateSteps; i++)
        {
            var error = distances[low] + ArcLength(curveHere, start, t) - distance;
            if (Math.Abs(error) <= span * LocateTolerance)
                break;
            if (error < 0)
                below = t;
            else
                above = t;
            var next = t - error / Speed(curveHere, t);
            t = next > below && next < above ? (float)next : 0.5f * (below + above);
        }
    }

    /// <summary>The percent of the length at a curve and parameter, the inverse of <see cref="Locate"/>.</summary>
    public double PercentAt(int curve, float t)
    {
        if (length <= 0f)
            return (curve + t) / (double)curves.Length;
        var sample = Math.Min((int)(t * samplesPerCurve), samplesPerCurve - 1);
        var distance = distances[curve * samplesPerCurve + sample] + ArcLength(curves[curve], (float)sample / samplesPerCurve, t);
        return Math.Clamp(distance / length, 0.0, 1.0);
    }

    /// <summary>The direction of travel, borrowed from the nearest curve that has one when this one has shrunk to a point.</summary>
    public Vector3 Direction(int curve, float t)
    {
        var direction = curves[curve].Direction(t);
        for (var step = 1; direction == Vector3.Zero && step < curves.Length; step++)
        {
            if (curve - step >= 0)
                direction = curves[curve - step].Direction(1f);
            if (direction == Vector3.Zero && curve + step < curves.Length)
                direction = curves[curve + step].Direction(0f);
        }
        return direction;
    }

    float ArcLength(in Bezier curve, float from, float to)
    {
        var half = (to - from) * 0.5f;
        var middle = from + half;
        var speeds = GaussOuterWeight * (Speed(curve, middle - half * GaussNode) + Speed(curve, middle + half * GaussNode)) +
            GaussCentreWeight * Speed(curve, middle);
        return speeds * half;
    }

    float Speed(in Bezier curve, float t) => Vector3.TransformNormal(curve.Derivative(t), measure).Length();

    // Lengths through a map depend only on the dot products of its rows, not on its rotation or translation.
    static (Vector3 squares, Vector3 crosses) RowProducts(in Matrix4x4 m)
    {
        var x = new Vector3(m.M11, m.M12, m.M13);
        var y = new Vector3(m.M21, m.M22, m.M23);
        var z = new Vector3(m.M31, m.M32, m.M33);
        return (new Vector3(x.LengthSquared(), y.LengthSquared(), z.LengthSquared()),
            new Vector3(Vector3.Dot(x, y), Vector3.Dot(x, z), Vector3.Dot(y, z)));
    }

    static void Resize<T>(ref T[] array, int size)
    {
        if (array.Length != size)
            array = new T[size];
    }
}
