/*
 * Tests how KitSettings.Load layers its sources: the defaults, then kit.json in the data folder,
 * then the overrides from the command line. Each test puts what it needs in the fixture's data
 * folder, loads, and compares the resulting settings and the error log. Bad input is expected to
 * cost one log line and leave usable settings, not to throw.
 */
namespace BrikHill.Kit.Tests.Settings;

public sealed class KitOverridesTests : IDisposable
{
    readonly RuntimeFixture runtime = new();

    public void Dispose() => runtime.Dispose();

    string Write(string name, string json)
    {
        var path = Path.Combine(runtime.DataDirectory, name);
        File.WriteAllText(path, json);
        return path;
    }

    [Fact]
    public void The_command_line_wins_over_kit_json_and_leaves_its_other_fields()
    {
        Write("kit.json", """{"cohort": "StarSystem", "initDelaySeconds": 2, "advertsAvailable": true, "advertSeconds": 3, "online": false}""");

        var settings = KitSettings.Load(runtime.DataDirectory, new KitOverrides
        {
            Cohort = "RaceMode",
            InitDelay = KitInitDelay.Never,
            AdvertsAvailable = false,
            AdvertSeconds = 1,
        });

        // The four overridden fields all differ from the file, so their values can only come from
        // the overrides. Online has no override and must keep the file's false. An
        // InitDelaySeconds of null is how never appears in the settings.
        Assert.Equal(KitSettings.Default with { Cohort = "RaceMode", InitDelaySeconds = null, AdvertsAvailable = false, AdvertSeconds = 1, Online = false }, settings);
        Assert.Empty(runtime.Log.Errors);
    }

    [Fact]
    public void A_config_file_replaces_the_records_of_kit_json()
    {
        Write("kit.json", """{"remoteConfig": {"GeneralConfig": {"UseAutoGenerator": true}, "FrequencyConfig": {"GamifiedRV": 3}}}""");
        // The comment after the closing brace is part of the file's text and must not stop it from
        // loading.
        var config = Write("config.json", """{"GeneralConfig": {"UseGenerateLevelsFrom": 9}} // from the command line""");

        var settings = KitSettings.Load(runtime.DataDirectory, new KitOverrides { ConfigFile = config });

        Assert.Equal(config, settings.RemoteConfig.Source);
        // The records are replaced as a whole, not merged: FrequencyConfig stands only in kit.json
        // and is gone.
        Assert.Equal(["GeneralConfig"], settings.RemoteConfig.ClassNames);
    }

    /// <summary>
    /// The cases are an unclosed object, a repeated class name, and null for a file that is never
    /// written.
    /// </summary>
    [Theory]
    [InlineData("""{"GeneralConfig": {"UseAutoGenerator": true}""")]
    [InlineData("""{"GeneralConfig": {"UseAutoGenerator": true}, "GeneralConfig": {}}""")]
    [InlineData(null)]
    public void A_bad_or_missing_config_file_leaves_every_record_at_its_defaults_with_one_line(string? json)
    {
        // A valid record in kit.json makes the empty result below meaningful: a config file that
        // fails to load does not fall back to these records.
        Write("kit.json", """{"remoteConfig": {"GeneralConfig": {"UseAutoGenerator": true}}}""");
        var config = json is null ? Path.Combine(runtime.DataDirectory, "gone.json") : Write("config.json", json);

        var settings = KitSettings.Load(runtime.DataDirectory, new KitOverrides { ConfigFile = config });

        Assert.Empty(settings.RemoteConfig.ClassNames);
        Assert.Contains(config, Assert.Single(runtime.Log.Errors), StringComparison.Ordinal);
    }

    /// <summary>
    /// These overrides are built directly and so bypass the command-line parsers, which means Load
    /// has to check the values itself.
    /// </summary>
    public static TheoryData<KitOverrides, string> BadOverrides => new()
    {
        { new KitOverrides { Cohort = "" }, "--cohort" },
        { new KitOverrides { InitDelay = new KitInitDelay(-2) }, "--kit-init-delay" },
        { new KitOverrides { InitDelay = new KitInitDelay(double.NaN) }, "--kit-init-delay" },
        { new KitOverrides { AdvertSeconds = -1 }, "--ad-seconds" },
        { new KitOverrides { ConfigFile = " " }, "--config" },
    };

    [Theory]
    [MemberData(nameof(BadOverrides))]
    public void An_override_built_with_a_bad_value_is_ignored_with_one_line_naming_the_option(KitOverrides overrides, string option)
    {
        var settings = KitSettings.Load(runtime.DataDirectory, overrides);

        // No kit.json is written here, so once the bad override is dropped the result must equal
        // the defaults exactly.
        Assert.Equal(KitSettings.Default, settings);
        Assert.StartsWith(option, Assert.Single(runtime.Log.Errors), StringComparison.Ordinal);
    }
}
