/*
 * Plays the second level with the built-in player and checks how its short course ends: the runner
 * comes down on the last step, the chest there is claimed, and its coins reach the balance after
 * the win.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame.Course;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Endgame.Chest;

public sealed class ShortCourseChestTests
{
    const int SecondLevel = 1;

    [Fact]
    public void A_runner_with_bricks_to_spare_is_stopped_past_the_top_lands_there_takes_the_chest_and_is_paid()
    {
        using var level = new PlayedLevel(SecondLevel);
        // The course and the balance are read before the run, so the later comparison covers
        // everything the level brings in.
        var course = EngineObject.FindObjectOfType<EndgameCourse>()!;
        var coinsBefore = GameManager.Instance!.Progress.softCurrency;

        Assert.True(level.Runtime.StepUntil(() => level.State == GameState.Finish, 4000),
            $"The level was not won; the runner is at {level.Player.transform.position}.");

        var top = course.Steps[^1];
        Assert.True(course.Chest!.Claimed, "The chest was never reached.");
        Assert.True(top.Outline!.enabled, "The runner did not come down on the top step.");
        Assert.InRange(Vector3.Distance(level.Player.transform.position, top.LandingPosition!.position), 0f, 0.5f);
        // The payout goes on after the state turns to Finish, hence the further wait. The balance
        // is compared with "at least", as coins picked up on the way count towards it too.
        Assert.True(level.Runtime.StepUntil(() => GameManager.Instance!.Progress.softCurrency >= coinsBefore + BrikHill.Game.Endgame.Chest.Chest.Payout, 300),
            "The chest did not pay its coins.");
    }
}
