using System.Numerics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Physics;

/// <summary>
/// The physics world of the runtime on this thread: its settings, its layer rules and its queries.
/// Queries see colliders as they were after the last fixed step, plus any added or removed since;
/// a transform moved since the last step moves its collider only at the next one.
/// </summary>
public static partial class Physics
{
    /// <summary>Every layer but "Ignore Raycast".</summary>
    public const int DefaultRaycastLayers = ~(1 << Layers.IgnoreRaycast);

    /// <summary>Every layer.</summary>
    public const int AllLayers = ~0;

    internal static PhysicsWorld World => Runtime.Current.Physics;

    /// <summary>Acceleration of every body that uses gravity; (0, -9.81, 0) at first.</summary>
    public static Vector3 gravity
    {
        get => World.gravity;
        set => World.gravity = value;
    }

    /// <summary>Whether queries left to <see cref="QueryTriggerInteraction.UseGlobal"/> report triggers; true at first.</summary>
    public static bool queriesHitTriggers
    {
        get => World.queriesHitTriggers;
        set => World.queriesHitTriggers = value;
    }

    /// <summary>
    /// Steps the world on Jitter's worker threads, shared by every runtime of the process; off at
    /// first. Runs stay reproducible either way, but the two modes do not give the same bits.
    /// </summary>
    public static bool multithreaded
    {
        get => World.multithreaded;
        set => World.multithreaded = value;
    }

    /// <summary>Makes colliders on the two layers pass through each other (or collide again); takes effect at once, also for colliders already touching.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        PhysicsArguments.Layer(layer1, nameof(layer1));
        PhysicsArguments.Layer(layer2, nameof(layer2));
        World.IgnoreLayerCollision(layer1, layer2, ignore);
    }

    /// <summary>True when colliders on the two layers pass through each other.</summary>
    public static bool GetIgnoreLayerCollision(int layer1, int layer2)
    {
        PhysicsArguments.Layer(layer1, nameof(layer1));
        PhysicsArguments.Layer(layer2, nameof(layer2));
        return World.GetIgnoreLayerCollision(layer1, layer2);
    }
}
