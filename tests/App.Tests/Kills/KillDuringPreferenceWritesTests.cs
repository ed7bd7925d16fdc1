/*
 * Kills twelve writer processes while they save preferences over and over, then checks that each
 * file holds one complete save. The writer prints a number that the test takes as its count of
 * finished saves; the last one seen is compared with the count read back from the file. All kills
 * are over before the files are opened.
 */
using System.Globalization;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Storage;

namespace BrikHill.App.Tests.Kills;

public sealed class KillDuringPreferenceWritesTests : IDisposable
{
    const int Runs = 12;
    /// <summary>
    /// The 262,144 characters make each save long enough for a kill to have a fair chance of
    /// landing inside it.
    /// </summary>
    const int PaddingLength = 256 * 1024;

    readonly string root = Directory.CreateTempSubdirectory("brikhill-kill-prefs-").FullName;
    readonly RecordingLogSink log = new();

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public async Task A_process_killed_while_saving_preferences_leaves_the_last_saved_file_or_the_one_it_was_writing()
    {
        var writer = KilledProcess.Beside("BrikHill.PrefsWriter.dll");
        var random = new RandomGenerator(17);
        var folders = Enumerable.Range(0, Runs).Select(i => Directory.CreateDirectory(Path.Combine(root, $"run{i}")).FullName).ToArray();
        // ToArray fixes the times once; a lazy query would draw new random values each time it was
        // read.
        var killAfter = folders.Select(_ => TimeSpan.FromMilliseconds(random.Range(500, 2500))).ToArray();
        var saved = new int[Runs];

        // Output lines arrive on other threads, hence the volatile write; each number replaces the
        // one before.
        var killed = await Task.WhenAll(folders.Select((folder, i) => KilledProcess.RunAndKill(
            writer, [folder, PaddingLength.ToString(CultureInfo.InvariantCulture)], killAfter[i],
            line => Volatile.Write(ref saved[i], int.Parse(line, CultureInfo.InvariantCulture)))));

        using var host = new HeadlessHost(new RuntimeOptions { DataDirectory = root, LogSink = log });
        for (var i = 0; i < Runs; i++)
        {
            var run = $"run {i} killed after {killAfter[i].TotalMilliseconds:0} ms, {saved[i]} saves done";
            Assert.True(killed[i], $"{run}: the writer ended by itself");
            var path = Path.Combine(folders[i], Preferences.FileName);
            var prefs = new Preferences(path);
            var count = prefs.GetInt("count");
            Assert.True(!log.Errors.Any(), $"{run}: {string.Join(" | ", log.Errors)}");
            // A kill can fall after a save is complete but before its number arrives, so with 7
            // reported the file may hold 7 or 8.
            Assert.True(count == saved[i] || count == saved[i] + 1, $"{run}: the file holds save {count}");
            // The padding letter follows from the count, so save 27 must be all 'b' (27 % 26 = 1);
            // a mix of two saves would not match.
            if (count > 0)
                Assert.True(prefs.GetString("padding") == new string((char)('a' + count % 26), PaddingLength), $"{run}: the padding is not that of save {count}");
        }
    }
}
