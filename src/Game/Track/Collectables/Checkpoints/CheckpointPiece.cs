using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Setup;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Collectables.Checkpoints;

/// <summary>
/// A checkpoint across the track: a trigger as wide as <see cref="Width"/> and tall enough for a
/// runner on its stairs, the reset point on the track where it stands, and its gate of flags.
/// <see cref="PlayerOnly"/> makes it the hand-made levels' checkpoint, which looks the same.
/// </summary>
public sealed class CheckpointPiece(int index, int brickCountOnReset, float raiseFlagSeconds, float width, bool playerOnly) : IPiece
{
    public const float Thickness = 0.5f;
    public const float TriggerHeight = 8f;

    public int Index { get; } = index;

    public int BrickCountOnReset { get; } = brickCountOnReset;

    public float RaiseFlagSeconds { get; } = raiseFlagSeconds;

    public float Width { get; } = width;

    public bool PlayerOnly { get; } = playerOnly;

    public float Extent => Thickness;

    public void Build(PieceBuild build)
    {
        var place = build.Place;
        var pose = build.Path.At(place.At);
        var gate = new GameObject("0", build.Group);
        gate.transform.SetLocalPositionAndRotation(pose.Offset(place.Across, place.Y), pose.Rotation);
        var trigger = gate.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(Width, TriggerHeight, Thickness);
        trigger.center = new Vector3(0f, TriggerHeight / 2f, Thickness / 2f);
        var (flags, meshes) = CheckpointLook.BuildPoles(gate.transform, Width);
        var resetPoint = new GameObject("ResetPoint", gate.transform).transform;
        var materials = CollectableMaterials.Current;
        var core = gate.AddComponent<CheckpointGate>();
        core.Index = Index;
        core.ResetPoint = resetPoint;
        core.BrickCountOnReset = BrickCountOnReset;
        core.Flags = flags;
        core.BrickTemplate = RunnerFactory.CarriedBrickTemplate(build.Materials.Brick);
        core.FlagMeshes = meshes;
        core.Burst = CheckpointLook.BuildBurst(gate.transform);
        core.FlagMaterial = materials.Flag;
        core.RaisedFlagMaterial = materials.FlagRaised;
        core.PassEvents = new CheckpointPassEvents(RaiseFlagSeconds);
        if (PlayerOnly)
            gate.AddComponent<PlayerCheckpoint>().Gate = core;
        else
            gate.AddComponent<Checkpoint>().Gate = core;
    }
}
