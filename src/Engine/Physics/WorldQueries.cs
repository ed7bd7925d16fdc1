using System.Numerics;
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace BrikHill.Engine.Physics;

/// <summary>
/// Ray casts, box sweeps and sphere overlaps against the world's colliders, as of the last
/// step or registration. A collider that contains a ray's origin, or overlaps a swept box where
/// it starts, is not reported. Runs on the runtime's thread only; its filters are cached delegates
/// reading the query's mask from fields, so a call allocates nothing.
/// </summary>
internal sealed class WorldQueries
{
    readonly PhysicsWorld world;
    readonly DynamicTree tree;
    readonly DynamicTree.RayCastFilterPre rayPre;
    readonly DynamicTree.RayCastFilterPost rayPost;
    readonly DynamicTree.SweepCastFilterPre sweepPre;
    readonly DynamicTree.SweepCastFilterPost sweepPost;
    readonly List<IDynamicTreeProxy> candidates = [];
    readonly List<RankedHit> rankedHits = [];
    readonly List<RaycastHit> hits = [];
    readonly List<RankedCollider> rankedColliders = [];
    readonly List<Collider> overlaps = [];
    int layerMask;
    bool includeTriggers;

    public WorldQueries(PhysicsWorld world, DynamicTree tree)
    {
        this.world = world;
        this.tree = tree;
        rayPre = Accepts;
        sweepPre = Accepts;
        // Jitter reports a ray starting inside a shape with a zero normal, a sweep starting in contact at zero.
        rayPost = static result => result.Normal != JVector.Zero;
        sweepPost = static result => result.Lambda > 0f;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int mask, QueryTriggerInteraction triggers)
    {
        Begin(mask, triggers);
        if (!tree.RayCast(origin, direction, maxDistance, rayPre, rayPost, out var proxy, out var normal, out var lambda))
        {
            hit = default;
            return false;
        }
        hit = Hit(proxy!, origin + direction * lambda, normal, lambda);
        return true;
    }

    /// <summary>Every collider along the ray, nearest first, one hit each; valid until the next query.</summary>
    public ReadOnlySpan<RaycastHit> RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int mask, QueryTriggerInteraction triggers)
    {
        Begin(mask, triggers);
        JVector from = origin;
        JVector along = direction;
        candidates.Clear();
        tree.Query(candidates, from, along);
        rankedHits.Clear();
        foreach (var proxy in candidates)
        {
            if (!Accepts(proxy) || proxy is not RigidBodyShape shape)
                continue;
            if (shape.RayCast(from, along, out var normal, out var lambda) && normal != JVector.Zero && lambda < maxDistance)
                rankedHits.Add(new RankedHit(Hit(proxy, origin + direction * lambda, normal, lambda)));
        }
        CollectionsMarshal.AsSpan(rankedHits).Sort();
        hits.Clear();
        foreach (var ranked in rankedHits)
            hits.Add(ranked.hit);
        return CollectionsMarshal.AsSpan(hits);
    }

    public bool BoxCast(Vector3 center, Vector3 halfExtents, Vector3 direction, out RaycastHit hit, Quaternion orientation, float maxDistance, int mask, QueryTriggerInteraction triggers)
    {
        Begin(mask, triggers);
        JVector half = halfExtents;
        JQuaternion turn = orientation;
        JVector from = center;
        JVector along = direction;
        if (!tree.SweepCastBox(half, turn, from, along, maxDistance, sweepPre, sweepPost, out var proxy, out _, out var pointB, out var normal, out var lambda))
        {
            hit = default;
            return false;
        }
        // Jitter's normal points along the sweep; the hit's faces the box.
        hit = Hit(proxy!, pointB, -normal, lambda);
        return true;
    }

    /// <summary>Every collider within the sphere, in registration order; valid until the next query.</summary>
    public ReadOnlySpan<Collider> OverlapSphere(Vector3 center, float radius, int mask, QueryTriggerInteraction triggers)
    {
        Begin(mask, triggers);
        var reach = new JVector(radius, radius, radius);
        JVector at = center;
        var box = new JBoundingBox(at - reach, at + reach);
        candidates.Clear();
        tree.Query(candidates, box);
        rankedColliders.Clear();
        var sphere = SupportPrimitives.CreateSphere(radius);
        var identity = JQuaternion.Identity;
        foreach (var proxy in candidates)
        {
            if (!Accepts(proxy) || proxy is not RigidBodyShape shape)
                continue;
            var body = shape.RigidBody;
            var orientation = body.Orientation;
            var position = body.Position;
            if (NarrowPhase.Overlap(sphere, shape, identity, orientation, at, position))
                rankedColliders.Add(new RankedCollider(((IColliderShape)shape).collider));
        }
        CollectionsMarshal.AsSpan(rankedColliders).Sort();
        overlaps.Clear();
        foreach (var ranked in rankedColliders)
            overlaps.Add(ranked.collider);
        return CollectionsMarshal.AsSpan(overlaps);
    }

    void Begin(int mask, QueryTriggerInteraction triggers)
    {
        if (!Enum.IsDefined(triggers))
            throw new ArgumentOutOfRangeException(nameof(triggers), triggers, "Unknown trigger choice.");
        world.Flush();
        layerMask = mask;
        includeTriggers = triggers switch
        {
            QueryTriggerInteraction.Ignore => false,
            QueryTriggerInteraction.Collide => true,
            _ => world.queriesHitTriggers,
        };
    }

    bool Accepts(IDynamicTreeProxy proxy) =>
        proxy is IColliderShape { collider: var collider } &&
        (layerMask & (1 << collider.gameObject.layer)) != 0 &&
        (includeTriggers || !collider.isTrigger);

    static RaycastHit Hit(IDynamicTreeProxy proxy, Vector3 point, Vector3 normal, float distance)
    {
        var collider = ((IColliderShape)proxy).collider;
        return new RaycastHit(point, Vector3.Normalize(normal), distance, collider, collider.owner);
    }

    // Sorting through IComparable, unlike a comparer argument, allocates nothing.
    readonly struct RankedHit(RaycastHit hit) : IComparable<RankedHit>
    {
        public readonly RaycastHit hit = hit;

        public int CompareTo(RankedHit other)
        {
            var byDistance = hit.distance.CompareTo(other.hit.distance);
            return byDistance != 0 ? byDistance : hit.collider.id.CompareTo(other.hit.collider.id);
        }
    }

    readonly struct RankedCollider(Collider collider) : IComparable<RankedCollider>
    {
        public readonly Collider collider = collider;

        public int CompareTo(RankedCollider other) => collider.id.CompareTo(other.collider.id);
    }
}
