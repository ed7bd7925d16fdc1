using BrikHill.Game.Level.Authored;

namespace BrikHill.Game.Track.Collectables.Coins;

/// <summary><c>coin</c>: one coin, with no fields of its own.</summary>
public sealed class CoinFactory : IPieceFactory
{
    public string Kind => "coin";

    public IPiece? Read(ContentNode node) => new CoinsPiece(1, CoinsFactory.DefaultSpacing, 0f);
}
