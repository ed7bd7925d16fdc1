using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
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
        var brick = RunnerFactory.CarriedBrickTemplate(build.Materials.Brick);
        var burst = CheckpointLook.BuildBurst(gate.transform);
        var events = new CheckpointPassEvents(RaiseFlagSeconds);
        if (PlayerOnly)
            AddHandMade(gate, resetPoint, flags, brick, meshes, burst, events);
        else
            AddLevelObject(gate, resetPoint, flags, brick, meshes, burst, events);
    }

    void AddLevelObject(GameObject gate, Transform resetPoint, Transform[] flags, GameObject brick, MeshRenderer[] meshes, Transform burst,
        CheckpointPassEvents events)
    {
        var materials = CollectableMaterials.Current;
        var checkpoint = gate.AddComponent<Checkpoint>();
        checkpoint.checkpointIndex = Index;
        checkpoint.resetPoint = resetPoint;
        checkpoint.brickCountOnReset = BrickCountOnReset;
        checkpoint.flag = flags;
        checkpoint.brickTemplate = brick;
        checkpoint.flagMesh = meshes;
        checkpoint.particleSystem = burst;
        checkpoint.flagMat = materials.Flag;
        checkpoint.flagRaisedMat = materials.FlagRaised;
        checkpoint.OnCheckpointPassEvents = events;
    }

    void AddHandMade(GameObject gate, Transform resetPoint, Transform[] flags, GameObject brick, MeshRenderer[] meshes, Transform burst,
        CheckpointPassEvents events)
    {
        var materials = CollectableMaterials.Current;
        var checkpoint = gate.AddComponent<PlayerCheckpoint>();
        checkpoint.checkpointIndex = Index;
        checkpoint.OnCheckpointPassEvents = events;
        checkpoint.resetPoint = resetPoint;
        checkpoint.brickCountOnReset = BrickCountOnReset;
        checkpoint.flag = flags;
        checkpoint.brickTemplate = brick;
        checkpoint.flagMat = materials.Flag;
        checkpoint.flagRaisedMat = materials.FlagRaised;
        checkpoint.flagMesh = meshes;
        checkpoint.particleSystem = burst;
    }
}
