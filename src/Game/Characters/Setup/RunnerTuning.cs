using System.Numerics;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Characters.Fever;

namespace BrikHill.Game.Characters.Setup;

/// <summary>
/// The scene values of a runner, read from <c>content/characters/runner.json</c>. The defaults
/// here are the components' own, used when the file cannot be read.
/// </summary>
public sealed record RunnerTuning
{
    public StackTuning Stack { get; init; } = StackTuning.Defaults;

    public StairTuning Stairs { get; init; } = StairTuning.Defaults;

    public FeverTuning Fever { get; init; } = FeverTuning.Defaults;

    public float CapsuleRadius { get; init; } = 0.3f;
    public float CapsuleHeight { get; init; } = 1.3f;
    public float Mass { get; init; } = 1f;

    public Vector3 CameraPosition { get; init; } = new(0f, 6f, -9f);
    public Vector3 CameraAngles { get; init; } = new(25f, 0f, 0f);
    public float CameraFieldOfView { get; init; } = 60f;
    public float CameraFarPlane { get; init; } = 120f;

    // The side-camera cohort's placement, vertical field of view in degrees.
    public Vector3 SideCameraPosition { get; init; } = new(9f, 5f, -4f);
    public Vector3 SideCameraAngles { get; init; } = new(18f, -62f, 0f);
    public float SideCameraFieldOfView { get; init; } = 60f;

    // The race cohort's placement, framing both lanes; its field of view is horizontal, in degrees,
    // so that both runners stay on screen whatever the window's shape.
    public Vector3 RaceCameraPosition { get; init; } = new(-2.5f, 8f, -10f);
    public Vector3 RaceCameraAngles { get; init; } = new(30f, 0f, 0f);
    public float RaceCameraHorizontalFieldOfView { get; init; } = 60f;

    public Vector3[] EndProbeRays { get; init; } = [new(0f, -2f, 4f)];

    public float OpponentStupidness { get; init; }
    public Vector3 RaceLaneOffset { get; init; } = new(8f, 0f, 0f);

    public static RunnerTuning Defaults { get; } = new();
}
