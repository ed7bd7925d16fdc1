using System.Runtime.InteropServices;

namespace BrikHill.Engine.Physics;

/// <summary>Two colliders touching or overlapping in one step; <see cref="a"/> is the one registered first.</summary>
internal struct ContactPair : IComparable<ContactPair>
{
    public Collider a;
    public Collider b;
    public Rigidbody? ownerA;
    public Rigidbody? ownerB;
    public ulong key;

    /// <summary>Found by the world's own overlap search rather than by the solver.</summary>
    public bool fromSearch;

    // For a searched pair: which shape the narrow phase took first, and the search count it ran at.
    public bool searchedFromA;
    public int searchedAt;

    /// <summary>Contact points in the frame's point list, seen from <see cref="a"/>.</summary>
    public int firstPoint;
    public int pointCount;

    // Sorting through IComparable, unlike a comparer argument, allocates nothing.
    public readonly int CompareTo(ContactPair other) => key.CompareTo(other.key);
}

/// <summary>Every trigger overlap and solid contact of one step, each list sorted by pair so reports come in a stable order.</summary>
internal sealed class ContactFrame
{
    public readonly List<ContactPair> triggers = [];
    public readonly List<ContactPair> collisions = [];
    public readonly List<ContactPoint> points = [];

    public void Clear()
    {
        triggers.Clear();
        collisions.Clear();
        points.Clear();
    }

    /// <summary>Adds an overlap the search found testing <paramref name="x"/> against <paramref name="y"/>.</summary>
    public void AddTrigger(Collider x, Collider y, int searchedAt)
    {
        var pair = Pair(x, y, fromSearch: true);
        pair.searchedFromA = pair.a == x;
        pair.searchedAt = searchedAt;
        triggers.Add(pair);
    }

    /// <summary>Adds a contact whose points, from <paramref name="firstPoint"/> on, were written as seen from <paramref name="x"/>.</summary>
    public void AddCollision(Collider x, Collider y, bool fromSearch, int firstPoint, int searchedAt = 0)
    {
        var pair = Pair(x, y, fromSearch);
        pair.searchedFromA = pair.a == x;
        pair.searchedAt = searchedAt;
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

    /// <summary>The searched pair of this key, if it is in <paramref name="pairs"/> (sorted).</summary>
    public static bool TryFind(List<ContactPair> pairs, ulong key, out ContactPair found)
    {
        var span = CollectionsMarshal.AsSpan(pairs);
        int low = 0, high = span.Length - 1;
        while (low <= high)
        {
            var middle = (low + high) >>> 1;
            var at = span[middle].key;
            if (at == key)
            {
                found = span[middle];
                return found.fromSearch;
            }
            if (at < key)
                low = middle + 1;
            else
                high = middle - 1;
        }
        found = default;
        return false;
    }

    public static ulong KeyOf(Collider x, Collider y) => x.id < y.id ? Key(x, y) : Key(y, x);

    static ulong Key(Collider a, Collider b) => ((ulong)(uint)a.id << 32) | (uint)b.id;

    public void Sort()
    {
        Sort(triggers);
        Sort(collisions);
    }

    /// <summary>Pairs are unique, so the order by key is the same whichever way they are sorted.</summary>
    static void Sort(List<ContactPair> pairs)
    {
        var span = CollectionsMarshal.AsSpan(pairs);
        for (var i = 1; i < span.Length; i++)
        {
            if (span[i - 1].key >= span[i].key)
            {
                span.Sort();
                return;
            }
        }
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
            key = Key(a, b),
            fromSearch = fromSearch,
        };
    }
}
