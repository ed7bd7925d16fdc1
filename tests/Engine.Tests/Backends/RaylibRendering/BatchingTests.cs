/*
 * Checks that draw calls depend on the number of mesh and material pairs and not on the number of
 * renderers. One scene grows in three stages, a single brick, a grid of bricks and a cube with
 * another material, and the draw count is read after the capture of each stage, before the next
 * one replaces it.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;


namespace BrikHill.Engine.Tests.Backends.RaylibRendering;

[Collection(WindowCollection.Name)]
public sealed class BatchingTests
{
    [WindowFact]
    public void Renderers_sharing_mesh_and_material_take_one_draw_per_pass_however_many()
    {
        using var shot = new SceneShot();
        shot.Light(new Vector3(0.3f, -1f, 0.5f));
        var brick = new Material("Brick") { color = Color.red };
        shot.Scene.AddCube(new Vector3(0f, 0f, 20f), brick);
        // The wide tolerance lets faces darkened by the light still count as red.
        var onePixels = shot.Capture().Count(Color.red, tolerance: 0.6f);
        var one = shot.View.renderer.drawCallsLastFrame;

        // 21 x 21 makes 441 bricks, 442 with the first one.
        for (var x = -10; x <= 10; x++)
        {
            for (var y = -10; y <= 10; y++)
                shot.Scene.AddCube(new Vector3(x * 1.2f, y * 1.2f, 40f), brick).transform.localScale = new Vector3(1f, 1f, 0.5f);
        }
        var manyPixels = shot.Capture().Count(Color.red, tolerance: 0.6f);
        var many = shot.View.renderer.drawCallsLastFrame;
        shot.Scene.AddCube(new Vector3(0f, 0f, 10f), new Material("Other") { color = Color.green });
        shot.Capture();
        var twoMaterials = shot.View.renderer.drawCallsLastFrame;

        // One draw into the shadow map, one for the surface.
        Assert.Equal(2, one);
        Assert.Equal(one, many);
        Assert.Equal(one + 2, twoMaterials);
        // At twice the distance a brick covers a quarter of the area, so a full grid comes to
        // about 110 times the first brick. Asking for 20 leaves room for bricks that are hidden or
        // out of view and still proves that the batch was drawn.
        Assert.True(manyPixels > onePixels * 20, $"One brick {onePixels} pixels, 442 bricks {manyPixels}.");
    }
}
