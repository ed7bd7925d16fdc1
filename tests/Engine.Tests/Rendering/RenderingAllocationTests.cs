/*
 * Runs a busy scene of swinging cubes, particles and a trail, and checks that its frames allocate
 * nothing once it has settled. Swinger moves the objects and toggles their renderers, while
 * VisibilityCounter counts the messages this causes. The counts and the batch total then prove
 * that the measured frames had real work to do.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Support;
using BrikHill.Engine.Timing;

namespace BrikHill.Engine.Tests.Rendering;

[Collection(AllocationMeasurements.Name)]
public sealed class RenderingAllocationTests : IDisposable
{
    readonly RenderFixture render = new();

    public void Dispose() => render.Dispose();

    [Fact]
    public void Steady_frames_of_crossing_renderers_particles_and_trails_allocate_nothing()
    {
        var counters = new List<VisibilityCounter>();
        for (var i = 0; i < 60; i++)
        {
            var cube = render.AddCube(new Vector3(i % 10 - 5, 0, 10 + i));
            cube.gameObject.AddComponent<Swinger>().phase = i;
            counters.Add(cube.gameObject.AddComponent<VisibilityCounter>());
            if (i % 3 == 0)
                cube.material.color = Color.red;
        }
        var effect = new GameObject("Effect");
        effect.AddComponent<Swinger>();
        var particles = effect.AddComponent<ParticleSystem>();
        particles.emissionRate = 60f;
        particles.startLifetime = 1f;
        effect.AddComponent<TrailRenderer>().time = 0.5f;

        // The warm-up covers six swings of 40 frames and outlasts the one-second particles and the
        // half-second trail, so their numbers have levelled off before measuring.
        render.Step(240);
        var crossings = counters.Sum(c => c.crossings);
        Assert.Equal(0, SteadyAllocations.Of(() => render.Step(240)));
        // Guards against an empty pass: a scene where nothing crossed the view would also allocate
        // nothing.
        Assert.True(counters.Sum(c => c.crossings) > crossings + 100);
        Assert.True(render.World.batches.batches.Length > 1);
    }

    /// <summary>Swings its object in and out of view, and switches its renderer off now and then.</summary>
    sealed class Swinger : Component, IUpdate
    {
        public int phase;

        public void Update()
        {
            // The phase spreads the crossings over different frames. With phase 25 at frame 0 the
            // cube sits at x = 60, out of view, with its renderer on because 25 is at least 10.
            var frame = Time.frameCount + phase;
            transform.position = new Vector3(frame % 40 < 20 ? 0 : 60, 0, transform.position.Z);
            if (TryGetComponent<MeshRenderer>(out var renderer))
                renderer.enabled = frame % 90 >= 10;
        }
    }

    sealed class VisibilityCounter : Component, IBecameVisibleListener, IBecameInvisibleListener
    {
        public int crossings;

        public void OnBecameVisible() => crossings++;

        public void OnBecameInvisible() => crossings++;
    }
}
