using System.Numerics;

namespace BrikHill.Engine.Rendering;

/// <summary>
/// Builds custom meshes (chests, characters from primitives, ramps) vertex by vertex, or by
/// joining transformed copies of other meshes. Faces are given clockwise as seen from outside
/// (see <see cref="Mesh"/>).
/// </summary>
public sealed class MeshBuilder
{
    /// <summary>Indices are 16-bit, which is what the backend uploads.</summary>
    public const int MaximumVertices = ushort.MaxValue + 1;

    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<ushort> indices = [];

    /// <summary>How many vertices have been added.</summary>
    public int vertexCount => positions.Count;

    /// <summary>Adds a vertex and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        if (positions.Count == MaximumVertices)
            throw new InvalidOperationException($"A mesh holds at most {MaximumVertices} vertices.");
        positions.Add(position);
        normals.Add(normal.LengthSquared() > 0f ? Vector3.Normalize(normal) : normal);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    /// <summary>A triangle over three added vertices, clockwise seen from the front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(CheckIndex(a));
        indices.Add(CheckIndex(b));
        indices.Add(CheckIndex(c));
    }

    /// <summary>Two triangles over four vertices given clockwise seen from the front.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>A triangle with its own vertices, lit as one flat face.</summary>
    public void AddFlatTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        AddTriangle(AddVertex(a, normal, new Vector2(0, 0)), AddVertex(b, normal, new Vector2(0, 1)), AddVertex(c, normal, new Vector2(1, 1)));
    }

    /// <summary>A flat quad with its own vertices, corners clockwise seen from the front starting top left.</summary>
    public void AddFlatQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Cross(b - a, c - a);
        AddQuad(
            AddVertex(a, normal, new Vector2(0, 1)),
            AddVertex(b, normal, new Vector2(1, 1)),
            AddVertex(c, normal, new Vector2(1, 0)),
            AddVertex(d, normal, new Vector2(0, 0)));
    }

    /// <summary>Adds a copy of <paramref name="mesh"/> moved by <paramref name="transform"/>; a mirroring transform keeps faces outward.</summary>
    public void AddMesh(Mesh mesh, Matrix4x4 transform)
    {
        Matrix4x4.Invert(transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var first = positions.Count;
        var source = mesh.vertices;
        for (var i = 0; i < source.Length; i++)
            AddVertex(Vector3.Transform(source[i], transform), Vector3.TransformNormal(mesh.normals[i], normalMatrix), mesh.uv[i]);
        var mirrored = transform.GetDeterminant() < 0f;
        var sourceIndices = mesh.indices;
        for (var i = 0; i < sourceIndices.Length; i += 3)
        {
            var a = first + sourceIndices[i];
            var b = first + sourceIndices[i + 1];
            var c = first + sourceIndices[i + 2];
            if (mirrored)
                AddTriangle(a, c, b);
            else
                AddTriangle(a, b, c);
        }
    }

    /// <summary>A mesh of everything added so far; the builder can go on to build more.</summary>
    public Mesh Build(string name) => new(name, [.. positions], [.. normals], [.. uvs], [.. indices]);

    ushort CheckIndex(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, positions.Count);
        return (ushort)index;
    }
}
