/*
 * Pins how KitSettings.Load treats kit.json, by kind of fault. A bad field costs that field alone
 * and gives one line naming file and field; text that isn't one well-formed JSON object costs the
 * whole file and gives one line; a missing file gives the defaults without a line. Each test
 * writes the file, or leaves it out, before loading, and then reads the runtime's log.
 */
namespace BrikHill.Kit.Tests.Settings;

public sealed class KitSettingsFileTests : IDisposable
{
    readonly RuntimeFixture runtime = new();

    /// <summary>
    /// Spelled out instead of taken from KitSettingsFile.FileName, so renaming the file there
    /// breaks these tests.
    /// </summary>
    string KitJson => Path.Combine(runtime.DataDirectory, "kit.json");

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Each row holds the JSON, the settings expected and the field the error line must name, or
    /// null when nothing may be logged. Cohort text is kept as written, spaces included. The word
    /// "never" turns initialisation off while "soon" is a fault; zero is allowed for the delay and
    /// the interval, but negative numbers are not. An unknown key such as "cohrt" is reported, and
    /// comments and trailing commas are accepted.
    /// </summary>
    public static TheoryData<string, KitSettings, string?> Fields => new()
    {
        { "{}", KitSettings.Default, null },
        { """{"cohort": "RaceMode"}""", KitSettings.Default with { Cohort = "RaceMode" }, null },
        { """{"cohort": " racemode "}""", KitSettings.Default with { Cohort = " racemode " }, null },
        { """{"cohort": null}""", KitSettings.Default, null },
        { """{"cohort": 7}""", KitSettings.Default, "cohort" },
        { """{"cohort": ""}""", KitSettings.Default, "cohort" },
        { """{"initDelaySeconds": "never"}""", KitSettings.Default with { InitDelaySeconds = null }, null },
        { """{"initDelaySeconds": 0}""", KitSettings.Default with { InitDelaySeconds = 0 }, null },
        { """{"initDelaySeconds": -1}""", KitSettings.Default, "initDelaySeconds" },
        { """{"initDelaySeconds": "soon"}""", KitSettings.Default, "initDelaySeconds" },
        { """{"advertsAvailable": false}""", KitSettings.Default with { AdvertsAvailable = false }, null },
        { """{"advertsAvailable": "no"}""", KitSettings.Default, "advertsAvailable" },
        { """{"advertSeconds": 2.5}""", KitSettings.Default with { AdvertSeconds = 2.5 }, null },
        { """{"advertSeconds": 601}""", KitSettings.Default, "advertSeconds" },
        { """{"advertSeconds": "5"}""", KitSettings.Default, "advertSeconds" },
        { """{"interstitialIntervalSeconds": 0}""", KitSettings.Default with { InterstitialIntervalSeconds = 0 }, null },
        { """{"interstitialIntervalSeconds": -30}""", KitSettings.Default, "interstitialIntervalSeconds" },
        { """{"online": false, "chineseBuild": true}""", KitSettings.Default with { Online = false, ChineseBuild = true }, null },
        { """{"online": 0}""", KitSettings.Default, "online" },
        { """{"remoteConfig": []}""", KitSettings.Default, "remoteConfig" },
        { """{"cohrt": "RaceMode"}""", KitSettings.Default, "cohrt" },
        { """{"advertSeconds": "x", "online": false}""", KitSettings.Default with { Online = false }, "advertSeconds" },
        { "// made by hand\n{ \"advertSeconds\": 3, /* short */ }", KitSettings.Default with { AdvertSeconds = 3 }, null },
    };

    [Theory]
    [MemberData(nameof(Fields))]
    public void Each_field_is_read_or_keeps_its_default_with_one_line_naming_the_file_and_the_field(string json, KitSettings expected, string? faultyField)
    {
        File.WriteAllText(KitJson, json);

        var settings = KitSettings.Load(runtime.DataDirectory);

        // The settings are compared as a whole, so a fault that spills over into a neighbouring
        // field fails too.
        Assert.Equal(expected, settings);
        if (faultyField is null)
        {
            Assert.Empty(runtime.Log.Errors);
        }
        else
        {
            var line = Assert.Single(runtime.Log.Errors);
            Assert.Contains(KitJson, line, StringComparison.Ordinal);
            // The quotes matter: they tie the line to the exact field name, not to a longer word
            // containing it.
            Assert.Contains($"'{faultyField}'", line, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Cut short, an array, a repeated key, a lone surrogate and an empty file. Some contain a
    /// readable "online": false, which must still be dropped: a file refused as a whole gives no
    /// partial settings.
    /// </summary>
    [Theory]
    [InlineData("""{"online": false""")]
    [InlineData("""["online"]""")]
    [InlineData("""{"online": false, "online": true}""")]
    [InlineData("""{"cohort": "\ud800", "online": false}""")]
    [InlineData("")]
    public void A_file_that_is_not_one_json_object_keeps_every_default_with_one_line(string json)
    {
        File.WriteAllText(KitJson, json);

        var settings = KitSettings.Load(runtime.DataDirectory);

        Assert.Equal(KitSettings.Default, settings);
        Assert.Contains(KitJson, Assert.Single(runtime.Log.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_file_the_defaults_hold_silently()
    {
        var settings = KitSettings.Load(runtime.DataDirectory);

        Assert.Equal(KitSettings.Default, settings);
        Assert.Empty(runtime.Log.Errors);
        // The defaults are written out here because a comparison with KitSettings.Default can't
        // notice when a default itself changes.
        Assert.Equal((null, 0.5, true, 5.0, 30.0, true, false), (settings.Cohort, settings.InitDelaySeconds, settings.AdvertsAvailable, settings.AdvertSeconds, settings.InterstitialIntervalSeconds, settings.Online, settings.ChineseBuild));
    }
}
