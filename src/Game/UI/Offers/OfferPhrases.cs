namespace BrikHill.Game.UI.Offers;

/// <summary>The phrase keys of the advert offers; each key is its own English text.</summary>
public static class OfferPhrases
{
    public const string JetpackName = "Jetpack!";
    public const string MagnetName = "Magnet!";
    public const string Jetpack = "Jetpack";
    public const string Magnet = "Magnet";
    public const string Bonus = "Bonus";
    public const string MultiplyCoins = "Multiply your coins!";
    public const string Claim = "Claim";
    public const string NoThanks = "No thanks";
}
