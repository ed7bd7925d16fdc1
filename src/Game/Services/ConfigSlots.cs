using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Services;

/// <summary>The seven configuration records of one run: defaults until boot replaces them once.</summary>
public sealed class ConfigSlots
{
    public GeneralConfig GeneralConfig { get; set; } = new();

    public EndRVBonusBrickConfig EndRVBonusBrickConfig { get; set; } = new();

    public EnvironmentsConfig Environments { get; set; } = new();

    public PlayerTrailConfig PlayerTrailConfig { get; set; } = new();

    public RainbowStepsConfig RainbowStepsConfig { get; set; } = new();

    public EndGameShopConfig EndGameShopConfig { get; set; } = new();

    public FrequencyConfig FrequencyConfig { get; set; } = new();
}
