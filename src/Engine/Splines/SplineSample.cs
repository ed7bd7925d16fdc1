using System.Numerics;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Engine.Splines;

/// <summary>A place on a spline, in world space.</summary>
public record struct SplineSample
{
    /// <summary>The point on the spline.</summary>
    public Vector3 position;

    /// <summary>The unit direction of travel.</summary>
    public Vector3 forward;

    /// <summary>The unit up direction, at right angles to <see cref="forward"/>.</summary>
    public Vector3 up;

    /// <summary>Where along the spline, 0 to 1 in proportion to distance.</summary>
    public double percent;

    /// <summary>The size interpolated between the neighbouring points.</summary>
    public float size;

    /// <summary>The colour interpolated between the neighbouring points.</summary>
    public Color color;

    /// <summary>The unit right direction.</summary>
    public readonly Vector3 right => Vector3.Cross(up, forward);

    /// <summary>The rotation that looks along <see cref="forward"/> with <see cref="up"/> as up.</summary>
    public readonly Quaternion rotation => Rotations.LookRotation(forward, up);
}
