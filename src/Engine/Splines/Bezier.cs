using System.Numerics;

namespace BrikHill.Engine.Splines;

/// <summary>One cubic Bezier piece: from <see cref="start"/> to <see cref="end"/>, pulled towards the two handles.</summary>
internal readonly struct Bezier(Vector3 start, Vector3 startHandle, Vector3 endHandle, Vector3 end)
{
    // Below this squared length a derivative carries no usable direction.
    const float DegenerateSquared = 1e-12f;

    public readonly Vector3 start = start;
    public readonly Vector3 startHandle = startHandle;
    public readonly Vector3 endHandle = endHandle;
    public readonly Vector3 end = end;

    /// <summary>The corner of the box around the control points with the smallest coordinates; the curve lies inside the box.</summary>
    public Vector3 boundsMin => Vector3.Min(Vector3.Min(start, startHandle), Vector3.Min(endHandle, end));

    /// <summary>The corner of the box around the control points with the largest coordinates.</summary>
    public Vector3 boundsMax => Vector3.Max(Vector3.Max(start, startHandle), Vector3.Max(endHandle, end));

    public Vector3 Point(float t)
    {
        var u = 1f - t;
        return u * u * u * start + 3f * u * u * t * startHandle + 3f * u * t * t * endHandle + t * t * t * end;
    }

    public Vector3 Derivative(float t)
    {
        var u = 1f - t;
        return 3f * u * u * (startHandle - start) + 6f * u * t * (endHandle - startHandle) + 3f * t * t * (end - endHandle);
    }

    public Vector3 SecondDerivative(float t) =>
        6f * (1f - t) * (endHandle - 2f * startHandle + start) + 6f * t * (end - 2f * endHandle + startHandle);

    /// <summary>
    /// The direction of travel, not normalised. A handle on its point stops the curve there (the
    /// derivative vanishes), so the direction is taken from the next derivative that does not,
    /// which is where the curve heads as it leaves or reaches that spot; the chord when even those
    /// vanish. Zero only when all four points coincide.
    /// </summary>
    public Vector3 Direction(float t)
    {
        var derivative = Derivative(t);
        if (derivative.LengthSquared() > DegenerateSquared)
            return derivative;
        // Arriving at the end, the curve moves against the second derivative.
        var second = SecondDerivative(t);
        if (second.LengthSquared() > DegenerateSquared)
            return t < 1f ? second : -second;
        var third = end - start + 3f * (startHandle - endHandle);
        return third.LengthSquared() > DegenerateSquared ? third : end - start;
    }
}
