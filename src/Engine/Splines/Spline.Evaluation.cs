using System.Numerics;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Engine.Splines;

public sealed partial class Spline
{
    // Squared lengths below these carry no direction worth normalising.
    const float NoDirectionSquared = 1e-20f;
    const float NoNormalSquared = 1e-12f;

    /// <summary>Measures the pieces now. Evaluating a changed spline does this by itself.</summary>
    public void RebuildImmediate()
    {
        table.Build(points, samplesPerPiece, storedSpace == SplineSpace.Local ? transform.localToWorldMatrix : Matrix4x4.Identity);
        dirty = false;
    }

    /// <summary>The world length between two percents, in either order; percents are clamped to 0..1.</summary>
    public float CalculateLength(double from = 0, double to = 1)
    {
        if (points.Length < 2)
            return 0f;
        EnsureBuilt();
        return (float)(Math.Abs(ClampPercent(to) - ClampPercent(from)) * table.length);
    }

    /// <summary>The place at <paramref name="percent"/> of the length (clamped to 0..1; NaN counts as 0).</summary>
    public SplineSample Evaluate(double percent)
    {
        var result = default(SplineSample);
        Evaluate(percent, ref result);
        return result;
    }

    /// <summary>The place at <paramref name="percent"/> of the length, written into <paramref name="result"/>.</summary>
    public void Evaluate(double percent, ref SplineSample result)
    {
        percent = ClampPercent(percent);
        if (points.Length < 2)
        {
            SampleWithoutPieces(percent, ref result);
            return;
        }
        EnsureBuilt();
        table.Locate(percent, out var piece, out var t);
        Sample(piece, t, percent, ref result);
    }

    /// <summary>The place on the spline nearest to <paramref name="worldPoint"/>.</summary>
    public SplineSample Project(Vector3 worldPoint)
    {
        var result = default(SplineSample);
        Project(worldPoint, ref result);
        return result;
    }

    /// <summary>The place on the spline nearest to <paramref name="worldPoint"/>, written into <paramref name="result"/>.</summary>
    /// <remarks>Under a non-uniform scale "nearest" is judged in the object's own space.</remarks>
    public void Project(Vector3 worldPoint, ref SplineSample result)
    {
        if (points.Length < 2)
        {
            SampleWithoutPieces(0, ref result);
            return;
        }
        EnsureBuilt();
        var query = storedSpace == SplineSpace.Local ? transform.InverseTransformPoint(worldPoint) : worldPoint;
        table.Project(query, out var piece, out var t);
        Sample(piece, t, table.PercentAt(piece, t), ref result);
    }

    static double ClampPercent(double percent) => double.IsNaN(percent) ? 0.0 : Math.Clamp(percent, 0.0, 1.0);

    // Moving or rotating local points keeps their lengths; scaling does not, so that re-measures.
    void EnsureBuilt()
    {
        if (dirty || (storedSpace == SplineSpace.Local && !table.IsMeasuredWith(transform.localToWorldMatrix)))
            RebuildImmediate();
    }

    void Sample(int piece, float t, double percent, ref SplineSample result)
    {
        var from = points[piece];
        var to = points[piece + 1];
        var position = table.Curve(piece).Point(t);
        var direction = table.Direction(piece, t);
        var normal = Vector3.Lerp(from.normal, to.normal, t);
        if (storedSpace == SplineSpace.Local)
        {
            var toWorld = transform.localToWorldMatrix;
            position = Vector3.Transform(position, toWorld);
            direction = Vector3.TransformNormal(direction, toWorld);
            normal = transform.TransformDirection(normal);
        }
        result.position = position;
        Orient(direction, normal, ref result);
        result.percent = percent;
        result.size = from.size + (to.size - from.size) * t;
        result.color = Color.LerpUnclamped(from.color, to.color, t);
    }

    // With no piece to follow, the sample sits on the single point, or on the object when there is none.
    void SampleWithoutPieces(double percent, ref SplineSample result)
    {
        var point = points.Length == 1 ? GetPoint(0) : new SplinePoint(transform.position) with { normal = transform.up };
        result.position = point.position;
        Orient(transform.forward, point.normal, ref result);
        result.percent = percent;
        result.size = point.size;
        result.color = point.color;
    }

    // Builds the frame the way LookRotation does, so the sample's rotation turns +Z and +Y into its forward and up.
    void Orient(Vector3 direction, Vector3 normal, ref SplineSample result)
    {
        var forward = direction.LengthSquared() > NoDirectionSquared ? Vector3.Normalize(direction) : transform.forward;
        if (normal.LengthSquared() < NoNormalSquared)
            normal = Vector3.UnitY;
        var right = Vector3.Cross(normal, forward);
        if (right.LengthSquared() < NoNormalSquared)
            right = Vector3.Cross(MathF.Abs(forward.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, forward);
        result.forward = forward;
        result.up = Vector3.Cross(forward, Vector3.Normalize(right));
    }
}
