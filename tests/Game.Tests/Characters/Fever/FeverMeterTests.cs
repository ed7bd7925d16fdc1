using BrikHill.Game.Characters.Fever;

namespace BrikHill.Game.Tests.Characters.Fever;

public sealed class FeverMeterTests
{
    const float Tolerance = 1e-4f;

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, -0.2f)]
    public void TheBarFillsWhileBuildingAndDrainsAtAFifthOfThatWhenIdle(bool building, float ofTheGain)
    {
        var perSecond = ofTheGain * FeverSetup.FeverGain;
        using var fever = new FeverScene();
        fever.Bar.fillAmount = 0.5f;
        fever.Stairs.SpawningBricks = building;
        fever.StepSeconds(2f);
        Assert.Equal(0.5f + 2f * perSecond, fever.Bar.fillAmount, Tolerance);
        Assert.False(fever.Fever.FeverStarted);
    }

    [Fact]
    public void FeverStartsOnlyOnTheFirstFrameTheBarIsAboveNinetyNinePercent()
    {
        using var fever = new FeverScene();
        fever.Stairs.SpawningBricks = true;
        fever.Fever.FeverGain = 0f;
        fever.Bar.fillAmount = 0.99f;
        fever.Step(5);
        Assert.False(fever.Fever.FeverStarted);

        fever.Fever.FeverGain = 0.01f;
        fever.Step();
        Assert.True(fever.Fever.FeverStarted);
        Assert.True(fever.Stairs.FeverStarted);
    }

    [Fact]
    public void DuringFeverTheBarDrainsAtTwoThirdsOfTheFillRate()
    {
        using var fever = new FeverScene();
        fever.EnterFever();
        fever.Stairs.SpawningBricks = true;
        fever.Bar.fillAmount = 0.5f;
        fever.StepSeconds(3f);
        Assert.Equal(0.5f - 3f * FeverSetup.FeverGain / 1.5f, fever.Bar.fillAmount, Tolerance);
        Assert.True(fever.Fever.FeverStarted);
    }

    [Theory]
    [InlineData(false, true, 0.995f)]
    [InlineData(false, false, 0.5f)]
    [InlineData(true, false, 0.005f)]
    public void TheEndgameFreezesTheBarAndTheFeverState(bool inFever, bool building, float fill)
    {
        using var fever = new FeverScene();
        if (inFever)
            fever.EnterFever();
        fever.Stairs.EndgameStarted = true;
        fever.Stairs.SpawningBricks = building;
        fever.Bar.fillAmount = fill;
        fever.StepSeconds(1f);
        Assert.Equal(fill, fever.Bar.fillAmount);
        Assert.Equal(inFever, fever.Fever.FeverStarted);
        Assert.Equal(inFever, fever.Stairs.FeverStarted);
    }
}
