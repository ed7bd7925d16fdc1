/*
 * Checks the matrices handed to the renderer by projecting points and comparing the results with
 * known values. One test compares a ViewPoint built from a scene camera with that camera's own
 * WorldToViewportPoint; the others call ViewMatrices directly for handedness, depth range and
 * memory layout. Points are row vectors here, so view comes before projection in each product.
 */
using System.Numerics;
using BrikHill.Engine.Backends.Raylib.Rendering;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Tests.Rendering;

namespace BrikHill.Engine.Tests.Backends.RaylibRendering;

/// <summary>The matrices alone, with no window: they must agree with the engine camera's own projection.</summary>
public sealed class ViewMatricesTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(20f, 35f, 0f)]
    [InlineData(-10f, 200f, 15f)]
    public void The_view_projects_points_where_the_engine_camera_does(float pitch, float yaw, float roll)
    {
        using var scene = new RenderFixture();
        scene.Camera.transform.position = new Vector3(1f, 2f, -3f);
        scene.Camera.transform.rotation = Rotations.Euler(pitch, yaw, roll);
        scene.Camera.fieldOfView = 50f;
        var view = ViewPoint.Of(scene.Camera, (int)scene.World.screenSize.X, (int)scene.World.screenSize.Y);
        var toClip = view.view * view.projection;

        // Given in camera space with positive z, so that every point is ahead of the camera
        // however it is turned. The last lies on the axis and lands at the viewport centre, (0.5,
        // 0.5).
        foreach (var local in new[] { new Vector3(0.5f, -0.3f, 4f), new Vector3(-2f, 1f, 9f), new Vector3(0f, 0f, 0.5f) })
        {
            var world = scene.Camera.transform.TransformPoint(local);
            var clip = Vector4.Transform(new Vector4(world, 1f), toClip);
            // Clip coordinates become comparable only after division by w. An ndc y of 0.5 then
            // corresponds to a viewport y of 0.25.
            var ndc = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
            var expected = scene.Camera.WorldToViewportPoint(world);
            // GL's y runs up, the engine's viewport y down.
            Assert.Equal(expected.X, (ndc.X + 1f) / 2f, 1e-4f);
            Assert.Equal(expected.Y, (1f - ndc.Y) / 2f, 1e-4f);
            Assert.InRange(ndc.Z, -1f, 1f);
        }
    }

    [Fact]
    public void The_view_mirrors_one_axis_and_the_projection_spans_near_to_far()
    {
        var view = ViewMatrices.View(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        var projection = ViewMatrices.Perspective(60f, 1f, 0.5f, 100f);

        // The engine looks along +Z and GL along -Z, so one axis flips and the determinant is
        // negative.
        Assert.True(view.GetDeterminant() < 0f, "Engine space to GL space is a mirror.");
        Assert.Equal(-1f, Depth(new Vector3(0f, 0f, 0.5f)), 1e-4f);
        Assert.Equal(1f, Depth(new Vector3(0f, 0f, 100f)), 1e-4f);

        // Depth after the perspective divide, which runs from -1 at the near distance of 0.5 to 1
        // at the far distance of 100.
        float Depth(Vector3 point)
        {
            var clip = Vector4.Transform(new Vector4(point, 1f), view * projection);
            return clip.Z / clip.W;
        }
    }

    [Fact]
    public void Raylib_matrices_carry_the_translation_in_the_last_column()
    {
        // System.Numerics keeps a translation in M41 to M43, the last row, so the conversion has
        // to transpose.
        var raylib = ViewMatrices.ToRaylib(Matrix4x4.CreateTranslation(1f, 2f, 3f));

        Assert.Equal(new Vector3(1f, 2f, 3f), new Vector3(raylib.M14, raylib.M24, raylib.M34));
    }
}
