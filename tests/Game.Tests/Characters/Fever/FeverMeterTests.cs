/*
 * Checks how the fever bar fills, drains and starts a fever. Each test sets the bar and the
 * staircase flags by hand, steps a FeverScene for a known time and compares the fill with the rate
 * worked out from the tuned gain. Fever state is read from both the meter and the stairs, which
 * must agree.
 */
using BrikHill.Game.Characters.Fever;

namespace BrikHill.Game.Tests.Characters.Fever;

public sealed class FeverMeterTests
{
    const float Tolerance = 1e-4f;

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, -0.2f)]
    public void The_bar_fills_while_building_and_drains_at_a_fifth_of_that_when_idle(bool building, float ofTheGain)
    {
        using var fever = new FeverScene();
        var perSecond = ofTheGain * fever.Fever.Tuning.Gain;
        fever.Bar.fillAmount = 0.5f;
        fever.Stairs.SpawningBricks = building;
        fever.StepSeconds(2f);
        Assert.Equal(0.5f + 2f * perSecond, fever.Bar.fillAmount, Tolerance);
        Assert.False(fever.Fever.FeverStarted);
    }

    [Fact]
    public void Fever_starts_only_on_the_first_frame_the_bar_is_above_ninety_nine_percent()
    {
        using var fever = new FeverScene();
        fever.Stairs.SpawningBricks = true;
        // Zero gain holds the bar at exactly 0.99, which must not be enough. A gain of 0.01 then
        // adds about 0.00017 in one frame and crosses the limit.
        fever.Fever.Tuning = fever.Fever.Tuning with { Gain = 0f };
        fever.Bar.fillAmount = 0.99f;
        fever.Step(5);
        Assert.False(fever.Fever.FeverStarted);

        fever.Fever.Tuning = fever.Fever.Tuning with { Gain = 0.01f };
        fever.Step();
        Assert.True(fever.Fever.FeverStarted);
        Assert.True(fever.Stairs.FeverStarted);
    }

    [Fact]
    public void During_fever_the_bar_drains_at_two_thirds_of_the_fill_rate()
    {
        using var fever = new FeverScene();
        fever.EnterFever();
        fever.Stairs.SpawningBricks = true;
        fever.Bar.fillAmount = 0.5f;
        fever.StepSeconds(3f);
        // Draining at gain / 1.5 for three seconds takes off twice the gain, even though bricks
        // are being laid.
        Assert.Equal(0.5f - 3f * fever.Fever.Tuning.Gain / 1.5f, fever.Bar.fillAmount, Tolerance);
        Assert.True(fever.Fever.FeverStarted);
    }

    /// <summary>
    /// The first row is already above the 0.99 limit yet must not start a fever, and the last is
    /// almost empty yet must not end one.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0.995f)]
    [InlineData(false, false, 0.5f)]
    [InlineData(true, false, 0.005f)]
    public void The_endgame_freezes_the_bar_and_the_fever_state(bool inFever, bool building, float fill)
    {
        using var fever = new FeverScene();
        if (inFever)
            fever.EnterFever();
        fever.Stairs.EndgameStarted = true;
        fever.Stairs.SpawningBricks = building;
        fever.Bar.fillAmount = fill;
        fever.StepSeconds(1f);
        // Compared without tolerance, because a frozen bar must not move at all.
        Assert.Equal(fill, fever.Bar.fillAmount);
        Assert.Equal(inFever, fever.Fever.FeverStarted);
        Assert.Equal(inFever, fever.Stairs.FeverStarted);
    }
}
