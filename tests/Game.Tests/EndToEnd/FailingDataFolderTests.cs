/*
 * Plays a level to its win while the data folder refuses writes, in one of two ways picked by the
 * theory's string: a disk double whose flushes fail, or the folder moved aside with an empty file
 * in its place. The stored bytes are recorded before the failure and compared after the win. The
 * fault is then undone, two frames are stepped and the runtime is stopped before the log and the
 * save file are read again.
 */
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Storage;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Progress;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>The disk under the data folder stops taking writes in the middle of a level the built-in player wins.</summary>
public sealed class FailingDataFolderTests
{
    static readonly string[] StoredFiles = [Preferences.FileName, Path.Combine("SaveGame", "data.bin")];

    public static TheoryData<string> Failures => new() { "flushes fail", "the folder is a plain file" };

    [Theory]
    [MemberData(nameof(Failures))]
    public void The_stored_files_stay_as_they_were_each_failing_file_is_one_line_the_game_plays_on_and_saves_once_the_disk_is_back(string failure)
    {
        var disk = new FailingDisk();
        using var played = new PlayedLevel(1, fileSync: disk);
        var folder = played.Runtime.DataDirectory;
        var away = folder + ".away";
        // ReadAllBytes below throws on a missing file, so the save and one frame come first.
        GameManager.Instance!.SaveProgress();
        played.Runtime.Step();
        var before = StoredFiles.ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(folder, name)));
        var linesBefore = played.Runtime.Log.Lines.Count;

        if (failure == "flushes fail")
        {
            disk.Failing = true;
        }
        else
        {
            Directory.Move(folder, away);
            File.WriteAllText(folder, "");
        }
        Assert.True(played.Runtime.StepUntil(BetweenLevels.WinScreenShows, BetweenLevels.FramesForALevel), $"Level 1 was never won: the game is in {played.State}.");
        played.Runtime.Step(120);

        var errors = played.Runtime.Log.Lines.Skip(linesBefore).Where(l => l.Level == LogLevel.Error).Select(l => l.Line).ToList();
        // Assert.Single fails on two matches as well as on none, so repeated failing writes may
        // log one error per file.
        Assert.Single(errors, line => line.Contains(Preferences.FileName, StringComparison.Ordinal));
        Assert.Single(errors, line => line.Contains("data.bin", StringComparison.Ordinal));
        // In the plain-file case the recorded files now lie under the moved folder.
        var stored = failure == "flushes fail" ? folder : away;
        foreach (var (name, bytes) in before)
            Assert.True(bytes.AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(stored, name))), $"{name} changed on a failing disk.");
        Assert.Empty(Directory.GetFiles(stored, "*.tmp", SearchOption.AllDirectories));

        if (failure == "flushes fail")
        {
            disk.Failing = false;
        }
        else
        {
            File.Delete(folder);
            Directory.Move(away, folder);
        }
        played.Runtime.Step(2);
        played.Runtime.Runtime.Stop();

        Assert.Contains(played.Runtime.Log.Lines.Skip(linesBefore), l => l.Level == LogLevel.Information && l.Line.Contains(Preferences.FileName, StringComparison.Ordinal));
        // The level was opened with index 1, so a saved win reads back as 2.
        Assert.Equal(2, SaveFileReader.Read(Path.Combine(folder, StoredFiles[1])).Data?.lastPlayedMapNumber);
    }
}
