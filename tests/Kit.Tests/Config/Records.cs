namespace BrikHill.Kit.Tests.Config;

/// <summary>Records shaped like the game's: public fields with defaults, an array, a property.</summary>
public sealed class GeneralConfig
{
    public bool UseAutoGenerator;
    public int UseGenerateLevelsFrom = 6;
    public float GeneratedLevelLength = 200;
    public int[] EndingStairs = [16, 15, 18];
    public string PopUpText = "";

    public bool UseRvAtStart { get; set; }

    public int ReadOnlyCount { get; } = 1;
}

public sealed class FrequencyConfig
{
    public int GamifiedRV = 1;
}
