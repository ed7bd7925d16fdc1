using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Launchers.HorizontalFans;

/// <summary>
/// An air column <see cref="Length"/> long over the track that pushes runners forward, blown by a
/// fan on each side of the track where it starts; the fans stand clear of the track's edge.
/// </summary>
public sealed class HorizontalFanPiece(float length, float width, float height) : IPiece
{
    public const float FanRadius = 0.6f;
    public const float FanClearance = 0.3f;
    public const float PedestalSize = 0.3f;
    public const float InwardYaw = 12f;

    public float Length { get; } = length;

    public float Width { get; } = width;

    public float Height { get; } = height;

    public float Extent => Length;

    public void Build(PieceBuild build)
    {
        var place = build.Place;
        var column = LauncherParts.CentredTrigger(build, new Vector3(Width, Height, Length));
        column.AddComponent<HorizontalFan>();

        var entry = build.Path.At(place.At);
        var look = LauncherParts.Holder("Fans", build.Group, entry.Offset(place.Across, place.Y), entry.Rotation);
        for (var side = 0; side < 2; side++)
            BuildSideFan(look, side == 0 ? -1f : 1f);
        var air = LauncherParts.Holder("Air", look, new Vector3(0f, Height / 2f, 0f));
        FanLook.Air(air, Length, MathF.Min(Width, Height) / 2f);
    }

    void BuildSideFan(Transform look, float sign)
    {
        var materials = LauncherMaterials.Current;
        var x = sign * (Width / 2f + FanClearance + FanRadius);
        // Level with the runners, yet never so low that the rim meets the ground.
        var axisHeight = MathF.Max(FanRadius + 0.3f, MathF.Min(Height / 2f, 1.2f) + FanRadius / 2f);
        var side = LauncherParts.Holder(sign < 0f ? "Left" : "Right", look, new Vector3(x, 0f, 0f));
        LauncherParts.Part("Pedestal", side, Mesh.cube, materials.Housing, new Vector3(0f, (axisHeight - FanRadius) / 2f, 0f),
            new Vector3(PedestalSize, axisHeight - FanRadius, PedestalSize));
        // The rim's axis is its up: tipped forward, it points along the track, turned in a little towards it.
        var mount = LauncherParts.Holder("Mount", side, new Vector3(0f, axisHeight, 0f), Rotations.Euler(0f, -sign * InwardYaw, 0f) * Rotations.Euler(90f, 0f, 0f));
        var rotor = FanLook.Build(mount, FanRadius, closedBack: false);
        side.gameObject.AddComponent<HorizontalFanRotor>().Rotor = rotor;
    }
}
