/*
 * Tests the file layer under the stores: atomic replacement of a file, the flushes around it, and
 * the choice of data folder. Tests work in a temporary folder that Dispose removes, and judge a
 * write by the target's content and by which files remain beside it. To see the order of flushes,
 * WriteOn runs a headless host whose FileSync is a WatchedDisk, which notes what the target holds
 * at a flush and can fail there before handing on to the system's own flush.
 */
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Storage;
using Microsoft.Win32.SafeHandles;

namespace BrikHill.Engine.Tests.Storage;

public sealed class StorageFilesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so tests do not see one another's files.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("brikhill-files-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Atomic_write_replaces_the_whole_file_and_leaves_no_temporary_behind()
    {
        // "sub" does not exist yet, so the first write also has to create the folder.
        var path = Path.Combine(folder, "sub", "save.json");
        AtomicFile.WriteAllText(path, "first version, rather long");
        AtomicFile.WriteAllText(path, "second");
        Assert.Equal("second", File.ReadAllText(path));
        Assert.Equal(["save.json"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
    }

    [Fact]
    public void A_write_clears_the_temporary_files_an_earlier_killed_writer_left_but_not_a_fresh_one()
    {
        var path = Path.Combine(folder, "prefs.json");
        var stale = Path.Combine(folder, ".prefs.json.4242.0123456789abcdef.tmp");
        var fresh = Path.Combine(folder, ".prefs.json.4343.fedcba9876543210.tmp");
        // Made as old as the stale file below, so that its name alone is what spares it.
        var otherFile = Path.Combine(folder, ".data.bin.4242.0123456789abcdef.tmp");
        foreach (var leftover in new[] { stale, fresh, otherFile })
            File.WriteAllText(leftover, "half");
        // Five seconds past LeftoverAge puts the file clearly over the limit; the fresh one keeps
        // the time it was just written.
        File.SetLastWriteTimeUtc(stale, DateTime.UtcNow - AtomicFile.LeftoverAge - TimeSpan.FromSeconds(5));
        File.SetLastWriteTimeUtc(otherFile, DateTime.UtcNow - AtomicFile.LeftoverAge - TimeSpan.FromSeconds(5));

        AtomicFile.WriteAllText(path, "whole");

        Assert.False(File.Exists(stale));
        Assert.True(File.Exists(fresh), "A temporary file another writer may still be writing was taken.");
        Assert.True(File.Exists(otherFile), "Only the written file's leftovers are cleared.");
        Assert.Equal("whole", File.ReadAllText(path));
    }

    [Fact]
    public void A_failed_write_throws_and_leaves_no_temporary_behind()
    {
        var target = Path.Combine(folder, "a-folder");
        Directory.CreateDirectory(target);
        // A folder stands where the file should go, so the new content cannot take its place.
        // ThrowsAny also accepts types derived from IOException.
        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllText(target, "new"));
        Assert.True(Directory.Exists(target));
        Assert.Empty(Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories));
    }

    /// <summary>Flushes as a disk would see them: what the target file held at each.</summary>
    sealed class WatchedDisk(string target, string? failing = null) : IFileSync
    {
        public List<string> Seen { get; } = [];

        public void FlushFile(SafeFileHandle file) => Flush("file", () => SystemFileSync.Instance.FlushFile(file));

        public void FlushFolder(string folder) => Flush($"folder {Path.GetFileName(folder)}", () => SystemFileSync.Instance.FlushFolder(folder));

        /// <summary>
        /// Notes the target's content first, then fails or flushes, so a failing flush is recorded
        /// too. The target must exist already, because it is read here.
        /// </summary>
        void Flush(string what, Action flush)
        {
            Seen.Add($"{what} while the target holds '{File.ReadAllText(target)}'");
            // With no failure asked for, the prefix is "-", which neither "file" nor "folder ..."
            // starts with, so the flush goes through.
            if (what.StartsWith(failing ?? "-", StringComparison.Ordinal))
                throw new IOException("Input/output error");
            flush();
        }
    }

    /// <summary>
    /// WriteAllText is given no disk; it finds the watched one through the host, which therefore
    /// has to be running during the write. The using disposes the host even when the write throws.
    /// </summary>
    void WriteOn(WatchedDisk disk, string path, string text)
    {
        using var host = new HeadlessHost(new RuntimeOptions { DataDirectory = folder, FileSync = disk, LogSink = new RecordingLogSink() });
        AtomicFile.WriteAllText(path, text);
    }

    [Fact]
    public void The_new_bytes_reach_the_disk_before_they_replace_the_old_file_and_the_folder_is_flushed_after()
    {
        var path = Path.Combine(folder, "data.bin");
        File.WriteAllText(path, "old");
        var disk = new WatchedDisk(path);

        WriteOn(disk, path, "new");

        // The first entry still shows 'old', so the temporary's bytes were flushed before the
        // swap; the second shows 'new', so the folder was flushed after it.
        Assert.Equal(["file while the target holds 'old'", $"folder {Path.GetFileName(folder)} while the target holds 'new'"], disk.Seen);
    }

    /// <summary>
    /// A failed file flush comes before the swap and leaves "old". A failed folder flush comes
    /// after it, so the call throws although "new" is already in place.
    /// </summary>
    [Theory]
    [InlineData("file", "old")]
    [InlineData("folder", "new")]
    public void A_failed_flush_throws_and_leaves_no_temporary_and_one_of_the_file_keeps_the_old_bytes(string failing, string left)
    {
        var path = Path.Combine(folder, "data.bin");
        File.WriteAllText(path, "old");

        Assert.Throws<IOException>(() => WriteOn(new WatchedDisk(path, failing), path, "new"));

        Assert.Equal(left, File.ReadAllText(path));
        Assert.Equal(["data.bin"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void The_disk_itself_flushes_a_file_and_its_folder_and_passes_over_a_folder_it_cannot_open()
    {
        var path = Path.Combine(folder, "data.bin");
        using (var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write))
            SystemFileSync.Instance.FlushFile(file);

        SystemFileSync.Instance.FlushFolder(folder);
        // Passes by not throwing: a folder that cannot be opened is skipped.
        SystemFileSync.Instance.FlushFolder(Path.Combine(folder, "not-there"));
    }

    [Theory]
    [InlineData("explicit", "env", "explicit")]
    [InlineData(null, "env", "env")]
    [InlineData("  ", "env", "env")]
    public void Data_folder_prefers_the_option_then_the_environment(string? option, string? environment, string expected)
    {
        // Null and blank options are handed over as they are. Joined to the folder, "  " would
        // become a real path and no longer test that blank counts as not set.
        var chosen = DataFolder.ChoosePath(
            option is null || option.Trim().Length == 0 ? option : Path.Combine(folder, option),
            environment is null ? null : Path.Combine(folder, environment));
        Assert.Equal(Path.Combine(folder, expected), chosen);
    }

    [Fact]
    public void Default_data_folder_is_the_users_application_data()
    {
        var chosen = DataFolder.ChoosePath(null, null);
        Assert.Equal(DataFolder.FolderName, Path.GetFileName(chosen));
    }
}
