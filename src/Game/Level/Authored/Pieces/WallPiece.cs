using System.Numerics;

namespace BrikHill.Game.Level.Authored.Pieces;

/// <summary>A wall across the track, standing on the piece's height; runners climb it on stairs or are knocked back.</summary>
public sealed class WallPiece(float height, float width, float thickness) : IPiece
{
    public const string Tag = "Obstacle";

    public float Height { get; } = height;

    public float Width { get; } = width;

    public float Thickness { get; } = thickness;

    public float Extent => Thickness;

    public void Build(PieceBuild build)
    {
        var place = build.Place;
        var pose = build.Path.At(place.At + Thickness / 2f);
        build.Box("0", pose.Offset(place.Across, place.Y + Height / 2f), pose.Rotation, new Vector3(Width, Height, Thickness),
            build.Materials.Obstacle, BoxCollision.Solid, Tag).layer = ContentLayers.Obstacle;
    }
}
