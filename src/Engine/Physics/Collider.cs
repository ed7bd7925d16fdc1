using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace BrikHill.Engine.Physics;

/// <summary>
/// A shape that collides. With no enabled <see cref="Rigidbody"/> on its object or above it the
/// collider is static; otherwise it is part of the nearest body, which moves it. A trigger never
/// pushes anything: it reports colliders entering and leaving it. Sizes follow the object's
/// world scale.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>No shape gets thinner than this, so a collider scaled to zero stays usable.</summary>
    internal const float MinimumExtent = 1e-3f;

    Vector3 centerField;
    bool isTriggerField;

    // The world's bookkeeping; a copy made by Instantiate starts outside the world.
    [NotCopied] internal int id;
    [NotCopied] internal Rigidbody? owner;
    [NotCopied] internal RigidBodyShape? shape;
    [NotCopied] internal RigidBody? staticBody;
    [NotCopied] internal TriggerProxy? triggerProxy;
    [NotCopied] internal ColliderPose pose;
    [NotCopied] internal Matrix4x4 syncedMatrix;
    [NotCopied] internal int syncedVersion = -1;
    [NotCopied] internal int solverLayer;
    [NotCopied] internal bool solverTrigger;
    [NotCopied] internal bool pending;
    [NotCopied] internal bool geometryChanged;

    /// <summary>The world's search count when the shape was last made, moved or resized: pairs searched before then no longer hold.</summary>
    [NotCopied] internal int shapeChangedInStep;

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector3 center
    {
        get => centerField;
        set
        {
            PhysicsArguments.Finite(value, nameof(value));
            centerField = value;
            GeometryChanged();
        }
    }

    /// <summary>A trigger reports overlaps and never pushes.</summary>
    public bool isTrigger
    {
        get => isTriggerField;
        set
        {
            if (isTriggerField == value)
                return;
            isTriggerField = value;
            GeometryChanged();
        }
    }

    /// <summary>The body this collider moves with: the nearest enabled one on its object or a parent; null when static.</summary>
    public Rigidbody? attachedRigidbody => Rigidbody.Nearest(transform);

    /// <summary>The world-space box around the shape, from the object's current transform.</summary>
    public Bounds bounds
    {
        get
        {
            var t = transform;
            return new Bounds(t.TransformPoint(centerField), 2f * WorldExtents(t.rotation * axisRotation, t.lossyScale));
        }
    }

    /// <summary>Turns the shape's own axis (Jitter's capsules run along Y) onto the collider's.</summary>
    internal virtual Quaternion axisRotation => Quaternion.Identity;

    internal abstract RigidBodyShape CreateShape(Vector3 scale);

    /// <summary>Resizes a shape made by <see cref="CreateShape"/> for a new scale or size.</summary>
    internal abstract void Resize(RigidBodyShape target, Vector3 scale);

    /// <summary>Half the size of the world box around the shape turned by <paramref name="rotation"/>.</summary>
    internal abstract Vector3 WorldExtents(Quaternion rotation, Vector3 scale);

    protected override void OnEnable() => gameObject.runtime.Physics.MarkPending(this);

    protected override void OnDisable() => gameObject.runtime.Physics.MarkPending(this);

    protected override void OnTransformParentChanged() => gameObject.runtime.Physics.MarkPending(this);

    /// <summary>Called by the shape's setters: the world rebuilds the shape before it is next used.</summary>
    private protected void GeometryChanged()
    {
        geometryChanged = true;
        if (shape is not null)
            gameObject.runtime.Physics.MarkPending(this);
    }

    internal static float MaxAbs(float a, float b) => MathF.Max(MathF.Abs(a), MathF.Abs(b));

    internal static float Thick(float value) => MathF.Max(MathF.Abs(value), MinimumExtent);
}
