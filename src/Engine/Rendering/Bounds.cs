using System.Numerics;

namespace BrikHill.Engine.Rendering;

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
}
