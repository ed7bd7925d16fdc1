/*
 * Assembles by hand the checkpoint that a hand-made scene would hold: a trigger box, flag poles, a
 * burst and a reset point, all wired into a CheckpointGate that a PlayerCheckpoint then refers to.
 * Tests use it to compare this kind with the one CheckpointFactory builds.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Setup;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Track.Collectables;
using BrikHill.Game.Track.Collectables.Checkpoints;

namespace BrikHill.Game.Tests.Track.Collectables.Checkpoints;

/// <summary>A hand-made scene's checkpoint standing across the track at <c>z</c>, its flags raised over a second when passed.</summary>
internal static class HandMadeCheckpoint
{
    public static PlayerCheckpoint Build(int index, float z, float across = 0f, int brickCountOnReset = CheckpointFactory.DefaultBrickCountOnReset)
    {
        var gate = new GameObject("PlayerCheckpoint");
        gate.transform.position = new Vector3(across, 0f, z);
        var trigger = gate.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(TrackUnits.TrackWidth, 4f, 0.5f);
        // With these offsets the box runs from the ground up to 4 and from the gate's own z to 0.5
        // beyond it, so a runner meets it at z and not before.
        trigger.center = new Vector3(0f, 2f, 0.25f);
        var (flags, meshes) = CheckpointLook.BuildPoles(gate.transform, TrackUnits.TrackWidth);
        var materials = CollectableMaterials.Current;
        var core = gate.AddComponent<CheckpointGate>();
        core.Index = index;
        core.PassEvents = new CheckpointPassEvents(1f);
        // Being a child of the gate, the reset point follows when a test moves or turns the gate
        // after building it.
        core.ResetPoint = new GameObject("ResetPoint", gate.transform).transform;
        core.BrickCountOnReset = brickCountOnReset;
        core.Flags = flags;
        core.BrickTemplate = RunnerFactory.CarriedBrickTemplate(LevelMaterials.Current.Brick);
        core.FlagMaterial = materials.Flag;
        core.RaisedFlagMaterial = materials.FlagRaised;
        core.FlagMeshes = meshes;
        core.Burst = CheckpointLook.BuildBurst(gate.transform);
        var checkpoint = gate.AddComponent<PlayerCheckpoint>();
        checkpoint.Gate = core;
        return checkpoint;
    }
}
