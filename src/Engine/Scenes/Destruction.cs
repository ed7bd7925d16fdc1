/*
 * Collects destruction requests and carries them out when ApplyPending runs. Request puts a target
 * in the pending queue, or in the delayed list with a due time; ApplyPending moves due entries
 * across and hands each queued one to DestroyNow. That removes a single component, or takes down
 * an object with its whole hierarchy, disabling first and calling OnDestroy after.
 */
using BrikHill.Engine.Hosting;

namespace BrikHill.Engine.Scenes;

/// <summary>Destroys objects at the end of the frame, or after a delay of game time.</summary>
internal sealed class Destruction(Runtime runtime)
{
    readonly List<EngineObject> pending = [];
    readonly List<(EngineObject Target, double At)> delayed = [];

    public void Request(EngineObject obj, float delay)
    {
        if (obj is Transform)
            throw new InvalidOperationException("A transform goes with its object: destroy the object instead.");
        if (delay > 0f)
        {
            delayed.Add((obj, runtime.Time.timeAsDouble + delay));
            return;
        }
        // Keeps an object from being queued twice; delayed entries skip this check, so one target
        // may wait there several times.
        if (obj.isDestroyPending)
            return;
        obj.isDestroyPending = true;
        pending.Add(obj);
    }

    /// <summary>End of frame: the delayed ones that are due join the queue, then the queue is emptied.</summary>
    public void ApplyPending()
    {
        var now = runtime.Time.timeAsDouble;
        // Walks backwards so RemoveAt cannot skip an entry; those due together are therefore
        // queued last-added first.
        for (var i = delayed.Count - 1; i >= 0; i--)
        {
            // The margin absorbs rounding: an entry due at 2.5 goes when the clock reads
            // 2.4999999999.
            if (delayed[i].At <= now + 1e-9)
            {
                var target = delayed[i].Target;
                delayed.RemoveAt(i);
                if (target.IsAlive())
                    Request(target, 0f);
            }
        }
        // Destroying may ask for more destruction (OnDestroy of one object destroying another).
        for (var i = 0; i < pending.Count; i++)
            DestroyNow(pending[i]);
        pending.Clear();
    }

    public void DestroyNow(EngineObject obj)
    {
        // An earlier entry may have destroyed this one already, as when a parent and its child are
        // both queued.
        if (obj.isDestroyed)
            return;
        switch (obj)
        {
            case GameObject go:
                DestroyObject(go);
                break;
            case Component c:
                DestroyComponent(c);
                break;
        }
    }

    static void DestroyComponent(Component c)
    {
        if (c.onEnableCalled && c.gameObject.activeInHierarchy)
            Lifecycle.Disable(c);
        c.isDestroyed = true;
        if (c.awoken)
            c.InvokeOnDestroy();
        c.gameObject.RemoveComponent(c);
    }

    static void DestroyObject(GameObject go)
    {
        Lifecycle.DeactivateHierarchy(go);
        MarkAndNotify(go);
        go.transform.Detach();
        go.transform.SetSceneRecursive(null);
    }

    /// <summary>Parents before children, components in order.</summary>
    static void MarkAndNotify(GameObject go)
    {
        go.isDestroyed = true;
        var components = go.components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.isDestroyed)
                continue;
            // Set before OnDestroy, so a nested DestroyNow on this component returns at once.
            c.isDestroyed = true;
            if (c.awoken)
                c.InvokeOnDestroy();
        }
        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++)
            MarkAndNotify(children[i].gameObject);
    }
}
