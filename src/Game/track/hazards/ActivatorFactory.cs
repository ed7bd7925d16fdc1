using System.Text.Json;
using BrikHill.Game.Level.Content;

namespace BrikHill.Game.Track.Hazards;

/// <summary>
/// <c>activator</c>: <c>reveals</c>, the objects it brings out, written like the pattern's own
/// objects (any kind but one that cuts the ground) but placed from the activator: <c>at</c> (0 or
/// more) along the track, <c>across</c> and <c>y</c> beside and above it. Optionally <c>width</c>
/// (default the track's) and <c>height</c> (default 3) of the trigger across the track.
/// </summary>
public sealed class ActivatorFactory : IPieceFactory
{
    public string Kind => "activator";

    public IPiece? Read(ContentNode node)
    {
        var width = node.OptionalNumber("width", TrackUnits.TrackWidth, NumberRule.Positive);
        var height = node.OptionalNumber("height", ActivatorPiece.DefaultHeight, NumberRule.Positive);
        var reveals = ReadReveals(node.Required("reveals"));
        return reveals is not null ? new ActivatorPiece(width, height, reveals) : null;
    }

    static List<PlacedPiece>? ReadReveals(ContentNode? list)
    {
        if (list is null)
            return null;
        var items = list.Items();
        if (list.Kind == JsonValueKind.Array && items.Count == 0)
        {
            list.Error("must hold at least one object to reveal");
            return null;
        }
        var reveals = new List<PlacedPiece>();
        var sound = list.Kind == JsonValueKind.Array;
        for (var index = 0; index < items.Count; index++)
        {
            if (ReadReveal(items[index], index) is { } reveal)
                reveals.Add(reveal);
            else
                sound = false;
        }
        return sound ? reveals : null;
    }

    static PlacedPiece? ReadReveal(ContentNode node, int index)
    {
        if (!node.ExpectObject())
            return null;
        var factories = PieceFactories.Standard;
        var kindNode = node.Required("kind");
        var kind = kindNode?.AsText();
        var factory = kind is null ? null : factories.Find(kind);
        if (kind is not null && factory is null)
            kindNode!.Error($"is not a known kind: \"{kind}\" (the kinds are {string.Join(", ", factories.Kinds)})");
        var at = node.Required("at")?.AsNumber(NumberRule.NonNegative);
        var across = node.OptionalNumber("across", 0f);
        var y = node.OptionalNumber("y", 0f);
        if (factory is null)
            return null;
        var piece = factory.Read(node);
        node.RejectUnknownFields();
        if (piece is ICutsGround)
        {
            kindNode!.Error($"cannot be revealed: a {kind} cuts the ground, which is laid before anything is revealed");
            return null;
        }
        return piece is not null && at is { } a ? new PlacedPiece(kind!, index, new PiecePlace(a, across, y), piece) : null;
    }
}
