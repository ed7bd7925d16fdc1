/*
 * Checks that an app run which finds its three stored files damaged keeps each as a plain .bad
 * copy, even where a symbolic link already has that name. The test writes the damaged files,
 * plants the links, plays the game in-process through AppEntry.Run, then compares link targets,
 * copies and stored files. One temporary root holds both the data folder and the link targets, and
 * Dispose deletes it.
 */
namespace BrikHill.App.Tests;

public sealed class DamagedFileBackupTests : IDisposable
{
    static readonly string[] StoredFiles = [Path.Combine("SaveGame", "data.bin"), "prefs.json", "kit-store.json"];

    readonly string root = Directory.CreateTempSubdirectory("brikhill-backup-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void The_bad_copy_of_a_damaged_file_replaces_a_link_left_in_its_place_and_never_writes_through_it()
    {
        var dataDir = Path.Combine(root, "data");
        Directory.CreateDirectory(Path.Combine(dataDir, "SaveGame"));
        foreach (var (name, i) in StoredFiles.Select((name, i) => (name, i)))
        {
            File.WriteAllText(Path.Combine(dataDir, name), "{ damaged " + name);
            var outside = Path.Combine(root, $"outside-{i}.txt");
            File.WriteAllText(outside, "someone else's file");
            File.CreateSymbolicLink(Path.Combine(dataDir, name + ".bad"), outside);
        }

        var output = new StringWriter();
        Assert.Equal(0, AppEntry.Run(["--headless", "--autoplay", "--level", "1", "--frames", "4000", "--data-dir", dataDir], output, output));

        foreach (var (name, i) in StoredFiles.Select((name, i) => (name, i)))
        {
            var backup = new FileInfo(Path.Combine(dataDir, name + ".bad"));
            Assert.Equal("someone else's file", File.ReadAllText(Path.Combine(root, $"outside-{i}.txt")));
            Assert.True(backup.LinkTarget is null, $"{backup} is still a link.");
            Assert.Equal("{ damaged " + name, File.ReadAllText(backup.FullName));
            // A run that set the damaged file aside without storing a new one fails here, because
            // ReadAllText throws on a missing file.
            Assert.NotEqual("{ damaged " + name, File.ReadAllText(Path.Combine(dataDir, name)));
        }
    }
}
