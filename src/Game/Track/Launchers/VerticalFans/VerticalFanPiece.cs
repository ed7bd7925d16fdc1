using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Launchers.VerticalFans;

/// <summary>
/// A round fan set in the track, <see cref="Size"/> across, under a column of air
/// <see cref="Height"/> high that slows runners by <see cref="SpeedReduction"/> and lifts them.
/// </summary>
public sealed class VerticalFanPiece(float size, float height, float speedReduction, float verticalVelocity) : IPiece
{
    public float Size { get; } = size;

    public float Height { get; } = height;

    public float SpeedReduction { get; } = speedReduction;

    public float VerticalVelocity { get; } = verticalVelocity;

    public float Extent => Size;

    public void Build(PieceBuild build)
    {
        var materials = LauncherMaterials.Current;
        var fan = LauncherParts.CentredTrigger(build, new Vector3(Size, Height, Size));
        var lift = fan.AddComponent<VerticalFan>();
        lift.SpeedReduction = SpeedReduction;
        lift.VerticalVelocity = VerticalVelocity;

        var radius = Size / 2f;
        var mount = LauncherParts.Holder("Mount", fan.transform, new Vector3(0f, FanLook.RimDepth / 2f, 0f));
        fan.AddComponent<VerticalFanRotor>().Rotor = FanLook.Build(mount, radius, closedBack: true);
        LauncherParts.Part("Column", fan.transform, Mesh.cylinder, materials.Air, new Vector3(0f, Height / 2f, 0f),
            new Vector3(Size, Height / 2f, Size)).castShadows = false;
        // The cone opens along its object's forward: turned to blow upwards.
        var air = LauncherParts.Holder("Air", fan.transform, new Vector3(0f, FanLook.RimDepth, 0f), Rotations.Euler(-90f, 0f, 0f));
        FanLook.Air(air, Height, radius * 0.7f);
    }
}
