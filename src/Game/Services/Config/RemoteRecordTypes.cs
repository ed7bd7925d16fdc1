using BrikHill.Game.Services.Offline;

namespace BrikHill.Game.Services.Config;

/// <summary>Every remote record the game reads: the boot loader's seven and the offline guard's.</summary>
public static class RemoteRecordTypes
{
    public static IReadOnlyList<Type> All { get; } =
    [
        typeof(GeneralConfig), typeof(EndRVBonusBrickConfig), typeof(EnvironmentsConfig), typeof(PlayerTrailConfig),
        typeof(RainbowStepsConfig), typeof(EndGameShopConfig), typeof(FrequencyConfig), typeof(FlightModeConfig),
    ];

    public static IReadOnlyCollection<string> ClassNames { get; } = All.Select(t => t.Name).ToHashSet(StringComparer.Ordinal);
}
