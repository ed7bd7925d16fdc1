/*
 * Builds a trigger volume at the exhauster's place, a landing pad further along the track and the
 * portal that marks the volume. Build puts a BrickExhauster on the volume and gives it the
 * transform from BuildLanding as its Destination, which it needs before it can carry anyone.
 * BuildPortal reuses the volume's pose and centre, so what is seen matches what triggers.
 * BuildRings hands its rings to an ExhausterSwirl, which moves and scales them in its Update.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Hazards.BrickExhausters;

/// <summary>
/// A glowing portal whose volume carries any runner inside it to a landing pad at
/// <see cref="Land"/> from it. The landing point sits on a holder turned with the track there, so
/// race landings spread across the track.
/// </summary>
public sealed class BrickExhausterPiece(Vector3 land, float width, float height, float depth, float raceOffset) : IPiece
{
    const float FrameThickness = 0.25f;
    const int RingCount = 4;
    const float RingThickness = 0.06f;
    const float PadThickness = 0.04f;
    const float PadMargin = 0.7f;

    /// <summary>From the exhauster's place: across, up, along the track.</summary>
    public Vector3 Land { get; } = land;

    public float Width { get; } = width;

    public float Height { get; } = height;

    public float Depth { get; } = depth;

    public float RaceOffset { get; } = raceOffset;

    public float Extent => Math.Max(Depth, Land.Z);

    public void Build(PieceBuild build)
    {
        var place = build.Place;
        var materials = HazardMaterials.Current;
        // Sampled half a Depth in, so the volume starts at the piece's place instead of being
        // centred on it.
        var pose = build.Path.At(place.At + Depth / 2f);
        var mouth = build.Box("mouth", pose.Offset(place.Across, place.Y + Height / 2f), pose.Rotation, new Vector3(Width, Height, Depth),
            null, BoxCollision.Trigger);
        var exhauster = mouth.AddComponent<BrickExhauster>();
        exhauster.Destination = BuildLanding(build, materials);
        exhauster.RaceOffset = RaceOffset;
        BuildPortal(build, pose, materials);
    }

    Transform BuildLanding(PieceBuild build, HazardMaterials materials)
    {
        var place = build.Place;
        // The path is sampled again at the landing, so on a bend the across and up offsets follow
        // the track there, not at the mouth.
        var pose = build.Path.At(place.At + Land.Z);
        var landing = new GameObject("landing", build.Group);
        landing.transform.SetLocalPositionAndRotation(pose.Offset(place.Across + Land.X, place.Y + Land.Y), pose.Rotation);
        // LandingPoint shifts this object's local x and converts it through its parent, so it must
        // stay a child of the turned holder.
        var destination = new GameObject("destination", landing.transform);
        // Race landings lie RaceOffset either side of the centre, with PadMargin beyond them: the
        // default offset gives 2 × (1.542761 + 0.7) = 4.485522.
        var diameter = 2f * (RaceOffset + PadMargin);
        Part(landing.transform, "pad", Mesh.cylinder, new Vector3(0f, PadThickness, 0f), new Vector3(diameter, PadThickness, diameter), materials.LandingPad);
        Part(landing.transform, "pad edge", Mesh.cylinder, new Vector3(0f, PadThickness / 2f, 0f),
            new Vector3(diameter + 0.3f, PadThickness / 2f, diameter + 0.3f), materials.ExhausterRing);
        return destination.transform;
    }

    void BuildPortal(PieceBuild build, TrackPose pose, HazardMaterials materials)
    {
        var place = build.Place;
        var portal = new GameObject("portal", build.Group);
        portal.transform.SetLocalPositionAndRotation(pose.Offset(place.Across, place.Y + Height / 2f), pose.Rotation);
        // Half the opening plus half the frame, so the posts stand just outside it: a Width of 4
        // gives 2.125, a post from 2 to 2.25.
        var side = (Width + FrameThickness) / 2f;
        var rise = (Height + FrameThickness) / 2f;
        var frameDepth = Depth + 0.2f;
        // The posts are taller by two frame thicknesses to fill the corners, as the top and bottom
        // bars span only Width.
        Part(portal.transform, "left", Mesh.cube, new Vector3(-side, 0f, 0f), new Vector3(FrameThickness, Height + 2f * FrameThickness, frameDepth), materials.ExhausterFrame);
        Part(portal.transform, "right", Mesh.cube, new Vector3(side, 0f, 0f), new Vector3(FrameThickness, Height + 2f * FrameThickness, frameDepth), materials.ExhausterFrame);
        Part(portal.transform, "top", Mesh.cube, new Vector3(0f, rise, 0f), new Vector3(Width, FrameThickness, frameDepth), materials.ExhausterFrame);
        Part(portal.transform, "bottom", Mesh.cube, new Vector3(0f, -rise, 0f), new Vector3(Width, FrameThickness, frameDepth), materials.ExhausterFrame);
        Part(portal.transform, "haze", Mesh.cube, Vector3.Zero, new Vector3(Width, Height, Depth), materials.ExhausterGlow);
        BuildRings(portal.transform, materials.ExhausterRing);
    }

    void BuildRings(Transform portal, Material material)
    {
        var holder = new GameObject("rings", portal);
        var rings = new Transform[RingCount];
        // Flat cylinders stood up to face along the track.
        var facing = Rotations.Euler(90f, 0f, 0f);
        for (var i = 0; i < RingCount; i++)
        {
            var ring = Part(holder.transform, $"ring {i}", Mesh.cylinder, Vector3.Zero, Vector3.One, material);
            ring.localRotation = facing;
            rings[i] = ring;
        }
        var swirl = holder.AddComponent<ExhausterSwirl>();
        swirl.Rings = rings;
        // Half a unit beyond the volume at each end: a Depth of 1 moves the rings from -1 to 1
        // about the portal's centre.
        swirl.Travel = Depth + 1f;
        var across = 0.85f * Math.Min(Width, Height);
        // Y is the cylinder's axis, turned along the track; the swirl shrinks only X and Z, so the
        // thickness stays.
        swirl.StartScale = new Vector3(across, RingThickness, across);
    }

    static Transform Part(Transform parent, string name, Mesh mesh, Vector3 centre, Vector3 size, Material material) =>
        MeshPart.Add(name, parent, mesh, material, centre, size).transform;
}
