using System.Numerics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Physics;

/// <summary>
/// A contact between two solid colliders, seen from the one receiving the message. The world
/// reuses one instance for every message: read what you need during the call, never keep it.
/// </summary>
public sealed class Collision
{
    List<ContactPoint> points = [];
    int first;
    bool mirrored;

    internal Collision()
    {
    }

    /// <summary>The other collider.</summary>
    public Collider collider { get; private set; } = null!;

    /// <summary>The other collider's object.</summary>
    public GameObject gameObject => collider.gameObject;

    /// <summary>The other collider's transform.</summary>
    public Transform transform => collider.transform;

    /// <summary>The other collider's body; null when it is static.</summary>
    public Rigidbody? rigidbody { get; private set; }

    /// <summary>The other body's velocity minus this one's, as they were before the step.</summary>
    public Vector3 relativeVelocity { get; private set; }

    /// <summary>How many contact points there are; zero in an exit message.</summary>
    public int contactCount { get; private set; }

    /// <summary>A contact point, 0 to <see cref="contactCount"/> - 1.</summary>
    public ContactPoint GetContact(int index)
    {
        if ((uint)index >= (uint)contactCount)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"This collision has {contactCount} contact points.");
        var point = points[first + index];
        return mirrored ? point.Mirrored() : point;
    }

    internal void Set(Collider other, Rigidbody? otherBody, Vector3 relative, List<ContactPoint> buffer, int start, int count, bool mirror)
    {
        collider = other;
        rigidbody = otherBody;
        relativeVelocity = relative;
        points = buffer;
        first = start;
        contactCount = count;
        mirrored = mirror;
    }
}
