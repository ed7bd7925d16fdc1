/*
 * Tests the phrase table behind the game's texts: lookup, fallback to English, and the reporting
 * of bad or incomplete files. Most tests write a phrase file into the fixture's data directory,
 * load it with a Localiser and then compare the translations with the logged errors. The error
 * counts matter as much as the texts, because a fault should be named once and must not stop a
 * text from being returned.
 */
using BrikHill.Game.Services.Localisation;

namespace BrikHill.Game.Tests.Services.Localisation;

public sealed class LocaliserTests : IDisposable
{
    /// <summary>
    /// Holds just the "en" member without the outer braces, so a test can set it beside other
    /// languages in one object.
    /// </summary>
    const string English = """
        "en": { "Score:": "Score:", "Level": "Level", "Failed": "Failed", "Complete": "Complete", "Passed": "Passed", "TotalScore": "Total score" }
        """;

    readonly RuntimeFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    string PhraseFile => Path.Combine(fixture.DataDirectory, "phrases.json");

    [Theory]
    [InlineData("Score:", "Score:")]
    [InlineData("Level", "Level")]
    [InlineData("Failed", "Failed")]
    [InlineData("Complete", "Complete")]
    [InlineData("Passed", "Passed")]
    [InlineData("TotalScore", "Total score")]
    public void The_shipped_table_gives_the_english_texts(string key, string text)
    {
        Assert.Equal(text, Localiser.Get(key));
        Assert.Equal("en", Localiser.Current.Language);
        Assert.Empty(fixture.Log.Errors);
    }

    [Fact]
    public void A_missing_key_comes_back_as_itself_and_is_reported_once_per_key()
    {
        var localiser = LocaliserOf($"{{ {English} }}");

        Assert.Equal("Bonus", localiser.Translate("Bonus"));
        Assert.Equal("Bonus", localiser.Translate("Bonus"));
        Assert.Equal("Stars", localiser.Translate("Stars"));

        // Three lookups give two lines: the repeated "Bonus" is silent, while a different missing
        // key still gets its own report.
        Assert.Collection(
            fixture.Log.Errors,
            e => Assert.Contains("No text for phrase key 'Bonus'", e, StringComparison.Ordinal),
            e => Assert.Contains("No text for phrase key 'Stars'", e, StringComparison.Ordinal));
    }

    /// <summary>
    /// The rows are, in order, no file at all, an empty file, JSON cut short, and two valid JSON
    /// values that are not objects.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{ \"en\": { \"Level\": \"Level\" ")]
    [InlineData("[ \"Level\" ]")]
    [InlineData("\"Level\"")]
    public void An_unusable_file_gives_the_built_in_english_with_one_line_naming_it(string? content)
    {
        if (content is not null)
            File.WriteAllText(PhraseFile, content);
        var localiser = new Localiser(PhraseFile);

        Assert.Equal("Total score", localiser.Translate(PhraseKeys.TotalScore));
        Assert.Equal("Failed", localiser.Translate(PhraseKeys.Failed));
        Assert.Contains(PhraseFile, Assert.Single(fixture.Log.Errors), StringComparison.Ordinal);
    }

    /// <summary>
    /// Faults are contained at the smallest level. A number for "Level" costs that phrase alone and
    /// "Passed" survives; a string in place of the French table costs French alone; with no "en" at
    /// all, "Passed" comes from the built-in English.
    /// </summary>
    [Theory]
    [InlineData("""{ "en": { "Level": 5, "Passed": "Passed" } }""", "'en.Level'")]
    [InlineData($$"""{ {{English}}, "fr": "Niveau" }""", "'fr'")]
    [InlineData("""{ }""", "'en'")]
    public void A_faulty_field_is_named_in_one_line_and_the_rest_is_kept(string content, string field)
    {
        var localiser = LocaliserOf(content);

        Assert.Equal("Passed", localiser.Translate(PhraseKeys.Passed));
        var error = Assert.Single(fixture.Log.Errors);
        Assert.Contains(PhraseFile, error, StringComparison.Ordinal);
        Assert.Contains(field, error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_chosen_language_falls_back_to_english_for_what_it_lacks_and_when_unknown()
    {
        // The comment line and trailing commas inside the text are deliberate input: the loader
        // has to accept both without logging an error.
        var localiser = LocaliserOf($$"""
            // French lacks the total score.
            {
              {{English}},
              "fr": { "Score:": "Score :", "Level": "Niveau", "Failed": "Perdu", "Complete": "Terminé", "Passed": "Réussi", },
            }
            """);

        localiser.Language = "fr";
        Assert.Equal("Niveau", localiser.Translate(PhraseKeys.Level));
        Assert.Equal("Total score", localiser.Translate(PhraseKeys.TotalScore));
        // Translating "Level" logged nothing, so the single error is the gap and must name both
        // language and key.
        var gap = Assert.Single(fixture.Log.Errors);
        Assert.Contains("'fr'", gap, StringComparison.Ordinal);
        Assert.Contains("'TotalScore'", gap, StringComparison.Ordinal);

        // An unknown language is not kept: the property reads back "en". That adds one error to
        // the gap reported above, making two.
        localiser.Language = "de";
        Assert.Equal("en", localiser.Language);
        Assert.Equal("Level", localiser.Translate(PhraseKeys.Level));
        Assert.Contains("'de'", fixture.Log.Errors.Last(), StringComparison.Ordinal);
        Assert.Equal(2, fixture.Log.Errors.Count());
    }

    Localiser LocaliserOf(string content)
    {
        // The file must be written first, since the constructor's faults are part of what the
        // tests check.
        File.WriteAllText(PhraseFile, content);
        return new Localiser(PhraseFile);
    }
}
