/*
 * Deserializes JSON into the config records and compares the fields with the JSON text, so a
 * renamed, retyped, reordered or missing field fails a test. FullRecords sets all the keys of a
 * record at once, and OneKeyRecords sets one to see the others keep their defaults. DeclaredFields
 * and JsonOf give both tests the same field order and value format. Two more theories cover the
 * small decisions the records make themselves: whether automatic climbing is active and whether an
 * offer is due.
 */
using System.Reflection;
using System.Text.Json;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Tests.Services.Config;

/// <summary>The kit fills records by field name with System.Text.Json and IncludeFields; these pin the remote keys and types it maps to.</summary>
public sealed class ConfigRecordTests
{
    /// <summary>
    /// System.Text.Json ignores public fields unless told otherwise; without this option the
    /// records would keep their defaults.
    /// </summary>
    static readonly JsonSerializerOptions KitMapping = new() { IncludeFields = true };

    // Every remote key in declaration order, each set away from its default.
    public static TheoryData<Type, string> FullRecords => new()
    {
        {
            typeof(GeneralConfig),
            """{"UseRvAtStart":true,"BoostSelected":-1,"UseRVForBoost":false,"OnlyShowBoostOnStartScreen":true,"SecondsBetweenSwitch":2.5,"ShowFSBeforeEndScreen":false,"ShowFSAfterEndScreen":true,"UseGamifiedRV":true,"GamifiedFrequency":5,"UseAutoGenerator":true,"UseGenerateLevelsFrom":9,"EasierStartLevels":true,"UseNewEndScreen":true,"GeneratedLevelLength":320.5,"EndingStairs":[3,4],"JetPackDuration":7.5,"DoubleCoinsRV":true,"DoubleCoinsFS":true}"""
        },
        { typeof(EndRVBonusBrickConfig), """{"ActivateAutomaticClimb":true,"RVWhileClimbing":true,"RVAfterClimbing":true,"NumberBricks":12,"UseFSInsteadOfRV":true}""" },
        { typeof(EnvironmentsConfig), """{"UseNewEnvironmnets":true,"EnvironmentsChangeRate":3}""" },
        { typeof(PlayerTrailConfig), """{"isEnable":true}""" },
        { typeof(RainbowStepsConfig), """{"isEnable":true,"EndStepSizeRatio":0.5}""" },
        { typeof(EndGameShopConfig), """{"UseEndGameShop":true,"FirstItemPrice":1500,"SecondItemPrice":2500,"UseRV":true}""" },
        { typeof(FrequencyConfig), """{"GamifiedRV":3,"EndBrickRV":4,"ClimbBrickRV":5}""" },
    };

    public static TheoryData<Type, string, string> OneKeyRecords => new()
    {
        { typeof(GeneralConfig), "UseGenerateLevelsFrom", "12" },
        { typeof(GeneralConfig), "EndingStairs", "[1,2,3]" },
        { typeof(EndRVBonusBrickConfig), "NumberBricks", "10" },
        { typeof(EnvironmentsConfig), "EnvironmentsChangeRate", "2" },
        { typeof(PlayerTrailConfig), "isEnable", "true" },
        { typeof(RainbowStepsConfig), "EndStepSizeRatio", "0.25" },
        { typeof(EndGameShopConfig), "SecondItemPrice", "3000" },
        { typeof(FrequencyConfig), "EndBrickRV", "3" },
    };

    [Theory]
    [MemberData(nameof(FullRecords))]
    public void Every_remote_key_fills_the_field_of_its_name_in_declaration_order(Type recordType, string json)
    {
        var record = JsonSerializer.Deserialize(json, recordType, KitMapping)!;
        // A new instance runs the field initialisers, so the defaults come from the record class
        // and need no second copy here.
        var defaults = Activator.CreateInstance(recordType)!;
        using var document = JsonDocument.Parse(json);
        var keys = document.RootElement.EnumerateObject().ToList();

        // Comparing the whole name lists catches both a field with no key in the row and a key
        // with no field. A new field therefore needs a new key in FullRecords, at the same place.
        Assert.Equal(keys.Select(k => k.Name), DeclaredFields(recordType).Select(f => f.Name));
        foreach (var key in keys)
        {
            var field = recordType.GetField(key.Name)!;
            // The raw text must be written as the serializer writes it: compact arrays such as
            // [3,4], and 2.5 rather than 2.50.
            Assert.Equal(key.Value.GetRawText(), JsonOf(field, record));
            // A value equal to the default would pass even if the key were never mapped, so the
            // row must differ from it in every field.
            Assert.NotEqual(JsonOf(field, defaults), JsonOf(field, record));
        }
    }

    [Theory]
    [MemberData(nameof(OneKeyRecords))]
    public void A_record_sent_with_one_key_keeps_the_defaults_of_the_others(Type recordType, string key, string value)
    {
        var record = JsonSerializer.Deserialize($$"""{"{{key}}":{{value}}}""", recordType, KitMapping)!;
        var defaults = Activator.CreateInstance(recordType)!;

        // For {"NumberBricks":10} the expected text is "10" for that field and the new instance's
        // value for the rest.
        foreach (var field in DeclaredFields(recordType))
            Assert.Equal(field.Name == key ? value : JsonOf(field, defaults), JsonOf(field, record));
    }

    /// <summary>
    /// UseFSInsteadOfRV is true in all rows, including the one that expects false, which shows that
    /// it does not activate the climb by itself.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, true, true)]
    [InlineData(true, true, true, true)]
    public void Automatic_climb_is_active_when_any_of_its_switches_is_set(bool activate, bool whileClimbing, bool afterClimbing, bool active)
    {
        var config = new EndRVBonusBrickConfig
        {
            ActivateAutomaticClimb = activate,
            RVWhileClimbing = whileClimbing,
            RVAfterClimbing = afterClimbing,
            UseFSInsteadOfRV = true,
        };

        Assert.Equal(active, config.AutomaticClimbActive());
    }

    /// <summary>
    /// Level 6 divides by 3 and is due, level 7 is not, and level 0 counts as a multiple.
    /// Frequencies of 1 or less are due in every level tried: 5 is no multiple of -2, yet the offer
    /// is due.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 7, true)]
    [InlineData(2, 0, true)]
    [InlineData(2, 3, false)]
    [InlineData(3, 6, true)]
    [InlineData(3, 7, false)]
    [InlineData(0, 5, true)]
    [InlineData(-2, 5, true)]
    public void An_offer_is_due_in_levels_that_are_multiples_of_its_frequency(int frequency, int levelNumber, bool due) =>
        Assert.Equal(due, FrequencyConfig.IsDue(frequency, levelNumber));

    /// <summary>
    /// Reflection promises no order for GetFields. Sorting by metadata token gives the declaration
    /// order that the key comparison relies on.
    /// </summary>
    static IEnumerable<FieldInfo> DeclaredFields(Type recordType) =>
        recordType.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken);

    /// <summary>
    /// Serializing by the declared type turns arrays into text, so they compare by content and not
    /// by reference.
    /// </summary>
    static string JsonOf(FieldInfo field, object record) => JsonSerializer.Serialize(field.GetValue(record), field.FieldType);
}
