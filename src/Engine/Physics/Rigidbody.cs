using System.Numerics;
using BrikHill.Engine.Scenes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace BrikHill.Engine.Physics;

/// <summary>
/// Puts its object under the physics world's control. Colliders on the object and its children
/// (down to any other body) form its shape. A dynamic body falls and is pushed; a kinematic one
/// moves only as the game says (by its velocity, by MovePosition, or by moving the transform) and
/// pushes dynamic bodies out of its way. After every fixed step the body's pose is written to the
/// transform; a transform the game moved since then teleports a dynamic body, and drives a
/// kinematic one there over the next step instead of its velocity. Disabling the body takes it
/// out of the world and leaves its colliders static; it comes back at rest.
/// </summary>
public sealed partial class Rigidbody : Component
{
    /// <summary>Jitter's resting speed, in m/s and rad/s.</summary>
    public const float DefaultSleepThreshold = 0.31622776f;

    // Jitter's own angular damping; linear damping is off so a thrown body keeps its speed.
    internal const float AngularDamping = 0.005f;
    static readonly TimeSpan RestTime = TimeSpan.FromSeconds(1);
    // Jitter cannot read TimeSpan.MaxValue back.
    internal static readonly TimeSpan NeverRests = TimeSpan.FromDays(365);

    bool isKinematicField;
    bool useGravityField = true;
    float massField = 1f;
    RigidbodyConstraints constraintsField;
    float sleepThresholdField = DefaultSleepThreshold;

    // The world's bookkeeping; a copy made by Instantiate starts outside the world.
    [NotCopied] internal RigidBody? body;
    [NotCopied] internal readonly List<Collider> colliders = [];
    [NotCopied] internal int id;
    [NotCopied] internal bool pending;
    [NotCopied] internal bool massDirty;

    // Whether this step's overlap search looks around the body: always when it is awake, and once
    // more after it was teleported, reshaped or switched.
    [NotCopied] internal bool forceQuery;
    [NotCopied] internal bool queried;

    // The pose the contact searches last saw the body at, and the search count when that pose or its shapes last changed.
    [NotCopied] internal JVector searchedPosition;
    [NotCopied] internal JQuaternion searchedRotation;
    [NotCopied] internal int poseChangedInStep;

    /// <summary>
    /// A kinematic body ignores gravity and forces. Switching to kinematic stops the body (set its
    /// velocity afterwards to move it); switching back keeps the velocity it moved with.
    /// </summary>
    public bool isKinematic
    {
        get => isKinematicField;
        set
        {
            if (isKinematicField == value)
                return;
            isKinematicField = value;
            pendingAcceleration = Vector3.Zero;
            targetPosition = null;
            targetRotation = null;
            if (value)
            {
                velocityField = Vector3.Zero;
                angularVelocityField = Vector3.Zero;
            }
            if (body is null)
                return;
            body.AllowedMotion = AllowedMotion();
            if (value)
            {
                body.MotionType = MotionType.Kinematic;
                body.Velocity = Vector3.Zero;
                body.AngularVelocity = Vector3.Zero;
            }
            else
            {
                body.MotionType = MotionType.Dynamic;
                body.AffectedByGravity = useGravityField;
                body.SetActivationState(true);
            }
            forceQuery = true;
        }
    }

    /// <summary>Whether gravity pulls the body while it is dynamic.</summary>
    public bool useGravity
    {
        get => useGravityField;
        set
        {
            useGravityField = value;
            if (body is null)
                return;
            body.AffectedByGravity = value;
            body.SetActivationState(true);
        }
    }

    /// <summary>The body's mass in kilograms; its colliders share it, and their inertia is scaled to match.</summary>
    public float mass
    {
        get => massField;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "A mass must be more than zero, and finite.");
            massField = value;
            body?.SetMassInertia(value);
        }
    }

    /// <summary>World axes a dynamic body may not move along or turn about; FreezeRotation keeps a character upright. Kinematic bodies go where they are told.</summary>
    public RigidbodyConstraints constraints
    {
        get => constraintsField;
        set
        {
            if ((value & ~RigidbodyConstraints.FreezeAll) != 0)
                throw new ArgumentOutOfRangeException(nameof(value), value, "Unknown constraint flags.");
            constraintsField = value;
            if (body is not null)
                body.AllowedMotion = AllowedMotion();
        }
    }

    /// <summary>Speed (m/s, and rad/s for turning) under which a resting body falls asleep after a second; 0 keeps it awake.</summary>
    public float sleepThreshold
    {
        get => sleepThresholdField;
        set
        {
            PhysicsArguments.FiniteNonNegative(value, nameof(value));
            sleepThresholdField = value;
            if (body is not null)
                ApplySleepThreshold(body);
        }
    }

    /// <summary>True while the world has put the body to sleep (it wakes when touched or moved).</summary>
    public bool IsSleeping() => body is not null && !body.IsActive;

    /// <summary>Wakes a sleeping body at the next step.</summary>
    public void WakeUp() => body?.SetActivationState(true);

    /// <summary>The nearest enabled body on <paramref name="from"/>'s object or a parent.</summary>
    internal static Rigidbody? Nearest(Transform from)
    {
        for (var t = from; t is not null; t = t.parent)
        {
            var components = t.gameObject.components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Rigidbody { isActiveAndEnabled: true } found)
                    return found;
            }
        }
        return null;
    }

    /// <summary>Gives a new Jitter body this component's settings.</summary>
    internal void Configure(RigidBody target)
    {
        target.MotionType = isKinematicField ? MotionType.Kinematic : MotionType.Dynamic;
        target.AffectedByGravity = useGravityField;
        target.AllowedMotion = AllowedMotion();
        target.Damping = (0f, AngularDamping);
        ApplySleepThreshold(target);
        target.Velocity = velocityField;
        target.AngularVelocity = angularVelocityField;
    }

    /// <summary>The body left the world: it comes back at rest.</summary>
    internal void Released()
    {
        body = null;
        velocityField = Vector3.Zero;
        angularVelocityField = Vector3.Zero;
        pendingAcceleration = Vector3.Zero;
        targetPosition = null;
        targetRotation = null;
    }

    void ApplySleepThreshold(RigidBody target)
    {
        target.DeactivationThreshold = (sleepThresholdField, sleepThresholdField);
        target.DeactivationTime = sleepThresholdField > 0f ? RestTime : NeverRests;
    }

    MotionAxes AllowedMotion()
    {
        var axes = MotionAxes.All;
        if (isKinematicField)
            return axes;
        var frozen = constraintsField;
        if ((frozen & RigidbodyConstraints.FreezePositionX) != 0)
            axes &= ~MotionAxes.LinearX;
        if ((frozen & RigidbodyConstraints.FreezePositionY) != 0)
            axes &= ~MotionAxes.LinearY;
        if ((frozen & RigidbodyConstraints.FreezePositionZ) != 0)
            axes &= ~MotionAxes.LinearZ;
        if ((frozen & RigidbodyConstraints.FreezeRotationX) != 0)
            axes &= ~MotionAxes.AngularX;
        if ((frozen & RigidbodyConstraints.FreezeRotationY) != 0)
            axes &= ~MotionAxes.AngularY;
        if ((frozen & RigidbodyConstraints.FreezeRotationZ) != 0)
            axes &= ~MotionAxes.AngularZ;
        return axes;
    }

    protected override void OnEnable() => gameObject.runtime.Physics.MarkPending(this);

    protected override void OnDisable() => gameObject.runtime.Physics.MarkPending(this);
}
