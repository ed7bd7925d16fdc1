using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Track.Collectables.Checkpoints;

/// <summary>A checkpoint's gate: a pole on each side of the track, each with a flag low on it, and a confetti burst for the pass.</summary>
public static class CheckpointLook
{
    public const float PoleHeight = 6.2f;
    public const float PoleDiameter = 0.15f;

    /// <summary>How far outside the track's edge the poles stand, so no runner brushes them.</summary>
    public const float PoleClearance = 0.3f;

    public static readonly Vector3 FlagSize = new(0.9f, 0.6f, 0.05f);

    /// <summary>The height of a flag's centre before it rises; raised, it sits near the top of its pole.</summary>
    public const float FlagLowCentre = 0.9f;

    /// <summary>Builds both sides under <paramref name="gate"/>; the flags and their renderers come back left first.</summary>
    public static (Transform[] Flags, MeshRenderer[] Meshes) BuildPoles(Transform gate, float width)
    {
        var materials = CollectableMaterials.Current;
        var flags = new Transform[2];
        var meshes = new MeshRenderer[2];
        for (var side = 0; side < 2; side++)
        {
            var sign = side == 0 ? -1f : 1f;
            var poleX = sign * (width / 2f + PoleClearance);
            Part(side == 0 ? "PoleLeft" : "PoleRight", gate, Mesh.cylinder, materials.Pole,
                new Vector3(poleX, PoleHeight / 2f, 0f), new Vector3(PoleDiameter, PoleHeight / 2f, PoleDiameter));
            Part(side == 0 ? "KnobLeft" : "KnobRight", gate, Mesh.sphere, materials.Coin,
                new Vector3(poleX, PoleHeight, 0f), new Vector3(0.3f));
            // The flags fly outwards, away from the runners.
            var flag = Part(side == 0 ? "FlagLeft" : "FlagRight", gate, Mesh.cube, materials.Flag,
                new Vector3(poleX + sign * (PoleDiameter + FlagSize.X) / 2f, FlagLowCentre, 0f), FlagSize);
            flags[side] = flag.transform;
            meshes[side] = flag;
        }
        return (flags, meshes);
    }

    public static Transform BuildBurst(Transform gate)
    {
        var burst = new GameObject("PassBurst", gate);
        // The cone opens along the object's forward: turned to point up.
        burst.transform.localRotation = Rotations.Euler(-90f, 0f, 0f);
        var particles = burst.AddComponent<ParticleSystem>();
        particles.playOnAwake = false;
        particles.looping = false;
        particles.duration = 1.5f;
        particles.emissionRate = 0f;
        particles.bursts = [new ParticleBurst(0f, 60)];
        particles.startLifetime = 1.2f;
        particles.startSpeed = 6f;
        particles.startSize = 0.12f;
        particles.coneAngle = 35f;
        particles.gravityModifier = 0.8f;
        particles.startColor = new Color(1f, 0.85f, 0.3f);
        particles.simulationSpace = ParticleSimulationSpace.World;
        return burst.transform;
    }

    static MeshRenderer Part(string name, Transform parent, Mesh mesh, Material material, Vector3 localPosition, Vector3 localScale) =>
        MeshPart.Add(name, parent, mesh, material, localPosition, localScale);
}
