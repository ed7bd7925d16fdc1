/*
 * Checks how PaletteReader.Read turns a JSON palette file into ColorPalette objects, and what it
 * logs and falls back on when the content is faulty. Entry builds the JSON text of one palette,
 * ReadFile writes the text to PaletteFile in the fixture's data directory and reads it back, and
 * AssertOneLineNaming then inspects the fixture's log. Because the tests judge the log as well as
 * the result, they need a log that starts empty; xUnit gives every test case its own instance, and
 * so its own fixture.
 */
using BrikHill.Engine.Mathematics;
using BrikHill.Game.Level.Environment;

namespace BrikHill.Game.Tests.Level.Environment;

public sealed class PaletteReaderTests : IDisposable
{
    /// <summary>
    /// The colour fields Entry writes by default. A colour left out is logged as missing, so a gap
    /// in this list would add error lines and break the tests that expect none or just one.
    /// </summary>
    static readonly string[] ColourNames =
    [
        "PlayerColor", "PlayerEmission", "BrickColor", "BrickEmission", "ObstacleColor", "ObstacleEmission", "PathColor",
        "PathEmission", "BackgroundColor", "EnvCubesColor", "EnvCubesColorEmission", "AiColor", "AiEmission",
    ];

    readonly RuntimeFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    string PaletteFile => Path.Combine(fixture.DataDirectory, "palettes.json");

    [Fact]
    public void Palettes_are_read_in_order_with_colours_in_both_forms()
    {
        // The comment line and the comma after the last palette are deliberate input: the reader
        // must accept both without logging an error.
        var palettes = ReadFile($$"""
            // Two palettes.
            { "palettes": [ {{Entry("Dawn", ("PathColor", "\"#FF000080\""))}}, {{Entry("Dusk", ("BrickColor", "\"#00ff7f\""))}}, ] }
            """);

        Assert.Empty(fixture.Log.Errors);
        Assert.Equal(["Dawn", "Dusk"], palettes.Select(p => p.Name));
        // In the eight-digit form alpha comes last: 80 in hexadecimal is 128, so alpha is 128 /
        // 255.
        Assert.Equal(new Color(1f, 0f, 0f, 128 / 255f), palettes[0].PathColor);
        Assert.Equal(new Color(0f, 1f, 127 / 255f), palettes[1].BrickColor);
        // Dusk overrides only BrickColor, so AiEmission still holds Entry's default #102030.
        Assert.Equal(new Color(0x10 / 255f, 0x20 / 255f, 0x30 / 255f), palettes[1].AiEmission);
    }

    [Theory]
    [InlineData("BrickColor", null, "palettes[0].BrickColor: is missing")]
    [InlineData("BrickColor", "\"orange\"", "palettes[0].BrickColor: must be a colour")]
    [InlineData("BrickColor", "[1, 0.5, 0]", "palettes[0].BrickColor: must be a colour")]
    [InlineData("BrickColor", "\"#12345\"", "palettes[0].BrickColor: must be a colour")]
    public void A_faulty_colour_is_named_and_takes_the_built_in_one(string field, string? value, string message)
    {
        var palette = Assert.Single(ReadFile($$"""{ "palettes": [ {{Entry("Dawn", (field, value))}} ] }"""));

        Assert.Equal(new ColorPalette().BrickColor, palette.BrickColor);
        Assert.Equal("Dawn", palette.Name);
        AssertOneLineNaming(message);
    }

    [Theory]
    [InlineData("{ \"name\": \"\" }", "palettes[1].name: must not be empty", "Palette 2")]
    [InlineData("{ \"name\": \"  \" }", "palettes[1].name: must not be only spaces", "Palette 2")]
    [InlineData("7", "palettes[1]: must be an object", null)]
    public void A_faulty_palette_is_named_and_the_others_are_kept(string second, string message, string? secondName)
    {
        var palettes = ReadFile($$"""{ "palettes": [ {{Entry("Dawn")}}, {{second}} ] }""");

        // An object with a bad name is kept and named after its position counted from one, so
        // index 1 becomes "Palette 2". The bare 7 is no object and is dropped.
        Assert.Equal(secondName is null ? ["Dawn"] : ["Dawn", secondName], palettes.Select(p => p.Name));
        // Searches the log instead of demanding a single line, since the second object also lacks
        // its colours.
        Assert.Contains(fixture.Log.Errors, e => e.Contains(PaletteFile, StringComparison.Ordinal) && e.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void A_misspelt_field_is_named_rather_than_lost()
    {
        ReadFile($$"""{ "palettes": [ {{Entry("Dawn", ("PlayerColour", "\"#FFFFFF\""))}} ] }""");

        AssertOneLineNaming("palettes[0].PlayerColour: is not a known field");
    }

    [Theory]
    [InlineData(null, "no such file")]
    [InlineData("{ \"palettes\": [ ", "not valid JSON")]
    [InlineData("[ ]", "must be an object, not a list; the built-in palette is used")]
    [InlineData("{ \"palettes\": { } }", "palettes: must be a list, not an object; the built-in palette is used")]
    [InlineData("{ \"palettes\": [ ] }", "palettes: holds no palette; the built-in palette is used")]
    public void A_file_that_gives_no_palette_gives_the_built_in_one_with_one_line_naming_it(string? content, string message)
    {
        // Null content leaves the file unwritten, which gives the "no such file" case.
        if (content is not null)
            File.WriteAllText(PaletteFile, content);

        var palette = Assert.Single(PaletteReader.Read(PaletteFile));

        Assert.Equal(ColorPalette.BuiltInName, palette.Name);
        AssertOneLineNaming(message);
    }

    List<ColorPalette> ReadFile(string content)
    {
        File.WriteAllText(PaletteFile, content);
        return PaletteReader.Read(PaletteFile);
    }

    void AssertOneLineNaming(string message)
    {
        var error = Assert.Single(fixture.Log.Errors);
        Assert.Contains(PaletteFile, error, StringComparison.Ordinal);
        Assert.Contains(message, error, StringComparison.Ordinal);
    }

    /// <summary>A palette object with every colour "#102030" except those given; a null value leaves the field out.</summary>
    static string Entry(string name, params (string Field, string? Value)[] changes)
    {
        var fields = new List<string> { $"\"name\": \"{name}\"" };
        // Changed names come after the standard ones, so an unknown name such as PlayerColour is
        // written as an extra field, while Distinct keeps an overridden colour from appearing
        // twice.
        foreach (var colour in ColourNames.Concat(changes.Select(c => c.Field)).Distinct())
        {
            // With no match FirstOrDefault gives a tuple of two nulls. A null Field therefore
            // means "unchanged", while a null Value under a real Field means "leave it out".
            var change = changes.FirstOrDefault(c => c.Field == colour);
            var value = change.Field is null ? "\"#102030\"" : change.Value;
            if (value is not null)
                fields.Add($"\"{colour}\": {value}");
        }
        return "{ " + string.Join(", ", fields) + " }";
    }
}
