/*
 * Checks how a trail lays and drops points as its object moves. Each test steps a render fixture
 * frame by frame while a Runner carries the object along, then reads the trail's points. The
 * constructor relies on the fixture field already being built, since objects are made straight
 * away.
 */
using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Tests.Rendering;

public sealed class TrailRendererTests : IDisposable
{
    readonly RenderFixture render = new();
    readonly TrailRenderer trail;
    readonly Runner runner;

    public TrailRendererTests()
    {
        var go = new GameObject("Player");
        runner = go.AddComponent<Runner>();
        trail = go.AddComponent<TrailRenderer>();
        trail.time = 0.25f;
    }

    public void Dispose() => render.Dispose();

    [Fact]
    public void Points_last_their_time_and_then_go_oldest_first()
    {
        render.Step(60);

        // A point a frame for the last quarter second, all along the last 15 units.
        Assert.InRange(trail.positionCount, 14, 16);
        // With one unit run per frame, a point more than 16 units behind would have outlived its
        // quarter second.
        Assert.All(trail.points.ToArray(), p => Assert.True(runner.transform.position.Z - p.position.Z < 16f, $"{p}"));
        var times = trail.points.ToArray().Select(p => p.time).ToArray();
        Assert.Equal(times.Order(), times);
        Assert.InRange(trail.NormalizedAge(trail.points[0]), 0.9f, 1f);
    }

    [Fact]
    public void No_point_is_laid_while_still_or_not_emitting_and_laid_ones_live_on()
    {
        // Five seconds outlasts the 45 frames stepped here, so the count can change only by laying
        // points, not by expiry.
        trail.time = 5f;
        render.Step(10);
        Assert.Equal(10, trail.positionCount);

        runner.speed = 0f;
        render.Step(5);
        Assert.Equal(10, trail.positionCount);

        runner.speed = 1f;
        trail.emitting = false;
        render.Step(30);
        Assert.Equal(10, trail.positionCount);

        trail.Clear();
        Assert.True(trail.points.IsEmpty);
    }

    /// <summary>Runs along +Z by <see cref="speed"/> units a frame.</summary>
    sealed class Runner : Component, IUpdate
    {
        public float speed = 1f;

        public void Update() => transform.position += new Vector3(0, 0, speed);
    }
}
