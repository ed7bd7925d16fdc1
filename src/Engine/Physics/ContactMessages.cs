/*
 * Wraps each kind of contact event in a small struct so that one generic send loop can deliver
 * them all. The loop offers the message to each component, and the struct tests whether that
 * component implements the matching listener interface and does nothing if it does not. The
 * collision messages carry a reference to a shared Collision, so its contents must be set before
 * delivery and left alone until it ends.
 */
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Physics;

/// <summary>One contact message, handed to each component that listens for it (a struct, so sending allocates nothing).</summary>
internal interface IContactMessage
{
    /// <summary>
    /// Taken from the listener method with nameof, so the error logged when a listener throws
    /// follows a rename.
    /// </summary>
    string name { get; }

    void Deliver(Component listener);
}

internal readonly struct TriggerEntered(Collider other) : IContactMessage
{
    public string name => nameof(ITriggerEnterListener.OnTriggerEnter);

    public void Deliver(Component listener)
    {
        if (listener is ITriggerEnterListener target)
            target.OnTriggerEnter(other);
    }
}

internal readonly struct TriggerExited(Collider other) : IContactMessage
{
    public string name => nameof(ITriggerExitListener.OnTriggerExit);

    public void Deliver(Component listener)
    {
        if (listener is ITriggerExitListener target)
            target.OnTriggerExit(other);
    }
}

internal readonly struct CollisionEntered(Collision collision) : IContactMessage
{
    public string name => nameof(ICollisionEnterListener.OnCollisionEnter);

    public void Deliver(Component listener)
    {
        if (listener is ICollisionEnterListener target)
            target.OnCollisionEnter(collision);
    }
}

internal readonly struct CollisionStayed(Collision collision) : IContactMessage
{
    public string name => nameof(ICollisionStayListener.OnCollisionStay);

    public void Deliver(Component listener)
    {
        if (listener is ICollisionStayListener target)
            target.OnCollisionStay(collision);
    }
}

/// <summary>
/// The Collision carried here reports zero contact points, so a listener that calls GetContact gets
/// an exception.
/// </summary>
internal readonly struct CollisionExited(Collision collision) : IContactMessage
{
    public string name => nameof(ICollisionExitListener.OnCollisionExit);

    public void Deliver(Component listener)
    {
        if (listener is ICollisionExitListener target)
            target.OnCollisionExit(collision);
    }
}
