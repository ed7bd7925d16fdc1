/*
 * Checks the colour bands of a twelve-step course by asking for fourteen indices, so that 12 and
 * 13 lie past the count and show the red of extra steps.
 */
using BrikHill.Engine.Mathematics;
using BrikHill.Game.Endgame.Course;

namespace BrikHill.Game.Tests.Endgame.Course;

public sealed class StepColourTests
{
    [Fact]
    public void The_bands_run_red_yellow_green_one_blue_green_yellow_red_and_extra_steps_are_red()
    {
        var r = EndgameColors.Red;
        var y = EndgameColors.Yellow;
        var g = EndgameColors.Green;
        var b = EndgameColors.Blue;
        Color[] expected = [r, y, y, g, g, b, g, y, y, r, r, r, r, r];

        Assert.Equal(expected, Enumerable.Range(0, 14).Select(i => EndgameColors.Banded(i, 12)));
    }
}
