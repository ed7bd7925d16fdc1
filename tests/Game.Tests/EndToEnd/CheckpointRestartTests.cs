/*
 * Fails a runner on purpose after its first stored checkpoint and checks where each way back from
 * the loss screen puts it. Both tests begin with the same helper, which plays up to the loss
 * screen and returns the running game with the start position and brick count to compare against.
 * The extra life test presses the button with a simulated finger, lets the runner climb again and
 * plays on to the win. The restart test leaves the press to the built-in player and compares the
 * new start with the recorded one.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Tests.UI;
using BrikHill.Game.Track.Collectables.Checkpoints;
using BrikHill.Game.UI.Loss;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>
/// The fourteenth level: the runner passes its first checkpoint, then stops climbing, and the walls
/// after it knock its bricks off until it fails there. The extra life brings it back at the checkpoint; the
/// loss screen's own restart goes back to the very start.
/// </summary>
public sealed class CheckpointRestartTests
{
    /// <summary>
    /// Levels count from zero, so 13 is the fourteenth level.
    /// </summary>
    const int LevelWithCheckpoints = 13;

    /// <summary>
    /// Whoever receives this owns Played and must dispose it, as both tests do with a using
    /// declaration.
    /// </summary>
    sealed record FailedPastCheckpoint(PlayedLevel Played, AutoplayWithClimbSwitch Input, Vector3 Start, int BricksAtStart);

    /// <summary>
    /// The start position and brick count are read before the first step, while the runner still
    /// stands where the level put it.
    /// </summary>
    static FailedPastCheckpoint FailPastTheFirstCheckpoint(string? cohort)
    {
        var input = new AutoplayWithClimbSwitch();
        var played = new PlayedLevel(LevelWithCheckpoints, cohort, input);
        var start = played.Player.transform.position;
        var bricksAtStart = played.Player.BrickPickup!.BrickCount;
        Assert.True(played.Runtime.StepUntil(() => StoredCheckpoint.Index == 0, BetweenLevels.FramesForALevel), "The runner never reached the first checkpoint.");
        // Climbing stops only once checkpoint 0 is stored; stopped earlier, the runner could fail
        // with no checkpoint to come back to.
        input.Climbs = false;
        Assert.True(played.Runtime.StepUntil(BetweenLevels.LossScreenShows, BetweenLevels.FramesForALevel), $"The runner never failed past the checkpoint: the game is in {played.State}.");
        Assert.Equal(LevelWithCheckpoints, GameManager.Instance!.CurrentLevel);
        return new FailedPastCheckpoint(played, input, start, bricksAtStart);
    }

    /// <summary>
    /// Searched anew at each read, so after a restart it finds the gate of the level as it is now.
    /// Single throws unless exactly one gate has index 0.
    /// </summary>
    static CheckpointGate FirstCheckpoint => EngineObject.FindObjectsOfType<Checkpoint>().Select(c => c.Gate!).Single(c => c.Index == 0);

    /// <summary>
    /// Holds the finger on the button's centre for one frame and lifts it in the next, so a tap
    /// takes two steps. The previous input source is put back afterwards, as the built-in player
    /// has to go on playing.
    /// </summary>
    static void Tap(PlayedLevel played, Button button)
    {
        Assert.True(button.gameObject.activeInHierarchy, $"{button.gameObject.name} is not showing.");
        var finger = new ScreenTouch { Position = button.GetComponent<RectTransform>()!.screenRect.center };
        var player = played.Runtime.Runtime.Input.Source;
        played.Runtime.Runtime.Input.Source = finger;
        finger.Held = true;
        played.Runtime.Step();
        finger.Held = false;
        played.Runtime.Step();
        played.Runtime.Runtime.Input.Source = player;
    }

    [Fact]
    public void The_extra_life_brings_the_runner_back_at_the_checkpoint_with_a_topped_up_stack_and_it_wins_from_there()
    {
        var failed = FailPastTheFirstCheckpoint(Cohorts.ExtraLife);
        using var played = failed.Played;
        var extraLife = EngineObject.FindObjectOfType<ExtraLifeUI>()!;
        Assert.True(extraLife.ExtraLifePanel!.activeInHierarchy, "The loss screen offers no extra life.");

        Tap(played, extraLife.ExtraLifeButton!);
        // Climbing is back on before the level returns, since the runner still has to win from the
        // checkpoint.
        failed.Input.Climbs = true;
        Assert.True(played.Runtime.StepUntil(() => BetweenLevels.StartScreenShows(LevelWithCheckpoints), 600), "The extra life never brought the level back.");

        var checkpoint = FirstCheckpoint;
        Assert.True(checkpoint.Respawned);
        Assert.True(Vector3.Distance(checkpoint.ResetPoint!.position, played.Player.transform.position) < 1e-3f,
            $"The runner came back at {played.Player.transform.position}, not at the checkpoint's {checkpoint.ResetPoint.position}.");
        Assert.True(played.Player.BrickPickup!.BrickCount > failed.BricksAtStart,
            $"{played.Player.BrickPickup.BrickCount} bricks at the checkpoint, no more than the {failed.BricksAtStart} of the level's start.");

        Assert.True(played.Runtime.StepUntil(BetweenLevels.WinScreenShows, BetweenLevels.FramesForALevel), "The level was never won from the checkpoint.");
        BetweenLevels.AssertNoErrorLines(played);
    }

    [Fact]
    public void The_loss_screen_s_restart_forgets_the_checkpoint_and_starts_the_runner_at_the_beginning()
    {
        var failed = FailPastTheFirstCheckpoint(cohort: null);
        using var played = failed.Played;

        // The built-in player presses restart once it shows.
        Assert.True(played.Runtime.StepUntil(() => BetweenLevels.StartScreenShows(LevelWithCheckpoints), 900), "The loss screen's restart never brought the level back.");

        // The stored index must be cleared as well as the runner moved, or a later load could
        // still find the checkpoint.
        Assert.Equal(StoredCheckpoint.None, StoredCheckpoint.Index);
        Assert.False(FirstCheckpoint.Respawned);
        Assert.True(Vector3.Distance(failed.Start, played.Player.transform.position) < 1e-3f, $"The runner restarted at {played.Player.transform.position}, not at the start {failed.Start}.");
        Assert.Equal(failed.BricksAtStart, played.Player.BrickPickup!.BrickCount);
        BetweenLevels.AssertNoErrorLines(played);
    }
}
