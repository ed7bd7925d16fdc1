/*
 * Checks that LevelNumber turns a zero-based index into the number and text shown to players.
 */
using System.Globalization;
using BrikHill.Game.Core;

namespace BrikHill.Game.Tests.Core;

public sealed class LevelNumberTests
{
    [Theory]
    [InlineData(0, 1, "1")]
    [InlineData(9, 10, "10")]
    [InlineData(LevelRouting.MaxLevel, 1_000_000, "1000000")]
    public void A_level_is_shown_from_one_and_written_without_grouping_in_any_language(int index, int shown, string text)
    {
        var before = CultureInfo.CurrentCulture;
        // German groups digits with dots, so a grouped format would show up as 1.000.000.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var number = new LevelNumber(index);

            Assert.Equal(shown, number.Shown);
            Assert.Equal(text, number.Text);
        }
        finally
        {
            // The culture outlives the test, so it is put back even when an assertion fails.
            CultureInfo.CurrentCulture = before;
        }
    }
}
