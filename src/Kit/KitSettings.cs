using BrikHill.Kit.Config;
using BrikHill.Kit.Settings;

namespace BrikHill.Kit;

/// <summary>
/// How the local kit behaves: what the remote side would send (cohort, configuration records),
/// how soon it initialises, its adverts and the device's connectivity.
/// <para>
/// <see cref="Load"/> reads <c>kit.json</c> in the data folder; every field is optional, comments
/// are allowed, and a null value counts as not given:
/// <code>
/// {
///   "cohort": "RaceMode",                 // text; the player's A/B cohort (default: none)
///   "remoteConfig": {                     // records by class name, fields by name (default: none)
///     "GeneralConfig": { "UseAutoGenerator": true, "UseGenerateLevelsFrom": 6 }
///   },
///   "initDelaySeconds": 0.5,              // 0 to 3600, or "never" (default 0.5)
///   "advertsAvailable": true,             // default true
///   "advertSeconds": 5,                   // length of an advert, 0 to 600 (default 5)
///   "interstitialIntervalSeconds": 30,    // least time between paced interstitials, 0 to 86400 (default 30)
///   "online": true,                       // the device's connectivity at start (default true)
///   "chineseBuild": false                 // a build for the Chinese market (default false)
/// }
/// </code>
/// A file that is not valid JSON keeps every default; a field of the wrong type or out of range
/// keeps its default; an unknown field is ignored. Each problem is one error line naming the
/// file and the field.
/// </para>
/// </summary>
public sealed record KitSettings
{
    public static KitSettings Default { get; } = new();

    /// <summary>The player's A/B cohort, exactly as written; null for none.</summary>
    public string? Cohort { get; init; }

    /// <summary>The remote configuration records, by class name.</summary>
    public RemoteConfigRecords RemoteConfig { get; init; } = RemoteConfigRecords.Empty;

    /// <summary>Seconds of unscaled frame time from the kit's creation to the end of its initialisation; null never finishes.</summary>
    public double? InitDelaySeconds { get; init; } = 0.5;

    public bool AdvertsAvailable { get; init; } = true;

    /// <summary>How long an advert's countdown runs, in unscaled seconds.</summary>
    public double AdvertSeconds { get; init; } = 5;

    /// <summary>The least time from one interstitial's start to the next when display conditions are kept.</summary>
    public double InterstitialIntervalSeconds { get; init; } = 30;

    /// <summary>Whether the device has an internet connection when the kit starts.</summary>
    public bool Online { get; init; } = true;

    public bool ChineseBuild { get; init; }

    /// <summary>The defaults, then <c>kit.json</c> in <paramref name="dataFolder"/>, then the command line's <paramref name="overrides"/>.</summary>
    public static KitSettings Load(string dataFolder, KitOverrides? overrides = null)
    {
        var fromFile = KitSettingsFile.Apply(Default, Path.Combine(dataFolder, KitSettingsFile.FileName));
        return KitOverridesApplier.Apply(fromFile, overrides ?? KitOverrides.None);
    }
}
