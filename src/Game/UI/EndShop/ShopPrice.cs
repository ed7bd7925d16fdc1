using BrikHill.Engine.Diagnostics;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.UI.EndShop;

/// <summary>The end-screen shop's prices from the remote record; a negative one would pay the player, so it falls back to the default.</summary>
public static class ShopPrice
{
    static readonly EndGameShopConfig Defaults = new();

    public static int First() => Checked(BootLoader.EndGameShopConfig.FirstItemPrice, Defaults.FirstItemPrice, nameof(EndGameShopConfig.FirstItemPrice));

    public static int Second() => Checked(BootLoader.EndGameShopConfig.SecondItemPrice, Defaults.SecondItemPrice, nameof(EndGameShopConfig.SecondItemPrice));

    static int Checked(int price, int fallback, string name)
    {
        if (price >= 0)
            return price;
        Log.Error($"EndGameShopConfig.{name} is {price}; a price is 0 or more, so {fallback} is asked.");
        return fallback;
    }
}
