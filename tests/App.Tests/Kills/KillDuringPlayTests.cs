/*
 * Kills real game processes at random moments and checks that their stored files still open and
 * that progress has not gone backwards. PlayLane plays one folder several times in a row and
 * copies the files' bytes around each run. Once all lanes are done, Read opens each copy in a
 * fresh folder and returns its level and score, which the test compares pairwise. The log is
 * shared by all calls to Read, which run one after another.
 */
using System.Globalization;
using System.Text.Json;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Mathematics;
using BrikHill.Game.Core.Progress;
using BrikHill.Kit;

namespace BrikHill.App.Tests.Kills;

public sealed class KillDuringPlayTests : IDisposable
{
    /// <summary>
    /// Ten lanes of five runs give 50 kills. Lanes run side by side on separate folders, while the
    /// runs in a lane must follow one another because each continues from the save the last one
    /// left.
    /// </summary>
    const int Lanes = 10;
    const int RunsPerLane = 5;

    static readonly string[] StoredFiles = [Path.Combine("SaveGame", "data.bin"), "prefs.json", "kit-store.json"];

    readonly string root = Directory.CreateTempSubdirectory("brikhill-kill-play-").FullName;
    readonly RecordingLogSink log = new();

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The files' bytes around one run, keyed by relative name. A file that did not exist has no
    /// entry, which keeps it distinct from an empty one.
    /// </summary>
    sealed record Snapshot(string Run, Dictionary<string, byte[]> Before, Dictionary<string, byte[]> After);

    sealed record Progress(int Level, int Score);

    [Fact]
    public async Task A_game_killed_at_any_moment_keeps_stored_files_that_read_back_whole_with_the_progress_before_or_later()
    {
        var app = KilledProcess.Beside("BrikHill.dll");

        var lanes = await Task.WhenAll(Enumerable.Range(0, Lanes).Select(lane => PlayLane(app, lane)));

        var snapshots = lanes.SelectMany(runs => runs).ToList();
        var progressMade = false;
        foreach (var snapshot in snapshots)
        {
            var before = Read(snapshot.Before, snapshot.Run + " (before)");
            var after = Read(snapshot.After, snapshot.Run);
            // With no save before the run there is nothing to lose, so a missing save afterwards
            // is accepted too.
            if (before is { } earlier)
            {
                Assert.True(after is not null, $"{snapshot.Run}: the save of level {earlier.Level} is gone");
                Assert.True(after.Level >= earlier.Level && after.Score >= earlier.Score, $"{snapshot.Run}: went back from {earlier} to {after}");
            }
            // Guards against an empty pass: if every kill came before anything was saved, the
            // comparisons above would have had nothing to check. A first save counts, and so does
            // a level that rose, say from 1 to 2.
            progressMade |= after is { } later && (before is null || later.Level > before.Level);
        }
        Assert.True(progressMade, "no run won a level before it was killed, so no save was tested");
    }

    /// <summary>One data folder played and killed again and again; the first run starts at level 1, the others where the save left off.</summary>
    async Task<List<Snapshot>> PlayLane(string app, int lane)
    {
        var dataDir = Directory.CreateDirectory(Path.Combine(root, $"lane{lane}")).FullName;
        // Each lane has its own seed, 100 to 109, so the lanes do not share one list of kill
        // times.
        var random = new RandomGenerator(100 + lane);
        var snapshots = new List<Snapshot>();
        for (var run = 0; run < RunsPerLane; run++)
        {
            var killAfter = TimeSpan.FromSeconds(random.Range(0.5f, 12f));
            string[] start = run == 0 ? ["--level", "1"] : [];
            // Reading here is steady, because RunAndKill returns after the previous process has
            // exited. From the second run on, these bytes equal the last snapshot's After.
            var before = Files(dataDir);
            var killed = await KilledProcess.RunAndKill(app, ["--headless", "--autoplay", "--data-dir", dataDir, "--ad-seconds", "0", "--kit-init-delay", "0", .. start], killAfter);
            var name = string.Create(CultureInfo.InvariantCulture, $"lane {lane} run {run} killed after {killAfter.TotalSeconds:0.00} s");
            Assert.True(killed, $"{name}: the game ended by itself");
            snapshots.Add(new Snapshot(name, before, Files(dataDir)));
        }
        return snapshots;
    }

    static Dictionary<string, byte[]> Files(string dataDir) =>
        StoredFiles.Where(name => File.Exists(Path.Combine(dataDir, name))).ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(dataDir, name)));

    /// <summary>
    /// Puts the files in a folder of their own and opens it as the next run would: the runtime reads
    /// the preferences, the kit its store, and the save tool decodes the save. Null when there is no save.
    /// </summary>
    Progress? Read(Dictionary<string, byte[]> files, string run)
    {
        var folder = Directory.CreateTempSubdirectory("check-").FullName;
        try
        {
            foreach (var (name, bytes) in files)
            {
                // The save's name contains the SaveGame folder, which must exist before the file
                // can be written.
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, name))!);
                File.WriteAllBytes(Path.Combine(folder, name), bytes);
            }
            // The log still holds errors from earlier calls, so the ones counted here are skipped
            // below and a failure is blamed on the right run.
            var errorsBefore = log.Errors.Count();
            using (var host = new HeadlessHost(new RuntimeOptions { DataDirectory = folder, LogSink = log }))
                _ = new LocalKit(KitSettings.Default);
            var errors = log.Errors.Skip(errorsBefore).ToList();
            Assert.True(errors.Count == 0, $"{run}: {string.Join(" | ", errors)}");

            var output = new StringWriter();
            var error = new StringWriter();
            Assert.True(SaveTool.Show(folder, output, error) == 0, $"{run}: {error}");
            // The tool must succeed even without a save, but what it prints then does not come
            // from a stored file, so it is not reported as progress. This relies on the save being
            // the first entry of StoredFiles.
            if (!files.ContainsKey(StoredFiles[0]))
                return null;
            using var record = JsonDocument.Parse(output.ToString());
            return new Progress(record.RootElement.GetProperty(nameof(PlayerData.lastPlayedMapNumber)).GetInt32(), record.RootElement.GetProperty(nameof(PlayerData.totalScore)).GetInt32());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
