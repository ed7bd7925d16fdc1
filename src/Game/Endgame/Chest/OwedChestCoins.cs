namespace BrikHill.Game.Endgame.Chest;

/// <summary>Coins of a construction's opening payout not yet paid; one per runtime, so it outlives the scene that owes them.</summary>
public sealed class OwedChestCoins
{
    public int Coins;
}
