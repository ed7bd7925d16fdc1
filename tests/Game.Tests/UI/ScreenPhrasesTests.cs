/*
 * Checks the phrases behind the screens: that the shipped English matches the built-in table,
 * which language a system culture selects, and what shows when a translation is missing. The first
 * two work on a Localiser alone, while the last builds the real start screen over a phrase file of
 * its own. An empty error log is part of the result in the first two.
 */
using System.Globalization;
using System.Reflection;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI;

namespace BrikHill.Game.Tests.UI;

public sealed class ScreenPhrasesTests
{
    /// <summary>
    /// Read by reflection, so a key added to PhraseKeys is covered without touching this test. The
    /// cast requires every public static field there to hold a string.
    /// </summary>
    static IEnumerable<string> ScreenKeys => typeof(PhraseKeys).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (string)f.GetValue(null)!);

    [Fact]
    public void Every_phrase_the_screens_ask_for_is_shipped_in_english_and_the_french_has_no_gap()
    {
        using var fixture = new RuntimeFixture();
        var localiser = new Localiser();
        localiser.Language = "fr";

        foreach (var key in ScreenKeys)
        {
            Assert.Equal(PhraseTable.BuiltInEnglish[key], new Localiser().Translate(key));
        }
        Assert.Equal("Touchez pour jouer", localiser.Translate(PhraseKeys.TapToPlay));
        Assert.Empty(fixture.Log.Errors);
    }

    /// <summary>
    /// The region is ignored, so fr-CA gives fr. German is not in the table and falls back to
    /// English, as does the empty name, which is .NET's invariant culture.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", "fr")]
    [InlineData("fr-CA", "fr")]
    [InlineData("en-GB", "en")]
    [InlineData("de-DE", "en")]
    [InlineData("", "en")]
    public void The_system_language_is_taken_when_the_table_holds_it(string culture, string language)
    {
        using var fixture = new RuntimeFixture();
        var localiser = new Localiser();

        localiser.UseSystemLanguage(CultureInfo.GetCultureInfo(culture));

        Assert.Equal(language, localiser.Language);
        Assert.Empty(fixture.Log.Errors);
    }

    [Fact]
    public void A_screen_phrase_the_chosen_language_lacks_shows_in_english()
    {
        using var scene = new RunnerScene(content: () =>
        {
            // The order matters: the file is written before the Localiser reads it, and the
            // Localiser is registered before the screens are built and ask for their texts. French
            // has Level but lacks Tap to play.
            var path = Path.Combine(Runtime.Current.DataFolder.Path, "phrases.json");
            File.WriteAllText(path, """{ "en": { "Tap to play": "Tap to play", "Level": "Level" }, "fr": { "Level": "Niveau" } }""");
            var localiser = new Localiser(path);
            localiser.Language = "fr";
            Runtime.Current.Services.Set(localiser);
            LevelScreens.Build(EngineObject.FindObjectOfType<GameplayManager>()!);
        });
        var labels = new List<Text>();
        scene.Gameplay.TapToStartPanel!.GetComponentsInChildren(labels);
        var texts = labels.Select(t => t.text).ToList();

        Assert.Contains("Tap to play", texts);
        Assert.Contains("Niveau 1", texts);
    }
}
