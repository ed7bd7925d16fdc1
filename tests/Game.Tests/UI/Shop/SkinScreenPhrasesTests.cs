/*
 * Checks that the shop and progression phrases translate: the English text must equal the key
 * itself, the French must differ from it, and nothing may log an error.
 */
using System.Reflection;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.UI.Progression;
using BrikHill.Game.UI.Shop;

namespace BrikHill.Game.Tests.UI.Shop;

public sealed class SkinScreenPhrasesTests
{
    /// <summary>
    /// Reflection picks up new phrases by itself, but a public static field that isn't a string
    /// would fail the cast.
    /// </summary>
    public static TheoryData<string> Keys =>
        [.. new[] { typeof(ShopPhrases), typeof(ProgressionPhrases) }
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(f => (string)f.GetValue(null)!)];

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_shop_and_progression_phrase_is_its_own_english_and_has_a_french_text(string key)
    {
        using var fixture = new RuntimeFixture();
        var french = new Localiser { Language = "fr" };

        Assert.Equal(key, new Localiser().Translate(key));
        Assert.NotEqual(key, french.Translate(key));
        Assert.Empty(fixture.Log.Errors);
    }
}
