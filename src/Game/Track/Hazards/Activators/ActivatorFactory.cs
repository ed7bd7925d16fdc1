using System.Text.Json;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Reading;

namespace BrikHill.Game.Track.Hazards.Activators;

/// <summary>
/// <c>activator</c>: <c>reveals</c>, the objects it brings out, written like the pattern's own
/// objects (any kind but one that cuts the ground; a <c>drift</c> only here) but placed from the activator: <c>at</c> (0 or
/// more) along the track, <c>across</c> and <c>y</c> beside and above it. Optionally <c>width</c>
/// (default the track's) and <c>height</c> (default 3) of the trigger across the track, and
/// <c>playerOnly</c> (default false: true reveals them for the player's runner only).
/// </summary>
public sealed class ActivatorFactory : IPieceFactory
{
    public string Kind => "activator";

    public IPiece? Read(ContentNode node)
    {
        var width = node.OptionalNumber("width", TrackUnits.TrackWidth, NumberRule.Positive);
        var height = node.OptionalNumber("height", ActivatorPiece.DefaultHeight, NumberRule.Positive);
        var reveals = ReadReveals(node.Required("reveals"));
        var playerOnly = PlayerOnlyField.Read(node);
        return reveals is not null && playerOnly is { } p ? new ActivatorPiece(width, height, reveals, p) : null;
    }

    static List<PlacedPiece>? ReadReveals(ContentNode? list)
    {
        if (list is null)
            return null;
        if (list.Kind == JsonValueKind.Array && list.Items().Count == 0)
        {
            list.Error("must hold at least one object to reveal");
            return null;
        }
        return NestedPieceReader.Read(list, "revealed", revealed: true);
    }
}
