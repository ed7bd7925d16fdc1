/*
 * Checks the arithmetic of LevelRouting without booting a game: which premade level stands in for
 * a level number, and whether a level is generated instead.
 */
using BrikHill.Game.Core;

namespace BrikHill.Game.Tests.Core;

public sealed class LevelRoutingTests
{
    /// <summary>
    /// Up to 26 a level is its own premade. The later rows fit level % 17 + 9, which stays within 9
    /// to 25: 33 gives 16 + 9 = 25, and 34 starts again at 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 6)]
    [InlineData(7, 7)]
    [InlineData(26, 26)]
    [InlineData(27, 19)]
    [InlineData(33, 25)]
    [InlineData(34, 9)]
    [InlineData(43, 18)]
    [InlineData(44, 19)]
    public void Premade_levels_play_once_then_levels_9_to_25_repeat(int level, int premade)
    {
        Assert.Equal(premade, LevelRouting.ActualLevelNumber(level));
        Assert.Equal(premade + 2, LevelRouting.PremadeBuildIndex(level));
    }

    /// <summary>
    /// The level must be strictly above the threshold: 6 with threshold 6 is not generated, 7 is.
    /// </summary>
    [Theory]
    [InlineData(6, true, 6, false)]
    [InlineData(7, true, 6, true)]
    [InlineData(7, false, 6, false)]
    [InlineData(44, false, 6, false)]
    [InlineData(3, true, 2, true)]
    public void Levels_above_the_threshold_are_generated_only_when_the_generator_is_on(int level, bool useAutoGenerator, int from, bool generated) =>
        Assert.Equal(generated, LevelRouting.IsGenerated(level, useAutoGenerator, from));
}
