/*
 * Feeds 500 damaged variants of a real save to the save show command and checks what it prints.
 * ValidSave runs first, and that game run also creates the SaveGame folder into which each case is
 * then written. The cases share one data folder, each overwriting the save of the one before.
 */
using System.Text.Json;
using BrikHill.Tests.Shared.Fuzz;

namespace BrikHill.App.Tests;

public sealed class SaveShowFuzzTests : IDisposable
{
    readonly string dataDir = Directory.CreateTempSubdirectory("brikhill-app-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    string SavePath => Path.Combine(dataDir, "SaveGame", "data.bin");

    [Fact]
    public void Save_show_on_a_damaged_file_always_prints_a_record_and_names_the_file_when_it_fails()
    {
        FuzzCases.Check([ValidSave()], count: 500, firstSeed: 7_000_000, file =>
        {
            File.WriteAllBytes(SavePath, file.Bytes);
            var output = new StringWriter();
            var error = new StringWriter();

            var exitCode = AppEntry.Run(["save", "show", "--data-dir", dataDir], output, error);

            // Showing must leave the file as it was, even when it cannot be decoded.
            Assert.Equal(file.Bytes, File.ReadAllBytes(SavePath));
            // Parse throws on anything but one whole JSON document, so a partial record fails the
            // case, whatever the exit code.
            using var record = JsonDocument.Parse(output.ToString());
            Assert.True(record.RootElement.TryGetProperty("lastPlayedMapNumber", out var level) && level.ValueKind == JsonValueKind.Number);
            Assert.True(exitCode is 0 or 1, $"exit code {exitCode}");
            if (exitCode == 1)
                Assert.Contains(SavePath, error.ToString());
        });
    }

    /// <summary>A save the game itself wrote, at the end of a short headless run.</summary>
    byte[] ValidSave()
    {
        var output = new StringWriter();
        Assert.Equal(0, AppEntry.Run(["--headless", "--frames", "60", "--data-dir", dataDir], output, new StringWriter()));
        Assert.True(File.Exists(SavePath), output.ToString());
        return File.ReadAllBytes(SavePath);
    }
}
