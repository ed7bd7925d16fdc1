using System.Numerics;
using BrikHill.Engine.Rendering;
using Color = BrikHill.Engine.Mathematics.Color;
using Mesh = BrikHill.Engine.Rendering.Mesh;
using RL = Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>Turns render batches into instanced draws: one call per batch and pass, none for a batch with nothing to draw. Each method returns the calls it made.</summary>
internal sealed unsafe class BatchDrawer : IDisposable
{
    readonly MeshUploads meshes = new();
    readonly InstanceBuffer instances = new();

    public LitShader lit { get; } = new();

    public FlatShader flat { get; } = new();

    /// <summary>The members the main camera sees, lit.</summary>
    public int DrawVisible(RenderBatch batch)
    {
        if (instances.FillVisible(batch) == 0)
            return 0;
        lit.SetSurface(batch.material);
        return Draw(batch.mesh, lit.material);
    }

    /// <summary>The members that throw shadows into <paramref name="volume"/>, as depth.</summary>
    public int DrawCasters(RenderBatch batch, in ShadowVolume volume) =>
        instances.FillCasters(batch, volume) == 0 ? 0 : Draw(batch.mesh, flat.material);

    /// <summary>One mesh in one flat colour.</summary>
    public int DrawFlat(Mesh mesh, in Matrix4x4 localToWorld, Color color)
    {
        instances.FillOne(localToWorld);
        flat.SetColor(color);
        return Draw(mesh, flat.material);
    }

    public void Dispose()
    {
        meshes.Dispose();
        lit.Dispose();
        flat.Dispose();
    }

    int Draw(Mesh mesh, RlMaterial material)
    {
        if (mesh.triangleCount == 0)
            return 0;
        fixed (Matrix4x4* transforms = instances.array)
            RL.DrawMeshInstanced(meshes[mesh], material, transforms, instances.count);
        return 1;
    }
}
