using BrikHill.Engine.Diagnostics;
using BrikHill.Game.Services;

namespace BrikHill.Game.UI.Offers;

/// <summary>When the win screen's next-level button opens the gamified multiplier, and with which multipliers.</summary>
public static class GamifiedOffer
{
    /// <summary>The multipliers the win screen hands over; the default thresholds give four segments, so x2 to x5 are shown.</summary>
    public static int[] WinScreenMultipliers => [2, 3, 4, 5, 4, 3, 2];

    /// <summary>
    /// Whether the offer opens after a win with <paramref name="coinsCollected"/> coins, for
    /// <paramref name="levelNumber"/> already advanced by the win: the level must be a multiple of
    /// the configured frequency, so -1 opens it after every win and 0 never.
    /// </summary>
    public static bool IsOffered(int coinsCollected, int levelNumber)
    {
        if (!BootLoader.GeneralConfig.UseGamifiedRV || coinsCollected <= 0)
            return false;
        var frequency = BootLoader.FrequencyConfig.GamifiedRV;
        return frequency != 0 && levelNumber % frequency == 0;
    }

    /// <summary>The multipliers to show: those given, or the win screen's when they are missing or one would take coins away.</summary>
    public static int[] Checked(int[]? multipliers)
    {
        if (multipliers is { Length: > 0 } && Array.TrueForAll(multipliers, m => m >= 1))
            return multipliers;
        Log.Error($"Gamified offer: multipliers [{(multipliers is null ? "" : string.Join(", ", multipliers))}] need at least one, each 1 or more; the win screen's are used.");
        return WinScreenMultipliers;
    }
}
