using System.Numerics;

namespace BrikHill.Engine.Mathematics;

/// <summary>An axis-aligned box given by its centre and size.</summary>
public readonly record struct Bounds(Vector3 center, Vector3 size)
{
    /// <summary>Half the size.</summary>
    public Vector3 extents => size * 0.5f;

    /// <summary>The corner with the smallest coordinates.</summary>
    public Vector3 min => center - extents;

    /// <summary>The corner with the largest coordinates.</summary>
    public Vector3 max => center + extents;

    /// <summary>The box between two corners.</summary>
    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    /// <summary>The smallest axis-aligned box around this box moved, turned and scaled by <paramref name="matrix"/>.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var s = size;
        return new Bounds(
            Vector3.Transform(center, matrix),
            new Vector3(
                MathF.Abs(matrix.M11) * s.X + MathF.Abs(matrix.M21) * s.Y + MathF.Abs(matrix.M31) * s.Z,
                MathF.Abs(matrix.M12) * s.X + MathF.Abs(matrix.M22) * s.Y + MathF.Abs(matrix.M32) * s.Z,
                MathF.Abs(matrix.M13) * s.X + MathF.Abs(matrix.M23) * s.Y + MathF.Abs(matrix.M33) * s.Z));
    }

    /// <summary>True when the point is inside or on the box.</summary>
    public bool Contains(Vector3 point) =>
        point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y && point.Z >= min.Z && point.Z <= max.Z;

    /// <summary>True when the boxes overlap or touch.</summary>
    public bool Intersects(Bounds other) =>
        min.X <= other.max.X && max.X >= other.min.X &&
        min.Y <= other.max.Y && max.Y >= other.min.Y &&
        min.Z <= other.max.Z && max.Z >= other.min.Z;
}
