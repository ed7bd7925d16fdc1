/*
 * Turns raw option text into the typed values that KitOverrides carries. A parser hands back a
 * value and an error that is empty exactly when it returns true, so a caller can print the error
 * as it stands. Ranges come from KitSettingLimits and the word for "never" from NeverText, both of
 * which KitSettingsFile uses too, so the command line and kit.json accept the same delays.
 */
using System.Globalization;
using BrikHill.Kit.Settings;

namespace BrikHill.Kit;

/// <summary>
/// Parses the kit's command-line values. Each returns false with a one-line message naming the
/// option when the value is unusable, so the command line can refuse it before the run starts.
/// </summary>
public static class KitCommandLine
{
    public const string NeverText = "never";
    public const string AvailableText = "available";
    public const string UnavailableText = "unavailable";

    public static bool TryParseCohort(string text, out string cohort, out string error)
    {
        cohort = text;
        error = KitSettingLimits.IsCohort(text) ? "" : $"--cohort '{text}' is not a cohort name.";
        return error.Length == 0;
    }

    public static bool TryParseConfigFile(string text, out string path, out string error)
    {
        path = text;
        // Tests just that a file is there; a folder fails. Its contents are read later, when
        // KitOverridesApplier loads the records.
        error = !string.IsNullOrWhiteSpace(text) && File.Exists(text) ? "" : $"--config '{text}' is not a file.";
        return error.Length == 0;
    }

    public static bool TryParseInitDelay(string text, out KitInitDelay delay, out string error)
    {
        // Never doubles as the value left behind on failure, so tell the two apart by the return
        // value, not by the delay.
        delay = KitInitDelay.Never;
        error = "";
        if (string.Equals(text, NeverText, StringComparison.OrdinalIgnoreCase))
            return true;
        if (TryParseSeconds(text, KitSettingLimits.MaxInitDelaySeconds, out var seconds))
        {
            delay = new KitInitDelay(seconds);
            return true;
        }
        error = $"--kit-init-delay '{text}' is not '{NeverText}' or seconds from 0 to {KitSettingLimits.MaxInitDelaySeconds.ToString(CultureInfo.InvariantCulture)}.";
        return false;
    }

    public static bool TryParseAdverts(string text, out bool available, out string error)
    {
        // False here means either "unavailable" or an unknown word; the next test separates them.
        available = string.Equals(text, AvailableText, StringComparison.OrdinalIgnoreCase);
        var known = available || string.Equals(text, UnavailableText, StringComparison.OrdinalIgnoreCase);
        error = known ? "" : $"--ads '{text}' is not '{AvailableText}' or '{UnavailableText}'.";
        return known;
    }

    public static bool TryParseAdvertSeconds(string text, out double seconds, out string error)
    {
        var ok = TryParseSeconds(text, KitSettingLimits.MaxAdvertSeconds, out seconds);
        error = ok ? "" : $"--ad-seconds '{text}' is not seconds from 0 to {KitSettingLimits.MaxAdvertSeconds.ToString(CultureInfo.InvariantCulture)}.";
        return ok;
    }

    /// <summary>
    /// The invariant culture makes "0.5" read alike on any machine. "1e3" gives 1000, accepted
    /// against 3600 but refused against 600. "NaN" parses, then fails IsSeconds. A refused number
    /// can still be left in seconds.
    /// </summary>
    static bool TryParseSeconds(string text, double max, out double seconds) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds) && KitSettingLimits.IsSeconds(seconds, max);
}
