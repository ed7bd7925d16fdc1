using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.Rendering;

/// <summary>
/// Simple particles simulated on the CPU after each frame's updates, in game time. While playing
/// it emits <see cref="emissionRate"/> particles a second (when <see cref="emissionEnabled"/>) and
/// its bursts, cycle after cycle of <see cref="duration"/> seconds if looping. Directions come
/// from the shared generator, so a seeded run repeats its particles exactly. Stopping ends the
/// emission and lets live particles finish; disabling also clears them.
/// </summary>
public sealed class ParticleSystem : Component, ILateUpdate
{
    const float Gravity = 9.81f;

    [NotCopied]
    Particle[] buffer = [];

    [NotCopied]
    int alive;

    [NotCopied]
    bool playing;

    [NotCopied]
    float cycleTime;

    // Fractions of a particle owed by the rate so far; double so long runs do not drift.
    [NotCopied]
    double emissionDebt;

    /// <summary>Starts playing each time it is enabled.</summary>
    public bool playOnAwake { get; set; } = true;

    /// <summary>Whether a cycle is followed by another until stopped.</summary>
    public bool looping { get; set; } = true;

    /// <summary>Seconds in one cycle.</summary>
    public float duration { get; set; } = 5f;

    /// <summary>Whether <see cref="emissionRate"/> applies; bursts fire either way.</summary>
    public bool emissionEnabled { get; set; } = true;

    /// <summary>Particles per second while playing.</summary>
    public float emissionRate { get; set; } = 10f;

    /// <summary>Particles emitted at set times of each cycle.</summary>
    public ParticleBurst[] bursts { get; set; } = [];

    /// <summary>Seconds each new particle lives.</summary>
    public float startLifetime { get; set; } = 5f;

    /// <summary>Units a second each new particle leaves at.</summary>
    public float startSpeed { get; set; } = 5f;

    /// <summary>Width of each new particle in world units.</summary>
    public float startSize { get; set; } = 1f;

    /// <summary>Colour of each new particle.</summary>
    public Color startColor { get; set; } = Color.white;

    /// <summary>How much of the world's gravity pulls the particles: 0 none, 1 all.</summary>
    public float gravityModifier { get; set; }

    /// <summary>Particles emitted beyond this many alive are dropped.</summary>
    public int maxParticles { get; set; } = 1000;

    /// <summary>Whether particles move with the object or stay in the world.</summary>
    public ParticleSimulationSpace simulationSpace { get; set; } = ParticleSimulationSpace.Local;

    /// <summary>The directions particles leave in.</summary>
    public ParticleShape shape { get; set; } = ParticleShape.Cone;

    /// <summary>Half the opening of the cone, in degrees.</summary>
    public float coneAngle { get; set; } = 25f;

    /// <summary>Particles start anywhere within this distance of the object.</summary>
    public float radius { get; set; }

    /// <summary>True from <see cref="Play"/> until stopped, disabled, or the end of a cycle that does not loop.</summary>
    public bool isPlaying => playing;

    /// <summary>How many particles are alive.</summary>
    public int particleCount => alive;

    /// <summary>The live particles, in no fixed order.</summary>
    public ReadOnlySpan<Particle> particles => buffer.AsSpan(0, alive);

    RenderWorld world => RenderWorld.For(gameObject.runtime);

    /// <summary>Starts a cycle from its beginning; does nothing while already playing.</summary>
    public void Play()
    {
        if (playing)
            return;
        playing = true;
        cycleTime = 0f;
        emissionDebt = 0;
    }

    /// <summary>Ends the emission; live particles finish their lives.</summary>
    public void Stop() => playing = false;

    /// <summary>Removes every live particle.</summary>
    public void Clear() => alive = 0;

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        var random = gameObject.runtime.Random;
        for (var i = 0; i < count && alive < maxParticles; i++)
            Spawn(random);
    }

    /// <summary>The engine's particle step, after every Update.</summary>
    public void LateUpdate() => Simulate(gameObject.runtime.Time.deltaTime);

    protected override void OnEnable()
    {
        world.particleRoster.Add(this);
        if (playOnAwake)
            Play();
    }

    protected override void OnDisable()
    {
        world.particleRoster.Remove(this);
        Stop();
        Clear();
    }

    void Simulate(float deltaTime)
    {
        if (deltaTime <= 0f)
            return;
        Age(deltaTime);
        if (playing)
            Run(deltaTime);
    }

    void Age(float deltaTime)
    {
        var pull = new Vector3(0f, -Gravity * gravityModifier * deltaTime, 0f);
        if (simulationSpace == ParticleSimulationSpace.Local && gravityModifier != 0f)
            pull = transform.InverseTransformDirection(pull);
        var i = 0;
        while (i < alive)
        {
            ref var p = ref buffer[i];
            p.age += deltaTime;
            if (p.age >= p.lifetime)
            {
                buffer[i] = buffer[--alive];
                continue;
            }
            p.velocity += pull;
            p.position += p.velocity * deltaTime;
            i++;
        }
    }

    void Run(float deltaTime)
    {
        if (emissionEnabled && emissionRate > 0f)
        {
            emissionDebt += (double)emissionRate * deltaTime;
            var due = (int)emissionDebt;
            emissionDebt -= due;
            Emit(due);
        }
        var end = cycleTime + deltaTime;
        if (end < duration)
        {
            Burst(cycleTime, end);
            cycleTime = end;
            return;
        }
        Burst(cycleTime, duration);
        if (!looping || duration <= 0f)
        {
            playing = false;
            return;
        }
        cycleTime = (end - duration) % duration;
        Burst(0f, cycleTime);
    }

    /// <summary>Fires the bursts timed from <paramref name="from"/> (included) to <paramref name="to"/> (excluded).</summary>
    void Burst(float from, float to)
    {
        foreach (var burst in bursts)
        {
            if (burst.time >= from && burst.time < to)
                Emit(burst.count);
        }
    }

    void Spawn(RandomGenerator random)
    {
        if (alive == buffer.Length)
            Array.Resize(ref buffer, Math.Min(Math.Max(16, buffer.Length * 2), Math.Max(1, maxParticles)));
        var direction = shape == ParticleShape.Sphere ? random.OnUnitSphere() : ConeDirection(random);
        var offset = radius > 0f ? random.InsideUnitSphere() * radius : Vector3.Zero;
        if (simulationSpace == ParticleSimulationSpace.World)
        {
            offset = transform.position + transform.TransformDirection(offset);
            direction = transform.TransformDirection(direction);
        }
        buffer[alive++] = new Particle
        {
            position = offset,
            velocity = direction * startSpeed,
            color = startColor,
            size = startSize,
            lifetime = startLifetime,
        };
    }

    Vector3 ConeDirection(RandomGenerator random)
    {
        var spread = random.InsideUnitCircle() * MathF.Tan(Math.Clamp(coneAngle, 0f, 89f) * Rotations.Deg2Rad);
        return Vector3.Normalize(new Vector3(spread.X, spread.Y, 1f));
    }
}
