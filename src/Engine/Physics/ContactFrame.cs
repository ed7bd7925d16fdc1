namespace BrikHill.Engine.Physics;

/// <summary>Two colliders touching or overlapping in one step; <see cref="a"/> is the one registered first.</summary>
internal struct ContactPair
{
    public Collider a;
    public Collider b;
    public Rigidbody? ownerA;
    public Rigidbody? ownerB;
    public ulong key;

    /// <summary>Found by the world's own overlap search rather than by the solver.</summary>
    public bool fromSearch;

    /// <summary>Contact points in the frame's point list, seen from <see cref="a"/>.</summary>
    public int firstPoint;
    public int pointCount;
}

/// <summary>Every trigger overlap and solid contact of one step, each list sorted by pair so reports come in a stable order.</summary>
internal sealed class ContactFrame
{
    public readonly List<ContactPair> triggers = [];
    public readonly List<ContactPair> collisions = [];
    public readonly List<ContactPoint> points = [];

    // Sorting scratch: the pairs are sorted through their keys, which is quicker than moving the pairs about.
    readonly List<ContactPair> unsorted = [];
    ulong[] keys = new ulong[64];
    int[] order = new int[64];

    public void Clear()
    {
        triggers.Clear();
        collisions.Clear();
        points.Clear();
    }

    public void AddTrigger(Collider x, Collider y, bool fromSearch) => triggers.Add(Pair(x, y, fromSearch));

    /// <summary>Adds a contact whose points, from <paramref name="firstPoint"/> on, were written as seen from <paramref name="x"/>.</summary>
    public void AddCollision(Collider x, Collider y, bool fromSearch, int firstPoint)
    {
        var pair = Pair(x, y, fromSearch);
        pair.firstPoint = firstPoint;
        pair.pointCount = points.Count - firstPoint;
        if (pair.a != x)
        {
            for (var i = firstPoint; i < points.Count; i++)
                points[i] = points[i].Mirrored();
        }
        collisions.Add(pair);
    }

    /// <summary>Copies a contact that still holds from an earlier frame.</summary>
    public void Keep(in ContactPair pair, ContactFrame from)
    {
        var kept = pair;
        kept.firstPoint = points.Count;
        for (var i = 0; i < pair.pointCount; i++)
            points.Add(from.points[pair.firstPoint + i]);
        collisions.Add(kept);
    }

    public void Sort()
    {
        Sort(triggers);
        Sort(collisions);
    }

    void Sort(List<ContactPair> pairs)
    {
        var count = pairs.Count;
        if (keys.Length < count)
        {
            keys = new ulong[count * 2];
            order = new int[count * 2];
        }
        var inOrder = true;
        for (var i = 0; i < count; i++)
        {
            keys[i] = pairs[i].key;
            order[i] = i;
            inOrder &= i == 0 || keys[i - 1] < keys[i];
        }
        if (inOrder)
            return;
        keys.AsSpan(0, count).Sort(order.AsSpan(0, count));
        unsorted.Clear();
        unsorted.AddRange(pairs);
        for (var i = 0; i < count; i++)
            pairs[i] = unsorted[order[i]];
    }

    static ContactPair Pair(Collider x, Collider y, bool fromSearch)
    {
        var (a, b) = x.id < y.id ? (x, y) : (y, x);
        return new ContactPair
        {
            a = a,
            b = b,
            ownerA = a.owner,
            ownerB = b.owner,
            key = ((ulong)(uint)a.id << 32) | (uint)b.id,
            fromSearch = fromSearch,
        };
    }
}
