using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Launchers.Drifts;

/// <summary>
/// Objects carried along at <see cref="Velocity"/> by one <see cref="Drift"/>, from the moment they
/// are shown; the velocity is in track terms where the drift sits.
/// </summary>
public sealed class DriftPiece(Vector3 velocity, IReadOnlyList<PlacedPiece> objects) : IRevealedOnly
{
    /// <summary>Units a second across, up and along the track.</summary>
    public Vector3 Velocity { get; } = velocity;

    /// <summary>The carried objects, each placed from the drift.</summary>
    public IReadOnlyList<PlacedPiece> Objects { get; } = objects;

    public float Extent => Objects.Max(carried => carried.Span.To);

    public void Build(PieceBuild build)
    {
        var place = build.Place;
        foreach (var carried in Objects)
        {
            var group = new GameObject(carried.ObjectName, build.Group);
            var at = new PiecePlace(place.At + carried.Place.At, place.Across + carried.Place.Across, place.Y + carried.Place.Y);
            carried.Piece.Build(new PieceBuild(group.transform, at, build.Path, build.Materials, build.GroundCuts));
        }
        // The group sits at the pattern's origin in the pattern's axes: the track's way at the drift turns the velocity into them.
        var track = build.Path.At(place.At).Rotation;
        build.Group.gameObject.AddComponent<Drift>().Velocity = Vector3.Transform(Velocity, track);
    }
}
