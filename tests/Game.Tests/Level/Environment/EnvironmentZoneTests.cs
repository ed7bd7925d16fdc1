/*
 * Checks the arithmetic that places a level in an environment zone. Level 11 with 4 levels a zone
 * and 3 environments gives 11 / 4 = 2 with 3 left over: index 2, fill 3 / 4, and a next zone that
 * wraps round to 0.
 */
using BrikHill.Game.Level.Environment;

namespace BrikHill.Game.Tests.Level.Environment;

public sealed class EnvironmentZoneTests
{
    [Theory]
    [InlineData(0, 4, 3, 0, 0f, "0/4", 1)]
    [InlineData(1, 4, 3, 0, 0.25f, "1/4", 1)]
    [InlineData(2, 4, 3, 0, 0.5f, "2/4", 1)]
    [InlineData(3, 4, 3, 0, 0.75f, "3/4", 1)]
    [InlineData(4, 4, 3, 1, 0f, "0/4", 2)]
    [InlineData(11, 4, 3, 2, 0.75f, "3/4", 0)]
    [InlineData(12, 4, 3, 0, 0f, "0/4", 1)]
    [InlineData(7, 1, 1, 0, 0f, "0/1", 0)]
    [InlineData(9, 5, 2, 1, 0.8f, "4/5", 0)]
    public void A_level_falls_in_its_zone_with_the_bar_filled_by_the_levels_played_in_it(
        int level, int levelsPerZone, int environments, int index, float fill, string text, int next)
    {
        var zone = EnvironmentZone.Of(level, levelsPerZone, environments);

        Assert.Equal((index, next, text), (zone.Index, zone.Next, zone.ProgressionText));
        // Compared with a tolerance because fractions such as 4 / 5 are inexact in floating point.
        Assert.Equal(fill, zone.Fill, 1e-6f);
    }
}
