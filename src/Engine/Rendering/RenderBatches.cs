using System.Runtime.InteropServices;

namespace BrikHill.Engine.Rendering;

/// <summary>
/// The drawn renderers of a runtime grouped by mesh and material. A renderer moves between
/// groups as it is enabled, disabled, destroyed or given another mesh or material; an emptied
/// group is kept aside for reuse, so per-renderer materials do not pile up groups.
/// </summary>
public sealed class RenderBatches
{
    readonly Dictionary<long, RenderBatch> byKey = [];
    readonly List<RenderBatch> live = [];
    readonly Stack<RenderBatch> spare = new();

    /// <summary>Every non-empty group, in no fixed order.</summary>
    public ReadOnlySpan<RenderBatch> batches => CollectionsMarshal.AsSpan(live);

    /// <summary>The group for this mesh and material, or null when nothing draws them.</summary>
    public RenderBatch? Find(Mesh mesh, Material material) => byKey.GetValueOrDefault(Key(mesh, material));

    /// <summary>Puts the renderer in the group it belongs to now, or in none.</summary>
    internal void Place(MeshRenderer renderer)
    {
        var mesh = renderer.mesh;
        var material = renderer.sharedMaterial;
        var current = renderer.batch;
        var drawn = renderer.isDrawn;
        if (current is not null && drawn && current.mesh == mesh && current.material == material)
            return;
        if (current is not null)
            Leave(renderer, current);
        if (drawn)
            Join(renderer, mesh!, material!);
    }

    void Join(MeshRenderer renderer, Mesh mesh, Material material)
    {
        var key = Key(mesh, material);
        if (!byKey.TryGetValue(key, out var batch))
        {
            batch = spare.Count > 0 ? spare.Pop() : new RenderBatch();
            batch.mesh = mesh;
            batch.material = material;
            batch.slot = live.Count;
            live.Add(batch);
            byKey.Add(key, batch);
        }
        renderer.batch = batch;
        renderer.batchSlot = batch.members.Count;
        batch.members.Add(renderer);
    }

    void Leave(MeshRenderer renderer, RenderBatch batch)
    {
        SwapRemoval.RemoveAt(batch.members, renderer.batchSlot, static (r, slot) => r.batchSlot = slot);
        renderer.batch = null;
        renderer.batchSlot = -1;
        if (batch.members.Count > 0)
            return;
        byKey.Remove(Key(batch.mesh, batch.material));
        SwapRemoval.RemoveAt(live, batch.slot, static (b, slot) => b.slot = slot);
        batch.slot = -1;
        batch.mesh = null!;
        batch.material = null!;
        spare.Push(batch);
    }

    static long Key(Mesh mesh, Material material) => ((long)mesh.id << 32) | (uint)material.id;
}
