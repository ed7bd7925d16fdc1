/*
 * Lays a thin box that is both the visible pad and the trigger, and a separate arrow mesh just
 * above it. The SpeedPad component on the box gives the boost, while ArrowScroll moves the arrows.
 * The arrows hang on the group, not on the pad, so the pad's stretched scale does not distort
 * them.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Launchers.SpeedPads;

/// <summary>A speed pad flat on the track, <see cref="Length"/> long, with arrows streaming along it; runners crossing it gain <see cref="SpeedUp"/>.</summary>
public sealed class SpeedPadPiece(float length, float width, float speedUp) : IPiece
{
    public const float Thickness = 0.04f;
    public const float TriggerHeight = 2f;
    public const float ArrowMargin = 0.15f;

    public float Length { get; } = length;

    public float Width { get; } = width;

    public float SpeedUp { get; } = speedUp;

    public float Extent => Length;

    public void Build(PieceBuild build)
    {
        var place = build.Place;
        var materials = LauncherMaterials.Current;
        var middle = build.Path.At(place.At + Length / 2f);
        // The pad's own length is its scale along z, which the arrows' tiling reads.
        var pad = build.Box("0", middle.Offset(place.Across, place.Y + Thickness / 2f), middle.Rotation, new Vector3(Width, Thickness, Length),
            materials.SpeedPad, BoxCollision.Trigger);
        var trigger = pad.GetComponent<BoxCollider>()!;
        // Collider sizes are multiplied by the pad's scale, so the height is divided by the
        // thickness: 2 / 0.04 = 50. The centre, 24.5, lies 0.98 above the box's middle, so the
        // trigger spans 0 to 2 above the track.
        trigger.size = new Vector3(1f, TriggerHeight / Thickness, 1f);
        trigger.center = new Vector3(0f, (TriggerHeight - Thickness) / 2f / Thickness, 0f);
        pad.GetComponent<MeshRenderer>()!.castShadows = false;

        // Narrow pads keep half their width: 2 wide gives 1.7, but 0.4 gives 0.2 instead of 0.1.
        var arrowsWidth = MathF.Max(Width / 2f, Width - 2f * ArrowMargin);
        // The chevron mesh begins at z = 0 and runs forward, so it is placed at the pad's start,
        // not its middle.
        var start = build.Path.At(place.At);
        var arrows = new GameObject("Arrows", build.Group);
        arrows.transform.SetLocalPositionAndRotation(start.Offset(place.Across, place.Y + Thickness), start.Rotation);
        var renderer = arrows.AddComponent<MeshRenderer>();
        renderer.mesh = ChevronStrip.Build(arrowsWidth, ChevronStrip.CountFor(Length, arrowsWidth));
        renderer.sharedMaterial = materials.Arrow;
        renderer.castShadows = false;
        // Taken after placement, because ArrowScroll rewrites the local position from Origin on
        // each update.
        arrows.AddComponent<ArrowScroll>().Origin = arrows.transform.localPosition;

        // SpeedPad.Initialize reads both values below, so they must be set before it runs.
        var speedUp = pad.AddComponent<SpeedPad>();
        speedUp.SpeedUp = SpeedUp;
        speedUp.ArrowsRenderer = renderer;
    }
}
