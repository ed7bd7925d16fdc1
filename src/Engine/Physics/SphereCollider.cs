/*
 * Derives one scaled radius from the stored radius and the object's scale, and uses it to create
 * the physics shape, resize it in place and report world extents, so the three agree.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace BrikHill.Engine.Physics;

/// <summary>A sphere collider; a scaled object scales the radius by its largest axis.</summary>
public sealed class SphereCollider : Collider
{
    float radiusField = 0.5f;

    /// <summary>Radius before the object's scale.</summary>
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

    float ScaledRadius(Vector3 scale) => Thick(radiusField * MaxAbs(MaxAbs(scale.X, scale.Y), scale.Z));

    internal override RigidBodyShape CreateShape(Vector3 scale) => new ColliderSphere(this, ScaledRadius(scale));

    internal override void Resize(RigidBodyShape target, Vector3 scale) => ((SphereShape)target).Radius = ScaledRadius(scale);

    /// <summary>
    /// Rotation is ignored because a sphere reaches equally far along each axis.
    /// </summary>
    internal override Vector3 WorldExtents(Quaternion rotation, Vector3 scale) => new(ScaledRadius(scale));
}
