/*
 * Runs SaveTool's Show and Reset on a real temporary folder and checks the returned code, the text
 * written and what is left on disk. xUnit builds a new instance for each test case, so the folder
 * and both writers start empty and Dispose removes them afterwards. Show puts the record on one
 * writer and its explanations on the other, which lets Shown parse the first as plain JSON and
 * compare it with the expected PlayerData. Saves come from DataSerializer when they should be
 * readable and from HandMadeSave when they should be damaged.
 */
using System.Text.Json;
using BrikHill.Engine.Storage;
using BrikHill.Game.Core.Progress;

namespace BrikHill.Game.Tests.Core.Progress;

public sealed class SaveToolTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("brikhill-savetool-").FullName;
    readonly StringWriter output = new();
    readonly StringWriter error = new();

    public void Dispose()
    {
        output.Dispose();
        error.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    string SavePath => Path.Combine(folder, "SaveGame", "data.bin");

    /// <summary>
    /// System.Text.Json skips public fields by default, so without IncludeFields the printed values
    /// would not reach the record being compared.
    /// </summary>
    static PlayerData Shown(string json) =>
        JsonSerializer.Deserialize<PlayerData>(json, new JsonSerializerOptions { IncludeFields = true })!;

    [Fact]
    public void Show_on_a_fresh_folder_says_there_is_no_save_and_prints_the_new_players_record()
    {
        Assert.Equal(0, SaveTool.Show(folder, output, error));

        Assert.Contains("No save file", error.ToString(), StringComparison.Ordinal);
        Assert.Equivalent(PlayerData.GetDefaultPlayerData(), Shown(output.ToString()), strict: true);
        // Showing is read-only: looking at a fresh folder must not leave a save folder behind.
        Assert.False(Directory.Exists(Path.Combine(folder, "SaveGame")));
    }

    [Fact]
    public void Show_prints_a_saved_record_as_indented_json_under_its_field_names()
    {
        var record = new PlayerData
        {
            softCurrency = 70,
            totalScore = 800,
            lastPlayedMapNumber = 9,
            isSFXOn = true,
            isVibrationOn = false,
            currentCharSkin = 3,
            purchasedCharacterSkins = [0, 3],
        };
        new DataSerializer(folder).Save(record, "data");

        Assert.Equal(0, SaveTool.Show(folder, output, error));

        Assert.Equal("", error.ToString());
        // The blank line before the closing quotes makes the expected text end in exactly one
        // newline after the brace.
        Assert.Equal(
            """
            {
              "softCurrency": 70,
              "totalScore": 800,
              "lastPlayedMapNumber": 9,
              "isSFXOn": true,
              "isVibrationOn": false,
              "currentCharSkin": 3,
              "purchasedCharacterSkins": [
                0,
                3
              ]
            }

            """.ReplaceLineEndings(),
            output.ToString().ReplaceLineEndings());
    }

    [Theory]
    [InlineData("Settings", null, "Settings")]
    [InlineData("PlayerData", 0x8000_0000u, "string length")]
    public void Show_on_a_damaged_file_gives_the_reason_and_the_record_the_game_starts_with(string className, uint? nameCount, string reason)
    {
        // The first case names another class; the second gives a name length of 2,147,483,648, one
        // more than an int can hold.
        var damaged = new HandMadeSave { ClassName = className, ClassNameCount = nameCount }.ToBytes();
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllBytes(SavePath, damaged);

        Assert.Equal(1, SaveTool.Show(folder, output, error));

        Assert.Contains(SavePath, error.ToString(), StringComparison.Ordinal);
        Assert.Contains(reason, error.ToString(), StringComparison.Ordinal);
        Assert.Equivalent(PlayerData.GetDefaultPlayerData(), Shown(output.ToString()), strict: true);
        // The damaged file must stay byte for byte as it was, even though a default record is
        // printed.
        Assert.Equal(damaged, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void Reset_deletes_the_preferences_file_and_the_save_files_and_lists_them()
    {
        var prefs = new Preferences(Path.Combine(folder, Preferences.FileName));
        prefs.SetInt("Tutorial", 1);
        prefs.Save();
        new DataSerializer(folder).Save(PlayerData.GetDefaultPlayerData(), "data");
        File.WriteAllBytes(SavePath + ".bad", [7]);

        Assert.Equal(0, SaveTool.Reset(folder, output));

        var lines = output.ToString().ReplaceLineEndings("\n").TrimEnd().Split('\n');
        // Three lines for three files: the preferences, data.bin and data.bin.bad.
        Assert.Equal(3, lines.Length);
        Assert.All(lines, line => Assert.StartsWith("Deleted ", line, StringComparison.Ordinal));
        // Only files go; the emptied SaveGame folder stays.
        Assert.Equal([Path.Combine(folder, "SaveGame")], Directory.GetFileSystemEntries(folder));
        Assert.Empty(Directory.GetFiles(Path.Combine(folder, "SaveGame")));

        // The writer still holds the first run's text, but those lines all began with "Deleted ",
        // so the phrase below comes from this second run.
        Assert.Equal(0, SaveTool.Reset(folder, output));
        Assert.Contains("Nothing to delete", output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Reset_of_a_folder_that_does_not_exist_makes_nothing()
    {
        var missing = Path.Combine(folder, "typo");

        Assert.Equal(0, SaveTool.Reset(missing, output));

        Assert.False(Directory.Exists(missing));
        Assert.Contains("nothing to delete", output.ToString(), StringComparison.Ordinal);
    }
}
