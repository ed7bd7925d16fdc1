/*
 * Plays shipped levels from start to finish line or restart and checks coins, checkpoints and
 * lanes with the real content. PlayedLevel loads a level and drives it, while the tests step its
 * runtime until a condition holds. The race tests then reload the level and look up gates and
 * opponents again, because the reload builds new ones. Gates and runners are paired by lane
 * through their x order.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored.Pieces;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Collectables.Checkpoints;
using BrikHill.Game.Track.Collectables.Coins;

namespace BrikHill.Game.Tests.Track.Collectables;

public sealed class ShippedLevelTests
{
    [Fact]
    public void The_autoplay_takes_level_four_past_both_checkpoints_to_the_finish_collecting_its_coins()
    {
        // Levels are numbered from zero here, so 3 is level four.
        using var level = new PlayedLevel(3);
        var finish = GameObject.FindWithTag(FinishLinePiece.Tag)!.transform.position.Z;
        // The course's coins, on the score steps past the finish, are the endgame's.
        var coins = EngineObject.FindObjectsOfType<Coin>().Count(c => c.transform.position.Z < finish);
        var detector = level.Player.CollisionDetector!;

        // Failing also ends the wait, so a failed run is reported by the check below at once and
        // not as a timeout.
        Assert.True(level.Runtime.StepUntil(() => detector.Failed || level.Player.transform.position.Z > finish, 3000), "The runner never reached the finish.");

        Assert.False(detector.Failed);
        // Checkpoint indices start at 0, so 1 means the second checkpoint was the last one stored.
        Assert.Equal(1, StoredCheckpoint.Index);
        Assert.Equal(coins, level.Gameplay.CoinsCollected);
    }

    /// <summary>premade-16.json: its checkpoint is the hand-made one, with 35 bricks on reset.</summary>
    const int HandMadeCheckpointLevel = 16;

    [Fact]
    public void Level_seventeen_s_hand_made_checkpoint_counts_the_player_s_pass_alone_and_a_restart_there_tops_each_lane_up_towards_twenty_more()
    {
        using var level = new PlayedLevel(HandMadeCheckpointLevel, "RaceMode");
        var player = level.Player;
        // The opponent is not there as soon as the level has loaded, so it has to be waited for
        // before it can be looked up.
        Assert.True(level.Runtime.StepUntil(() => EngineObject.FindObjectOfType<OpponentCharacter>() is not null, 600), "No opponent came on.");
        var opponent = EngineObject.FindObjectOfType<OpponentCharacter>()!;
        // Sorted by x, the opponent's lane comes first and the player's second; the unpacking
        // below relies on this.
        var gates = EngineObject.FindObjectsOfType<PlayerCheckpoint>().Select(c => c.Gate!).OrderBy(c => c.transform.position.X).ToList();
        Assert.Equal(2, gates.Count);
        Assert.Empty(EngineObject.FindObjectsOfType<Checkpoint>());
        var (opponentsGate, playersGate) = (gates[0], gates[1]);
        var gateZ = playersGate.transform.position.Z;
        float? storedAt = null;

        Assert.True(level.Runtime.StepUntil(() =>
        {
            // Keeps the player's position at the first frame on which index 0 is stored. Later
            // frames leave it alone, so it tells whose crossing stored it.
            if (StoredCheckpoint.Index == 0)
                storedAt ??= player.transform.position.Z;
            // Both runners must be clear of the gates, or the opponent's gate could be unpassed
            // merely because nobody had reached it yet.
            return player.transform.position.Z > gateZ + 2f && opponent.transform.position.Z > gateZ + 2f;
        }, 3000), $"The runners stopped at {player.transform.position} and {opponent.transform.position}.");

        // If nothing was stored the value is NaN, which .NET orders below every number, so the
        // range check fails as it should.
        Assert.InRange(storedAt ?? float.NaN, gateZ - 1f, gateZ + 1f);
        Assert.True(playersGate.Passed);
        Assert.False(opponentsGate.Passed);

        GameManager.Instance!.ReloadLevel();
        level.Runtime.StepThroughLevelChange();
        Assert.True(level.Runtime.StepUntil(() => GameplayManager.Instance is { IsLevelReady: true } && EngineObject.FindObjectOfType<OpponentCharacter>() is not null, 120));
        level.Runtime.Step(2);

        // From an empty stack ⌈(35 + 20) / 2⌉; the ordinary checkpoint would give ⌈35 / 2⌉ = 18.
        var runners = new Character[] { EngineObject.FindObjectOfType<OpponentCharacter>()!, level.Player };
        // The old gates went with the old level. The same x order puts the opponent's gate first,
        // matching the order of the runners above.
        var restarted = EngineObject.FindObjectsOfType<PlayerCheckpoint>().Select(c => c.Gate!).OrderBy(c => c.transform.position.X).ToList();
        Assert.All(restarted.Zip(runners), pair =>
        {
            Assert.True(pair.First.Respawned);
            Assert.True(Vector3.Distance(pair.First.ResetPoint!.position, pair.Second.transform.position) < 1e-3f,
                $"{pair.Second.name} is at {pair.Second.transform.position}, its lane's reset point at {pair.First.ResetPoint!.position}.");
            Assert.Equal(28, pair.Second.BrickPickup!.BrickCount);
        });
    }

    [Fact]
    public void A_race_restarted_at_a_checkpoint_starts_each_runner_at_its_own_lane_s_copy()
    {
        using var level = new PlayedLevel(3, "RaceMode");
        // Either runner may store the first checkpoint, and the reload follows at once, before
        // index 1 can replace it.
        Assert.True(level.Runtime.StepUntil(() => StoredCheckpoint.Index == 0, 1200), "No runner reached the first checkpoint.");

        GameManager.Instance!.ReloadLevel();
        level.Runtime.StepThroughLevelChange();
        Assert.True(level.Runtime.StepUntil(() => GameplayManager.Instance is { IsLevelReady: true } && EngineObject.FindObjectOfType<OpponentCharacter>() is not null, 120));
        level.Runtime.Step(2);

        // The level has more than one checkpoint in each lane, so only those that took part in the
        // restart are kept, which should leave one per lane.
        var gates = EngineObject.FindObjectsOfType<Checkpoint>().Select(c => c.Gate!).Where(c => c.Respawned).OrderBy(c => c.transform.position.X).ToList();
        var runners = new Character[] { level.Player, EngineObject.FindObjectOfType<OpponentCharacter>()! }.OrderBy(r => r.transform.position.X).ToList();
        // Zip stops at the shorter list, so without this count a missing gate would go unnoticed.
        Assert.Equal(2, gates.Count);
        Assert.All(gates.Zip(runners), pair => Assert.True(
            Vector3.Distance(pair.First.ResetPoint!.position, pair.Second.transform.position) < 1e-3f,
            $"{pair.Second.name} is at {pair.Second.transform.position}, its lane's reset point at {pair.First.ResetPoint!.position}."));
    }
}
