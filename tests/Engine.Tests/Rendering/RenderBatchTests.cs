/*
 * Checks that renderers are grouped by mesh and material, and that their batches stay right as
 * renderers change, leave, return or are copied. Cubes from RenderFixture join the Brick batch
 * unless given another material. After each change the tests compare the batch's renderers, the
 * renderer's own renderBatch and the world's list of batches, which must agree.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Tests.Rendering;

public sealed class RenderBatchTests : IDisposable
{
    readonly RenderFixture render = new();

    public void Dispose() => render.Dispose();

    /// <summary>
    /// Looked up anew on each use, because a batch disappears when its last renderer leaves. It is
    /// null when there is none.
    /// </summary>
    RenderBatch? BrickCubes => render.World.batches.Find(Mesh.cube, render.Brick);

    [Fact]
    public void Renderers_with_the_same_mesh_and_material_share_one_batch()
    {
        var a = render.AddCube(Vector3.Zero);
        var b = render.AddCube(Vector3.One);
        var sphere = render.AddCube(Vector3.Zero);
        // The sphere was a Brick cube first, so this also tests moving from one batch to another.
        sphere.mesh = Mesh.sphere;
        var other = render.AddCube(Vector3.Zero, new Material("Other"));

        Assert.Equal([a, b], BrickCubes!.renderers.ToArray());
        Assert.Same(BrickCubes, a.renderBatch);
        // One batch each for the Brick cubes, the Brick sphere and the cube with the other
        // material.
        Assert.Equal(3, render.World.batches.batches.Length);
        Assert.NotSame(sphere.renderBatch, other.renderBatch);
    }

    [Fact]
    public void Reading_a_renderers_material_takes_it_out_of_the_shared_batch()
    {
        var a = render.AddCube(Vector3.Zero);
        var b = render.AddCube(Vector3.One);

        // The read itself is the change under test: it gives b a private material and with it a
        // batch of its own.
        var own = b.material;

        Assert.Equal([a], BrickCubes!.renderers.ToArray());
        Assert.Same(own, b.renderBatch!.material);
        Assert.Equal([b], b.renderBatch.renderers.ToArray());

        b.sharedMaterial = render.Brick;
        Assert.Equal(2, BrickCubes!.count);
        // Once b is back with Brick, its private batch is empty and must be gone.
        Assert.Single(render.World.batches.batches.ToArray());
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy object")]
    [InlineData("destroy renderer")]
    [InlineData("remove mesh")]
    public void Renderers_that_stop_being_drawn_leave_their_batch(string change)
    {
        var leaves = render.AddCube(Vector3.Zero);
        var stays = render.AddCube(Vector3.One);
        var alsoStays = render.AddCube(Vector3.UnitX);
        switch (change)
        {
            case "disable": leaves.enabled = false; break;
            case "deactivate": leaves.gameObject.SetActive(false); break;
            case "destroy object": EngineObject.Destroy(leaves.gameObject); break;
            case "destroy renderer": EngineObject.Destroy(leaves); break;
            case "remove mesh": leaves.mesh = null; break;
        }
        // The frame lets the destroy cases take effect; the checks after it are the same for all
        // five.
        render.Step();
        Assert.Null(leaves.renderBatch);
        // Compared as a set because removal may reorder the batch: a renderer can be moved into
        // the gap.
        Assert.Equal([stays, alsoStays], BrickCubes!.renderers.ToArray().ToHashSet());

        // The renderer moved into the gap must still leave cleanly.
        alsoStays.enabled = false;
        Assert.Equal([stays], BrickCubes!.renderers.ToArray());
    }

    [Fact]
    public void An_emptied_batch_goes_and_comes_back_when_drawn_again()
    {
        var cube = render.AddCube(Vector3.Zero, new Material("Lonely"));
        var brick = render.AddCube(Vector3.Zero);
        cube.enabled = false;
        // The emptied batch is gone at once, without a frame having run.
        Assert.Equal([brick.renderBatch!], render.World.batches.batches.ToArray());

        cube.enabled = true;
        Assert.Equal(2, render.World.batches.batches.Length);
        Assert.Equal([cube], cube.renderBatch!.renderers.ToArray());
    }

    [Fact]
    public void A_copy_joins_the_originals_batch_and_makes_its_own_material_instance()
    {
        var original = render.AddCube(Vector3.Zero);
        // With a private material the original sits in its own batch, and the copy joins it there
        // because it starts with that same material.
        var originalOwn = original.material;

        var copy = EngineObject.Instantiate(original.gameObject).GetComponent<MeshRenderer>()!;

        Assert.Equal([original, copy], original.renderBatch!.renderers.ToArray());
        var copyOwn = copy.material;
        Assert.NotSame(originalOwn, copyOwn);
        copyOwn.color = Color.red;
        Assert.Equal(Color.white, originalOwn.color);
        // Reading copy.material took the copy out again, so the original is alone.
        Assert.Equal([original], original.renderBatch.renderers.ToArray());
    }
}
