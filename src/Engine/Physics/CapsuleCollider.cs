using System.Numerics;
using Jitter2.Collision.Shapes;

namespace BrikHill.Engine.Physics;

/// <summary>
/// A capsule collider along local X, Y or Z (<see cref="direction"/> 0, 1 or 2).
/// <see cref="height"/> is the whole length, caps included; a height under two radii gives a sphere.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    static readonly Quaternion AlongX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
    static readonly Quaternion AlongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    float radiusField = 0.5f;
    float heightField = 2f;
    int directionField = 1;

    /// <summary>Radius of the caps and the cylinder, before the object's scale.</summary>
    public float radius
    {
        get => radiusField;
        set
        {
            PhysicsArguments.FiniteNonNegative(value, nameof(value));
            radiusField = value;
            GeometryChanged();
        }
    }

    /// <summary>Whole length along <see cref="direction"/>, caps included, before the object's scale.</summary>
    public float height
    {
        get => heightField;
        set
        {
            PhysicsArguments.FiniteNonNegative(value, nameof(value));
            heightField = value;
            GeometryChanged();
        }
    }

    /// <summary>The local axis the capsule runs along: 0 = X, 1 = Y, 2 = Z.</summary>
    public int direction
    {
        get => directionField;
        set
        {
            if (value is < 0 or > 2)
                throw new ArgumentOutOfRangeException(nameof(value), value, "The direction is 0 (X), 1 (Y) or 2 (Z).");
            directionField = value;
            GeometryChanged();
        }
    }

    internal override Quaternion axisRotation => directionField switch
    {
        0 => AlongX,
        2 => AlongZ,
        _ => Quaternion.Identity,
    };

    (float Radius, float Length) Dimensions(Vector3 scale)
    {
        var (along, across) = directionField switch
        {
            0 => (scale.X, MaxAbs(scale.Y, scale.Z)),
            2 => (scale.Z, MaxAbs(scale.X, scale.Y)),
            _ => (scale.Y, MaxAbs(scale.X, scale.Z)),
        };
        var r = Thick(radiusField * across);
        return (r, MathF.Max(heightField * MathF.Abs(along) - 2f * r, 0f));
    }

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        var (r, length) = Dimensions(scale);
        return new ColliderCapsule(this, r, length);
    }

    internal override void Resize(RigidBodyShape target, Vector3 scale)
    {
        var capsule = (CapsuleShape)target;
        var (r, length) = Dimensions(scale);
        capsule.Radius = r;
        capsule.Length = length;
    }

    internal override Vector3 WorldExtents(Quaternion rotation, Vector3 scale)
    {
        var (r, length) = Dimensions(scale);
        var axis = Vector3.Abs(Vector3.Transform(Vector3.UnitY, rotation)) * (length * 0.5f);
        return axis + new Vector3(r);
    }
}
