using System.Numerics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Physics;

public sealed partial class Rigidbody
{
    // Velocities the game set: a kinematic body moves by them; a body outside the world starts with them.
    [NotCopied] Vector3 velocityField;
    [NotCopied] Vector3 angularVelocityField;

    // Transform sync: what the transform and the body held after the last step, so a change made by
    // the game is told apart from the world's own write.
    [NotCopied] internal Vector3 syncedPosition;
    [NotCopied] internal Quaternion syncedRotation;
    [NotCopied] internal Vector3 bodyPosition;
    [NotCopied] internal Quaternion bodyRotation;
    [NotCopied] internal Vector3? targetPosition;
    [NotCopied] internal Quaternion? targetRotation;
    [NotCopied] bool driven;
    [NotCopied] Vector3 pendingAcceleration;
    [NotCopied] internal Vector3 velocityBeforeStep;

    /// <summary>Linear velocity in m/s. A kinematic body moves by the velocity it is given.</summary>
    public Vector3 velocity
    {
        get => body is not null && !driven ? body.Velocity : velocityField;
        set
        {
            PhysicsArguments.Finite(value, nameof(value));
            velocityField = value;
            if (body is null)
                return;
            body.Velocity = value;
            if (value != Vector3.Zero)
                body.SetActivationState(true);
        }
    }

    /// <summary>Angular velocity in rad/s about world axes.</summary>
    public Vector3 angularVelocity
    {
        get => body is not null && !driven ? body.AngularVelocity : angularVelocityField;
        set
        {
            PhysicsArguments.Finite(value, nameof(value));
            angularVelocityField = value;
            if (body is null)
                return;
            body.AngularVelocity = value;
            if (value != Vector3.Zero)
                body.SetActivationState(true);
        }
    }

    /// <summary>The body's position; setting it teleports the body and its transform (nothing is pushed).</summary>
    public Vector3 position
    {
        get => body?.Position ?? transform.position;
        set
        {
            PhysicsArguments.Finite(value, nameof(value));
            transform.position = value;
            targetPosition = null;
            syncedPosition = transform.position;
            if (body is null)
                return;
            body.Position = value;
            bodyPosition = value;
        }
    }

    /// <summary>The body's rotation; setting it teleports the body and its transform.</summary>
    public Quaternion rotation
    {
        get => body?.Orientation ?? transform.rotation;
        set
        {
            value = PhysicsArguments.Rotation(value, nameof(value));
            transform.rotation = value;
            targetRotation = null;
            syncedRotation = transform.rotation;
            if (body is null)
                return;
            body.Orientation = value;
            bodyRotation = value;
        }
    }

    /// <summary>
    /// Force and Acceleration act over the next fixed step; Impulse and VelocityChange change the
    /// velocity at once. Only dynamic bodies in the world respond.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        PhysicsArguments.Finite(force, nameof(force));
        if (!Enum.IsDefined(mode))
            throw new ArgumentOutOfRangeException(nameof(mode), mode, "Unknown force mode.");
        if (body is null || isKinematicField)
            return;
        switch (mode)
        {
            case ForceMode.Force:
                pendingAcceleration += force / massField;
                break;
            case ForceMode.Acceleration:
                pendingAcceleration += force;
                break;
            case ForceMode.Impulse:
                body.Velocity = (Vector3)body.Velocity + force / massField;
                break;
            default:
                body.Velocity = (Vector3)body.Velocity + force;
                break;
        }
        body.SetActivationState(true);
    }

    /// <summary>A kinematic body goes there over the next fixed step, pushing what is in the way; a dynamic one is teleported.</summary>
    public void MovePosition(Vector3 target)
    {
        PhysicsArguments.Finite(target, nameof(target));
        if (body is not null && isKinematicField)
            targetPosition = target;
        else
            position = target;
    }
}
