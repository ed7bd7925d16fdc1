using System.Text.Json;

namespace BrikHill.Game.Level.Authored.Reading;

/// <summary>
/// Reads objects written inside another object, like a pattern's own but placed from it: <c>at</c>
/// (0 or more) along the track, <c>across</c> and <c>y</c> beside and above it. None may cut the
/// ground, which is laid before the object holding them does anything with them, and only an
/// activator's may move from the moment they are shown (<see cref="IRevealedOnly"/>).
/// </summary>
internal static class NestedPieceReader
{
    /// <summary>
    /// The objects of <paramref name="list"/>, or null when any is faulty; <paramref name="role"/>
    /// ("revealed") names what they are for in faults. <paramref name="revealed"/>: they wait hidden until a runner brings them out.
    /// </summary>
    public static List<PlacedPiece>? Read(ContentNode list, string role, bool revealed = false)
    {
        var items = list.Items();
        var pieces = new List<PlacedPiece>();
        var sound = list.Kind == JsonValueKind.Array;
        for (var index = 0; index < items.Count; index++)
        {
            if (ReadPiece(items[index], index, role, revealed) is { } piece)
                pieces.Add(piece);
            else
                sound = false;
        }
        return sound ? pieces : null;
    }

    static PlacedPiece? ReadPiece(ContentNode node, int index, string role, bool revealed)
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
            kindNode!.Error($"cannot be {role}: a {kind} cuts the ground, which is laid before anything is {role}");
            return null;
        }
        if (piece is IRevealedOnly && !revealed)
        {
            kindNode!.Error(RevealedOnlyFault(kind!));
            return null;
        }
        return piece is not null && at is { } a ? new PlacedPiece(kind!, index, new PiecePlace(a, across, y), piece) : null;
    }

    public static string RevealedOnlyFault(string kind) =>
        $"must be one of an activator's reveals: a {kind} moves from the moment it is shown, and anywhere else that is while the start screen waits";
}
