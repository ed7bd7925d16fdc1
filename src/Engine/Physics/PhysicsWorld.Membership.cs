/*
 * Turns queued requests into bodies and shapes in Jitter, and takes them out again. MarkPending
 * fills two queues; Flush settles bodies first, then sends each queued collider through Resolve,
 * which picks Attach, Detach or Refresh, and finally updates the mass of changed bodies. A
 * collider with an owner adds its shape to that body, while one without gets a static body of its
 * own. The shape map, the trigger tree, the static list and each body's collider list must change
 * together with the shape. Changes here also set the flags that make WriteBack search overlaps
 * again.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace BrikHill.Engine.Physics;

// Joining and leaving the world. Components only ask (when enabled, disabled, reparented or
// reshaped); the world answers in Flush, before each step and each query, so a stack of
// colliders made in one frame rebuilds its body once.
internal sealed partial class PhysicsWorld
{
    readonly List<Rigidbody> pendingBodies = [];
    readonly List<Collider> pendingColliders = [];
    /// <summary>
    /// Scratch list for AddBody, which only queues colliders while walking it, so no nested call
    /// refills it.
    /// </summary>
    readonly List<Collider> subtreeColliders = [];
    int lastBodyId;
    int lastColliderId;

    public void MarkPending(Rigidbody rb)
    {
        // The flag keeps an object in the queue at most once; Flush clears it before handling the
        // object, so later work can queue it again.
        if (rb.pending)
            return;
        rb.pending = true;
        pendingBodies.Add(rb);
    }

    public void MarkPending(Collider collider)
    {
        if (collider.pending)
            return;
        collider.pending = true;
        pendingColliders.Add(collider);
    }

    /// <summary>Applies every pending registration, removal and reshape.</summary>
    public void Flush()
    {
        if (pendingBodies.Count == 0 && pendingColliders.Count == 0)
            return;
        // A foreach throws if its list grows, so nothing called from here may mark a body pending;
        // AddBody and RemoveBody queue only colliders.
        foreach (var rb in pendingBodies)
        {
            rb.pending = false;
            var wanted = rb.isActiveAndEnabled;
            if (wanted && rb.body is null)
                AddBody(rb);
            else if (!wanted && rb.body is not null)
                RemoveBody(rb);
        }
        pendingBodies.Clear();
        // Adding a body marks the colliders below it, so the list can grow while it is walked.
        for (var i = 0; i < pendingColliders.Count; i++)
        {
            var collider = pendingColliders[i];
            collider.pending = false;
            Resolve(collider);
        }
        pendingColliders.Clear();
        // Runs after the last collider, so a body that gained ten shapes in this flush gets its
        // mass set once.
        foreach (var rb in bodies)
            UpdateMass(rb);
    }

    void AddBody(Rigidbody rb)
    {
        var body = jitter.CreateRigidBody();
        var t = rb.transform;
        body.Position = t.position;
        body.Orientation = t.rotation;
        rb.body = body;
        rb.id = ++lastBodyId;
        rb.Configure(body);
        rb.syncedPosition = t.position;
        rb.syncedRotation = t.rotation;
        rb.bodyPosition = body.Position;
        rb.bodyRotation = body.Orientation;
        rb.massDirty = true;
        rb.forceQuery = true;
        bodies.Add(rb);
        subtreeColliders.Clear();
        // Colliders below may now be static or on a body further up; queueing them lets Resolve
        // choose the nearest body again.
        rb.gameObject.GetComponentsInChildren(subtreeColliders);
        foreach (var collider in subtreeColliders)
            MarkPending(collider);
    }

    void RemoveBody(Rigidbody rb)
    {
        // The body takes its shapes out of Jitter's world with it.
        foreach (var collider in rb.colliders)
        {
            colliderByShape.Remove(collider.shape!.ShapeId);
            if (collider.triggerProxy is not null)
                triggerTree.Remove(collider);
            collider.shape = null;
            collider.owner = null;
            // With shape and owner null, the collider goes through Attach later in the same flush,
            // onto another body above it or as a static one.
            MarkPending(collider);
        }
        rb.colliders.Clear();
        jitter.Remove(rb.body!);
        bodies.Remove(rb);
        rb.Released();
    }

    /// <summary>Puts the collider where it belongs now: out of the world, static, or on its nearest body.</summary>
    void Resolve(Collider collider)
    {
        var wanted = collider.isActiveAndEnabled;
        var owner = wanted ? Rigidbody.Nearest(collider.transform) : null;
        // The owner may be enabled yet still without a body. AddBody then queues this collider
        // again, as its flag is already cleared; the second visit finds it attached and Refresh
        // returns at once.
        if (owner is not null && owner.body is null)
            AddBody(owner);
        // Null owners compare equal, so a static collider that still has no body above it stays
        // attached.
        if (collider.shape is not null && (!wanted || owner != collider.owner))
            Detach(collider);
        if (!wanted)
            return;
        if (collider.shape is null)
            Attach(collider, owner);
        else
            Refresh(collider);
    }

    void Attach(Collider collider, Rigidbody? owner)
    {
        // Ids start at 1, so 0 means never attached. The id survives Detach, which keeps contact
        // keys and the order within a pair stable when a collider changes owner.
        if (collider.id == 0)
            collider.id = ++lastColliderId;
        collider.owner = owner;
        collider.solverLayer = collider.gameObject.layer;
        collider.solverTrigger = collider.isTrigger;
        collider.geometryChanged = false;
        collider.shapeChangedInStep = searchCount;
        RigidBodyShape shape;
        if (owner is null)
        {
            var pose = ColliderPose.InWorld(collider);
            shape = collider.CreateShape(pose.scale);
            var body = jitter.CreateRigidBody();
            body.AddShape(shape);
            body.MotionType = MotionType.Static;
            body.Position = pose.position;
            body.Orientation = pose.rotation * collider.axisRotation;
            collider.pose = pose;
            // Records the transform this pose came from, so SyncStatics skips the collider until
            // its object changes.
            collider.syncedMatrix = collider.transform.localToWorldMatrix;
            collider.syncedVersion = collider.transform.worldVersion;
            collider.staticBody = body;
            staticColliders.Add(collider);
            // A new static shape may overlap sleeping bodies, which WriteBack would otherwise
            // leave out of the search.
            searchEveryBody = true;
        }
        else
        {
            var pose = ColliderPose.InBody(collider, owner.transform);
            shape = IsOffset(collider, owner)
                ? new OffsetColliderShape(collider, collider.CreateShape(pose.scale), pose.position, JitterMath.ToMatrix(pose.rotation * collider.axisRotation))
                : collider.CreateShape(pose.scale);
            // Preserve leaves the mass alone for each added shape; BodyShapesChanged marks it
            // dirty and UpdateMass sets it later.
            owner.body!.AddShape(shape, MassInertiaUpdateMode.Preserve);
            owner.colliders.Add(collider);
            collider.pose = pose;
            BodyShapesChanged(owner);
        }
        collider.shape = shape;
        colliderByShape[shape.ShapeId] = collider;
        if (collider.solverTrigger)
            triggerTree.Add(collider);
    }

    void Detach(Collider collider)
    {
        colliderByShape.Remove(collider.shape!.ShapeId);
        if (collider.triggerProxy is not null)
            triggerTree.Remove(collider);
        if (collider.staticBody is not null)
        {
            jitter.Remove(collider.staticBody);
            collider.staticBody = null;
            staticColliders.Remove(collider);
            searchEveryBody = true;
        }
        else if (collider.owner is { body: not null } owner)
        {
            owner.body.RemoveShape(collider.shape, MassInertiaUpdateMode.Preserve);
            owner.colliders.Remove(collider);
            BodyShapesChanged(owner);
        }
        collider.shape = null;
        collider.owner = null;
    }

    /// <summary>Applies a changed trigger flag, size, centre or axis to a collider that stays where it is.</summary>
    void Refresh(Collider collider)
    {
        // Only geometry changes are handled here; moved transforms are picked up by SyncStatics
        // and SyncBodies.
        if (!collider.geometryChanged)
            return;
        collider.geometryChanged = false;
        var owner = collider.owner;
        // The wrapper cannot be added or dropped in place. If a plain shape's centre goes from
        // zero to (0, 1, 0), IsOffset turns true and the shape must be replaced; Attach then also
        // reads the new trigger flag.
        if (owner is not null && (collider.shape is OffsetColliderShape) != IsOffset(collider, owner))
        {
            Detach(collider);
            Attach(collider, owner);
            return;
        }
        if (collider.solverTrigger != collider.isTrigger)
        {
            collider.solverTrigger = collider.isTrigger;
            if (collider.solverTrigger)
                triggerTree.Add(collider);
            else
                triggerTree.Remove(collider);
            ForgetContacts(collider);
        }
        Reshape(collider, owner is null ? ColliderPose.InWorld(collider) : ColliderPose.InBody(collider, owner.transform));
    }

    /// <summary>Only a collider on the body's own object, centred, along its own axis, needs no offset.</summary>
    static bool IsOffset(Collider collider, Rigidbody owner) =>
        collider.transform != owner.transform || collider.center != default || collider.axisRotation != Quaternion.Identity;

    /// <summary>
    /// Needs an owner with a live body. The mass waits for UpdateMass and the search for WriteBack,
    /// but the body wakes now.
    /// </summary>
    void BodyShapesChanged(Rigidbody owner)
    {
        owner.massDirty = true;
        owner.forceQuery = true;
        owner.body!.SetActivationState(true);
    }

    void UpdateMass(Rigidbody rb)
    {
        if (!rb.massDirty)
            return;
        rb.massDirty = false;
        rb.body!.SetMassInertia(rb.mass);
    }
}
