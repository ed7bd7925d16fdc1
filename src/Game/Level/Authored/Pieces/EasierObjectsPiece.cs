using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Generation;

namespace BrikHill.Game.Level.Authored.Pieces;

/// <summary>
/// Objects that easier start levels add and objects they take away, built under one switch that
/// picks the set when the level starts; the easier set is built hidden, as most players see it.
/// </summary>
public sealed class EasierObjectsPiece(IReadOnlyList<PlacedPiece> show, IReadOnlyList<PlacedPiece> hide) : IPiece
{
    /// <summary>Shown only on easier start levels, each placed from the switch.</summary>
    public IReadOnlyList<PlacedPiece> Show { get; } = show;

    /// <summary>Shown except on easier start levels, each placed from the switch.</summary>
    public IReadOnlyList<PlacedPiece> Hide { get; } = hide;

    public float Extent => Show.Concat(Hide).Max(piece => piece.Span.To);

    public void Build(PieceBuild build)
    {
        var switches = build.Group.gameObject.AddComponent<EasierLevelObjects>();
        switches.ObjectsToActivate = BuildAll(build, Show, "show");
        switches.ObjectsToDeactivate = BuildAll(build, Hide, "hide");
        foreach (var shown in switches.ObjectsToActivate)
            shown.SetActive(false);
    }

    static List<GameObject> BuildAll(PieceBuild build, IReadOnlyList<PlacedPiece> pieces, string side)
    {
        var place = build.Place;
        var built = new List<GameObject>(pieces.Count);
        foreach (var piece in pieces)
        {
            var group = new GameObject($"{side}.{piece.ObjectName}", build.Group);
            var at = new PiecePlace(place.At + piece.Place.At, place.Across + piece.Place.Across, place.Y + piece.Place.Y);
            piece.Piece.Build(new PieceBuild(group.transform, at, build.Path, build.Materials, build.GroundCuts));
            built.Add(group);
        }
        return built;
    }
}
