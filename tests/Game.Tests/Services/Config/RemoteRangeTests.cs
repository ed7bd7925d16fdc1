/*
 * Writes remote records to a real file, loads them through the kit settings and the boot loader,
 * and checks which numbers the game accepts. Load does the writing, the kit installation and the
 * slot filling, in that order; RecordAsTheGameHasIt then fetches a record from where the game
 * would read it. A rejected number must leave the default in place and log one line that starts
 * with the file's path. A reflection test separately checks that the numeric fields have ranges
 * and that their defaults lie inside them.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using BrikHill.Engine.Hosting;
using BrikHill.Game.Services;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Services.Offline;
using BrikHill.Kit;
using BrikHill.Kit.Config;

namespace BrikHill.Game.Tests.Services.Config;

/// <summary>
/// Numbers of the remote records as the game reads them: a <c>--config</c> file, or kit.json's
/// remoteConfig, loaded as the app loads it, the kit's records put in the boot loader's slots, and
/// the offline guard's record asked for as its controller asks.
/// </summary>
public sealed class RemoteRangeTests : IDisposable
{
    /// <summary>
    /// Supplies the data folder the files are written to, the services that hold the slots and the
    /// log the tests read. xUnit creates a new test class instance per row, so the log starts
    /// without lines from earlier rows.
    /// </summary>
    readonly RuntimeFixture runtime = new();

    public void Dispose() => runtime.Dispose();

    public enum From
    {
        ConfigOption,
        KitJson,
    }

    /// <summary>
    /// The last value says whether the number is taken. Rows sit on both sides of a limit where it
    /// matters: a level length of 40 is taken and 39.9 is not, a step ratio of 1 is taken and 1.01
    /// is not. One bad element rejects a whole array, so [16, 0, 18] leaves the default stairs
    /// rather than keeping 16 and 18.
    /// </summary>
    public static TheoryData<From, string, string, string, bool> Numbers => new()
    {
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.GeneratedLevelLength), "0", false },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.GeneratedLevelLength), "-1", false },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.GeneratedLevelLength), "39.9", false },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.GeneratedLevelLength), "1e38", false },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.GeneratedLevelLength), "40", true },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.GeneratedLevelLength), "2000", true },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.JetPackDuration), "-1", false },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.JetPackDuration), "0", false },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.JetPackDuration), "1e38", false },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.JetPackDuration), "0.5", true },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.JetPackDuration), "120", true },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.SecondsBetweenSwitch), "-2", false },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.SecondsBetweenSwitch), "1e30", false },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.SecondsBetweenSwitch), "0", true },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.BoostSelected), "3", false },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.BoostSelected), "-1", true },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.BoostSelected), "-5", true },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.UseGenerateLevelsFrom), "-1", false },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.UseGenerateLevelsFrom), "2147483647", false },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.UseGenerateLevelsFrom), "0", true },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.GamifiedFrequency), "0", false },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.EndingStairs), "[16, 0, 18]", false },
        { From.ConfigOption, nameof(GeneralConfig), nameof(GeneralConfig.EndingStairs), "[1, 1000]", true },
        { From.ConfigOption, nameof(EndRVBonusBrickConfig), nameof(EndRVBonusBrickConfig.NumberBricks), "0", false },
        { From.ConfigOption, nameof(EndRVBonusBrickConfig), nameof(EndRVBonusBrickConfig.NumberBricks), "100000", false },
        { From.ConfigOption, nameof(EndRVBonusBrickConfig), nameof(EndRVBonusBrickConfig.NumberBricks), "500", true },
        { From.ConfigOption, nameof(EnvironmentsConfig), nameof(EnvironmentsConfig.EnvironmentsChangeRate), "0", false },
        { From.ConfigOption, nameof(EnvironmentsConfig), nameof(EnvironmentsConfig.EnvironmentsChangeRate), "1", true },
        { From.ConfigOption, nameof(RainbowStepsConfig), nameof(RainbowStepsConfig.EndStepSizeRatio), "1e6", false },
        { From.ConfigOption, nameof(RainbowStepsConfig), nameof(RainbowStepsConfig.EndStepSizeRatio), "1e38", false },
        { From.ConfigOption, nameof(RainbowStepsConfig), nameof(RainbowStepsConfig.EndStepSizeRatio), "0", false },
        { From.ConfigOption, nameof(RainbowStepsConfig), nameof(RainbowStepsConfig.EndStepSizeRatio), "1.01", false },
        { From.ConfigOption, nameof(RainbowStepsConfig), nameof(RainbowStepsConfig.EndStepSizeRatio), "1", true },
        { From.ConfigOption, nameof(RainbowStepsConfig), nameof(RainbowStepsConfig.EndStepSizeRatio), "0.01", true },
        { From.ConfigOption, nameof(EndGameShopConfig), nameof(EndGameShopConfig.FirstItemPrice), "-1", false },
        { From.ConfigOption, nameof(EndGameShopConfig), nameof(EndGameShopConfig.SecondItemPrice), "1000001", false },
        { From.ConfigOption, nameof(EndGameShopConfig), nameof(EndGameShopConfig.FirstItemPrice), "0", true },
        { From.ConfigOption, nameof(EndGameShopConfig), nameof(EndGameShopConfig.SecondItemPrice), "1000000", true },
        { From.ConfigOption, nameof(FrequencyConfig), nameof(FrequencyConfig.GamifiedRV), "0", false },
        { From.ConfigOption, nameof(FrequencyConfig), nameof(FrequencyConfig.EndBrickRV), "-3", false },
        { From.ConfigOption, nameof(FrequencyConfig), nameof(FrequencyConfig.ClimbBrickRV), "0", false },
        { From.ConfigOption, nameof(FrequencyConfig), nameof(FrequencyConfig.ClimbBrickRV), "7", true },
        { From.ConfigOption, nameof(FlightModeConfig), nameof(FlightModeConfig.AllowedGames), "-1", false },
        { From.ConfigOption, nameof(FlightModeConfig), nameof(FlightModeConfig.AllowedGames), "0", true },
        { From.ConfigOption, nameof(FlightModeConfig), nameof(FlightModeConfig.AdSeconds), "-5", false },
        { From.KitJson, nameof(RainbowStepsConfig), nameof(RainbowStepsConfig.EndStepSizeRatio), "1e6", false },
        { From.KitJson, nameof(GeneralConfig), nameof(GeneralConfig.GeneratedLevelLength), "0", false },
        { From.KitJson, nameof(FlightModeConfig), nameof(FlightModeConfig.AllowedGames), "-1", false },
        { From.KitJson, nameof(GeneralConfig), nameof(GeneralConfig.GeneratedLevelLength), "300", true },
    };

    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_number_outside_its_range_keeps_the_default_with_one_line_naming_the_file_and_the_field(From from, string record, string field, string value, bool taken)
    {
        // Three braces mark an insertion and the remaining ones are literal JSON, giving for
        // example {"GeneralConfig": {"GeneratedLevelLength": 0}}. The value goes in unquoted, so
        // arrays and numbers such as 1e38 reach the parser as written.
        var source = Load(from, $$$"""{"{{{record}}}": {"{{{field}}}": {{{value}}}}}""");

        // The read has to come before the log is examined, since FlightModeConfig is requested
        // from the kit only here and not by the boot loader's slots.
        var read = RecordAsTheGameHasIt(record);

        var member = read.GetType().GetField(field)!;
        // An accepted value is parsed as the field's own type, so "40" becomes a float for a float
        // field. A rejected one is expected to equal the field of a newly created record.
        var expected = taken ? JsonSerializer.Deserialize(value, member.FieldType) : member.GetValue(Activator.CreateInstance(read.GetType()));
        // Both sides go through JSON so that EndingStairs is compared by its elements, like the
        // single numbers.
        Assert.Equal(JsonSerializer.Serialize(expected), JsonSerializer.Serialize(member.GetValue(read)));
        if (taken)
        {
            Assert.Empty(runtime.Log.Errors);
            return;
        }
        // Single also fails on a second line, so a number that is reported again on a later read
        // would be caught.
        var line = Assert.Single(runtime.Log.Errors);
        Assert.StartsWith(source, line, StringComparison.Ordinal);
        Assert.Contains($"{record}.{field}", line, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_number_of_every_record_the_game_reads_has_a_range_holding_its_default()
    {
        // The list of record types drives the check, so a numeric field added to a listed record
        // without a range fails here, with no row to add.
        foreach (var type in RemoteRecordTypes.All)
        {
            var defaults = Activator.CreateInstance(type)!;
            // Booleans are left out because a range has no meaning for them; arrays of numbers are
            // kept.
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => IsNumber(f.FieldType)))
            {
                var range = field.GetCustomAttribute<RemoteRangeAttribute>();
                Assert.True(range is not null, $"{type.Name}.{field.Name} has no range.");
                var value = field.GetValue(defaults)!;
                // A single number is wrapped in a one-element list, so arrays and plain fields
                // share the check below.
                var values = value is Array array ? array.Cast<object>() : [value];
                // Ranges work on doubles, so ints and floats are converted first. Any one default
                // outside its range fails, because rejecting a remote number would then fall back
                // to a value the range itself refuses.
                Assert.All(values, v => Assert.True(range.Contains(Convert.ToDouble(v, CultureInfo.InvariantCulture)), $"{type.Name}.{field.Name} default {v} is outside {range}."));
            }
        }
    }

    /// <summary>
    /// An array is judged by its element type: int[] counts as a number, bool does not.
    /// </summary>
    static bool IsNumber(Type type) => (type.IsArray ? type.GetElementType()! : type) is var t && (t == typeof(int) || t == typeof(long) || t == typeof(float) || t == typeof(double));

    /// <summary>
    /// The first row misspells one record and spells another correctly. The second has only known
    /// records, one of them empty and one read outside the slots, and must log nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"GenralConfig": {"UseAutoGenerator": true}, "RainbowStepsConfig": {"isEnable": true}}""", "GenralConfig")]
    [InlineData("""{"FlightModeConfig": {"AllowedGames": 3}, "EndGameShopConfig": {}, "PlayerTrailConfig": {"isEnable": true}}""", null)]
    public void A_record_class_the_game_does_not_read_is_named_in_one_line(string records, string? misspelt)
    {
        var source = Load(From.ConfigOption, records);

        // Only the log matters here, so the record is discarded. Asking for it completes the reads
        // the game makes, and shows that they add no further line about unknown names.
        _ = RecordAsTheGameHasIt(nameof(FlightModeConfig));

        if (misspelt is null)
        {
            Assert.Empty(runtime.Log.Errors);
            return;
        }
        var line = Assert.Single(runtime.Log.Errors);
        Assert.StartsWith(source, line, StringComparison.Ordinal);
        Assert.Contains(misspelt, line, StringComparison.Ordinal);
        // One unknown name must not cost the rest of the file: the correctly spelt record beside
        // it is still applied.
        Assert.True(BootLoader.RainbowStepsConfig.isEnable);
    }

    /// <summary>Writes the records where <paramref name="from"/> says, installs the kit the app would make from them and runs the boot loader's read; gives the file the lines must name.</summary>
    string Load(From from, string records)
    {
        var folder = runtime.DataDirectory;
        // The kit.json case keeps this, because KitSettings.Load is given the folder and finds
        // that file itself. Only the option case has to name a file.
        var overrides = KitOverrides.None;
        string path;
        if (from == From.KitJson)
        {
            path = Path.Combine(folder, "kit.json");
            // Two braces mark the insertion here, and the third closing brace ends the outer
            // object. The records sit one level deeper than in a file given by the option.
            File.WriteAllText(path, $$"""{"remoteConfig": {{records}}}""");
        }
        else
        {
            path = Path.Combine(folder, "remote.json");
            File.WriteAllText(path, records);
            overrides = new KitOverrides { ConfigFile = path };
        }
        // The file must exist before the settings are loaded, and the kit must be installed before
        // the slots are filled, because the boot loader takes its records from the installed kit.
        PublisherKit.Install(new LocalKit(KitSettings.Load(folder, overrides)));
        BootLoader.FillConfigSlots();
        return path;
    }

    static object RecordAsTheGameHasIt(string record)
    {
        // The offline guard's record has no slot, so it is requested from the kit directly.
        if (record == nameof(FlightModeConfig))
            return PublisherKit.Instance.GetRemoteConfig<FlightModeConfig>();
        var slots = Runtime.Current.Services.Get<ConfigSlots>();
        // The slot is found by the name of its type, not of the property. Single throws if no slot
        // or more than one has that type, so a wrong record name fails the test at once.
        return typeof(ConfigSlots).GetProperties().Single(p => p.PropertyType.Name == record).GetValue(slots)!;
    }
}
