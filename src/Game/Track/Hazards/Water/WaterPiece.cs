/*
 * Builds a pool from three overlapping parts centred on one track pose: an undrawn trigger, a thin
 * visible slab and a surface of crests. The trigger carries the WaterPool that alters a runner's
 * speed, while the slab has no collision. The crests are only laid out here; WaterRipples moves
 * and sizes them every frame.
 */
using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Hazards.Water;

/// <summary>
/// A shallow pool lying on the track, laid straight: a translucent slab with crests drifting over it,
/// and a trigger over it as high as a runner that changes the speed of whoever runs through.
/// </summary>
public sealed class WaterPiece(float length, float width, float speed) : IPiece
{
    public const float Depth = 0.2f;
    public const float TriggerHeight = 2f;
    const float CrestWidth = 1.3f;
    const float CrestSpacing = 0.9f;
    const float CrestDepth = 0.28f;
    const float CrestGap = 0.25f;
    const float CrestThickness = 0.03f;

    public float Length { get; } = length;

    public float Width { get; } = width;

    public float Speed { get; } = speed;

    public float Extent => Length;

    public void Build(PieceBuild build)
    {
        var place = build.Place;
        var pose = build.Path.At(place.At + Length / 2f);
        var materials = HazardMaterials.Current;
        var volume = build.Box("volume", pose.Offset(place.Across, place.Y + TriggerHeight / 2f), pose.Rotation,
            new Vector3(Width, TriggerHeight, Length), null, BoxCollision.Trigger);
        // WaterPool.Initialize copies Speed into its effector, so the value has to be set before
        // that runs.
        volume.AddComponent<WaterPool>().Speed = Speed;
        build.Box("body", pose.Offset(place.Across, place.Y + Depth / 2f), pose.Rotation, new Vector3(Width, Depth, Length),
            materials.Water, BoxCollision.None);
        BuildSurface(build, pose, materials.WaterSurface);
    }

    void BuildSurface(PieceBuild build, TrackPose pose, Material material)
    {
        var place = build.Place;
        var surface = new GameObject("surface", build.Group);
        surface.transform.SetLocalPositionAndRotation(pose.Offset(place.Across, place.Y + Depth), pose.Rotation);
        // Rounds to whole columns, then stretches them to fill the width: 6 wide gives 6 / 1.3 =
        // 4.6, so 5 columns of 1.2. The minimum of 1 keeps the division below from being by zero.
        var columns = Math.Max(1, (int)MathF.Round(Width / CrestWidth));
        var rows = Math.Max(2, (int)MathF.Round(Length / CrestSpacing));
        var column = Width / columns;
        var crests = new Transform[columns * rows];
        var starts = new float[crests.Length];
        for (var c = 0; c < columns; c++)
        {
            // Each column's crests are staggered from the next, so they never line up across the water.
            var stagger = c * 0.618f % 1f;
            for (var r = 0; r < rows; r++)
            {
                var i = c * rows + r;
                var crest = new GameObject($"{c}.{r}", surface.transform);
                // Z position and z scale stay 0 here because WaterRipples.Update overwrites both;
                // x is kept from this layout.
                crest.transform.localPosition = new Vector3((c + 0.5f) * column - Width / 2f, 0f, 0f);
                crest.transform.localScale = new Vector3(column - CrestGap, CrestThickness, 0f);
                var renderer = crest.AddComponent<MeshRenderer>();
                renderer.mesh = Mesh.cube;
                renderer.sharedMaterial = material;
                crests[i] = crest.transform;
                // A fraction of the pool's length, below 1 since stagger is: with 10 rows, row 3
                // of column 1 starts at 3.618 / 10 = 0.3618. WaterRipples pairs it with the crest
                // at the same index.
                starts[i] = (r + stagger) / rows;
            }
        }
        var ripples = surface.AddComponent<WaterRipples>();
        ripples.Crests = crests;
        ripples.Starts = starts;
        ripples.Length = Length;
        ripples.CrestDepth = CrestDepth;
    }
}
