/*
 * Checks that each loss-screen phrase translates to itself in English and to something else in
 * French.
 */
using System.Reflection;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.UI.Loss;

namespace BrikHill.Game.Tests.UI.Loss;

public sealed class LossScreensPhrasesTests
{
    [Fact]
    public void Every_phrase_of_these_screens_is_shipped_in_english_as_its_key_and_translated_into_french()
    {
        using var fixture = new RuntimeFixture();
        var english = new Localiser();
        var french = new Localiser { Language = "fr" };
        // Reflection picks up new public static fields by itself; each must hold a string.
        var keys = typeof(LossScreensPhrases).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (string)f.GetValue(null)!).ToList();

        // With no keys the loop would pass without checking anything.
        Assert.NotEmpty(keys);
        foreach (var key in keys)
        {
            Assert.Equal(key, english.Translate(key));
            Assert.NotEqual(key, french.Translate(key));
        }
        Assert.Empty(fixture.Log.Errors);
    }
}
