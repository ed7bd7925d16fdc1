using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Launchers.Trampolines;

/// <summary>
/// A round trampoline on the track, <see cref="Size"/> across, that throws the first runner onto it
/// up at <see cref="MaxVerticalVelocity"/>; or, <see cref="PlayerOnly"/>, the hand-made levels'
/// trampoline, which looks the same and throws the player at every landing.
/// </summary>
public sealed class TrampolinePiece(float size, float maxVerticalVelocity, bool playerOnly) : IPiece
{
    public const float FrameHeight = 0.25f;
    public const float TriggerHeight = 1.5f;
    public const float MatShare = 0.82f;
    public static readonly Color SparkColour = new(0.55f, 0.85f, 1f);

    public float Size { get; } = size;

    public float MaxVerticalVelocity { get; } = maxVerticalVelocity;

    public bool PlayerOnly { get; } = playerOnly;

    public float Extent => Size;

    public void Build(PieceBuild build)
    {
        var materials = LauncherMaterials.Current;
        var trampoline = LauncherParts.CentredTrigger(build, new Vector3(Size, TriggerHeight, Size));

        LauncherParts.Part("Frame", trampoline.transform, Mesh.cylinder, materials.TrampolineFrame, new Vector3(0f, FrameHeight / 2f, 0f),
            new Vector3(Size, FrameHeight / 2f, Size));
        LauncherParts.Part("Mat", trampoline.transform, Mesh.cylinder, materials.TrampolineMat, new Vector3(0f, FrameHeight / 2f + 0.01f, 0f),
            new Vector3(MatShare * Size, FrameHeight / 2f, MatShare * Size));

        var sparks = Sparks(trampoline.transform);
        if (PlayerOnly)
        {
            trampoline.AddComponent<PlayerTrampoline>().Sparks = sparks;
            return;
        }
        var bounce = trampoline.AddComponent<Trampoline>();
        bounce.MaxVerticalVelocity = MaxVerticalVelocity;
        bounce.Sparks = sparks;
    }

    static ParticleSystem Sparks(Transform trampoline)
    {
        // The cone opens along its object's forward: turned to burst upwards.
        var holder = LauncherParts.Holder("Sparks", trampoline, new Vector3(0f, FrameHeight, 0f), Rotations.Euler(-90f, 0f, 0f));
        var sparks = holder.gameObject.AddComponent<ParticleSystem>();
        sparks.playOnAwake = false;
        sparks.looping = false;
        sparks.duration = 0.5f;
        sparks.emissionRate = 0f;
        sparks.bursts = [new ParticleBurst(0f, 40)];
        sparks.startLifetime = 0.7f;
        sparks.startSpeed = 7f;
        sparks.startSize = 0.12f;
        sparks.coneAngle = 50f;
        sparks.gravityModifier = 1f;
        sparks.startColor = SparkColour;
        sparks.simulationSpace = ParticleSimulationSpace.World;
        return sparks;
    }
}
