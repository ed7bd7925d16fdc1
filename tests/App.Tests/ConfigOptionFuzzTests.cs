/*
 * Feeds damaged remote-config files to the kit and checks that the game still gets usable records.
 * EveryRecordAsSent builds one intact file, FuzzCases.Check supplies the variants made from it,
 * and each is written to the same path, which KitOverridesOf passes through the real command-line
 * parser. A new LocalKit then answers for eight config classes, and AssertWhole inspects each
 * answer. An exception anywhere in the callback breaks the promise under test.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using BrikHill.App.CommandLine;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Services.Offline;
using BrikHill.Kit;
using BrikHill.Tests.Shared.Fuzz;

namespace BrikHill.App.Tests;

public sealed class ConfigOptionFuzzTests : IDisposable
{
    readonly string dataDir = Directory.CreateTempSubdirectory("brikhill-app-").FullName;
    /// <summary>
    /// Shared by all cases, so each case remembers the error count before it starts and looks only
    /// at later lines.
    /// </summary>
    readonly RecordingLogSink log = new();

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [Fact]
    public void A_damaged_config_file_never_throws_and_the_game_gets_whole_records_with_lines_naming_the_file()
    {
        var path = Path.Combine(dataDir, "remote-config.json");
        // Not used by name below; it is kept open around the loop because it is given the
        // recording sink.
        using var host = new HeadlessHost(new RuntimeOptions { DataDirectory = dataDir, LogSink = log });
        FuzzCases.Check([EveryRecordAsSent()], count: 500, firstSeed: 8_000_000, file =>
        {
            File.WriteAllBytes(path, file.Bytes);
            var before = log.Errors.Count();

            var kit = new LocalKit(KitSettings.Load(dataDir, KitOverridesOf(["--headless", "--config", path])));
            object[] records =
            [
                kit.GetRemoteConfig<GeneralConfig>(), kit.GetRemoteConfig<EndRVBonusBrickConfig>(), kit.GetRemoteConfig<EnvironmentsConfig>(),
                kit.GetRemoteConfig<PlayerTrailConfig>(), kit.GetRemoteConfig<RainbowStepsConfig>(), kit.GetRemoteConfig<EndGameShopConfig>(),
                kit.GetRemoteConfig<FrequencyConfig>(), kit.GetRemoteConfig<FlightModeConfig>(),
            ];

            // Reading must leave the player's file byte for byte as it was, however damaged.
            Assert.Equal(file.Bytes, File.ReadAllBytes(path));
            // No new lines is fine too, since some damage still leaves a readable file.
            Assert.All(log.Errors.Skip(before), line => Assert.Contains(path, line));
            Assert.All(records, AssertWhole);
        });
    }

    static KitOverrides KitOverridesOf(string[] args)
    {
        KitOverrides? read = null;
        // Play captures the parsed overrides and returns 0; the other actions return 1, so
        // arguments routed to the wrong command fail the exit code check.
        var command = AppCommand.Create(new AppActions(
            Play: options => { read = options.Kit; return 0; },
            ShowSave: _ => 1, ResetSave: _ => 1, CheckLevels: _ => 1, DumpLevel: (_, _) => 1, SaveLevelPoints: _ => 1, PreviewLevel: (_, _, _) => 1));
        var result = command.Parse(args);
        Assert.Empty(result.Errors);
        Assert.Equal(0, result.Invoke());
        return Assert.IsType<KitOverrides>(read);
    }

    /// <summary>No member left null and no number that is not finite, whatever the file said.</summary>
    static void AssertWhole(object record)
    {
        // Looks at the record's own public fields only, not inside lists or nested objects.
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(record);
            Assert.True(value is not null, $"{record.GetType().Name}.{field.Name} is null");
            // A constant pattern matches NaN, which == never would.
            Assert.True(value is not (float.NaN or float.PositiveInfinity or float.NegativeInfinity), $"{record.GetType().Name}.{field.Name} is {value}");
        }
    }

    /// <summary>Every record class the game asks for, each with all its fields as the game's defaults.</summary>
    static byte[] EveryRecordAsSent()
    {
        // Without IncludeFields the records' public fields would be missing, leaving little to
        // damage.
        var options = new JsonSerializerOptions { IncludeFields = true };
        object[] defaults =
        [
            new GeneralConfig(), new EndRVBonusBrickConfig(), new EnvironmentsConfig(), new PlayerTrailConfig(),
            new RainbowStepsConfig(), new EndGameShopConfig(), new FrequencyConfig(), new FlightModeConfig(),
        ];
        var root = new JsonObject();
        // The class name is the key for each record. A class added to the list in the test belongs
        // in this one too, or the file would hold no data for it.
        foreach (var record in defaults)
            root[record.GetType().Name] = JsonSerializer.SerializeToNode(record, record.GetType(), options);
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }
}
