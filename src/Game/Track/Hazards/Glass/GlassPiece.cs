using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Hazards.Glass;

/// <summary>
/// A light blue pane across the track that breaks when a runner hits it. The glass object itself
/// is left unscaled (its collider carries the size), so its shards, made at full size, fall
/// without being stretched by a scaled parent.
/// </summary>
public sealed class GlassPiece(float height, float width, float thickness) : IPiece
{
    public const float DefaultThickness = 0.2f;
    const float RimHeight = 0.06f;
    const float GlintWidth = 0.1f;
    const float GlintThickness = 0.01f;
    const float GlintSlant = 35f;

    public float Height { get; } = height;

    public float Width { get; } = width;

    public float Thickness { get; } = thickness;

    public float Extent => Thickness;

    public void Build(PieceBuild build)
    {
        var place = build.Place;
        var pose = build.Path.At(place.At + Thickness / 2f);
        var materials = HazardMaterials.Current;
        var size = new Vector3(Width, Height, Thickness);
        var glass = new GameObject("glass", build.Group) { layer = ContentLayers.Obstacle };
        glass.transform.SetLocalPositionAndRotation(pose.Offset(place.Across, place.Y + Height / 2f), pose.Rotation);
        glass.AddComponent<BoxCollider>().size = size;
        Part(glass.transform, "pane", Vector3.Zero, size, materials.Glass);
        Part(glass.transform, "rim", new Vector3(0f, (Height - RimHeight) / 2f, 0f), new Vector3(Width, RimHeight, Thickness * 1.1f), materials.GlassRim);
        // Two slanted glints on the face runners come at.
        var glint = new Vector3(GlintWidth, 0.5f * MathF.Min(Width, Height), GlintThickness);
        var face = -(Thickness + GlintThickness) / 2f;
        Part(glass.transform, "glint", new Vector3(-Width / 4f, 0f, face), glint, materials.GlassRim).localRotation = Rotations.Euler(0f, 0f, GlintSlant);
        Part(glass.transform, "glint", new Vector3(-Width / 4f + 0.3f, -0.05f * Height, face), glint with { X = GlintWidth / 2f }, materials.GlassRim)
            .localRotation = Rotations.Euler(0f, 0f, GlintSlant);
        glass.AddComponent<GlassObstacle>().ShardsTemplate = GlassShards.Template(size, materials.Glass);
    }

    static Transform Part(Transform glass, string name, Vector3 centre, Vector3 size, Material material) =>
        MeshPart.Add(name, glass, Mesh.cube, material, centre, size).transform;
}
