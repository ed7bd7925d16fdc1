/*
 * Steps a textured quad through game time and checks how far TexturePanner has scrolled its
 * material.
 */
using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Environment;

namespace BrikHill.Game.Tests.Level.Environment;

public sealed class TexturePannerTests : IDisposable
{
    readonly RuntimeFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Theory]
    [InlineData(0.5f, 30, -0.25f)]
    [InlineData(0.5f, 90, -0.75f)]
    [InlineData(2f, 45, -0.5f)]
    public void The_main_texture_runs_back_along_u_by_game_time_times_speed(float speed, int frames, float offset)
    {
        var shared = new Material("Water");
        var water = new GameObject("Water");
        var renderer = water.AddComponent<MeshRenderer>();
        renderer.mesh = Mesh.quad;
        renderer.sharedMaterial = shared;
        water.AddComponent<TexturePanner>().ScrollSpeed = speed;

        fixture.Step(frames);

        var moved = renderer.material.mainTextureOffset;
        // The offset keeps only the fraction: 45 frames at 60 a second and speed 2 give -1.5,
        // which wraps to -0.5.
        Assert.Equal(offset, moved.X, 1e-3f);
        Assert.Equal(0f, moved.Y);
        // Scrolling must touch the renderer's own material only, or other users of the shared one
        // would move too.
        Assert.Equal(Vector2.Zero, shared.mainTextureOffset);
    }
}
