using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Rendering;

/// <summary>
/// Once per frame, after everything has moved, tests each drawn renderer's bounds against the
/// view of every enabled camera and tells the components on its object when it came into or left
/// view: it is visible while any camera sees it, and with no camera nothing is. A renderer that
/// stops being drawn (disabled, destroyed, its object deactivated) while visible is reported
/// invisible at the next pass. Windowed and headless runs take the same pass, so game logic gated
/// on visibility behaves the same in both.
/// </summary>
internal sealed class Visibility
{
    // Drawn renderers, and those that stopped being drawn while still counted visible.
    readonly List<MeshRenderer> tracked = [];
    readonly List<(MeshRenderer Renderer, bool Visible)> crossings = [];
    readonly List<Frustum> views = [];
    bool updating;

    public void Track(MeshRenderer renderer)
    {
        if (renderer.visibilitySlot >= 0)
            return;
        renderer.visibilitySlot = tracked.Count;
        tracked.Add(renderer);
    }

    public void Update(ReadOnlySpan<Camera> cameras)
    {
        // A listener that asks for a pass from inside one gets the next frame's.
        if (updating)
            return;
        updating = true;
        try
        {
            views.Clear();
            foreach (var camera in cameras)
                views.Add(camera.frustum);
            Pass();
        }
        finally
        {
            updating = false;
        }
    }

    void Pass()
    {
        crossings.Clear();
        var i = 0;
        while (i < tracked.Count)
        {
            var renderer = tracked[i];
            var drawn = renderer.isDrawn;
            var visible = drawn && InAnyView(renderer.bounds);
            if (visible != renderer.isVisible)
            {
                renderer.isVisible = visible;
                crossings.Add((renderer, visible));
            }
            if (drawn)
            {
                i++;
                continue;
            }
            SwapRemoval.RemoveAt(tracked, i, static (r, slot) => r.visibilitySlot = slot);
            renderer.visibilitySlot = -1;
        }
        // Listeners run only now, so whatever they change waits for the next pass.
        for (var c = 0; c < crossings.Count; c++)
            Tell(crossings[c].Renderer.gameObject, crossings[c].Visible);
    }

    bool InAnyView(in Bounds box)
    {
        for (var v = 0; v < views.Count; v++)
        {
            if (views[v].Intersects(box))
                return true;
        }
        return false;
    }

    static void Tell(GameObject go, bool visible)
    {
        var components = go.components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.isDestroyed)
                continue;
            try
            {
                if (visible && c is IBecameVisibleListener seen)
                    seen.OnBecameVisible();
                else if (!visible && c is IBecameInvisibleListener unseen)
                    unseen.OnBecameInvisible();
            }
            catch (Exception e)
            {
                Log.Error($"{(visible ? "OnBecameVisible" : "OnBecameInvisible")} of {c} failed: {e}");
            }
        }
    }
}
