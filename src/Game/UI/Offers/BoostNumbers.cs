using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Mathematics;
using BrikHill.Game.Core;

namespace BrikHill.Game.UI.Offers;

/// <summary>The boosts the start-of-level offer can hold: 1 the jetpack, 2 the magnet.</summary>
public static class BoostNumbers
{
    public const int Jetpack = PowerUpManager.JetPackAtStart;
    public const int Magnet = PowerUpManager.Magnet;

    public const string JetpackPlacement = "rv_booster_jetpack";
    public const string MagnetPlacement = "rv_booster_magnet";
    public const string UnknownPlacement = "Unidentified";

    /// <summary>
    /// The boost a stored or counted-up number stands for. Counting up from the magnet gives 3, and
    /// a damaged store may hold anything; none of those is a boost, and an advert watched for one
    /// would grant nothing, so every number but the magnet's comes back to the jetpack.
    /// </summary>
    public static int Normalise(int number) => number == Magnet ? Magnet : Jetpack;

    public static string PlacementOf(int number) => number switch
    {
        Jetpack => JetpackPlacement,
        Magnet => MagnetPlacement,
        _ => UnknownPlacement,
    };

    /// <summary>
    /// The boost offered while switching is off: the configured one, or for a negative value the
    /// jetpack or the magnet at random. A value that names no boost is reported and the magnet,
    /// the configuration's own default, is offered.
    /// </summary>
    public static int Configured(int boostSelected)
    {
        if (boostSelected < 0)
            return GameRandom.Range(Jetpack, Magnet + 1);
        if (boostSelected is Jetpack or Magnet)
            return boostSelected;
        Log.Error($"GeneralConfig.BoostSelected {boostSelected} names no boost (1 jetpack, 2 magnet, negative for either at random); the magnet is offered.");
        return Magnet;
    }
}
