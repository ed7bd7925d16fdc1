/*
 * Sorts the batches by opacity in one loop: opaque ones are drawn at once, the others are queued
 * with their mean depth, then sorted and drawn after the loop. The queue is a field reused from
 * call to call, so calls to Draw on one instance must not overlap.
 */
using BrikHill.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>Draws the batches the camera sees: opaque ones first, then see-through ones far to near without writing depth.</summary>
internal sealed class SurfacePass
{
    readonly List<(float Depth, RenderBatch Batch)> seeThrough = [];

    /// <summary>Returns the draw calls made.</summary>
    public int Draw(RenderBatches batches, in ViewPoint view, BatchDrawer drawer)
    {
        var calls = 0;
        seeThrough.Clear();
        foreach (var batch in batches.batches)
        {
            if (Transparency.IsOpaque(batch.material))
                calls += drawer.DrawVisible(batch);
            else
                seeThrough.Add((MeanDepth(batch, view), batch));
        }
        if (seeThrough.Count == 0)
            return calls;
        seeThrough.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        Rlgl.DisableDepthMask();
        foreach (var (_, batch) in seeThrough)
            calls += drawer.DrawVisible(batch);
        // Depth writing has to come back on here, or whatever is drawn next would leave no depth.
        Rlgl.EnableDepthMask();
        return calls;
    }

    static float MeanDepth(RenderBatch batch, in ViewPoint view)
    {
        var sum = 0f;
        foreach (var renderer in batch.renderers)
            sum += view.DepthOf(renderer.transform.position);
        // A count of 0 divides by 1 instead of by zero.
        return sum / Math.Max(batch.count, 1);
    }
}
