/*
 * Checks how SkinCatalogueReader turns a JSON file into the list of skins, both for the shipped
 * file and for broken ones. Broken catalogues are written to the runtime's data directory, mostly
 * as one good entry followed by the entry under test, so index 1 is the one to look at. The tests
 * then read the returned catalogue together with the runtime's error log. The rule they hold the
 * reader to is that a fault is logged and replaced by a default, and that a skin's number stays
 * equal to its place in the list.
 */
using BrikHill.Game.Characters.Model;
using BrikHill.Game.Skins;

namespace BrikHill.Game.Tests.Skins;

public sealed class SkinCatalogueReaderTests : IDisposable
{
    /// <summary>
    /// Must stay free of faults, since the tests below count errors and expect them to come from
    /// the second entry. Its name is also what the "rookie" case collides with.
    /// </summary>
    const string GoodEntry = """{ "id": 0, "name": "Rookie", "shirt": "#FFB31F", "skin": "#FFD2AD", "trousers": "#2F6FE0", "hat": "Cap", "hatColour": "#E83A3A" }""";

    readonly RuntimeFixture runtime = new();

    public void Dispose() => runtime.Dispose();

    string File(string json)
    {
        var path = Path.Combine(runtime.DataDirectory, "skins.json");
        // Needs the full name because the method File hides the class of that name here. A second
        // call in one test overwrites the first file.
        System.IO.File.WriteAllText(path, json);
        return path;
    }

    /// <summary>
    /// With two dollar signs only double braces interpolate, so the single braces stay plain JSON.
    /// </summary>
    string Catalogue(string secondEntry) => File($$"""{ "skins": [ {{GoodEntry}}, {{secondEntry}} ] }""");

    [Fact]
    public void The_shipped_catalogue_reads_without_faults_and_every_entry_is_its_own_skin()
    {
        var catalogue = SkinCatalogueReader.Load(SkinCatalogueReader.ShippedPath);

        Assert.Empty(runtime.Log.Errors);
        Assert.True(catalogue.Count >= 10);
        // IndexOf gives the first equal entry, so this fails for a number out of step with its
        // place and also for a repeated entry: a copy of entry 2 at place 5 would be found at 2.
        Assert.All(catalogue.CharacterSkins, skin => Assert.Equal(catalogue.CharacterSkins.ToList().IndexOf(skin), skin.number));
        Assert.Equal(catalogue.Count, catalogue.CharacterSkins.Select(static s => s.look).Distinct().Count());
        // Names that differ only in case count as the same, which matches the "rookie" case below.
        Assert.Equal(catalogue.Count, catalogue.CharacterSkins.Select(static s => s.name).Distinct(StringComparer.OrdinalIgnoreCase).Count());
    }

    /// <summary>
    /// Each row spoils the second entry in one way and names the path the log must mention. An
    /// unreadable shirt colour and a missing one are both reported as skins[1].shirt. Where only
    /// skins[1] is expected, as for the repeated name, the test asks for no particular field.
    /// </summary>
    [Theory]
    [InlineData("""{ "id": 1, "name": "Blue", "shirt": "blue", "skin": "#FFD2AD", "trousers": "#2F6FE0", "hat": "Cap", "hatColour": "#E83A3A" }""", "skins[1].shirt")]
    [InlineData("""{ "id": 1, "name": "Blue", "skin": "#FFD2AD", "trousers": "#2F6FE0", "hat": "Cap", "hatColour": "#E83A3A" }""", "skins[1].shirt")]
    [InlineData("""{ "id": 1, "name": "Blue", "shirt": "#1010FF", "skin": "#FFD2AD", "trousers": "#2F6FE0", "hat": "Fez", "hatColour": "#E83A3A" }""", "skins[1].hat")]
    [InlineData("""{ "id": 1, "name": "Blue", "shirt": "#1010FF", "skin": "#FFD2AD", "trousers": "#2F6FE0", "hat": "Cap", "hatColour": "#E83A3A", "height": 3 }""", "skins[1].height")]
    [InlineData("""{ "id": 1, "name": "Blue", "shirt": "#1010FF", "skin": "#FFD2AD", "trousers": "#2F6FE0", "hat": "Cap", "hatColour": "#E83A3A", "accessory": "Glasses" }""", "skins[1]")]
    [InlineData("""{ "id": 1, "name": "Blue", "shirt": "#1010FF", "skin": "#FFD2AD", "trousers": "#2F6FE0", "hat": "Cap", "hatColour": "#E83A3A", "bricks": { "style": "Wavy" } }""", "skins[1].bricks.style")]
    [InlineData("""{ "id": 1, "name": "Blue", "shirt": "#1010FF", "skin": "#FFD2AD", "trousers": "#2F6FE0", "hat": "Cap", "hatColour": "#E83A3A", "colour": "#000000" }""", "skins[1].colour")]
    [InlineData("""{ "id": 1, "name": "Blue", "shirt": "#1010FF", "skin": "#FFD2AD", "trousers": "#2F6FE0", "hat": "Cap", "hatColour": "#E83A3A", "stackAnchor": [0, 2, 0] }""", "skins[1].stackAnchor")]
    [InlineData("""{ "id": 1, "name": "rookie", "shirt": "#1010FF", "skin": "#FFD2AD", "trousers": "#2F6FE0", "hat": "Cap", "hatColour": "#E83A3A" }""", "skins[1]")]
    public void A_broken_field_is_logged_with_its_entry_and_the_entry_still_describes_its_skin(string entry, string field)
    {
        var path = Catalogue(entry);

        var catalogue = SkinCatalogueReader.Load(path);

        // One fault must give exactly one error, so a reader that also complained about a knock-on
        // effect would fail here.
        var error = Assert.Single(runtime.Log.Errors);
        Assert.Contains(path, error);
        Assert.Contains(field, error);
        // The broken entry keeps its place. Dropping it would shift each later skin down by one,
        // and skins are looked up by index.
        Assert.Equal(2, catalogue.Count);
        Assert.Equal(1, catalogue.CharacterSkins[1].number);
    }

    [Fact]
    public void Broken_values_fall_back_to_the_default_skins_and_the_rest_of_the_entry_is_kept()
    {
        // Three values are broken at once: the shirt is no hex colour, the hat is unknown and the
        // head is 0.1. The name is good and must survive.
        var catalogue = SkinCatalogueReader.Load(Catalogue(
            """{ "id": 1, "name": "Blue", "shirt": "blue", "skin": "#FFD2AD", "trousers": "#2F6FE0", "hat": "Fez", "hatColour": "#E83A3A", "head": 0.1 }"""));

        var look = catalogue.CharacterSkins[1].look;
        Assert.Equal(CharacterLook.Player.BodyColor, look.BodyColor);
        Assert.Equal(CharacterLook.Player.Hat, look.Hat);
        // The head goes back to 1 instead of being kept at 0.1 or moved to the nearest allowed
        // value.
        Assert.Equal(1f, look.HeadScale);
        Assert.Equal("Blue", catalogue.CharacterSkins[1].name);
    }

    /// <summary>
    /// The number comes from the place and not from the file: a bare 42 has no id, and the other
    /// entry claims 5, yet both end up as 1.
    /// </summary>
    [Theory]
    [InlineData("42", 1)]
    [InlineData("""{ "id": 5, "name": "Blue", "shirt": "#1010FF", "skin": "#FFD2AD", "trousers": "#2F6FE0", "hat": "Cap", "hatColour": "#E83A3A" }""", 1)]
    public void An_entry_in_the_wrong_place_or_not_an_object_still_takes_the_id_of_its_place(string entry, int expectedNumber)
    {
        var catalogue = SkinCatalogueReader.Load(Catalogue(entry));

        Assert.Single(runtime.Log.Errors);
        Assert.Equal(expectedNumber, catalogue.CharacterSkins[1].number);
    }

    /// <summary>
    /// The null row stands for a file that does not exist; the others exist but hold an empty list,
    /// the wrong key, the wrong root or cut-off JSON.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{ "skins": [] }""")]
    [InlineData("""{ "skin": [] }""")]
    [InlineData("""[1, 2]""")]
    [InlineData("""{ "skins": [ """)]
    public void A_file_that_gives_no_skin_leaves_skin_0_alone_in_the_catalogue(string? json)
    {
        var path = json is null ? Path.Combine(runtime.DataDirectory, "absent.json") : File(json);

        var catalogue = SkinCatalogueReader.Load(path);

        // Looks at the first error only, so the number of errors is left open here.
        Assert.Contains(path, runtime.Log.Errors.First());
        // The very same Default instance is expected, not an equal copy.
        Assert.Same(CharacterSkinInfo.Default, Assert.Single(catalogue.CharacterSkins));
    }
}
