using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;
using Mesh = BrikHill.Engine.Rendering.Mesh;
using RlMesh = Raylib_cs.Mesh;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>
/// The GPU copies of engine meshes, made on first use and kept (meshes never change). Each
/// triangle is uploaded with its last two corners swapped: the view mirrors the engine's world
/// into GL's (see <see cref="ViewMatrices"/>), and the swap keeps outside faces front-facing.
/// </summary>
internal sealed unsafe class MeshUploads : IDisposable
{
    readonly Dictionary<int, RlMesh> uploaded = [];

    /// <summary>The uploaded copy of <paramref name="mesh"/>.</summary>
    public RlMesh this[Mesh mesh]
    {
        get
        {
            if (!uploaded.TryGetValue(mesh.id, out var copy))
            {
                copy = Upload(mesh);
                uploaded.Add(mesh.id, copy);
            }
            return copy;
        }
    }

    public void Dispose()
    {
        foreach (var copy in uploaded.Values)
            RL.UnloadMesh(copy);
        uploaded.Clear();
    }

    static RlMesh Upload(Mesh mesh)
    {
        var copy = new RlMesh
        {
            VertexCount = mesh.vertexCount,
            TriangleCount = mesh.triangleCount,
            Vertices = (float*)Copy(MemoryMarshal.AsBytes(mesh.vertices)),
            Normals = (float*)Copy(MemoryMarshal.AsBytes(mesh.normals)),
            TexCoords = (float*)Copy(MemoryMarshal.AsBytes(mesh.uv)),
            Indices = (ushort*)Copy(MemoryMarshal.AsBytes(mesh.indices)),
        };
        var indices = new Span<ushort>(copy.Indices, mesh.indices.Length);
        for (var i = 0; i + 2 < indices.Length; i += 3)
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        RL.UploadMesh(ref copy, false);
        return copy;
    }

    // Raylib frees a mesh's arrays itself on unload, so they come from its allocator.
    static void* Copy(ReadOnlySpan<byte> data)
    {
        var memory = RL.MemAlloc((uint)Math.Max(data.Length, 1));
        data.CopyTo(new Span<byte>(memory, data.Length));
        return memory;
    }
}
