/*
 * Turns two contact frames into messages by walking their pair lists side by side, as in a merge.
 * This works only if both frames are already sorted by key, with a key at most once in each list.
 * Each walk classifies pairs as entered, stayed or exited, and the send methods then address both
 * colliders and their bodies. The lists are walked twice, once for exits and once for the rest.
 * Solid contacts share one Collision object, refilled before each side is told.
 */
using System.Numerics;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Physics;

/// <summary>
/// Compares this step's contacts with the last step's and sends enter, stay and exit messages, in
/// pair order, to each side: first to components on the collider's object, then on its body's
/// object. A pair that vanished because a collider left the world ends with an exit like any other.
/// </summary>
internal sealed class ContactReporter
{
    enum Change
    {
        Entered,
        Stayed,
        Exited,
    }

    readonly Collision collision = new();

    /// <summary>Exits first (a pair ends before another begins), then enters and stays; triggers before collisions.</summary>
    public void Report(ContactFrame previous, ContactFrame current)
    {
        ReportTriggers(previous.triggers, current.triggers, exits: true);
        ReportCollisions(previous, current, exits: true);
        ReportTriggers(previous.triggers, current.triggers, exits: false);
        ReportCollisions(previous, current, exits: false);
    }

    /// <summary>
    /// Both passes step through the lists identically and differ only in what they send, so the
    /// indices must advance even when a message is held back.
    /// </summary>
    static void ReportTriggers(List<ContactPair> before, List<ContactPair> now, bool exits)
    {
        for (int i = 0, j = 0; i < before.Count || j < now.Count;)
        {
            switch (Compare(before, i, now, j))
            {
                case Change.Exited:
                    if (exits)
                        SendTrigger(before[i], entered: false);
                    i++;
                    break;
                case Change.Entered:
                    if (!exits)
                        SendTrigger(now[j], entered: true);
                    j++;
                    break;
                // A continuing overlap sends nothing, as triggers have no stay message, but both
                // lists must move past it.
                default:
                    i++;
                    j++;
                    break;
            }
        }
    }

    void ReportCollisions(ContactFrame previous, ContactFrame current, bool exits)
    {
        var before = previous.collisions;
        var now = current.collisions;
        for (int i = 0, j = 0; i < before.Count || j < now.Count;)
        {
            var change = Compare(before, i, now, j);
            if (change == Change.Exited)
            {
                // An exited pair exists only in the previous frame, so its point indices belong to
                // that frame's list.
                if (exits)
                    SendCollision(before[i], previous, change);
                i++;
                continue;
            }
            if (!exits)
                SendCollision(now[j], current, change);
            j++;
            if (change == Change.Stayed)
                i++;
        }
    }

    /// <summary>
    /// The smaller key is handled first, and an exhausted list leaves the rest to the other. With
    /// keys 1, 3 before and 2, 3 now, 1 exited, 2 entered and 3 stayed. The caller must ensure that
    /// at least one list has entries left.
    /// </summary>
    static Change Compare(List<ContactPair> before, int i, List<ContactPair> now, int j)
    {
        if (j == now.Count)
            return Change.Exited;
        if (i == before.Count || now[j].key < before[i].key)
            return Change.Entered;
        return before[i].key < now[j].key ? Change.Exited : Change.Stayed;
    }

    static void SendTrigger(in ContactPair pair, bool entered)
    {
        if (entered)
        {
            Send(pair.a, pair.ownerA, new TriggerEntered(pair.b));
            Send(pair.b, pair.ownerB, new TriggerEntered(pair.a));
        }
        else
        {
            Send(pair.a, pair.ownerA, new TriggerExited(pair.b));
            Send(pair.b, pair.ownerB, new TriggerExited(pair.a));
        }
    }

    void SendCollision(in ContactPair pair, ContactFrame frame, Change change)
    {
        var count = change == Change.Exited ? 0 : pair.pointCount;
        // A collider without a body counts as standing still.
        var velocityA = pair.ownerA?.velocityBeforeStep ?? Vector3.Zero;
        var velocityB = pair.ownerB?.velocityBeforeStep ?? Vector3.Zero;
        // Stored points are seen from a, so a reads them unchanged and b gets them mirrored.
        // Velocities are the other's minus the receiver's: with a at 3 and b at 1 along an axis, a
        // is told -2 and b is told 2.
        collision.Set(pair.b, pair.ownerB, velocityB - velocityA, frame.points, pair.firstPoint, count, mirror: false);
        SendCollision(pair.a, pair.ownerA, change);
        collision.Set(pair.a, pair.ownerA, velocityA - velocityB, frame.points, pair.firstPoint, count, mirror: true);
        SendCollision(pair.b, pair.ownerB, change);
    }

    void SendCollision(Collider self, Rigidbody? owner, Change change)
    {
        switch (change)
        {
            case Change.Entered:
                Send(self, owner, new CollisionEntered(collision));
                break;
            case Change.Stayed:
                Send(self, owner, new CollisionStayed(collision));
                break;
            default:
                Send(self, owner, new CollisionExited(collision));
                break;
        }
    }

    static void Send<TMessage>(Collider self, Rigidbody? owner, TMessage message) where TMessage : struct, IContactMessage
    {
        var go = self.gameObject;
        Send(go, message);
        // The owner is the one recorded in the pair, not looked up again now. When the body sits
        // on the collider's own object, this check keeps components from hearing the message
        // twice.
        if (owner is not null && owner.gameObject != go)
            Send(owner.gameObject, message);
    }

    static void Send<TMessage>(GameObject go, TMessage message) where TMessage : struct, IContactMessage
    {
        if (!go.activeInHierarchy)
            return;
        var components = go.components;
        // Components added by a listener wait for the next message.
        var count = components.Count;
        // The live count is checked as well, so a list that shrinks during delivery is not read
        // past its end.
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var listener = components[i];
            // Tested just before each delivery, because an earlier listener may have destroyed
            // this component.
            if (listener.isDestroyed)
                continue;
            // Caught per component, so one failing listener does not keep the message from the
            // others or stop the remaining pairs.
            try
            {
                message.Deliver(listener);
            }
            catch (Exception e)
            {
                Log.Error($"{message.name} of {listener} failed: {e}");
            }
        }
    }
}
