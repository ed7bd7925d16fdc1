/*
 * Tests how EnvironmentReader turns a JSON file into an EnvironmentSet and what it reports when
 * the file is faulty. Tests write their content to one file in the fixture's data directory, read
 * it back, and look at both the set and the error log. Faults inside a set cost only the field or
 * part concerned, while a file that is missing, malformed or not an object gives null. In the
 * faulty cases AssertOneLineNaming requires a single error that names the file.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Game.Level.Environment;

namespace BrikHill.Game.Tests.Level.Environment;

public sealed class EnvironmentReaderTests : IDisposable
{
    /// <summary>
    /// Placed after a faulty part, it shows that reading carries on past the fault.
    /// </summary>
    const string GoodPart = """{ "shape": "sphere", "color": "#FF8800", "position": [1, 2, 3], "scale": [2, 2, 2] }""";

    readonly RuntimeFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    string SetFile => Path.Combine(fixture.DataDirectory, "set.json");

    /// <summary>
    /// The leading comment and the trailing commas are part of the test: the reader must accept
    /// both. In "#FF000080" the last pair is alpha, 0x80 = 128, so 128 / 255. The second part gives
    /// only shape and colour and so shows the default of every other field.
    /// </summary>
    [Fact]
    public void A_set_is_read_with_its_icon_and_every_field_of_its_parts()
    {
        var set = ReadFile("""
            // Written the long way round.
            {
              "name": "Hills",
              "icon": { "color": "#00FF00", "sprite": "hills" },
              "parts": [
                { "shape": "capsule", "color": "#FF000080", "emission": "#010203", "position": [1, 2, 3], "rotation": [0, 90, 0],
                  "scale": [2, 3, 4], "repeat": { "count": 5, "step": [0, 0, 10] }, "mirror": true },
                { "shape": "cube", "color": "#FFFFFF" },
              ],
            }
            """);

        Assert.Empty(fixture.Log.Errors);
        Assert.Equal(("Hills", new ZoneIcon(Color.green, "hills")), (set!.Name, set.Icon));
        Assert.Equal(
            new SceneryPart(SceneryShape.Capsule, new Color(1f, 0f, 0f, 128 / 255f), new Color(1 / 255f, 2 / 255f, 3 / 255f), new Vector3(1, 2, 3),
                new Vector3(0, 90, 0), new Vector3(2, 3, 4), 5, new Vector3(0, 0, 10), true),
            set.Parts[0]);
        Assert.Equal(
            new SceneryPart(SceneryShape.Cube, Color.white, Color.black, Vector3.Zero, Vector3.Zero, Vector3.One, 1, Vector3.Zero, false),
            set.Parts[1]);
    }

    /// <summary>
    /// Each row holds one fault and the start of its message, whose path gives the part's index and
    /// the field, down to the list element where only one is wrong.
    /// </summary>
    [Theory]
    [InlineData("""{ "shape": "pyramid", "color": "#FF8800" }""", "parts[0].shape: must be one of cube, sphere, cylinder, capsule, not \"pyramid\"")]
    [InlineData("""{ "color": "#FF8800" }""", "parts[0].shape: is missing")]
    [InlineData("""{ "shape": "cube", "color": "#F80" }""", "parts[0].color: must be a colour")]
    [InlineData("""{ "shape": "cube" }""", "parts[0].color: is missing")]
    [InlineData("""{ "shape": "cube", "color": "#FF8800", "position": [1, 2] }""", "parts[0].position: must be a list of three numbers")]
    [InlineData("""{ "shape": "cube", "color": "#FF8800", "rotation": [0, "up", 0] }""", "parts[0].rotation[1]: must be a number")]
    [InlineData("""{ "shape": "cube", "color": "#FF8800", "scale": [1, 0, 1] }""", "parts[0].scale: must be a list of three numbers above 0")]
    [InlineData("""{ "shape": "cube", "color": "#FF8800", "repeat": { "count": 5000, "step": [0, 0, 1] } }""", "parts[0].repeat.count: must be from 1 to 200")]
    [InlineData("""{ "shape": "cube", "color": "#FF8800", "repeat": { "count": 2.5 } }""", "parts[0].repeat.count: must be a whole number")]
    [InlineData("""{ "shape": "cube", "color": "#FF8800", "repeat": 3 }""", "parts[0].repeat: must be an object")]
    [InlineData("""{ "shape": "cube", "color": "#FF8800", "mirror": "yes" }""", "parts[0].mirror: must be true or false")]
    [InlineData("""{ "shape": "cube", "color": "#FF8800", "postion": [1, 2, 3] }""", "parts[0].postion: is not a known field")]
    [InlineData("""{ "shape": "cube", "shape": "cube", "color": "#FF8800" }""", "parts[0].shape: appears twice")]
    public void A_faulty_part_field_is_named_in_one_line_and_takes_its_default(string part, string message)
    {
        // With two dollar signs, double braces insert a value and single braces stay literal JSON.
        var set = ReadFile($$"""{ "name": "Hills", "icon": { "color": "#00FF00" }, "parts": [ {{part}}, {{GoodPart}} ] }""");

        AssertOneLineNaming(message);
        var faulty = set!.Parts[0];
        // A bad value is replaced whole, not repaired: [1, 2] becomes zero, [1, 0, 1] becomes a
        // scale of one, and a count of 5000 becomes 1 rather than the limit of 200.
        Assert.True(faulty.Shape == SceneryShape.Cube && faulty.Position == Vector3.Zero && faulty.Rotation == Vector3.Zero && faulty.Scale == Vector3.One);
        Assert.True(faulty.Count == 1 && !faulty.Mirror);
        Assert.Equal(new Vector3(1, 2, 3), set.Parts[1].Position);
    }

    /// <summary>
    /// A missing name falls back to the file's own without its extension, "set" for set.json. A
    /// part that is not an object is dropped, so the list ends up empty.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "Hills", "parts": [ ] }""", "icon: is missing", "Hills")]
    [InlineData("""{ "name": "Hills", "icon": { "color": "green" }, "parts": [ ] }""", "icon.color: must be a colour", "Hills")]
    [InlineData("""{ "icon": { "color": "#00FF00" }, "parts": [ ] }""", "name: is missing", "set")]
    [InlineData("""{ "name": "Hills", "icon": { "color": "#00FF00" } }""", "parts: is missing", "Hills")]
    [InlineData("""{ "name": "Hills", "icon": { "color": "#00FF00" }, "parts": [ 4 ] }""", "parts[0]: must be an object", "Hills")]
    public void A_faulty_set_field_is_named_in_one_line_and_the_set_is_still_shown(string content, string message, string name)
    {
        var set = ReadFile(content);

        AssertOneLineNaming(message);
        Assert.Equal(name, set?.Name);
        Assert.Empty(set!.Parts);
    }

    /// <summary>
    /// Null content means that the file is never written, which is the missing-file case.
    /// </summary>
    [Theory]
    [InlineData(null, "no such file")]
    [InlineData("{ \"name\": ", "not valid JSON")]
    [InlineData("[ ]", "must be an object, not a list; that environment set is left out")]
    public void A_file_that_cannot_be_read_gives_no_set_with_one_line_naming_it(string? content, string message)
    {
        if (content is not null)
            File.WriteAllText(SetFile, content);

        Assert.Null(EnvironmentReader.Read(SetFile));
        AssertOneLineNaming(message);
    }

    EnvironmentSet? ReadFile(string content)
    {
        File.WriteAllText(SetFile, content);
        return EnvironmentReader.Read(SetFile);
    }

    /// <summary>
    /// A fault reported twice fails here too, because the log must hold exactly one error.
    /// </summary>
    void AssertOneLineNaming(string message)
    {
        var error = Assert.Single(fixture.Log.Errors);
        Assert.Contains(SetFile, error, StringComparison.Ordinal);
        Assert.Contains(message, error, StringComparison.Ordinal);
    }
}
