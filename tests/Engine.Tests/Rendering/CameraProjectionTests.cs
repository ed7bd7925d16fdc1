/*
 * Checks the camera's mapping between world points and screen pixels in both directions, using the
 * 540 x 960, 60 degree camera of RenderFixture. World points go through WorldToScreenPoint, and
 * the results are compared with known pixels, turned back into rays, or set against the Try form,
 * which refuses points behind the camera.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;

namespace BrikHill.Engine.Tests.Rendering;

public sealed class CameraProjectionTests : IDisposable
{
    readonly RenderFixture render = new();

    public void Dispose() => render.Dispose();

    Camera Camera => render.Camera;

    [Fact]
    public void Screen_points_are_pixels_from_the_top_left_with_y_down()
    {
        // A point on the view axis lands in the middle of the screen, 540 / 2 and 960 / 2, and Z
        // carries its depth.
        Assert.Equal(new Vector3(270, 480, 10), Camera.WorldToScreenPoint(new Vector3(0, 0, 10)));

        var upRight = Camera.WorldToScreenPoint(new Vector3(1, 1, 10));
        Assert.True(upRight.X > 270 && upRight.Y < 480, $"{upRight}");

        // The top edge of a 60 degree view at depth 10 is 10 tan 30 up.
        Assert.Equal(0f, Camera.WorldToScreenPoint(new Vector3(0, 10 * MathF.Tan(MathF.PI / 6), 10)).Y, 3);
    }

    [Theory]
    [InlineData(0f, 0f, 12f)]
    [InlineData(2f, -3f, 20f)]
    [InlineData(-1.5f, 4f, 8f)]
    [InlineData(30f, 0f, 5f)]
    public void A_ray_through_a_points_screen_position_passes_through_the_point(float x, float y, float z)
    {
        Camera.transform.SetPositionAndRotation(new Vector3(1, 8, -12), Rotations.Euler(20, -15, 0));
        // The inputs are in camera space, so z is also the depth expected on screen. At depth 5
        // the view reaches only about 1.6 to each side, so x = 30 tests a point far off screen.
        var point = Camera.transform.TransformPoint(new Vector3(x, y, z));

        var screen = Camera.WorldToScreenPoint(point);
        var ray = Camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));

        var along = Vector3.Dot(point - ray.origin, ray.direction);
        Assert.Equal(point, ray.GetPoint(along), new Tweens.Vector3Tolerance(1e-3f));
        Assert.Equal(z, screen.Z, 3);
        // The ray starts on the near plane, not at the camera's position.
        Assert.Equal(Camera.nearClipPlane, Vector3.Dot(ray.origin - Camera.transform.position, Camera.transform.forward), 4);
    }

    [Fact]
    public void A_point_behind_the_camera_is_not_on_screen_though_its_mirror_image_lands_inside()
    {
        var behind = new Vector3(0.5f, 0.5f, -10);

        var screen = Camera.WorldToScreenPoint(behind);

        Assert.True(screen.Z < 0f);
        Assert.InRange(screen.X, 0, 540);
        Assert.InRange(screen.Y, 0, 960);
        Assert.False(Camera.TryWorldToScreenPoint(behind, out _));
        // Dividing by a negative depth flips both axes, so (0.5, 0.5, -10) lands on the same pixel
        // as (-0.5, -0.5, 10). Only the sign of Z tells them apart.
        Assert.True(Camera.TryWorldToScreenPoint(-behind, out var inFront));
        Assert.Equal(new Vector2(screen.X, screen.Y), inFront);
    }
}
