using System.Numerics;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Engine.Rendering;

/// <summary>
/// Immutable triangle data: positions, normals, texture coordinates and three indices per
/// triangle. Front faces wind clockwise seen from outside in the engine's left-handed axes, so
/// that <c>Cross(b - a, c - a)</c> points out of the face; mirrored into a right-handed space
/// they wind counter-clockwise. Meshes are shared by every runtime; <see cref="id"/> keys a
/// backend's uploaded copy.
/// </summary>
public sealed class Mesh
{
    static int lastId;

    readonly Vector3[] positionData;
    readonly Vector3[] normalData;
    readonly Vector2[] uvData;
    readonly ushort[] indexData;

    internal Mesh(string name, Vector3[] positions, Vector3[] normals, Vector2[] uvs, ushort[] indices)
    {
        this.name = name;
        positionData = positions;
        normalData = normals;
        uvData = uvs;
        indexData = indices;
        bounds = Enclose(positions);
    }

    /// <summary>Unique for the life of the process.</summary>
    public int id { get; } = Interlocked.Increment(ref lastId);

    /// <summary>For logs and lookups.</summary>
    public string name { get; }

    /// <summary>Vertex positions in the mesh's own space.</summary>
    public ReadOnlySpan<Vector3> vertices => positionData;

    /// <summary>One unit normal per vertex.</summary>
    public ReadOnlySpan<Vector3> normals => normalData;

    /// <summary>One texture coordinate per vertex.</summary>
    public ReadOnlySpan<Vector2> uv => uvData;

    /// <summary>Three vertex indices per triangle.</summary>
    public ReadOnlySpan<ushort> indices => indexData;

    /// <summary>How many vertices the mesh has.</summary>
    public int vertexCount => positionData.Length;

    /// <summary>How many triangles the mesh has.</summary>
    public int triangleCount => indexData.Length / 3;

    /// <summary>The box around every vertex, in the mesh's own space.</summary>
    public Bounds bounds { get; }

    /// <summary>A 1 x 1 x 1 box around the origin.</summary>
    public static Mesh cube => PrimitiveMeshes.Cube;

    /// <summary>A sphere of diameter 1 around the origin.</summary>
    public static Mesh sphere => PrimitiveMeshes.Sphere;

    /// <summary>A capsule along Y, 2 high and 1 across, around the origin.</summary>
    public static Mesh capsule => PrimitiveMeshes.Capsule;

    /// <summary>A closed cylinder along Y, 2 high and 1 across, around the origin.</summary>
    public static Mesh cylinder => PrimitiveMeshes.Cylinder;

    /// <summary>A 10 x 10 square in the XZ plane facing up, cut into 10 x 10 cells.</summary>
    public static Mesh plane => PrimitiveMeshes.Plane;

    /// <summary>A 1 x 1 square in the XY plane facing -Z, towards a camera that looks along +Z.</summary>
    public static Mesh quad => PrimitiveMeshes.Quad;

    public override string ToString() => name;

    static Bounds Enclose(Vector3[] positions)
    {
        if (positions.Length == 0)
            return default;
        var min = positions[0];
        var max = positions[0];
        foreach (var p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return Bounds.FromMinMax(min, max);
    }
}
