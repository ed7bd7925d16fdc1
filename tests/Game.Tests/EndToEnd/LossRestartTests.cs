/*
 * Loses the first level on purpose and then wins it in the same session. The input's climb switch
 * is off for the first run, so the walls use up the bricks, and is turned on once the loss screen
 * shows, before the restart is pressed. Start and finish positions are read before play as the
 * measure for where the runner failed and where it comes back.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.Core;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.EndToEnd;

public sealed class LossRestartTests
{
    [Fact]
    public void A_runner_that_never_climbs_runs_out_of_bricks_and_fails_and_the_loss_screen_s_restart_replays_the_level_from_its_start()
    {
        var input = new AutoplayWithClimbSwitch { Climbs = false };
        using var played = new PlayedLevel(0, input: input);
        var start = played.Player.transform.position;
        var finish = GameObject.FindWithTag(FinishLinePiece.Tag)!.transform.position.Z;

        Assert.True(played.Runtime.StepUntil(BetweenLevels.LossScreenShows, BetweenLevels.FramesForALevel), $"The runner never failed: the game is in {played.State}.");
        Assert.True(played.Player.CollisionDetector!.Failed);
        Assert.Equal(0, played.Player.BrickPickup!.BrickCount);
        // The failure must happen on the track itself, neither behind the start nor past the
        // finish line.
        Assert.InRange(played.Player.transform.position.Z, start.Z, finish);

        // The built-in player presses restart once it shows; this time it climbs.
        input.Climbs = true;
        Assert.True(played.Runtime.StepUntil(() => BetweenLevels.StartScreenShows(0), 900), "The loss screen's restart never brought the level back.");
        Assert.True(Vector3.Distance(start, played.Player.transform.position) < 1e-3f, $"The runner restarted at {played.Player.transform.position}, not at the start {start}.");
        // A loss must not advance progress: the map number is still that of the level just failed.
        Assert.Equal(0, GameManager.Instance!.Progress.lastPlayedMapNumber);

        Assert.True(played.Runtime.StepUntil(BetweenLevels.WinScreenShows, BetweenLevels.FramesForALevel), "The restarted level was never won.");
        BetweenLevels.AssertNoErrorLines(played);
    }
}
