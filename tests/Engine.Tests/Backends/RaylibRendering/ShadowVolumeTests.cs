/*
 * Checks the volume ShadowVolume.Fit builds from a camera, a light direction and a map size, by
 * pushing world points through its view and projection matrices. The tests cover three properties:
 * the visible region fits inside the map, camera movement shifts the map by whole texels, and
 * Reaches accepts casters on the light's side of the view.
 */
using System.Numerics;
using BrikHill.Engine.Backends.Raylib.Rendering;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Engine.Tests.Backends.RaylibRendering;

/// <summary>The box the shadow map covers, with no window.</summary>
public sealed class ShadowVolumeTests
{
    const int MapSize = 1024;
    static readonly Vector3 Slanted = Vector3.Normalize(new Vector3(0.4f, -1f, 0.6f));

    /// <summary>
    /// The field of view of 60 degrees and the half angle of PI / 6 in the coverage test have to
    /// change together.
    /// </summary>
    static ViewPoint Camera(Vector3 position, float pitch = 30f, float yaw = 0f) =>
        new(position, Rotations.Euler(pitch, yaw, 0f), 60f, 0.3f, 1000f, 540, 960);

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(30f, 0f)]
    [InlineData(60f, 120f)]
    public void The_map_covers_the_view_up_to_the_shadow_distance(float pitch, float yaw)
    {
        var camera = Camera(new Vector3(3f, 6f, -5f), pitch, yaw);
        var volume = ShadowVolume.Fit(camera, Slanted, MapSize);
        var toMap = volume.view * volume.projection;
        var tan = MathF.Tan(MathF.PI / 6f);

        foreach (var depth in new[] { camera.near, ShadowVolume.Distance })
        {
            foreach (var (x, y) in new[] { (-1f, -1f), (-1f, 1f), (1f, -1f), (1f, 1f) })
            {
                // A view corner lies tan * depth above or below the axis, and that times the
                // aspect to the side: at depth 10, 5.77 and 3.25. If the corners at both depths
                // are inside the map, so is everything between them.
                var corner = camera.position + camera.forward * depth + (camera.right * (x * tan * camera.aspect) + camera.up * (y * tan)) * depth;
                var p = Vector4.Transform(new Vector4(corner, 1f), toMap);
                Assert.InRange(p.X, -1f, 1f);
                Assert.InRange(p.Y, -1f, 1f);
                Assert.InRange(p.Z, -1f, 1f);
            }
        }
    }

    [Fact]
    public void Moving_the_camera_moves_the_map_in_whole_texels()
    {
        var before = ShadowVolume.Fit(Camera(new Vector3(0f, 6f, 0f)), Slanted, MapSize);
        var after = ShadowVolume.Fit(Camera(new Vector3(0.123f, 6f, 0.771f)), Slanted, MapSize);
        // Clip space is 2 units wide, so one unit is 512 texels and a shift of 1/128 is 4 texels.
        var texels = MapSize / 2f;

        var a = Vector4.Transform(new Vector4(Vector3.Zero, 1f), before.view * before.projection);
        var b = Vector4.Transform(new Vector4(Vector3.Zero, 1f), after.view * after.projection);

        // A different radius would change the size of a texel, and whole-texel steps would no
        // longer line up.
        Assert.Equal(before.radius, after.radius);
        Assert.Equal(MathF.Round((b.X - a.X) * texels), (b.X - a.X) * texels, 1e-2f);
        Assert.Equal(MathF.Round((b.Y - a.Y) * texels), (b.Y - a.Y) * texels, 1e-2f);
    }

    [Fact]
    public void Casters_count_between_the_light_and_the_view_but_not_beyond_it()
    {
        var camera = Camera(new Vector3(0f, 6f, 0f));
        var volume = ShadowVolume.Fit(camera, -Vector3.UnitY, MapSize);
        // The light shines straight down, so 40 units above this visible point is towards the
        // light, where a caster can still shade it, and 200 below is past it.
        var seen = camera.position + camera.forward * 10f;

        Assert.True(volume.Reaches(new Bounds(seen, Vector3.One)));
        Assert.True(volume.Reaches(new Bounds(seen + Vector3.UnitY * 40f, Vector3.One)));
        Assert.False(volume.Reaches(new Bounds(seen - Vector3.UnitY * 200f, Vector3.One)));
        Assert.False(volume.Reaches(new Bounds(seen + Vector3.UnitX * 200f, Vector3.One)));
    }
}
