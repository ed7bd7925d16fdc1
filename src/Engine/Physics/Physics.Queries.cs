using System.Numerics;

namespace BrikHill.Engine.Physics;

// A ray that starts inside a collider does not hit that collider; a box that starts overlapping
// one does not hit it either. Directions need not be unit length; distances are in world units.
public static partial class Physics
{
    /// <summary>The nearest collider along the ray within <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        PhysicsArguments.Finite(origin, nameof(origin));
        var unit = PhysicsArguments.Direction(direction, nameof(direction));
        PhysicsArguments.Distance(maxDistance, nameof(maxDistance));
        return World.Queries.Raycast(origin, unit, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);
    }

    /// <summary>Every collider along the ray into <paramref name="results"/>, nearest first, one hit per collider; returns how many (at most its length).</summary>
    public static int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        ArgumentNullException.ThrowIfNull(results);
        PhysicsArguments.Finite(origin, nameof(origin));
        var unit = PhysicsArguments.Direction(direction, nameof(direction));
        PhysicsArguments.Distance(maxDistance, nameof(maxDistance));
        var hits = World.Queries.RaycastAll(origin, unit, maxDistance, layerMask, queryTriggerInteraction);
        var count = Math.Min(hits.Length, results.Length);
        hits[..count].CopyTo(results);
        return count;
    }

    /// <summary>Sweeps an unturned box along the direction; the first collider it would touch.</summary>
    public static bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hitInfo) =>
        BoxCast(center, halfExtents, direction, out hitInfo, Quaternion.Identity);

    /// <summary>Sweeps a box turned by <paramref name="orientation"/> along the direction; the first collider it would touch within <paramref name="maxDistance"/>.</summary>
    public static bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hitInfo, Quaternion orientation,
        float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        PhysicsArguments.Finite(center, nameof(center));
        PhysicsArguments.FiniteNonNegative(halfExtents, nameof(halfExtents));
        var unit = PhysicsArguments.Direction(direction, nameof(direction));
        var turn = PhysicsArguments.Rotation(orientation, nameof(orientation));
        PhysicsArguments.Distance(maxDistance, nameof(maxDistance));
        return World.Queries.BoxCast(center, halfExtents, unit, out hitInfo, turn, maxDistance, layerMask, queryTriggerInteraction);
    }

    /// <summary>Every collider touching or inside the sphere, in the order they joined the world (a new array).</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        FindInSphere(position, radius, layerMask, queryTriggerInteraction).ToArray();

    /// <summary>As <see cref="OverlapSphere"/>, into <paramref name="results"/>; returns how many (at most its length).</summary>
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        ArgumentNullException.ThrowIfNull(results);
        var found = FindInSphere(position, radius, layerMask, queryTriggerInteraction);
        var count = Math.Min(found.Length, results.Length);
        found[..count].CopyTo(results);
        return count;
    }

    static ReadOnlySpan<Collider> FindInSphere(Vector3 position, float radius, int layerMask, QueryTriggerInteraction queryTriggerInteraction)
    {
        PhysicsArguments.Finite(position, nameof(position));
        PhysicsArguments.FiniteNonNegative(radius, nameof(radius));
        return World.Queries.OverlapSphere(position, radius, layerMask, queryTriggerInteraction);
    }
}
