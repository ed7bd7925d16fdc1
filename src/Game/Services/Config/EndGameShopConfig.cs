using BrikHill.Kit.Config;

namespace BrikHill.Game.Services.Config;

/// <summary>The end-screen skin shop. Field names are the remote keys.</summary>
public sealed class EndGameShopConfig
{
    public bool UseEndGameShop = false;

    /// <summary>Coin price of the shop's first skin.</summary>
    [RemoteRange(0, 1_000_000)]
    public int FirstItemPrice = 1000;

    /// <summary>Coin price of the shop's second skin.</summary>
    [RemoteRange(0, 1_000_000)]
    public int SecondItemPrice = 2000;

    /// <summary>The third skin is offered for a rewarded video.</summary>
    public bool UseRV = false;
}
