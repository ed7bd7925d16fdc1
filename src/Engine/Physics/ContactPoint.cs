using System.Numerics;

namespace BrikHill.Engine.Physics;

/// <summary>
/// One point where two colliders touch, seen from the collider receiving the message:
/// <see cref="normal"/> points from the other collider towards this one.
/// </summary>
public readonly struct ContactPoint(Vector3 point, Vector3 normal, float separation)
{
    /// <summary>World point midway between the two surfaces.</summary>
    public Vector3 point { get; } = point;

    /// <summary>Unit normal from the other collider towards this one.</summary>
    public Vector3 normal { get; } = normal;

    /// <summary>Distance between the surfaces along the normal; negative while they overlap.</summary>
    public float separation { get; } = separation;

    /// <summary>The same point seen from the other collider.</summary>
    internal ContactPoint Mirrored() => new(point, -normal, separation);
}
