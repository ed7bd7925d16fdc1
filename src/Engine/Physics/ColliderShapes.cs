using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace BrikHill.Engine.Physics;

/// <summary>A Jitter shape that knows the collider it stands for, so filters and contacts find it without a lookup.</summary>
internal interface IColliderShape
{
    Collider collider { get; }
}

internal sealed class ColliderBox(Collider collider, JVector size) : BoxShape(size), IColliderShape
{
    public Collider collider { get; } = collider;
}

internal sealed class ColliderSphere(Collider collider, float radius) : SphereShape(radius), IColliderShape
{
    public Collider collider { get; } = collider;
}

internal sealed class ColliderCapsule(Collider collider, float radius, float length) : CapsuleShape(radius, length), IColliderShape
{
    public Collider collider { get; } = collider;
}

/// <summary>A collider placed off its body's origin (a child object, a centre, a turned capsule).</summary>
internal sealed class OffsetColliderShape(Collider collider, RigidBodyShape inner, JVector translation, JMatrix rotation)
    : TransformedShape(inner, translation, rotation), IColliderShape
{
    public Collider collider { get; } = collider;
}
