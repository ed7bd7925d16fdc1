using BrikHill.Engine.Storage;

namespace BrikHill.Engine.Tests.Storage;

public sealed class StorageFilesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("brikhill-files-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Atomic_write_replaces_the_whole_file_and_leaves_no_temporary_behind()
    {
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
        var otherFile = Path.Combine(folder, ".data.bin.4242.0123456789abcdef.tmp");
        foreach (var leftover in new[] { stale, fresh, otherFile })
            File.WriteAllText(leftover, "half");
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
        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllText(target, "new"));
        Assert.True(Directory.Exists(target));
        Assert.Empty(Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("explicit", "env", "explicit")]
    [InlineData(null, "env", "env")]
    [InlineData("  ", "env", "env")]
    public void Data_folder_prefers_the_option_then_the_environment(string? option, string? environment, string expected)
    {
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
