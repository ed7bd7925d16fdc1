using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Setup;

public sealed class RunnerFactoryTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("SkinProgression")]
    public void EveryCohortsRunnerHasAFullRingOfStairBricks(string? cohort)
    {
        using var scene = new RunnerScene(cohort);

        var stairs = scene.Player.BrickPlacement!;
        Assert.Equal(RunnerScene.Tuning.StairRingSize, stairs.BrickPool.Count);
        Assert.All(stairs.BrickPool, brick => Assert.False(brick.activeSelf));
    }
}
