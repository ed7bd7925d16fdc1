/*
 * Checks the geometry of the built-in primitives, of meshes joined by MeshBuilder and of the
 * bounds a renderer derives from its object. The primitive and builder tests both end in
 * AssertFacesOutward, which walks the index list triangle by triangle and compares winding with
 * normals. Only the renderer test needs a running engine, so it makes its own RenderFixture.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;

namespace BrikHill.Engine.Tests.Rendering;

public sealed class MeshTests
{
    /// <summary>
    /// The expected full size of each primitive's bounds. The plane and the quad are flat, so one
    /// of their axes is zero.
    /// </summary>
    public static TheoryData<string, Vector3> Primitives => new()
    {
        { "cube", new Vector3(1, 1, 1) },
        { "sphere", new Vector3(1, 1, 1) },
        { "capsule", new Vector3(1, 2, 1) },
        { "cylinder", new Vector3(1, 2, 1) },
        { "plane", new Vector3(10, 0, 10) },
        { "quad", new Vector3(1, 1, 0) },
    };

    static Mesh Primitive(string name) => name switch
    {
        "cube" => Mesh.cube,
        "sphere" => Mesh.sphere,
        "capsule" => Mesh.capsule,
        "cylinder" => Mesh.cylinder,
        "plane" => Mesh.plane,
        _ => Mesh.quad,
    };

    [Theory]
    [MemberData(nameof(Primitives))]
    public void Primitives_are_centred_closed_to_their_size_and_face_outwards(string name, Vector3 size)
    {
        var mesh = Primitive(name);
        Assert.Equal(Vector3.Zero, mesh.bounds.center, new Tweens.Vector3Tolerance(1e-5f));
        Assert.Equal(size, mesh.bounds.size, new Tweens.Vector3Tolerance(1e-5f));
        Assert.Equal(mesh.vertexCount, mesh.normals.Length);
        Assert.Equal(mesh.vertexCount, mesh.uv.Length);
        Assert.All(mesh.normals.ToArray(), n => Assert.Equal(1f, n.Length(), 4));
        AssertFacesOutward(mesh);
    }

    [Fact]
    public void The_quad_faces_a_camera_looking_along_z()
    {
        // A camera looking along +Z sees the side whose normal points back at it, along -Z.
        Assert.All(Mesh.quad.normals.ToArray(), n => Assert.Equal(-Vector3.UnitZ, n));
        Assert.All(Mesh.plane.normals.ToArray(), n => Assert.Equal(Vector3.UnitY, n));
    }

    [Fact]
    public void Built_meshes_join_moved_and_mirrored_copies_that_still_face_outwards()
    {
        var builder = new MeshBuilder();
        // System.Numerics applies the left matrix first, so the cube is stretched and then lifted.
        // It ends up spanning y from 0 to 1.
        builder.AddMesh(Mesh.cube, Matrix4x4.CreateScale(2, 1, 1) * Matrix4x4.CreateTranslation(0, 0.5f, 0));
        // A scale of -1 mirrors the sphere, which reverses the winding of its triangles. Unless
        // the builder turns them back, AssertFacesOutward fails.
        builder.AddMesh(Mesh.sphere, Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(0, 2, 0));
        // A ramp's sloped top and one side.
        builder.AddFlatQuad(new Vector3(-1, 1, 1), new Vector3(1, 1, 1), new Vector3(1, 0, -1), new Vector3(-1, 0, -1));
        builder.AddFlatTriangle(new Vector3(1, 0, -1), new Vector3(1, 1, 1), new Vector3(1, 0, 1));

        var mesh = builder.Build("Chest");

        Assert.Equal(new Vector3(-1, 0, -1), mesh.bounds.min, new Tweens.Vector3Tolerance(1e-5f));
        // The height comes from the sphere, centred at 2 with a radius of 0.5; the depth of 1
        // comes from the ramp.
        Assert.Equal(new Vector3(1, 2.5f, 1), mesh.bounds.max, new Tweens.Vector3Tolerance(1e-5f));
        Assert.NotEqual(Mesh.cube.id, mesh.id);
        AssertFacesOutward(mesh);
        // The triangle was added last and holds the last three vertices, so counting back seven
        // reaches into the ramp's top, and the very last vertex belongs to the side. Both lookups
        // depend on the order of the Add calls above.
        var slope = mesh.normals[mesh.vertexCount - 7];
        Assert.True(slope.Y > 0 && slope.Z < 0, $"{slope}");
        Assert.Equal(Vector3.UnitX, mesh.normals[mesh.vertexCount - 1]);
    }

    [Fact]
    public void A_renderers_bounds_follow_its_object()
    {
        using var render = new RenderFixture();
        var cube = render.AddCube(new Vector3(5, 0, 0));
        cube.transform.localScale = new Vector3(3, 1, 1);
        cube.transform.rotation = Rotations.Euler(0, 90, 0);

        Assert.Equal(new Vector3(5, 0, 0), cube.bounds.center, new Tweens.Vector3Tolerance(1e-5f));
        // The quarter turn about Y swings the stretched x axis onto z, so the 3 moves from X to Z.
        Assert.Equal(new Vector3(1, 1, 3), cube.bounds.size, new Tweens.Vector3Tolerance(1e-5f));
    }

    /// <summary>Every triangle has area and winds so that Cross(b - a, c - a) agrees with its vertices' normals.</summary>
    static void AssertFacesOutward(Mesh mesh)
    {
        var v = mesh.vertices;
        var n = mesh.normals;
        var i = mesh.indices;
        Assert.Equal(0, i.Length % 3);
        for (var t = 0; t < i.Length; t += 3)
        {
            var face = Vector3.Cross(v[i[t + 1]] - v[i[t]], v[i[t + 2]] - v[i[t]]);
            // Area is checked first, because a triangle without any would also give a zero dot
            // product and be reported as facing inwards.
            Assert.True(face.Length() > 1e-6f, $"{mesh.name}: triangle {t / 3} has no area");
            // The sum need not be averaged, since only the sign of the dot product counts.
            var normals = n[i[t]] + n[i[t + 1]] + n[i[t + 2]];
            Assert.True(Vector3.Dot(face, normals) > 0f, $"{mesh.name}: triangle {t / 3} faces inwards");
        }
    }
}
