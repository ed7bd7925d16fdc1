using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Characters.Opponents;

namespace BrikHill.Game.Tests.Characters.Opponents;

public sealed class OpponentNamesTests : IDisposable
{
    readonly RuntimeFixture runtime = new();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// This method hides the framework's File class inside the test class, hence the full name
    /// below. The path is fixed, so a second call in one test overwrites the first file.
    /// </summary>
    string File(string json)
    {
        var path = Path.Combine(runtime.DataDirectory, "names.json");
        System.IO.File.WriteAllText(path, json);
        return path;
    }

    [Fact]
    public void The_shipped_names_read_without_faults()
    {
        var names = OpponentProfileGenerator.ReadNames(OpponentProfileGenerator.DefaultNameFile);

        Assert.Empty(runtime.Log.Errors);
        Assert.True(names.Count > 1);
        Assert.DoesNotContain(OpponentProfileGenerator.DefaultName, names);
        Assert.All(names, n => Assert.False(string.IsNullOrWhiteSpace(n)));
    }

    [Fact]
    public void Blank_entries_are_dropped_and_names_are_trimmed()
    {
        // The trailing comma is deliberate input: the reader has to accept it without logging an
        // error.
        var names = OpponentProfileGenerator.ReadNames(File("""[" Ada ", "", null, "  ", "Bo",]"""));

        Assert.Equal(["Ada", "Bo"], names);
        Assert.Empty(runtime.Log.Errors);
    }

    /// <summary>
    /// In order: no file, an empty array, only blanks, an object where an array is expected, and an
    /// array cut off. In the last case the name already read is dropped too.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[]")]
    [InlineData("""["", " "]""")]
    [InlineData("""{ "names": ["Ada"] }""")]
    [InlineData("""["Ada", """)]
    public void A_missing_or_empty_names_file_gives_one_line_and_the_stand_in_name(string? json)
    {
        var path = json is null ? Path.Combine(runtime.DataDirectory, "absent.json") : File(json);

        var names = OpponentProfileGenerator.ReadNames(path);

        Assert.Equal([OpponentProfileGenerator.DefaultName], names);
        Assert.Contains(path, Assert.Single(runtime.Log.Errors));
    }

    [Fact]
    public void The_search_screen_shows_a_name_of_the_file_and_one_of_the_flags()
    {
        var generator = new GameObject("Generator").AddComponent<OpponentProfileGenerator>();
        generator.NameFile = File("""["Ada", "Bo", "Cy"]""");
        generator.Flags = ["red", "blue"];
        var screen = new GameObject("Screen").AddComponent<OpponentNameFlagContainer>();
        screen.NameText = new GameObject("Name").AddComponent<Text>();
        screen.Flag = new GameObject("Flag").AddComponent<Image>();
        runtime.Step();

        var shown = new HashSet<(string, string?)>();
        // If the picks are uniform, one of three names stays undrawn with a chance of (2/3)^60,
        // far below one in a billion, so a failure points to the code and not to luck.
        for (var i = 0; i < 60; i++)
        {
            generator.SetRandomFlagAndName();
            shown.Add((screen.NameText.text, screen.Flag.sprite));
        }

        Assert.Equal(["Ada", "Bo", "Cy"], shown.Select(s => s.Item1).Distinct().Order());
        Assert.Equal(["blue", "red"], shown.Select(s => s.Item2).Distinct().Order());
    }
}
