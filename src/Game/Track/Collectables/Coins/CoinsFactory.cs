using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Collectables.Coins;

/// <summary>
/// <c>coins</c>: <c>count</c> along the track, and optionally <c>spacing</c> (default 1.5) and
/// <c>arc</c>, how much higher the middle of the line rises (default 0: a straight line).
/// </summary>
public sealed class CoinsFactory : IPieceFactory
{
    public const float DefaultSpacing = 1.5f;

    public string Kind => "coins";

    public IPiece? Read(ContentNode node)
    {
        var count = node.RequiredInteger("count", 1);
        var spacing = node.OptionalNumber("spacing", DefaultSpacing, NumberRule.Positive);
        var arc = node.OptionalNumber("arc", 0f, NumberRule.NonNegative);
        return count is { } c ? new CoinsPiece(c, spacing, arc) : null;
    }
}
