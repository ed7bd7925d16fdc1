using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Splines;

/// <summary>
/// A control point of a <see cref="Spline"/>. The handles are positions, not offsets:
/// <paramref name="tangent"/> shapes the piece arriving at the point, <paramref name="tangent2"/> the piece leaving it.
/// </summary>
/// <param name="type">How the handles relate when edited.</param>
/// <param name="position">Where the spline passes.</param>
/// <param name="color">The colour the spline has here.</param>
/// <param name="normal">The up direction the spline has here.</param>
/// <param name="size">The width or thickness the spline has here.</param>
/// <param name="tangent">The position of the back handle.</param>
/// <param name="tangent2">The position of the front handle.</param>
public record struct SplinePoint(
    SplinePointType type,
    Vector3 position,
    Color color,
    Vector3 normal,
    float size,
    Vector3 tangent,
    Vector3 tangent2)
{
    /// <summary>A white point of size 1 facing up, with both handles on the point.</summary>
    public SplinePoint(Vector3 position)
        : this(SplinePointType.SmoothMirrored, position, Color.white, Vector3.UnitY, 1f, position, position)
    {
    }

    internal readonly SplinePoint ToWorld(Transform frame) => this with
    {
        position = frame.TransformPoint(position),
        normal = frame.TransformDirection(normal),
        tangent = frame.TransformPoint(tangent),
        tangent2 = frame.TransformPoint(tangent2),
    };

    internal readonly SplinePoint ToLocal(Transform frame) => this with
    {
        position = frame.InverseTransformPoint(position),
        normal = frame.InverseTransformDirection(normal),
        tangent = frame.InverseTransformPoint(tangent),
        tangent2 = frame.InverseTransformPoint(tangent2),
    };
}
