using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Rendering;

/// <summary>
/// Once per frame, after everything has moved, tests each drawn renderer's bounds against the
/// main camera's view and tells the components on its object when it came into or left view.
/// With no camera nothing is visible. A renderer that stops being drawn (disabled, destroyed,
/// its object deactivated) while visible is reported invisible at the next pass. Windowed and
/// headless runs take the same pass, so game logic gated on visibility behaves the same in both.
/// </summary>
internal sealed class Visibility
{
    // Drawn renderers, and those that stopped being drawn while still counted visible.
    readonly List<MeshRenderer> tracked = [];
    readonly List<(MeshRenderer Renderer, bool Visible)> crossings = [];
    bool updating;

    public void Track(MeshRenderer renderer)
    {
        if (renderer.visibilitySlot >= 0)
            return;
        renderer.visibilitySlot = tracked.Count;
        tracked.Add(renderer);
    }

    public void Update(Camera? camera)
    {
        // A listener that asks for a pass from inside one gets the next frame's.
        if (updating)
            return;
        updating = true;
        try
        {
            Pass(camera);
        }
        finally
        {
            updating = false;
        }
    }

    void Pass(Camera? camera)
    {
        var hasView = camera is not null;
        var view = hasView ? camera!.frustum : default;
        crossings.Clear();
        var i = 0;
        while (i < tracked.Count)
        {
            var renderer = tracked[i];
            var drawn = renderer.isDrawn;
            var visible = hasView && drawn && view.Intersects(renderer.bounds);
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
