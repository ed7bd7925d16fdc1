/*
 * Lets the autoplay run the launchers' level in three cohorts and checks that the player reaches
 * the finish without a knock-back and with bricks to spare. One stepping condition both watches
 * for collisions and decides when to stop, and the assertions afterwards tell how the run ended.
 */
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Launchers.Trampolines;

namespace BrikHill.Game.Tests.Track.Launchers;

public sealed class LaunchersLevelTests
{
    const int LaunchersLevel = 4;

    [Theory]
    [InlineData(null)]
    [InlineData(Cohorts.JetPack)]
    [InlineData(Cohorts.RaceMode)]
    public void The_autoplay_crosses_the_launchers_level_to_its_finish_line_without_a_knock_back(string? cohort)
    {
        using var level = new PlayedLevel(LaunchersLevel, cohort);
        var player = level.Player;
        var detector = player.CollisionDetector!;
        // There may be a finish line per lane, so the one whose x range contains 0, the player's
        // lane, is chosen. Single throws if none or several match.
        var finish = GameObject.FindGameObjectsWithTag(FinishLinePiece.Tag)
            .Select(line => line.GetComponent<Collider>()!.bounds)
            .Single(bounds => bounds.min.X <= 0f && 0f <= bounds.max.X);
        var trampoline = EngineObject.FindObjectsOfType<Trampoline>().Single(t => MathF.Abs(t.transform.position.X) < 1f);
        var knockedBack = false;

        var done = level.Runtime.StepUntil(() =>
        {
            knockedBack |= detector.Collided;
            // A failed run stops the wait too, so a true result does not yet mean the line was
            // crossed; the check of Failed below settles that.
            return detector.Failed || player.transform.position.Z > finish.max.Z;
        }, 3600);

        Assert.True(done, $"The runner stopped at {player.transform.position}.");
        Assert.False(detector.Failed);
        Assert.False(knockedBack);
        Assert.True(trampoline.Bounced);
        Assert.NotEqual(GameState.Failed, level.State);
        Assert.True(player.BrickPickup!.BrickCount > 0, "The runner reached the finish with no bricks left.");
    }
}
