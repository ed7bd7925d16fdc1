/*
 * Holds a checkpoint's authored values, as CheckpointFactory read them, until Build turns them
 * into scene objects. Build places a gate on the path, gives it a trigger, poles, flags and a
 * burst, and then adds the LO_CheckPoint component and wires all of these into it. The parts are
 * children of the gate, so they follow its position and rotation.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Setup;
using BrikHill.Game.Level.Content;

namespace BrikHill.Game.Track.Collectables;

/// <summary>
/// A checkpoint across the track: a trigger as wide as <see cref="Width"/> and tall enough for a
/// runner on its stairs, the reset point on the track where it stands, and its gate of flags.
/// </summary>
public sealed class CheckpointPiece(int index, int brickCountOnReset, float raiseFlagSeconds, float width) : IPiece
{
    public const float Thickness = 0.5f;
    public const float TriggerHeight = 8f;

    public int Index { get; } = index;

    public int BrickCountOnReset { get; } = brickCountOnReset;

    public float RaiseFlagSeconds { get; } = raiseFlagSeconds;

    public float Width { get; } = width;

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
        // The box is centred on its own middle, so this lifts it to span 0 to 8 in height and 0 to
        // 0.5 along the track, starting at the piece's place and filling its Extent.
        trigger.center = new Vector3(0f, TriggerHeight / 2f, Thickness / 2f);
        var (flags, meshes) = CheckpointLook.BuildPoles(gate.transform, Width);
        var materials = CollectableMaterials.Current;
        // The fields are filled only after the component is added, so it cannot count on them at
        // the moment of its creation.
        var checkpoint = gate.AddComponent<LO_CheckPoint>();
        checkpoint.checkpointIndex = Index;
        // Given no offset of its own, so it shares the gate's place and heading.
        checkpoint.resetPoint = new GameObject("ResetPoint", gate.transform).transform;
        checkpoint.brickCountOnReset = BrickCountOnReset;
        checkpoint.flag = flags;
        checkpoint.brickTemplate = RunnerFactory.CarriedBrickTemplate(build.Materials.Brick);
        checkpoint.flagMesh = meshes;
        checkpoint.particleSystem = CheckpointLook.BuildBurst(gate.transform);
        checkpoint.flagMat = materials.Flag;
        checkpoint.flagRaisedMat = materials.FlagRaised;
        checkpoint.OnCheckpointPassEvents = new CheckpointPassEvents(RaiseFlagSeconds);
    }
}
