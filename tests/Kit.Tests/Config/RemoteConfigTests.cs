/*
 * Checks how JSON configuration becomes typed records. Each test supplies an object keyed by class
 * name, asks the kit for a record of that class and compares it with one built by hand. A value
 * that fits replaces the default; one that does not is reported with its source and place, and the
 * default stays. The last test takes the longer path, from a file named in the overrides through
 * KitSettings.Load.
 */
using System.Text.Json.Nodes;
using BrikHill.Kit.Config;
using BrikHill.Kit.Tests.Support;

namespace BrikHill.Kit.Tests.Config;

public sealed class RemoteConfigTests
{
    const string Source = "remote.json";

    /// <summary>
    /// Builds a kit from JSON text; the caller disposes of it. Source stands in for the file name
    /// that error lines must begin with.
    /// </summary>
    static KitFixture With(string records) =>
        new(KitSettings.Default with { RemoteConfig = RemoteConfigRecords.FromJson((JsonObject)JsonNode.Parse(records)!, Source) });

    [Fact]
    public void Sent_fields_are_filled_by_exact_name_and_absent_ones_keep_their_defaults()
    {
        using var kit = With("""{"GeneralConfig": {"UseAutoGenerator": true, "EndingStairs": [1, 2], "UseRvAtStart": true, "GeneratedLevelLength": 150}}""");

        var config = kit.Kit.GetRemoteConfig<GeneralConfig>();

        // The strict comparison covers the whole record, so it also shows that a field not sent,
        // such as UseGenerateLevelsFrom, is still 6.
        Assert.Equivalent(new GeneralConfig { UseAutoGenerator = true, EndingStairs = [1, 2], UseRvAtStart = true, GeneratedLevelLength = 150 }, config, strict: true);
        Assert.Empty(kit.Errors);
    }

    /// <summary>
    /// Values are not converted between kinds: 1 is no boolean and "7" no integer. 9999999999 is
    /// too large for an int and 1e40 for a float, one bad element rejects the whole array,
    /// ReadOnlyCount cannot be set, and a name differing only in case counts as unknown.
    /// </summary>
    [Theory]
    [InlineData("UseAutoGenerator", "\"yes\"")]
    [InlineData("UseAutoGenerator", "1")]
    [InlineData("UseAutoGenerator", "null")]
    [InlineData("UseGenerateLevelsFrom", "6.5")]
    [InlineData("UseGenerateLevelsFrom", "\"7\"")]
    [InlineData("UseGenerateLevelsFrom", "9999999999")]
    [InlineData("GeneratedLevelLength", "1e40")]
    [InlineData("EndingStairs", "[1, \"a\"]")]
    [InlineData("EndingStairs", "5")]
    [InlineData("PopUpText", "null")]
    [InlineData("PopUpText", "3")]
    [InlineData("ReadOnlyCount", "4")]
    [InlineData("useAutoGenerator", "true")]
    public void A_field_that_does_not_fit_keeps_its_default_with_one_line_naming_the_file_and_the_field(string field, string value)
    {
        // With three dollar signs only triple braces insert a value, so the JSON's own braces stay
        // as they are. UseRvAtStart is sent after the bad field to show that the rest of the
        // record is still filled.
        using var kit = With($$$"""{"GeneralConfig": {"{{{field}}}": {{{value}}}, "UseRvAtStart": true}}""");

        var config = kit.Kit.GetRemoteConfig<GeneralConfig>();

        Assert.Equivalent(new GeneralConfig { UseRvAtStart = true }, config, strict: true);
        var line = Assert.Single(kit.Errors);
        Assert.StartsWith(Source, line, StringComparison.Ordinal);
        Assert.Contains($"GeneralConfig.{field}", line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_class_the_configuration_does_not_hold_gets_a_default_record_quietly()
    {
        // The configuration holds another class but not the one requested. Absence is normal, so
        // it must not log an error.
        using var kit = With("""{"GeneralConfig": {"UseAutoGenerator": true}}""");

        Assert.Equal(1, kit.Kit.GetRemoteConfig<FrequencyConfig>().GamifiedRV);
        Assert.Empty(kit.Errors);
    }

    [Fact]
    public void Each_read_gives_a_fresh_record_and_reports_a_fault_once()
    {
        using var kit = With("""{"GeneralConfig": {"EndingStairs": [1, 2], "UseAutoGenerator": "yes"}}""");

        var first = kit.Kit.GetRemoteConfig<GeneralConfig>();
        // Changing the first record's array would show up in the second if the two shared it, so
        // every read needs an array of its own.
        first.EndingStairs[0] = 99;
        var second = kit.Kit.GetRemoteConfig<GeneralConfig>();

        Assert.NotSame(first, second);
        Assert.Equal([1, 2], second.EndingStairs);
        // The bad value is met on both reads but logged only on the first, which keeps repeated
        // reads from filling the log.
        Assert.Single(kit.Errors);
    }

    [Fact]
    public void A_class_entry_that_is_not_an_object_is_reported_and_keeps_its_defaults()
    {
        using var runtime = new RuntimeFixture();
        // GeneralConfig is a number where an object is needed, so its record is all defaults.
        // FrequencyConfig beside it is still read, giving 3.
        var records = RemoteConfigRecords.FromJson((JsonObject)JsonNode.Parse("""{"GeneralConfig": 5, "FrequencyConfig": {"GamifiedRV": 3}}""")!, Source);
        var kit = new LocalKit(KitSettings.Default with { RemoteConfig = records });

        Assert.Equal(6, kit.GetRemoteConfig<GeneralConfig>().UseGenerateLevelsFrom);
        Assert.Equal(3, kit.GetRemoteConfig<FrequencyConfig>().GamifiedRV);
        Assert.StartsWith($"{Source}: GeneralConfig", Assert.Single(runtime.Log.Errors), StringComparison.Ordinal);
    }

    [Fact]
    public void A_config_file_from_the_command_line_reaches_the_game_through_the_kit()
    {
        using var runtime = new RuntimeFixture();
        // The file lies in the fixture's data directory, but its full path is passed as the
        // override, as the command line would do.
        var file = Path.Combine(runtime.DataDirectory, "ab.json");
        File.WriteAllText(file, """{"GeneralConfig": {"UseAutoGenerator": true, "UseGenerateLevelsFrom": 7}}""");

        var kit = new LocalKit(KitSettings.Load(runtime.DataDirectory, new KitOverrides { ConfigFile = file }));
        var config = kit.GetRemoteConfig<GeneralConfig>();

        Assert.Equal((true, 7), (config.UseAutoGenerator, config.UseGenerateLevelsFrom));
    }
}
