namespace BrikHill.Game.UI.Shop;

/// <summary>The phrase keys of the skin shop; each key is its own English text.</summary>
public static class ShopPhrases
{
    public const string Skins = "Skins";
    public const string RandomSkin = "Random skin";
    public const string FreeCoins = "Free coins";
}
