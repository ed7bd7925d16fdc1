/*
 * Damages a valid kit settings file in 1500 ways and checks that KitSettings.Load never throws,
 * leaves the file alone and returns values within their limits. The remote config nested in the
 * settings is then filled into records as well, so damage inside it is covered too. The log is
 * shared by the cases and is therefore read from the count taken before each load.
 */
using BrikHill.Engine.Diagnostics;
using BrikHill.Kit.Config;
using BrikHill.Kit.Settings;
using BrikHill.Kit.Tests.Config;
using BrikHill.Tests.Shared.Fuzz;

namespace BrikHill.Kit.Tests.Settings;

public sealed class KitSettingsFileFuzzTests : IDisposable
{
    /// <summary>
    /// Each scalar here differs from its default, so undamaged fields show up as really read.
    /// </summary>
    const string Valid = """
        {
          "cohort": "RaceMode",
          "remoteConfig": {
            "GeneralConfig": { "UseAutoGenerator": true, "UseGenerateLevelsFrom": 3, "GeneratedLevelLength": 150.5, "EndingStairs": [1, 2], "PopUpText": "hi", "UseRvAtStart": true },
            "FrequencyConfig": { "GamifiedRV": 4 }
          },
          "initDelaySeconds": 0.25,
          "advertsAvailable": false,
          "advertSeconds": 2,
          "interstitialIntervalSeconds": 45,
          "online": false,
          "chineseBuild": true
        }
        """;

    readonly RuntimeFixture runtime = new();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_damaged_kit_file_never_throws_and_every_setting_it_gives_is_in_range_with_lines_naming_the_file()
    {
        var path = Path.Combine(runtime.DataDirectory, KitSettingsFile.FileName);
        FuzzCases.Check([System.Text.Encoding.UTF8.GetBytes(Valid)], count: 1500, firstSeed: 4_000_000, file =>
        {
            File.WriteAllBytes(path, file.Bytes);
            var before = runtime.Log.Errors.Count();

            var settings = KitSettings.Load(runtime.DataDirectory);
            var general = ReadRecord<GeneralConfig>(settings.RemoteConfig);
            var frequency = ReadRecord<FrequencyConfig>(settings.RemoteConfig);

            Assert.Equal(file.Bytes, File.ReadAllBytes(path));
            Assert.All(runtime.Log.Errors.Skip(before), line => Assert.Contains(path, line));
            // A cohort is either absent or has visible text; blank strings such as "   " are among
            // the values the mutator writes.
            Assert.True(settings.Cohort is null || settings.Cohort.Trim().Length > 0, settings.Cohort);
            // Null is valid and means the kit never initialises. The range pattern is also false
            // for NaN, so a non-finite delay fails.
            Assert.True(settings.InitDelaySeconds is null or (>= 0 and <= KitSettingLimits.MaxInitDelaySeconds), $"{settings.InitDelaySeconds}");
            Assert.InRange(settings.AdvertSeconds, 0, KitSettingLimits.MaxAdvertSeconds);
            Assert.InRange(settings.InterstitialIntervalSeconds, 0, KitSettingLimits.MaxInterstitialIntervalSeconds);
            Assert.True(float.IsFinite(general.GeneratedLevelLength));
            Assert.NotNull(general.EndingStairs);
            Assert.NotNull(general.PopUpText);
            Assert.NotNull(frequency);
        });
    }

    /// <summary>
    /// The source passed on from the records is what lets the filler's error lines name the file,
    /// as the log check demands.
    /// </summary>
    static T ReadRecord<T>(RemoteConfigRecords records) where T : class, new() =>
        records.TryGetFields(typeof(T).Name, out var fields) ? RemoteRecordFiller.Fill<T>(fields, records.Source, Log.Error) : new T();
}
