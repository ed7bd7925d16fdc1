/*
 * Counts live engine state in one pass. Take walks each scene in search order into one of two
 * Tally counters, then goes through the physics and rendering lists and copies the totals kept by
 * the scheduler, tweens and routines. One StaleTally is handed to every walk, so its count mixes
 * destroyed scene objects, bodies, colliders and renderers. The result holds only numbers and a
 * string, so keeping a census keeps none of the counted objects alive.
 */
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;

namespace BrikHill.Bench;

/// <summary>
/// What a runtime holds at one moment: the objects and components of its loaded scenes and of the
/// survivors' scene, the entries of its registries (per-frame lists, physics, drawn renderers,
/// running tweens and routines), and how many of those entries belong to destroyed objects, which
/// is a leak whatever the level.
/// </summary>
internal readonly record struct EngineCensus(
    int SceneObjects,
    int SceneComponents,
    int SurvivorObjects,
    int SurvivorComponents,
    int UpdatingComponents,
    int PhysicsBodies,
    int StaticColliders,
    int DrawnRenderers,
    int Tweens,
    int Routines,
    int Stale,
    string StaleExample)
{
    public int Objects => SceneObjects + SurvivorObjects;

    public static EngineCensus Take(Runtime runtime)
    {
        var scenes = new Tally();
        var survivors = new Tally();
        var stale = new StaleTally();
        var persistent = runtime.Scenes.Persistent;
        foreach (var scene in runtime.Scenes.SearchOrder())
        {
            // The survivors' scene comes through the same search order and is told apart only by
            // this comparison.
            var tally = scene == persistent ? survivors : scenes;
            foreach (var root in scene.roots)
                tally.Walk(root, stale);
        }

        // There may be no physics world yet, in which case both counts stay 0.
        var physics = runtime.PhysicsIfMade;
        var bodies = 0;
        var statics = 0;
        if (physics is not null)
        {
            bodies = physics.bodies.Count;
            statics = physics.staticColliders.Count;
            foreach (var body in physics.bodies)
                stale.Check(body, "physics body");
            foreach (var collider in physics.staticColliders)
                stale.Check(collider, "static collider");
        }

        var renderers = 0;
        foreach (var batch in runtime.Rendering.batches.batches)
        {
            renderers += batch.count;
            foreach (var renderer in batch.renderers)
                stale.Check(renderer, "drawn renderer");
        }

        // The scheduler, tween and routine figures are taken as totals, without looking at their
        // entries, so they add nothing to Stale.
        return new EngineCensus(scenes.Objects, scenes.Components, survivors.Objects, survivors.Components,
            runtime.Scheduler.updateCount, bodies, statics, renderers, runtime.Tweens.activeCount, runtime.Routines.runningCount,
            stale.Count, stale.Example);
    }

    sealed class Tally
    {
        public int Objects { get; private set; }

        public int Components { get; private set; }

        /// <summary>
        /// Counts the object itself, then recurses into its children, so one call on a root covers
        /// its whole hierarchy.
        /// </summary>
        public void Walk(GameObject go, StaleTally stale)
        {
            stale.Check(go, "scene object");
            Objects += 1;
            Components += go.components.Count;
            foreach (var child in go.transform.children)
                Walk(child.gameObject, stale);
        }
    }

    sealed class StaleTally
    {
        public int Count { get; private set; }

        public string Example { get; private set; } = "";

        public void Check(EngineObject item, string where)
        {
            if (!item.isDestroyed)
                return;
            // Only the first destroyed item is described, so later ones cost no string.
            Count += 1;
            if (Count == 1)
                Example = $"{where} {Describe(item)}";
        }

        static string Describe(EngineObject item) => item switch
        {
            GameObject go => $"'{go.name}'",
            Component c => $"{c.GetType().Name} of '{c.gameObject.name}'",
            _ => item.GetType().Name,
        };
    }
}
