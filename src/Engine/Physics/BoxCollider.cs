/*
 * Supplies the box geometry behind Collider. Creating, resizing and measuring all go through
 * Dimensions, so the solver's shape and the reported bounds agree on scale and minimum thickness.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace BrikHill.Engine.Physics;

/// <summary>A box collider: <see cref="size"/> is the full size along each local axis.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 sizeField = Vector3.One;

    /// <summary>Full size along the local axes, before the object's scale.</summary>
    public Vector3 size
    {
        get => sizeField;
        set
        {
            PhysicsArguments.FiniteNonNegative(value, nameof(value));
            sizeField = value;
            GeometryChanged();
        }
    }

    /// <summary>
    /// Thick drops the sign and applies the minimum: side 2 at scale -3 gives 6, side 0 gives
    /// 0.001.
    /// </summary>
    JVector Dimensions(Vector3 scale) => new(Thick(sizeField.X * scale.X), Thick(sizeField.Y * scale.Y), Thick(sizeField.Z * scale.Z));

    internal override RigidBodyShape CreateShape(Vector3 scale) => new ColliderBox(this, Dimensions(scale));

    internal override void Resize(RigidBodyShape target, Vector3 scale) => ((BoxShape)target).Size = Dimensions(scale);

    internal override Vector3 WorldExtents(Quaternion rotation, Vector3 scale)
    {
        Vector3 half = Dimensions(scale) * 0.5f;
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        // Absolute entries add up each side's greatest reach along a world axis: half sides of 1
        // turned 45 degrees about Y reach about 1.414 on X and Z, 1 on Y.
        return new Vector3(
            MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y + MathF.Abs(m.M31) * half.Z,
            MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z,
            MathF.Abs(m.M13) * half.X + MathF.Abs(m.M23) * half.Y + MathF.Abs(m.M33) * half.Z);
    }
}
