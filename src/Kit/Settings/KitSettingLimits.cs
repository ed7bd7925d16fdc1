namespace BrikHill.Kit.Settings;

/// <summary>The ranges the kit accepts, shared by kit.json and the command line so both say the same.</summary>
internal static class KitSettingLimits
{
    public const double MaxInitDelaySeconds = 3600;
    public const double MaxAdvertSeconds = 600;
    public const double MaxInterstitialIntervalSeconds = 86400;

    public static bool IsSeconds(double value, double max) => double.IsFinite(value) && value >= 0 && value <= max;

    /// <summary>A cohort is compared exactly, so it is kept as written; only a blank one is refused.</summary>
    public static bool IsCohort(string value) => !string.IsNullOrWhiteSpace(value);
}
