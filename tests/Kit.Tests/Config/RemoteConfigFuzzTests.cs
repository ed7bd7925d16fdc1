/*
 * Feeds 1000 damaged copies of a valid records file through RemoteConfigRecords.Load and
 * RemoteRecordFiller, and checks that whatever survives still fills usable records. The cases
 * share one runtime, one path and one growing log, so each case overwrites the file and looks just
 * at the log lines it added.
 */
using System.Text;
using BrikHill.Engine.Diagnostics;
using BrikHill.Kit.Config;
using BrikHill.Tests.Shared.Fuzz;

namespace BrikHill.Kit.Tests.Config;

public sealed class RemoteConfigFuzzTests : IDisposable
{
    const string Valid = """
        {
          "GeneralConfig": { "UseAutoGenerator": true, "UseGenerateLevelsFrom": 3, "GeneratedLevelLength": 150.5, "EndingStairs": [1, 2, 3], "PopUpText": "hi", "UseRvAtStart": true },
          "FrequencyConfig": { "GamifiedRV": 4 }
        }
        """;

    readonly RuntimeFixture runtime = new();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_damaged_records_file_never_throws_and_gives_whole_records_with_lines_naming_the_file()
    {
        var path = Path.Combine(runtime.DataDirectory, "remote-config.json");
        FuzzCases.Check([Encoding.UTF8.GetBytes(Valid)], count: 1000, firstSeed: 5_000_000, file =>
        {
            File.WriteAllBytes(path, file.Bytes);
            var before = runtime.Log.Errors.Count();

            var records = RemoteConfigRecords.Load(path);
            var general = Fill<GeneralConfig>(records);
            var frequency = Fill<FrequencyConfig>(records);

            // Loading must leave the file as it was, however damaged.
            Assert.Equal(file.Bytes, File.ReadAllBytes(path));
            Assert.All(runtime.Log.Errors.Skip(before), line => Assert.Contains(path, line));
            // A number such as 1e400 is too large for a float and would turn into infinity if it
            // were taken unchecked.
            Assert.True(float.IsFinite(general.GeneratedLevelLength));
            Assert.NotNull(general.EndingStairs);
            Assert.NotNull(general.PopUpText);
            Assert.NotNull(frequency);
        });
    }

    /// <summary>
    /// Records are looked up by type name; when damage has removed the entry, a new T supplies the
    /// defaults.
    /// </summary>
    static T Fill<T>(RemoteConfigRecords records) where T : class, new() =>
        records.TryGetFields(typeof(T).Name, out var fields) ? RemoteRecordFiller.Fill<T>(fields, records.Source, Log.Error) : new T();
}
