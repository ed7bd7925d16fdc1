using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Hazards.Activators;

/// <summary>
/// An unseen trigger across the track and the objects it reveals, built hidden beside it (not
/// under it, so they stay when the trigger goes). <see cref="PlayerOnly"/> makes the trigger the
/// hand-made levels' activator, which only the player sets off.
/// </summary>
public sealed class ActivatorPiece(float width, float height, IReadOnlyList<PlacedPiece> reveals, bool playerOnly) : IPiece
{
    public const float DefaultHeight = 3f;
    public const float Depth = 0.5f;

    public float Width { get; } = width;

    public float Height { get; } = height;

    /// <summary>The revealed objects, each placed from the activator.</summary>
    public IReadOnlyList<PlacedPiece> Reveals { get; } = reveals;

    public bool PlayerOnly { get; } = playerOnly;

    public float Extent => Math.Max(Depth, Reveals.Max(reveal => reveal.Span.To));

    public void Build(PieceBuild build)
    {
        var place = build.Place;
        var pose = build.Path.At(place.At + Depth / 2f);
        var hidden = new GameObject[Reveals.Count];
        for (var i = 0; i < hidden.Length; i++)
        {
            var reveal = Reveals[i];
            var group = new GameObject(reveal.ObjectName, build.Group);
            var at = new PiecePlace(place.At + reveal.Place.At, place.Across + reveal.Place.Across, place.Y + reveal.Place.Y);
            reveal.Piece.Build(new PieceBuild(group.transform, at, build.Path, build.Materials, build.GroundCuts));
            group.SetActive(false);
            hidden[i] = group;
        }
        var zone = build.Box("zone", pose.Offset(place.Across, place.Y + Height / 2f), pose.Rotation, new Vector3(Width, Height, Depth),
            null, BoxCollision.Trigger);
        if (PlayerOnly)
            zone.AddComponent<PlayerObjectActivator>().ObjectsToActivate = hidden;
        else
            zone.AddComponent<ObjectActivator>().ObjectsToActivate = hidden;
    }
}
