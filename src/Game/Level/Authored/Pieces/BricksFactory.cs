namespace BrikHill.Game.Level.Authored.Pieces;

/// <summary>
/// <c>bricks</c>: <c>count</c> along the track, and optionally <c>lanes</c> across it (default 1),
/// <c>spacing</c> and <c>laneSpacing</c> (default 1) and <c>color</c>, a colour key of the shared
/// materials (default "brick").
/// </summary>
public sealed class BricksFactory : IPieceFactory
{
    public string Kind => "bricks";

    public IPiece? Read(ContentNode node)
    {
        var count = node.RequiredInteger("count", 1);
        var lanes = node.OptionalInteger("lanes", 1, 1);
        var spacing = node.OptionalNumber("spacing", 1f, NumberRule.Positive);
        var laneSpacing = node.OptionalNumber("laneSpacing", 1f, NumberRule.Positive);
        var colour = ReadColourKey(node.Field("color"));
        return count is { } c && colour is not null ? new BricksPiece(c, lanes, spacing, laneSpacing, colour) : null;
    }

    static string? ReadColourKey(ContentNode? node)
    {
        if (node is null)
            return LevelMaterials.BrickKey;
        if (node.AsText() is not { } key)
            return null;
        if (LevelMaterials.IsColourKey(key))
            return key;
        node.Error($"must be a colour key, one of {string.Join(", ", LevelMaterials.ColourKeys)}, not \"{key}\"");
        return null;
    }
}
