/*
 * Checks how many particles a system emits, how long they live, where they go and that a seed
 * repeats them exactly. Emitter builds a configured system, RenderFixture.Step advances it at 60
 * frames a second, and the tests read particleCount or the particles themselves. Tests that need
 * exact control turn playOnAwake off and call Emit.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Tests.Rendering;

public sealed class ParticleSystemTests : IDisposable
{
    readonly RenderFixture render = new(seed: 7);

    public void Dispose() => render.Dispose();

    static ParticleSystem Emitter(Action<ParticleSystem>? setUp = null)
    {
        var go = new GameObject("Effect");
        // The object stays inactive until setUp has run, so that settings such as playOnAwake and
        // the bursts are in place when the system wakes.
        go.SetActive(false);
        var system = go.AddComponent<ParticleSystem>();
        // Ten seconds outlast the runs here, so unless a test shortens it, no particle dies and
        // particleCount equals the number emitted.
        system.startLifetime = 10f;
        system.duration = 1f;
        setUp?.Invoke(system);
        go.SetActive(true);
        return system;
    }

    [Theory]
    [InlineData(10f, 60, 10)]
    [InlineData(10f, 120, 20)]
    [InlineData(45f, 30, 22)]
    [InlineData(0f, 60, 0)]
    public void The_rate_emits_that_many_particles_a_second(float rate, int frames, int expected)
    {
        // Only whole particles count: 45 a second for half a second is 22.5, which gives 22.
        var system = Emitter(s => s.emissionRate = rate);
        render.Step(frames);
        Assert.Equal(expected, system.particleCount);
    }

    [Theory]
    [InlineData(true, 150, 15)]
    [InlineData(false, 150, 5)]
    public void Bursts_fire_at_their_time_in_every_cycle_while_looping(bool looping, int frames, int expected)
    {
        var system = Emitter(s =>
        {
            s.emissionRate = 0f;
            s.looping = looping;
            s.bursts = [new ParticleBurst(0f, 5)];
        });
        // 150 frames are 2.5 seconds. With a one second cycle the burst fires at 0, 1 and 2
        // seconds, three times five, or just once without looping.
        render.Step(frames);
        Assert.Equal(expected, system.particleCount);
        // Without looping the system stops playing after its single cycle, even though its five
        // particles are still alive.
        Assert.Equal(looping, system.isPlaying);
    }

    [Fact]
    public void Particles_die_at_the_end_of_their_lifetime()
    {
        var system = Emitter(s =>
        {
            s.emissionRate = 0f;
            s.playOnAwake = false;
            s.startLifetime = 0.5f;
        });
        system.Emit(8);
        // 29 frames are 0.483 seconds, just short of the lifetime; two more make 0.517, just past
        // it.
        render.Step(29);
        Assert.Equal(8, system.particleCount);
        render.Step(2);
        Assert.Equal(0, system.particleCount);
    }

    [Fact]
    public void Stopping_lets_particles_live_on_and_disabling_clears_them()
    {
        var system = Emitter();
        render.Step(30);
        system.Stop();
        var alive = system.particleCount;
        render.Step(30);
        Assert.False(system.isPlaying);
        Assert.Equal(alive, system.particleCount);

        system.gameObject.SetActive(false);
        // The particles are gone as soon as the object is deactivated, with no frame in between.
        Assert.Equal(0, system.particleCount);
        Assert.True(system.particles.IsEmpty);
    }

    [Fact]
    public void No_more_than_the_maximum_are_alive()
    {
        var system = Emitter(s => s.maxParticles = 12);
        // Asking for 40 fills the system to its limit of 12, and the second of emission that
        // follows must not add to them.
        system.Emit(40);
        render.Step(60);
        Assert.Equal(12, system.particleCount);
    }

    [Theory]
    [InlineData(ParticleSimulationSpace.Local)]
    [InlineData(ParticleSimulationSpace.World)]
    public void Local_particles_follow_their_object_and_world_particles_stay_behind(ParticleSimulationSpace space)
    {
        var system = Emitter(s =>
        {
            s.playOnAwake = false;
            s.startSpeed = 0f;
            s.simulationSpace = space;
        });
        system.transform.position = new Vector3(1, 2, 3);
        system.Emit(1);
        // The object moves after the particle is out. With no speed of its own, the particle shows
        // only whether it was carried along.
        system.transform.position = new Vector3(6, 2, 3);
        render.Step();

        var p = system.particles[0].position;
        // Positions are stored in the simulation space, so local ones must go through the
        // transform before they can be compared.
        var world = space == ParticleSimulationSpace.Local ? system.transform.TransformPoint(p) : p;
        Assert.Equal(space == ParticleSimulationSpace.Local ? new Vector3(6, 2, 3) : new Vector3(1, 2, 3), world);
    }

    [Fact]
    public void Gravity_pulls_world_particles_down_by_its_share()
    {
        var system = Emitter(s =>
        {
            s.playOnAwake = false;
            s.startSpeed = 0f;
            s.gravityModifier = 0.5f;
            s.simulationSpace = ParticleSimulationSpace.World;
        });
        system.Emit(1);
        render.Step(60);
        // After one second the speed is 9.81 times the modifier, about 4.9 downwards.
        Assert.Equal(-9.81f * 0.5f, system.particles[0].velocity.Y, 1e-3f);
    }

    [Fact]
    public void Cone_particles_leave_within_its_angle_of_the_objects_forward()
    {
        var system = Emitter(s =>
        {
            s.playOnAwake = false;
            s.coneAngle = 20f;
            s.simulationSpace = ParticleSimulationSpace.World;
        });
        // The quarter turn points forward along +X, so the X of a normalised velocity is the
        // cosine of its angle to the axis.
        system.transform.rotation = Rotations.Euler(0, 90, 0);
        system.Emit(200);

        var angles = system.particles.ToArray().Select(p => MathF.Acos(Vector3.Normalize(p.velocity).X) * Rotations.Rad2Deg).ToArray();
        Assert.All(angles, a => Assert.InRange(a, 0f, 20.01f));
        Assert.True(angles.Max() > 15f, "the cone is filled, not just its axis");
        Assert.All(system.particles.ToArray(), p => Assert.Equal(5f, p.velocity.Length(), 1e-4f));
    }

    [Theory]
    [InlineData(ParticleShape.Cone)]
    [InlineData(ParticleShape.Sphere)]
    public void The_same_seed_gives_the_same_particles(ParticleShape shape)
    {
        // Each run has its own fixture and seed. The positions are copied into an array before the
        // fixture is disposed at the end of the method.
        Vector3[] Run(int seed)
        {
            using var run = new RenderFixture(seed);
            var system = Emitter(s =>
            {
                s.shape = shape;
                s.radius = 0.5f;
                s.emissionRate = 20f;
            });
            run.Step(45);
            return system.particles.ToArray().Select(p => p.position).ToArray();
        }

        var first = Run(3);
        Assert.NotEmpty(first);
        Assert.Equal(first, Run(3));
        // A different seed must give a different result, or the equality above could come from
        // particles that use no randomness at all.
        Assert.NotEqual(first, Run(4));
    }
}
