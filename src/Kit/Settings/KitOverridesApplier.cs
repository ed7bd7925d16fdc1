/*
 * Lays the command line's values over settings that kit.json has already shaped, which is why the
 * command line wins. The steps run in turn, each taking the record left by the one before and
 * replacing it with a changed copy; a null override skips its step. Values that need a check go
 * through Checked, which either applies the change or logs an error and returns the settings
 * untouched.
 */
using System.Globalization;
using BrikHill.Engine.Diagnostics;
using BrikHill.Kit.Config;

namespace BrikHill.Kit.Settings;

/// <summary>Puts the command line's values over the settings, checking them again since an override can be built by hand.</summary>
internal static class KitOverridesApplier
{
    public static KitSettings Apply(KitSettings settings, KitOverrides overrides)
    {
        if (overrides.Cohort is { } cohort)
            settings = Checked(settings, KitSettingLimits.IsCohort(cohort), "--cohort", cohort, s => s with { Cohort = cohort });
        // Loading sits inside the lambda, so a blank path is refused before any load is tried.
        if (overrides.ConfigFile is { } file)
            settings = Checked(settings, !string.IsNullOrWhiteSpace(file), "--config", file, s => s with { RemoteConfig = RemoteConfigRecords.Load(file) });
        if (overrides.InitDelay is { } delay)
        {
            // Two nulls differ here: a null InitDelay means the option was not given, while null
            // Seconds means never and is usable. So 5000 is refused against the limit of 3600, and
            // null passes.
            var usable = delay.Seconds is not { } seconds || KitSettingLimits.IsSeconds(seconds, KitSettingLimits.MaxInitDelaySeconds);
            settings = Checked(settings, usable, "--kit-init-delay", delay.Seconds, s => s with { InitDelaySeconds = delay.Seconds });
        }
        if (overrides.AdvertsAvailable is { } available)
            settings = settings with { AdvertsAvailable = available };
        if (overrides.AdvertSeconds is { } length)
            settings = Checked(settings, KitSettingLimits.IsSeconds(length, KitSettingLimits.MaxAdvertSeconds), "--ad-seconds", length, s => s with { AdvertSeconds = length });
        return settings;
    }

    static KitSettings Checked(KitSettings settings, bool usable, string option, object? value, Func<KitSettings, KitSettings> apply)
    {
        if (usable)
            return apply(settings);
        Log.Error(string.Create(CultureInfo.InvariantCulture, $"{option} '{value}' is not usable; ignored."));
        return settings;
    }
}
