using System.Numerics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Physics;

/// <summary>What a ray or sweep struck.</summary>
public readonly struct RaycastHit(Vector3 point, Vector3 normal, float distance, Collider collider, Rigidbody? rigidbody)
{
    /// <summary>World point of impact (for a sweep, on the struck collider).</summary>
    public Vector3 point { get; } = point;

    /// <summary>Surface normal of the struck collider at the point, facing the query.</summary>
    public Vector3 normal { get; } = normal;

    /// <summary>How far the ray, or the swept shape, travelled to the hit.</summary>
    public float distance { get; } = distance;

    /// <summary>The collider struck.</summary>
    public Collider collider { get; } = collider;

    /// <summary>The body the struck collider belongs to; null for a static collider.</summary>
    public Rigidbody? rigidbody { get; } = rigidbody;

    /// <summary>The struck collider's transform.</summary>
    public Transform transform => collider.transform;
}
