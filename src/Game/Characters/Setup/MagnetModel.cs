/*
 * Builds the magnet effect as one hidden object holding a horseshoe of cubes and a particle haze,
 * so a single SetActive shows or hides both. Build returns that object, and RunnerFactory stores
 * it as the player's MagnetEffect, which the magnet coroutine switches on and off. Positions
 * depend on the height passed in, measured up from the runner's origin.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Characters.Setup;

/// <summary>
/// What a runner shows while its magnet boost pulls: a horseshoe magnet floating over its head,
/// arch up and steel tips down, and a haze of blue sparks around the body.
/// </summary>
public static class MagnetModel
{
    public const string ObjectName = "MagnetEffect";

    static readonly Color MagnetRed = new(0.9f, 0.15f, 0.15f);
    static readonly Color MagnetGlow = new(0.25f, 0.02f, 0.02f);
    static readonly Color TipSteel = new(0.85f, 0.88f, 0.92f);
    static readonly Color SparkBlue = new(0.45f, 0.8f, 1f, 0.85f);

    /// <summary>Built hidden on <paramref name="runner"/>, <paramref name="height"/> being the runner's.</summary>
    public static GameObject Build(Transform runner, float height)
    {
        var effect = new GameObject(ObjectName, runner);
        var magnet = new GameObject("Horseshoe", effect.transform);
        magnet.transform.localPosition = new Vector3(0f, height + 0.75f, 0f);
        var red = new Material("MagnetRed") { color = MagnetRed };
        red.SetColor(MaterialProperty.EmissionColor, MagnetGlow);
        var steel = new Material("MagnetSteel") { color = TipSteel };
        // The width of 0.62 matches the legs' outer edges: 0.23 to a leg's centre plus half its
        // 0.16 thickness is 0.31 on either side.
        Part(magnet.transform, "Arch", red, new Vector3(0f, 0.2f, 0f), new Vector3(0.62f, 0.16f, 0.16f));
        // Runs twice, with side at -1 and then 1, to mirror the leg and tip.
        for (var side = -1; side <= 1; side += 2)
        {
            Part(magnet.transform, "Leg", red, new Vector3(side * 0.23f, 0f, 0f), new Vector3(0.16f, 0.3f, 0.16f));
            // The tip meets the leg exactly: the leg ends at -0.15, and the tip, 0.14 high around
            // -0.22, starts there and ends at -0.29. Moving or resizing one calls for adjusting
            // the other.
            Part(magnet.transform, "Tip", steel, new Vector3(side * 0.23f, -0.22f, 0f), new Vector3(0.16f, 0.14f, 0.16f));
        }
        AddSparks(effect, height);
        effect.SetActive(false);
        return effect;
    }

    static void Part(Transform parent, string name, Material material, Vector3 at, Vector3 size) =>
        MeshPart.Add(name, parent, Mesh.cube, material, at, size);

    static void AddSparks(GameObject effect, float height)
    {
        var holder = new GameObject("MagnetSparks", effect.transform);
        // Half the height centres the haze on the body instead of the feet.
        holder.transform.localPosition = new Vector3(0f, height / 2f, 0f);
        var sparks = holder.AddComponent<ParticleSystem>();
        sparks.shape = ParticleShape.Sphere;
        sparks.radius = 0.9f;
        sparks.emissionRate = 30f;
        sparks.startLifetime = 0.5f;
        sparks.startSpeed = 0.6f;
        sparks.startSize = 0.09f;
        sparks.startColor = SparkBlue;
        // Well above what is needed: 30 sparks a second living 0.5 seconds keep about 15 alive.
        sparks.maxParticles = 60;
    }
}
