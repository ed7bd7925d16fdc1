using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Launchers.TurnPads;

/// <summary>
/// A turning pad flat on the track, <see cref="Width"/> across and <see cref="Length"/> along, with
/// an arrow that bends the way it turns, drawn for runners arriving heading <see cref="ArrivalYaw"/>
/// degrees from the track's way. After the turn the runner is put on the world z of the point
/// <see cref="EndAhead"/> units along the track from the pad's start. <see cref="PlayerOnly"/> makes
/// it the hand-made levels' pad, which looks the same and turns the player only.
/// </summary>
public sealed class TurnPadPiece(bool left, float arrivalYaw, float length, float width, float endAhead, bool playerOnly) : IPiece
{
    public const float Thickness = 0.04f;
    public const float TriggerHeight = 2.5f;
    public const float ArrowWidth = 0.35f;
    public const float ArrowMargin = 0.45f;
    public const string EndName = "End";

    public bool Left { get; } = left;

    public float ArrivalYaw { get; } = arrivalYaw;

    public float Length { get; } = length;

    public float Width { get; } = width;

    public float EndAhead { get; } = endAhead;

    public bool PlayerOnly { get; } = playerOnly;

    public float Extent => Length;

    public void Build(PieceBuild build)
    {
        var place = build.Place;
        var materials = LauncherMaterials.Current;
        var pad = LauncherParts.CentredTrigger(build, new Vector3(Width, TriggerHeight, Length));
        LauncherParts.Part("Pad", pad.transform, Mesh.cube, materials.TurnPad, new Vector3(0f, Thickness / 2f, 0f),
            new Vector3(Width, Thickness, Length)).castShadows = false;
        BuildArrow(pad.transform, materials.TurnArrow);

        var end = build.Path.At(place.At + EndAhead);
        var endPos = LauncherParts.Holder(EndName, build.Group, end.Offset(place.Across, place.Y), end.Rotation);
        if (PlayerOnly)
        {
            var playerTurn = pad.AddComponent<PlayerTurnPad>();
            playerTurn.Left = Left;
            playerTurn.End = endPos;
            return;
        }
        var turn = pad.AddComponent<TurnPad>();
        turn.Left = Left;
        turn.End = endPos;
    }

    /// <summary>A stem from the edge runners come in over to the middle, then a bar to the side they leave by, with a head.</summary>
    void BuildArrow(Transform pad, Material material)
    {
        var sideways = MathF.Abs(ArrivalYaw) > 45f;
        var depth = sideways ? Width : Length;
        var breadth = sideways ? Length : Width;
        var frame = LauncherParts.Holder("Arrow", pad, new Vector3(0f, Thickness, 0f), Rotations.Euler(0f, ArrivalYaw, 0f));
        var stem = depth / 2f - ArrowMargin;
        var side = Left ? -1f : 1f;
        var reach = breadth / 2f - ArrowMargin;
        Flat(frame, "Stem", material, new Vector3(0f, 0f, -stem / 2f), new Vector3(ArrowWidth, 1f, stem + ArrowWidth / 2f), 0f);
        Flat(frame, "Bar", material, new Vector3(side * reach / 2f, 0f, 0f), new Vector3(reach, 1f, ArrowWidth), 0f);
        var head = 0.5f * MathF.Min(reach, depth / 2f);
        for (var arm = -1f; arm <= 1f; arm += 2f)
        {
            var centre = new Vector3(side * (reach - head * 0.35f), 0f, arm * head * 0.35f);
            Flat(frame, arm < 0f ? "HeadBack" : "HeadFront", material, centre, new Vector3(head, 1f, ArrowWidth), side * arm * 45f);
        }
    }

    static void Flat(Transform frame, string name, Material material, Vector3 centre, Vector3 size, float yaw) =>
        LauncherParts.Part(name, frame, Mesh.cube, material, centre + new Vector3(0f, 0.01f, 0f), size with { Y = 0.02f },
            Rotations.Euler(0f, yaw, 0f)).castShadows = false;
}
