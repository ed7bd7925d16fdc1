/*
 * Checks that each offer phrase translates to itself without logging an error.
 */
using System.Reflection;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.UI.Offers;

namespace BrikHill.Game.Tests.UI.Offers;

public sealed class OfferPhrasesTests
{
    /// <summary>
    /// Reads the keys by reflection, so a new public static field is tested too and must hold a
    /// string.
    /// </summary>
    public static TheoryData<string> Keys => [.. typeof(OfferPhrases).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (string)f.GetValue(null)!)];

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_offer_phrase_is_shipped_with_its_key_as_its_english_text(string key)
    {
        using var fixture = new RuntimeFixture();

        Assert.Equal(key, new Localiser().Translate(key));
        Assert.Empty(fixture.Log.Errors);
    }
}
