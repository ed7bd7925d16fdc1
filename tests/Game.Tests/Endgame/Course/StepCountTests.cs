/*
 * Checks the arithmetic behind a course without building a scene: how many ordinary and extra
 * steps a requested count gives, and which multiplier each pyramid index has.
 */
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Tests.Endgame.Course;

public sealed class StepCountTests
{
    [Theory]
    [InlineData(100, false, 0.75f, false, 100, 0)]
    [InlineData(100, true, 0.75f, false, 75, 50)]
    [InlineData(100, true, 0.015f, false, 1, 50)]
    [InlineData(10, false, 0.75f, true, 16, 0)]
    [InlineData(11, false, 0.75f, true, 16, 0)]
    [InlineData(7, false, 0.75f, true, 10, 0)]
    [InlineData(1, false, 0.75f, true, 1, 0)]
    public void The_count_follows_the_rainbow_record_then_the_pyramid(int levels, bool rainbow, float ratio, bool randomEnd, int ordinary, int extra)
    {
        // The random end yields an even count, so 10 and 11 both give 16 and 7 gives 10; a single
        // step stays single.
        var count = EndgameStepCount.For(levels, new RainbowStepsConfig { isEnable = rainbow, EndStepSizeRatio = ratio }, randomEnd);

        Assert.Equal((ordinary, extra), (count.Ordinary, count.Extra));
    }

    [Fact]
    public void The_pyramid_rises_to_the_middle_and_falls_back_to_one()
    {
        int[] expected = [1, 2, 3, 4, 5, 6, 7, 8, 8, 7, 6, 5, 4, 3, 2, 1];

        // Indices 7 and 8 share the peak of 8.
        Assert.Equal(expected, Enumerable.Range(0, 16).Select(i => EndgameMultipliers.Pyramid(i, 16)));
    }
}
