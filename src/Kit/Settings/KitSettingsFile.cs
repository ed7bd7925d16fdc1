/*
 * Applies kit.json to a settings record through a table that maps a field name to its reader and
 * to the wording of its error. Apply walks the file's properties in order, looks up the reader and
 * carries the resulting record into the next property. A reader answers null to refuse a value;
 * Apply then logs the problem and goes on with the record it had. KitSettings.Load runs this on
 * the defaults, before the command line's overrides.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using BrikHill.Engine.Diagnostics;
using BrikHill.Kit.Config;

namespace BrikHill.Kit.Settings;

/// <summary>Reads kit.json over settings: field by field, so one bad field costs only its own value (see <see cref="KitSettings"/>).</summary>
internal static class KitSettingsFile
{
    public const string FileName = "kit.json";

    /// <summary>
    /// Returns a changed copy, or null when the value is unusable; it must not return null for any
    /// other reason. The path serves remoteConfig, which passes it on with its records.
    /// </summary>
    delegate KitSettings? FieldReader(KitSettings settings, JsonNode value, string path);

    /// <summary>
    /// Names match by exact case, so "Online" is reported as unknown. Expected completes the
    /// sentence "must be ..., not ...". To add a setting, add an entry here whose reader checks
    /// type and range. For initDelaySeconds the word is tried before the number: "never" stores
    /// null, 0 stores a delay of zero, and "5" in quotes is refused.
    /// </summary>
    static readonly Dictionary<string, (string Expected, FieldReader Read)> Fields = new(StringComparer.Ordinal)
    {
        ["cohort"] = ("a cohort name", (s, v, _) =>
            KitJson.TryGetString(v, out var cohort) && KitSettingLimits.IsCohort(cohort) ? s with { Cohort = cohort } : null),
        ["remoteConfig"] = ("an object of records by class name", (s, v, path) =>
            v is JsonObject records ? s with { RemoteConfig = RemoteConfigRecords.FromJson(records, path) } : null),
        ["initDelaySeconds"] = ($"\"{KitCommandLine.NeverText}\" or seconds from 0 to {Text(KitSettingLimits.MaxInitDelaySeconds)}", (s, v, _) =>
            KitJson.TryGetString(v, out var never) && string.Equals(never, KitCommandLine.NeverText, StringComparison.OrdinalIgnoreCase) ? s with { InitDelaySeconds = null }
            : Seconds(v, KitSettingLimits.MaxInitDelaySeconds) is { } delay ? s with { InitDelaySeconds = delay }
            : null),
        ["advertsAvailable"] = ("true or false", (s, v, _) =>
            KitJson.TryGetBool(v, out var available) ? s with { AdvertsAvailable = available } : null),
        ["advertSeconds"] = ($"seconds from 0 to {Text(KitSettingLimits.MaxAdvertSeconds)}", (s, v, _) =>
            Seconds(v, KitSettingLimits.MaxAdvertSeconds) is { } length ? s with { AdvertSeconds = length } : null),
        ["interstitialIntervalSeconds"] = ($"seconds from 0 to {Text(KitSettingLimits.MaxInterstitialIntervalSeconds)}", (s, v, _) =>
            Seconds(v, KitSettingLimits.MaxInterstitialIntervalSeconds) is { } interval ? s with { InterstitialIntervalSeconds = interval } : null),
        ["online"] = ("true or false", (s, v, _) =>
            KitJson.TryGetBool(v, out var online) ? s with { Online = online } : null),
        ["chineseBuild"] = ("true or false", (s, v, _) =>
            KitJson.TryGetBool(v, out var chinese) ? s with { ChineseBuild = chinese } : null),
    };

    /// <summary>The settings with the file's fields applied; a missing file changes nothing.</summary>
    public static KitSettings Apply(KitSettings settings, string path)
    {
        // A missing file is normal and goes unlogged; one that exists but can't be used gets an
        // error line below.
        if (!File.Exists(path))
            return settings;
        var root = KitJson.ReadObject(path, out var error);
        if (root is null)
        {
            Log.Error($"{path} {error}; the kit keeps its defaults.");
            return settings;
        }
        foreach (var (name, value) in root)
        {
            // Runs before the name lookup, so a null under an unknown name passes without an error
            // too.
            if (value is null)
                continue;
            if (!Fields.TryGetValue(name, out var field))
            {
                Log.Error($"{path}: '{name}' is not a kit setting; ignored.");
                continue;
            }
            var read = field.Read(settings, value, path);
            if (read is null)
                Log.Error($"{path}: '{name}' must be {field.Expected}, not {KitJson.Describe(value)}; keeping its default.");
            // With advertSeconds at 5, a file value of 700 exceeds 600, reads as null and leaves 5
            // in place, along with the fields already applied.
            settings = read ?? settings;
        }
        return settings;
    }

    /// <summary>
    /// Null marks a refusal, which keeps it distinct from a valid 0: the readers' "is { }" pattern
    /// matches 0 but not null.
    /// </summary>
    static double? Seconds(JsonNode value, double max) =>
        KitJson.TryGetNumber(value, out var seconds) && KitSettingLimits.IsSeconds(seconds, max) ? seconds : null;

    /// <summary>
    /// Writes limits in the form JSON numbers take, whatever the machine's culture.
    /// </summary>
    static string Text(double value) => value.ToString(CultureInfo.InvariantCulture);
}
