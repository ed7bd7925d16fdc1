/*
 * Checks the camera's conversions between world points, window pixels and rays, in a window of 540
 * x 960 pixels. Screen points carry the depth along the camera's view in Z, and the tests rely on
 * its sign and value. Most cases project a point and compare it with a position worked out by
 * hand, or send a ray back through the pixel to meet the point again.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Tests.Rendering;

public sealed class CameraProjectionTests : IDisposable
{
    readonly RenderFixture render = new();

    public void Dispose() => render.Dispose();

    Camera Camera => render.Camera;

    [Fact]
    public void Screen_points_are_pixels_from_the_top_left_with_y_down()
    {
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
        // The point is given in the camera's own space, so z is the depth the projection must
        // report, however the camera is turned. The row with x = 30 at depth 5 lies far outside
        // the view, and the round trip must hold there too.
        var point = Camera.transform.TransformPoint(new Vector3(x, y, z));

        var screen = Camera.WorldToScreenPoint(point);
        var ray = Camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));

        // Distance along the ray to the spot nearest the point; if the ray passes through the
        // point, that spot is the point itself.
        var along = Vector3.Dot(point - ray.origin, ray.direction);
        Assert.Equal(point, ray.GetPoint(along), new Tweens.Vector3Tolerance(1e-3f));
        Assert.Equal(z, screen.Z, 3);
        // Rays start on the near plane, not at the camera's position.
        Assert.Equal(Camera.nearClipPlane, Vector3.Dot(ray.origin - Camera.transform.position, Camera.transform.forward), 4);
    }

    [Fact]
    public void A_point_behind_the_camera_is_not_on_screen_though_its_mirror_image_lands_inside()
    {
        // Dividing by a negative depth mirrors the point through the view's centre, so it shares
        // its pixel with (-0.5, -0.5, 10). Only the sign of Z tells them apart, and the Try method
        // must use it.
        var behind = new Vector3(0.5f, 0.5f, -10);

        var screen = Camera.WorldToScreenPoint(behind);

        Assert.True(screen.Z < 0f);
        Assert.InRange(screen.X, 0, 540);
        Assert.InRange(screen.Y, 0, 960);
        Assert.False(Camera.TryWorldToScreenPoint(behind, out _));
        Assert.True(Camera.TryWorldToScreenPoint(-behind, out var inFront));
        Assert.Equal(new Vector2(screen.X, screen.Y), inFront);
    }

    [Fact]
    public void A_camera_given_the_right_half_of_the_window_projects_into_that_half_with_its_own_aspect()
    {
        Camera.rect = new Rect(0.5f, 0f, 0.5f, 1f);

        Assert.Equal(270f / 960f, Camera.aspect, 5);
        Assert.Equal(new Rect(270, 0, 270, 960), Camera.pixelRect);
        // The half starts at pixel 270 and is 270 wide, so its centre is at 270 + 135 = 405.
        Assert.Equal(new Vector3(405, 480, 10), Camera.WorldToScreenPoint(new Vector3(0, 0, 10)));
        // The right edge of the half at depth 10: 10 tan 30 times the half's aspect across.
        var edge = new Vector3(10 * MathF.Tan(MathF.PI / 6) * Camera.aspect, 0, 10);
        Assert.Equal(540f, Camera.WorldToScreenPoint(edge).X, 2);
        Assert.Equal(1f, Camera.WorldToViewportPoint(edge).X, 4);

        var ray = Camera.ScreenPointToRay(new Vector2(540, 480));
        Assert.Equal(Vector3.Normalize(edge), Vector3.Normalize(ray.direction), new Tweens.Vector3Tolerance(1e-4f));
    }

    /// <summary>
    /// The fourth and fifth rows start inside the window but end at 1.1. NaN fails every ordered
    /// comparison, so a check that only looks for values out of range would let it in.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(0f, 0f, 1f, -0.5f)]
    [InlineData(-0.1f, 0f, 0.5f, 1f)]
    [InlineData(0.6f, 0f, 0.5f, 1f)]
    [InlineData(0f, 0.5f, 1f, 0.6f)]
    [InlineData(float.NaN, 0f, 1f, 1f)]
    public void A_rectangle_outside_the_window_or_empty_is_refused_and_the_old_one_kept(float x, float y, float width, float height)
    {
        // Unlike the whole window, this rectangle shows whether a refused value left the old one
        // in place or reset it.
        var before = new Rect(0.25f, 0f, 0.25f, 1f);
        Camera.rect = before;

        Assert.Throws<ArgumentOutOfRangeException>(() => Camera.rect = new Rect(x, y, width, height));
        Assert.Equal(before, Camera.rect);
    }
}
