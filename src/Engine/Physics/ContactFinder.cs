using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace BrikHill.Engine.Physics;

/// <summary>
/// Finds, after a step, every pair of colliders that touch. Contacts with a dynamic body come
/// from the solver. The rest the solver never sees, so the world searches for them itself:
/// overlaps with triggers, and a kinematic body against static or kinematic colliders. A body
/// that sleeps has not moved, so its searched pairs carry over instead of being searched again
/// (until static colliders or layer rules change). A searched pair whose two shapes have neither
/// moved nor changed since it was found is taken as it was, rather than run through the narrow
/// phase again with the same result.
/// </summary>
internal sealed class ContactFinder(PhysicsWorld world, World jitter)
{
    readonly List<IDynamicTreeProxy> candidates = [];

    public void Collect(ContactFrame previous, ContactFrame current)
    {
        current.Clear();
        FromSolver(current);
        CarryOver(previous, current);
        Search(previous, current);
        current.Sort();
        world.searchEveryBody = false;
    }

    void FromSolver(ContactFrame frame)
    {
        var contacts = jitter.RawData.Contacts;
        for (var i = 0; i < contacts.Length; i++)
        {
            ref var data = ref contacts[i];
            if (!world.colliderByShape.TryGetValue(data.Key.Key1, out var first) ||
                !world.colliderByShape.TryGetValue(data.Key.Key2, out var second))
                continue;
            // Pairs without a dynamic body are the search's, even if Jitter kept a contact from before a switch.
            if (IsNotDynamic(first) && IsNotDynamic(second))
                continue;
            if (!first.shape!.RigidBody.Handle.Equals(data.Body1))
                (first, second) = (second, first);
            var start = frame.points.Count;
            var position1 = data.Body1.Data.Position;
            var position2 = data.Body2.Data.Position;
            AddPoint(frame, data.UsageMask & ContactData.MaskContact0, data.Contact0, position1, position2);
            AddPoint(frame, data.UsageMask & ContactData.MaskContact1, data.Contact1, position1, position2);
            AddPoint(frame, data.UsageMask & ContactData.MaskContact2, data.Contact2, position1, position2);
            AddPoint(frame, data.UsageMask & ContactData.MaskContact3, data.Contact3, position1, position2);
            if (frame.points.Count > start)
                frame.AddCollision(first, second, fromSearch: false, start);
        }
    }

    /// <summary>Adds a used solver contact that is close enough, seen from the first body (the normal points from the second towards it).</summary>
    static void AddPoint(ContactFrame frame, uint used, in ContactData.Contact contact, JVector position1, JVector position2)
    {
        if (used == 0)
            return;
        var on1 = position1 + contact.RelativePosition1;
        var on2 = position2 + contact.RelativePosition2;
        var normal = contact.Normal;
        var separation = JVector.Dot(on2 - on1, normal);
        if (separation <= PhysicsWorld.ContactOffset)
            frame.points.Add(new ContactPoint((on1 + on2) * 0.5f, -normal, separation));
    }

    void CarryOver(ContactFrame previous, ContactFrame current)
    {
        foreach (var pair in previous.triggers)
        {
            if (pair.fromSearch && StillHolds(pair, trigger: true))
                current.triggers.Add(pair);
        }
        foreach (var pair in previous.collisions)
        {
            if (pair.fromSearch && StillHolds(pair, trigger: false))
                current.Keep(pair, previous);
        }
    }

    bool StillHolds(in ContactPair pair, bool trigger)
    {
        var (a, b) = (pair.a, pair.b);
        if (a.owner is { queried: true } || b.owner is { queried: true })
            return false;
        if (a.shape is null || b.shape is null || a.owner != pair.ownerA || b.owner != pair.ownerB)
            return false;
        if (!world.layers.Collides(a.solverLayer, b.solverLayer) || trigger != (a.solverTrigger || b.solverTrigger))
            return false;
        return trigger || (IsNotDynamic(a) && IsNotDynamic(b));
    }

    static bool IsNotDynamic(Collider collider) => collider.owner is null || collider.owner.isKinematic;

    /// <summary>
    /// Searches around the bodies the world marked (<see cref="Rigidbody.queried"/>). Without any
    /// trigger only kinematic bodies have something to find.
    /// </summary>
    void Search(ContactFrame previous, ContactFrame frame)
    {
        var triggersExist = !world.triggerTree.isEmpty;
        foreach (var rb in world.bodies)
        {
            if (!rb.queried || (!triggersExist && !rb.isKinematic))
                continue;
            foreach (var collider in rb.colliders)
                Search(previous, frame, rb, collider);
        }
    }

    /// <summary>
    /// A solid collider of a dynamic body can only meet triggers here (the solver has its other
    /// contacts), so it looks in the trigger tree; triggers and kinematic bodies look at everything.
    /// </summary>
    void Search(ContactFrame previous, ContactFrame frame, Rigidbody rb, Collider collider)
    {
        var inTriggerTree = !collider.solverTrigger && !rb.isKinematic;
        var shape = collider.shape!;
        var body = rb.body!;
        shape.CalculateBoundingBox(body.Orientation, body.Position, out var box);
        box = JitterMath.Grown(box, PhysicsWorld.ContactOffset);
        candidates.Clear();
        if (inTriggerTree)
            world.triggerTree.Query(candidates, box);
        else
            jitter.DynamicTree.Query(candidates, box);
        foreach (var proxy in candidates)
        {
            var other = proxy switch
            {
                IColliderShape found => found.collider,
                TriggerProxy trigger => trigger.collider,
                _ => null,
            };
            if (other is null || other.owner == rb)
                continue;
            // Of two searched bodies, the one registered first handles the pair.
            if (other.owner is { queried: true } otherBody && otherBody.id < rb.id)
                continue;
            if (!world.layers.Collides(collider.solverLayer, other.solverLayer))
                continue;
            if (collider.solverTrigger || other.solverTrigger)
            {
                if (Unchanged(previous.triggers, collider, other, out var kept))
                    frame.triggers.Add(kept);
                else if (Overlap(shape, other.shape!))
                    frame.AddTrigger(collider, other, world.searchCount);
            }
            else if (rb.isKinematic && IsNotDynamic(other))
            {
                if (Unchanged(previous.collisions, collider, other, out var kept))
                    frame.Keep(kept, previous);
                else
                    Touch(frame, collider, other, world.searchCount);
            }
        }
    }

    /// <summary>
    /// The last step's pair of these two, if the narrow phase took them in this same order and
    /// neither shape moved or changed since: it would find exactly the same again.
    /// </summary>
    static bool Unchanged(List<ContactPair> pairs, Collider x, Collider y, out ContactPair pair) =>
        ContactFrame.TryFind(pairs, ContactFrame.KeyOf(x, y), out pair) &&
        pair.searchedFromA == (pair.a == x) &&
        pair.ownerA == pair.a.owner && pair.ownerB == pair.b.owner &&
        UnchangedSince(x, pair.searchedAt) && UnchangedSince(y, pair.searchedAt);

    static bool UnchangedSince(Collider collider, int search) =>
        collider.shapeChangedInStep <= search && (collider.owner is null || collider.owner.poseChangedInStep <= search);

    static bool Overlap(RigidBodyShape a, RigidBodyShape b)
    {
        var bodyA = a.RigidBody;
        var bodyB = b.RigidBody;
        var orientationA = bodyA.Orientation;
        var orientationB = bodyB.Orientation;
        var positionA = bodyA.Position;
        var positionB = bodyB.Position;
        return NarrowPhase.Overlap(a, b, orientationA, orientationB, positionA, positionB);
    }

    static void Touch(ContactFrame frame, Collider collider, Collider other, int search)
    {
        var bodyA = collider.shape!.RigidBody;
        var bodyB = other.shape!.RigidBody;
        var orientationA = bodyA.Orientation;
        var orientationB = bodyB.Orientation;
        var positionA = bodyA.Position;
        var positionB = bodyB.Position;
        if (!NarrowPhase.Collision(collider.shape, other.shape, orientationA, orientationB, positionA, positionB,
                out var pointA, out var pointB, out var normal, out var penetration))
            return;
        if (-penetration > PhysicsWorld.ContactOffset)
            return;
        var start = frame.points.Count;
        // Jitter's normal points from the first shape to the second; ours points at the receiver.
        frame.points.Add(new ContactPoint((pointA + pointB) * 0.5f, -normal, -penetration));
        frame.AddCollision(collider, other, fromSearch: true, start, search);
    }
}
