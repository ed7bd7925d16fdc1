/*
 * Builds whole runner scenes and checks what the runners in them were equipped with: a full,
 * inactive ring of stair bricks with and without a cohort, and a given tuning handed on to both
 * the player's and the opponent's brick components.
 */
using BrikHill.Game.Characters;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Setup;

public sealed class RunnerFactoryTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("SkinProgression")]
    public void Every_cohorts_runner_has_a_full_ring_of_stair_bricks(string? cohort)
    {
        using var scene = new RunnerScene(cohort);

        var stairs = scene.Player.BrickPlacement!;
        Assert.Equal(RunnerScene.Tuning.Stairs.RingSize, stairs.BrickPool.Count);
        // Assert.All passes on an empty collection, so the count check before it is what proves
        // that there are bricks to look at.
        Assert.All(stairs.BrickPool, brick => Assert.False(brick.activeSelf));
    }

    [Fact]
    public void Both_runners_stacks_and_stair_builders_carry_the_tuning_they_are_built_with()
    {
        var shipped = RunnerScene.Tuning;
        // The with expressions copy the records, so the shared RunnerScene.Tuning stays as it is
        // for other tests.
        var tuning = shipped with
        {
            Stack = shipped.Stack with { Rows = 4, LayerOffset = 0.3f },
            Stairs = shipped.Stairs with { RingSize = 12, JetpackSpeedMultiplier = 2f },
        };
        using var scene = new RunnerScene(withOpponent: true, tuning: tuning);

        foreach (var runner in new Character[] { scene.Player, scene.Opponent! })
        {
            Assert.Equal(tuning.Stack, runner.BrickPickup!.Tuning);
            Assert.Equal(tuning.Stairs, runner.BrickPlacement!.Tuning);
            Assert.Equal(12, runner.BrickPlacement.BrickPool.Count);
        }
    }
}
