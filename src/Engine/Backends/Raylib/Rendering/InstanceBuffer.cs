using System.Numerics;
using BrikHill.Engine.Rendering;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>
/// The instance matrices of one draw, in Raylib's layout, in an array kept from frame to frame.
/// Each matrix carries its renderer's "receives shadows" flag in the row an affine matrix leaves
/// unused; the shaders read it and clear it.
/// </summary>
internal sealed class InstanceBuffer
{
    Matrix4x4[] matrices = new Matrix4x4[256];

    /// <summary>How many matrices the last fill wrote.</summary>
    public int count { get; private set; }

    /// <summary>The array the last fill wrote, from index 0.</summary>
    public Matrix4x4[] array => matrices;

    /// <summary>The members of the batch the main camera sees.</summary>
    public int FillVisible(RenderBatch batch)
    {
        Begin(batch.count);
        foreach (var renderer in batch.renderers)
        {
            if (renderer.isVisible)
                Add(renderer);
        }
        return count;
    }

    /// <summary>The members of the batch that throw a shadow into <paramref name="volume"/>, seen or not.</summary>
    public int FillCasters(RenderBatch batch, in ShadowVolume volume)
    {
        Begin(batch.count);
        foreach (var renderer in batch.renderers)
        {
            if (renderer.castShadows && volume.Reaches(renderer.bounds))
                Add(renderer);
        }
        return count;
    }

    /// <summary>One matrix, for a single draw.</summary>
    public void FillOne(in Matrix4x4 localToWorld)
    {
        Begin(1);
        Add(localToWorld, receivesShadows: false);
    }

    void Begin(int capacity)
    {
        if (matrices.Length < capacity)
            matrices = new Matrix4x4[Math.Max(capacity, matrices.Length * 2)];
        count = 0;
    }

    void Add(MeshRenderer renderer) => Add(renderer.transform.localToWorldMatrix, renderer.receiveShadows);

    void Add(in Matrix4x4 localToWorld, bool receivesShadows)
    {
        var m = ViewMatrices.ToRaylib(localToWorld);
        m.M41 = receivesShadows ? 1f : 0f;
        matrices[count++] = m;
    }
}
