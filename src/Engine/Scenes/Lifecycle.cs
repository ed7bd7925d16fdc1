/*
 * Turns changes of activity into the wake, enable and disable steps of components. Progress is
 * kept in flags on the object and its components: activeInHierarchyCache, awoken and
 * onEnableCalled. The callbacks may activate, deactivate or destroy objects themselves, so each
 * flag is set before the callback it guards and checked again afterwards.
 */
namespace BrikHill.Engine.Scenes;

/// <summary>The lifecycle steps of components as objects are activated, deactivated and destroyed.</summary>
internal static class Lifecycle
{
    /// <summary>The object has just become active in the hierarchy: wake and enable what it holds, then its children.</summary>
    public static void ActivateHierarchy(GameObject go)
    {
        if (go.activeInHierarchyCache)
            return;
        go.activeInHierarchyCache = true;
        var components = go.components;
        // An index loop with a live count, since a callback may add components, which would break
        // a foreach. Such a component is woken by Added, and the flags make this loop pass over
        // it.
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is Transform || c.isDestroyed)
                continue;
            if (!c.awoken)
            {
                c.awoken = true;
                c.InvokeAwake();
                // Awake switched the object off again. Components not yet reached stay unwoken
                // until the next activation.
                if (!go.activeInHierarchyCache)
                    return;
            }
            if (c.enabledField && !c.onEnableCalled && !c.isDestroyed)
                Enable(c);
            if (!go.activeInHierarchyCache)
                return;
        }
        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].gameObject;
            if (child.activeSelfField && !child.isDestroyed)
                ActivateHierarchy(child);
        }
    }

    /// <summary>The object has just stopped being active in the hierarchy.</summary>
    public static void DeactivateHierarchy(GameObject go)
    {
        if (!go.activeInHierarchyCache)
            return;
        go.activeInHierarchyCache = false;
        var components = go.components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // Only components that were enabled are disabled, which keeps the two callbacks
            // paired. The awoken flag stays set, so Awake does not run again on reactivation.
            if (c.onEnableCalled)
                Disable(c);
        }
        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++)
            DeactivateHierarchy(children[i].gameObject);
    }

    /// <summary>A component just added to an object.</summary>
    public static void Added(Component c)
    {
        var go = c.gameObject;
        // On an inactive object nothing happens yet; ActivateHierarchy wakes the component later.
        if (!go.activeInHierarchyCache || c is Transform)
            return;
        c.awoken = true;
        c.InvokeAwake();
        if (c.enabledField && !c.onEnableCalled && !c.isDestroyed && go.activeInHierarchyCache)
            Enable(c);
    }

    public static void Enable(Component c)
    {
        c.onEnableCalled = true;
        var scheduler = c.gameObject.runtime.Scheduler;
        scheduler.Register(c);
        // Start is queued, not called here, and not queued again once the component has started.
        if (!c.started)
            scheduler.QueueStart(c);
        c.InvokeOnEnable();
    }

    public static void Disable(Component c)
    {
        c.onEnableCalled = false;
        var runtime = c.gameObject.runtime;
        runtime.Scheduler.Unregister(c);
        // Routines stop before the callback runs, and enabling again does not resume them here.
        runtime.Routines.StopAll(c);
        c.InvokeOnDisable();
    }
}
