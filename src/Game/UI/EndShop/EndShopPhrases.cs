namespace BrikHill.Game.UI.EndShop;

/// <summary>The phrase keys of the end-screen shop; each key is its own English text.</summary>
public static class EndShopPhrases
{
    public const string SkinShop = "Skin shop";
    public const string Try = "Try";
    public const string SkinUnlocked = "New skin unlocked!";
    public const string Owned = "Owned";
}
