/*
 * Checks that each shop phrase is its own English text, has a different French one, and is looked
 * up without a logged error.
 */
using System.Reflection;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.UI.EndShop;

namespace BrikHill.Game.Tests.UI.EndShop;

public sealed class EndShopPhrasesTests
{
    /// <summary>
    /// Read by reflection, so a phrase added as a public static string field becomes a case without
    /// a change here.
    /// </summary>
    public static TheoryData<string> Keys => [.. typeof(EndShopPhrases).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (string)f.GetValue(null)!)];

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_shop_phrase_is_shipped_in_english_as_its_key_and_in_french(string key)
    {
        using var fixture = new RuntimeFixture();
        var french = new Localiser { Language = "fr" };

        Assert.Equal(key, new Localiser().Translate(key));
        Assert.NotEqual(key, french.Translate(key));
        Assert.Empty(fixture.Log.Errors);
    }
}
