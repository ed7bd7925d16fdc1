using System.Numerics;
using Jitter2;

namespace BrikHill.Engine.Physics;

/// <summary>
/// The physics of one runtime: a Jitter world in its deterministic solve mode, the bodies and
/// colliders in it, the layer rules and the contact reports. Everything runs on the runtime's
/// thread; only the solver's pair filter may run on Jitter's workers. One fixed step:
/// registrations are applied, transforms the game moved are read, the world steps, poses are
/// written back, contacts are found and reported.
/// </summary>
internal sealed partial class PhysicsWorld : IDisposable
{
    /// <summary>Surfaces closer than this count as touching.</summary>
    internal const float ContactOffset = 0.01f;

    // Jitter wants at most about 1/50 s per substep.
    const float LongestSubstep = 0.02f;

    readonly World jitter;
    readonly ContactFinder finder;
    readonly ContactReporter reporter = new();
    ContactFrame previousContacts = new();
    ContactFrame currentContacts = new();

    internal readonly List<Rigidbody> bodies = [];
    internal readonly List<Collider> staticColliders = [];
    internal readonly Dictionary<ulong, Collider> colliderByShape = [];
    internal readonly LayerMatrix layers = new();
    internal readonly TriggerTree triggerTree = new();

    /// <summary>Set when static colliders or layer rules changed: every body's overlaps are searched again.</summary>
    internal bool searchEveryBody;

    /// <summary>Counts contact searches; a change stamped with it is newer than every search made before.</summary>
    internal int searchCount;

    public PhysicsWorld()
    {
        jitter = new World
        {
            SolveMode = SolveMode.Deterministic,
            BroadPhaseFilter = new SolverPairFilter(layers),
        };
        finder = new ContactFinder(this, jitter);
        Queries = new WorldQueries(this, jitter.DynamicTree);
    }

    public WorldQueries Queries { get; }

    /// <summary>Step on Jitter's shared worker threads (reproducible, but not bit-equal to a single-threaded run).</summary>
    public bool multithreaded { get; set; }

    public bool queriesHitTriggers { get; set; } = true;

    public Vector3 gravity
    {
        get => jitter.Gravity;
        set
        {
            PhysicsArguments.Finite(value, nameof(value));
            jitter.Gravity = value;
            foreach (var rb in bodies)
                rb.body!.SetActivationState(true);
        }
    }

    /// <summary>One fixed step of <paramref name="seconds"/>, contact messages included.</summary>
    public void Step(float seconds)
    {
        Flush();
        SyncStatics();
        SyncBodies(seconds);
        jitter.SubstepCount = Math.Max(1, (int)MathF.Ceiling(seconds / LongestSubstep - 1e-4f));
        jitter.Step(seconds, multithreaded);
        WriteBack();
        finder.Collect(previousContacts, currentContacts);
        searchCount++;
        reporter.Report(previousContacts, currentContacts);
        (previousContacts, currentContacts) = (currentContacts, previousContacts);
    }

    public void Dispose() => jitter.Dispose();
}
