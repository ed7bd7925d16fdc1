/*
 * Assembles the jetpack from simple meshes and two particle flames under the runner's back, so
 * that it follows the body's movement. Build makes one holder, adds a tank, nozzle and flame for
 * each side, hides the holder and passes it with the flames to the BrickPlacement. From then on
 * that component holds the references needed to show the jetpack and drive its flames.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Bricks;

namespace BrikHill.Game.Characters.Setup;

/// <summary>The jetpack a runner wears on its back while one is active: two tanks, each with a flame below.</summary>
public static class JetpackModel
{
    static readonly Color TankColour = new(0.78f, 0.8f, 0.86f);
    static readonly Color NozzleColour = new(0.25f, 0.26f, 0.3f);
    static readonly Color FlameColour = new(1f, 0.62f, 0.15f, 0.9f);

    /// <summary>Built hidden behind <paramref name="back"/>, and handed to the stair builder with its flames.</summary>
    public static void Build(Transform back, BrickPlacement stairs)
    {
        var jetpack = new GameObject("Jetpack", back);
        jetpack.transform.localPosition = new Vector3(0f, -0.05f, -0.12f);
        // One tank and one nozzle material serve both sides, so a colour change shows on both.
        var tank = Material("JetpackTank", TankColour);
        var nozzle = Material("JetpackNozzle", NozzleColour);
        // Filled in the loop's order: index 0 is the flame at x = -0.11 and becomes FirstFlame,
        // index 1 the one at 0.11 and becomes SecondFlame.
        var flames = new ParticleSystem[2];
        for (var side = 0; side < 2; side++)
        {
            var x = side == 0 ? -0.11f : 0.11f;
            Part(jetpack.transform, "Tank", Mesh.cylinder, tank, new Vector3(x, 0f, 0f), new Vector3(0.16f, 0.2f, 0.16f));
            Part(jetpack.transform, "Nozzle", Mesh.cylinder, nozzle, new Vector3(x, -0.24f, 0f), new Vector3(0.1f, 0.05f, 0.1f));
            flames[side] = Flame(jetpack.transform, new Vector3(x, -0.3f, 0f));
        }
        jetpack.SetActive(false);
        stairs.Jetpack = jetpack;
        stairs.FirstFlame = flames[0];
        stairs.SecondFlame = flames[1];
    }

    static void Part(Transform parent, string name, Mesh mesh, Material material, Vector3 at, Vector3 size) =>
        MeshPart.Add(name, parent, mesh, material, at, size);

    static ParticleSystem Flame(Transform parent, Vector3 at)
    {
        var holder = new GameObject("Flame", parent);
        holder.transform.localPosition = at;
        // Cones point along the holder's up axis: turned over, the flame blows down.
        holder.transform.localRotation = Rotations.Euler(180f, 0f, 0f);
        var flame = holder.AddComponent<ParticleSystem>();
        flame.playOnAwake = false;
        // With size 0 a flame shows nothing even while it emits; it needs a larger startSize
        // before it can be seen.
        flame.startSize = 0f;
        flame.startLifetime = 0.25f;
        flame.startSpeed = 4f;
        // At 40 particles a second living 0.25 seconds, about 10 are alive at once, each
        // travelling about one unit.
        flame.emissionRate = 40f;
        flame.coneAngle = 12f;
        flame.startColor = FlameColour;
        // World space leaves emitted particles where they are, so the flame trails behind a moving
        // runner.
        flame.simulationSpace = ParticleSimulationSpace.World;
        return flame;
    }

    static Material Material(string name, Color colour) => new(name) { color = colour };
}
