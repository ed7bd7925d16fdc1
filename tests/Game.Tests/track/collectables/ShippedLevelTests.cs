/*
 * Runs the shipped level four, index 3, with the built-in player, once alone and once as a race.
 * The first test follows a clean run to the finish; the second reloads the level after a
 * checkpoint and compares where the runners start with the gates' reset points.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Content.Pieces;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Collectables;

namespace BrikHill.Game.Tests.Track.Collectables;

public sealed class ShippedLevelTests
{
    [Fact]
    public void The_autoplay_takes_level_four_past_both_checkpoints_to_the_finish_collecting_its_coins()
    {
        using var level = new PlayedLevel(3);
        // The finish position and the coin count are taken before the run, while the coins are
        // still all there.
        var finish = GameObject.FindWithTag(FinishLinePiece.Tag)!.transform.position.Z;
        // The course's coins, on the score steps past the finish, are the endgame's.
        var coins = EngineObject.FindObjectsOfType<LO_Coin>().Count(c => c.transform.position.Z < finish);
        var detector = level.Player.CollisionDetector!;

        // A failed run also ends the wait, so a crash is reported by the next check and not as a
        // timeout.
        Assert.True(level.Runtime.StepUntil(() => detector.failed || level.Player.transform.position.Z > finish, 3000), "The runner never reached the finish.");

        Assert.False(detector.failed);
        // Checkpoints count from 0, so 1 is the second.
        Assert.Equal(1, StoredCheckpoint.Index);
        Assert.Equal(coins, level.Gameplay.coinsCollected);
    }

    [Fact]
    public void A_race_restarted_at_a_checkpoint_starts_each_runner_at_its_own_lane_s_copy()
    {
        using var level = new PlayedLevel(3, "RaceMode");
        Assert.True(level.Runtime.StepUntil(() => StoredCheckpoint.Index == 0, 1200), "No runner reached the first checkpoint.");

        GameManager.Instance!.ReloadLevel();
        level.Runtime.StepThroughLevelChange();
        // The reload replaces the scene, so play may go on only when the new level is ready and
        // its opponent exists.
        Assert.True(level.Runtime.StepUntil(() => GameplayManager.Instance is { IsLevelReady: true } && EngineObject.FindObjectOfType<IACharacter>() is not null, 120));
        level.Runtime.Step(2);

        // Gates and runners are both sorted by X, so that pairing them by position matches each
        // runner with its own lane.
        var gates = EngineObject.FindObjectsOfType<LO_CheckPoint>().Where(c => c.Respawned).OrderBy(c => c.transform.position.X).ToList();
        var runners = new Character[] { level.Player, EngineObject.FindObjectOfType<IACharacter>()! }.OrderBy(r => r.transform.position.X).ToList();
        // Zip drops unmatched items, so the count is checked first.
        Assert.Equal(2, gates.Count);
        Assert.All(gates.Zip(runners), pair => Assert.True(
            Vector3.Distance(pair.First.resetPoint!.position, pair.Second.transform.position) < 1e-3f,
            $"{pair.Second.name} is at {pair.Second.transform.position}, its lane's reset point at {pair.First.resetPoint!.position}."));
    }
}
