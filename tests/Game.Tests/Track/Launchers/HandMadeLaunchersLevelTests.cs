/*
 * Plays whole shipped levels on autoplay and watches the turning pads, trampolines and drifting
 * coins as runners meet them. Each test builds a PlayedLevel for a level index and cohort, finds
 * the objects it cares about in the scene, then steps the runtime frame by frame until a condition
 * holds or a frame limit runs out. Values that last for a single frame, such as a peak velocity or
 * a lowest height, are gathered inside the stepping condition, because they are gone by the time
 * the wait ends. In race mode the opponent has to be awaited before its lane can be looked up.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Opponents;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Collectables.Coins;
using BrikHill.Game.Track.Hazards.Activators;
using BrikHill.Game.Track.Launchers.Drifts;
using BrikHill.Game.Track.Launchers.Trampolines;
using BrikHill.Game.Track.Launchers.TurnPads;

namespace BrikHill.Game.Tests.Track.Launchers;

/// <summary>The shipped levels that meet the hand-made levels' launchers, turning pads and drifts.</summary>
public sealed class HandMadeLaunchersLevelTests
{
    /// <summary>premade-04.json: the launchers' level opens with a detour of turning pads.</summary>
    const int DetourLevel = 4;

    /// <summary>premade-13.json: a line of coins drifts off when the player crosses its activator.</summary>
    const int DriftLevel = 13;

    /// <summary>premade-14.json: the hand-made trampoline over a gap, then a detour on the hand-made pads.</summary>
    const int HandMadeLevel = 14;

    /// <summary>premade-18.json: opens with the hand-made pads' detour, met long before fever.</summary>
    const int EarlyDetourLevel = 18;

    /// <summary>
    /// Steps until an opponent exists, for at most 600 frames, which is ten seconds at 60 frames a
    /// second. Call it only for a cohort that brings an opponent on, since the wait fails the test
    /// otherwise.
    /// </summary>
    static OpponentCharacter AwaitOpponent(PlayedLevel level)
    {
        Assert.True(level.Runtime.StepUntil(() => EngineObject.FindObjectOfType<OpponentCharacter>() is not null, 600), "No opponent came on.");
        return EngineObject.FindObjectOfType<OpponentCharacter>()!;
    }

    /// <summary>
    /// Picks the component whose x is nearest to the lane's, so the lane need not match exactly.
    /// The player's lane is x = 0. With no such component in the scene the result is null despite
    /// the "!", and the caller's next access throws.
    /// </summary>
    static T OnLane<T>(float x) where T : Component =>
        EngineObject.FindObjectsOfType<T>().MinBy(c => MathF.Abs(c.transform.position.X - x))!;

    [Theory]
    [InlineData(DetourLevel, "RaceMode")]
    [InlineData(HandMadeLevel, null)]
    [InlineData(HandMadeLevel, Cohorts.Acceleration)]
    [InlineData(HandMadeLevel, "RaceMode")]
    [InlineData(EarlyDetourLevel, Cohorts.Acceleration)]
    public void Each_runner_is_turned_round_the_detour_by_its_own_lane_s_pads_and_comes_back_on_its_lane_heading_on(int index, string? cohort)
    {
        using var level = new PlayedLevel(index, cohort);
        // Each runner is paired with the x it must come back to after the detour: 0 for the player
        // and the race offset for the opponent.
        var lanes = new List<(Character Runner, float X)> { (level.Player, 0f) };
        if (cohort == "RaceMode")
            lanes.Add((AwaitOpponent(level), RunnerScene.Tuning.RaceLaneOffset.X));
        // Both kinds of pad go into one list. Used is a delegate, not a stored flag, so it reads
        // Rotated when the assertion asks, after the run; a flag copied here would keep its value
        // from before the run.
        var pads = EngineObject.FindObjectsOfType<TurnPad>().Select(pad => (pad.transform, Used: (Func<bool>)(() => pad.Rotated)))
            .Concat(EngineObject.FindObjectsOfType<PlayerTurnPad>().Select(pad => (pad.transform, Used: (Func<bool>)(() => pad.Rotated)))).ToList();
        // Four pads turn each runner round the detour, so four are expected alone and eight with
        // an opponent.
        Assert.Equal(4 * lanes.Count, pads.Count);
        var detourStart = pads.Min(pad => pad.transform.position.Z);
        var lowest = 0f;

        Assert.True(level.Runtime.StepUntil(() =>
        {
            // Heights count only beyond the first pad, so whatever a runner does earlier in the
            // level cannot affect the fall check.
            foreach (var (runner, _) in lanes.Where(lane => lane.Runner.transform.position.Z > detourStart))
                lowest = MathF.Min(lowest, runner.transform.position.Y);
            // The run ends when the slowest runner is 50 units past the first pad's z, so a runner
            // that is stuck or lost shows up as a timeout.
            return lanes.All(lane => lane.Runner.transform.position.Z > detourStart + 50f);
        }, 4000), $"A runner got lost at {string.Join(", ", lanes.Select(lane => lane.Runner.transform.position))}.");

        Assert.All(pads, pad => Assert.True(pad.Used(), $"No runner took the pad at {pad.transform.position}."));
        Assert.All(lanes, lane =>
        {
            Assert.Equal(0f, lane.Runner.transform.eulerAngles.Y, 0.01f);
            Assert.InRange(lane.Runner.transform.position.X, lane.X - 1f, lane.X + 1f);
        });
        // The minimum starts at 0, so rising has no effect on it; a dip of up to half a unit is
        // tolerated.
        Assert.True(lowest > -0.5f, $"A runner fell to {lowest}.");
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(Cohorts.Acceleration, true)]
    public void Outside_fever_the_first_hand_made_pad_s_turn_ends_on_the_new_line_or_in_the_acceleration_cohort_glides_onto_it_over_a_second(string? cohort, bool glides)
    {
        using var level = new PlayedLevel(EarlyDetourLevel, cohort);
        var player = level.Player.transform;
        var pad = EngineObject.FindObjectsOfType<PlayerTurnPad>().MinBy(pad => pad.transform.position.Z)!;
        Assert.False(pad.Left);
        // After the quarter turn the runner heads across the track, so its new line is a fixed z,
        // taken here from the pad's end point. The offsets below are distances from this z.
        var line = pad.End!.position.Z;
        Assert.True(level.Runtime.StepUntil(() => pad.Rotated, 3000), $"The player never reached the pad; it stopped at {player.position}.");
        Assert.False(pad.PlayerStairs!.FeverStarted, "The pad was met in fever.");

        // The heading reads square across the track on the turn's last frame; how far off the line the runner is then is what it must cover.
        var settling = new List<float>();
        // Runs through the turn, noting the offset before each step, until the heading is within
        // 0.001 degrees of a quarter turn. The limit of 300 frames keeps a turn that does not
        // finish from looping for ever.
        while (settling.Count < 300 && MathF.Abs(player.eulerAngles.Y - QuarterTurn.Degrees) > 0.001f)
        {
            settling.Add(player.position.Z - line);
            level.Runtime.Step();
        }
        var gap = MathF.Abs(settling[^1]);
        // The gap has to be big enough to tell a jump from a glide, as the checks below are
        // fractions of it.
        Assert.InRange(gap, 0.15f, 1f);
        // Frames of 1/60 s, ending just before the glide does: the second pad's turn then carries the runner's z on.
        var turned = Enumerable.Range(0, (int)(PlayerTurnPad.GlideSeconds * 60f) - 2).Select(_ =>
        {
            // The offset is read before the step, so turned[0] is where the turn left the runner
            // and turned[n] is n frames later. A glide of one second gives 60 - 2 = 58 samples.
            var z = player.position.Z - line;
            level.Runtime.Step();
            return z;
        }).ToList();
        // Pairs each sample with the next one, giving the distance moved towards or away from the
        // line in each single frame.
        var steps = turned.Zip(turned.Skip(1), (a, b) => MathF.Abs(b - a)).ToList();

        if (!glides)
        {
            // Without the glide, one of the first three steps covers the whole gap at once: for a
            // gap of 0.4 the largest must lie between 0.36 and 0.44. By the fourth sample the
            // runner is on the line.
            Assert.InRange(steps.Take(3).Max(), 0.9f * gap, 1.1f * gap);
            Assert.Equal(0f, turned[3], 0.001f);
            return;
        }
        // An even glide over 60 frames moves a sixtieth of the gap per frame; the limit of a
        // twentieth leaves room for easing but rules out a snap. For a gap of 0.6 that is at most
        // 0.03 in a frame.
        Assert.True(steps.Max() < gap / 20f, $"The runner jumped {steps.Max()} in one frame of the glide.");
        // About halfway through, the runner must be clearly on its way: neither still at the full
        // gap nor already on the line.
        Assert.InRange(MathF.Abs(turned[30]), 0.05f * gap, 0.9f * gap);
        Assert.Equal(0f, turned[^1], 0.01f);
    }

    [Fact]
    public void The_hand_made_trampoline_throws_the_player_at_every_landing_and_leaves_the_opponent_to_bridge_the_gap()
    {
        using var level = new PlayedLevel(HandMadeLevel, "RaceMode");
        var player = level.Player;
        var opponent = AwaitOpponent(level);
        // With no ordinary trampoline in the level, a throw seen here has to come from a
        // PlayerTrampoline.
        Assert.Empty(EngineObject.FindObjectsOfType<Trampoline>());
        var playersZ = OnLane<PlayerTrampoline>(0f).transform.position.Z;
        var opponentsZ = OnLane<PlayerTrampoline>(opponent.transform.position.X).transform.position.Z;
        var body = player.GetComponent<Rigidbody>()!;
        var opponentOver = 0f;

        // Steps until the player is 20 units past its trampoline and returns the highest upward
        // velocity seen on the way. It also raises opponentOver, which both calls share, whenever
        // the opponent is within 1.5 units of its own trampoline.
        float Throw()
        {
            var rise = 0f;
            Assert.True(level.Runtime.StepUntil(() =>
            {
                rise = MathF.Max(rise, body.velocity.Y);
                if (MathF.Abs(opponent.transform.position.Z - opponentsZ) < 1.5f)
                    opponentOver = MathF.Max(opponentOver, opponent.transform.position.Y);
                return player.transform.position.Z > playersZ + 20f;
            }, 3000), $"The player stopped at {player.transform.position}.");
            return rise;
        }

        Assert.InRange(Throw(), PlayerTrampoline.BounceVelocity.Y - 0.5f, PlayerTrampoline.BounceVelocity.Y);
        // Both runners must be done before the second throw: the player back on the ground and
        // running, the opponent beyond its trampoline. Moving the player while it is still in the
        // air would mix the first throw with the second.
        Assert.True(level.Runtime.StepUntil(() => player.State == CharacterState.Running && opponent.transform.position.Z > opponentsZ + 2f, 900));
        // Sets the player down 6 units short of the same trampoline, so it runs onto it again and
        // a trampoline that was used up by the first landing would show.
        player.transform.position = new Vector3(0f, 0f, playersZ - 6f);
        Assert.InRange(Throw(), PlayerTrampoline.BounceVelocity.Y - 0.5f, PlayerTrampoline.BounceVelocity.Y);

        Assert.True(opponentOver < 0.5f, $"The opponent rose to {opponentOver} over its lane's trampoline.");
    }

    [Theory]
    [InlineData(null)]
    [InlineData("RaceMode")]
    public void The_drifting_coins_wait_where_they_were_built_until_the_player_sets_them_off_then_glide_on_ahead_to_be_caught(string? cohort)
    {
        using var level = new PlayedLevel(DriftLevel, cohort);
        var player = level.Player;
        var opponent = cohort == "RaceMode" ? AwaitOpponent(level) : null;
        var activator = OnLane<PlayerObjectActivator>(0f);
        var drift = activator.ObjectsToActivate.Single().GetComponent<Drift>()!;
        // Passing true includes inactive children, which is needed because the drift is still
        // hidden. The coins are collected now because a caught coin moves to the player and would
        // no longer be found under the drift.
        var coins = drift.gameObject.GetComponentsInChildren<Coin>(true);
        var built = drift.transform.position;
        var crept = 0f;

        Assert.True(level.Runtime.StepUntil(() =>
        {
            // Movement counts only while the object is hidden; once it is shown, the drift is
            // meant to move.
            if (!drift.gameObject.activeSelf)
                crept = MathF.Max(crept, Vector3.Distance(built, drift.transform.position));
            return drift.gameObject.activeSelf;
        }, 3000), $"The player never set the drift off; it stopped at {player.transform.position}.");
        // Exact zero is intended: the hidden drift must not have moved at all, not even by a
        // rounding error.
        Assert.Equal(0f, crept);
        var setOff = drift.transform.position;
        level.Runtime.Step(30);
        // Thirty frames are half a second, so 2.5 units along z mean a drift of 5 units a second,
        // with no sideways or upward part.
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, 2.5f), drift.transform.position - setOff) < 0.01f,
            $"Half a second after the line the drift had gone {drift.transform.position - setOff}.");

        // A coin counts as caught when its parent has become the player. All of them must be
        // caught within 180 frames, or three seconds.
        Assert.True(level.Runtime.StepUntil(() => coins.All(coin => coin.transform.parent == player.transform), 180),
            $"{coins.Count(coin => coin.transform.parent != player.transform)} drifting coins got away.");
        if (opponent is null)
            return;
        // The opponent's activator is judged only after the opponent is 20 units beyond where the
        // coins were built. It must still be alive with its object hidden, which shows that an
        // opponent passing by does not trigger it.
        Assert.True(level.Runtime.StepUntil(() => opponent.transform.position.Z > built.Z + 20f, 900));
        var opponents = OnLane<PlayerObjectActivator>(opponent.transform.position.X);
        Assert.True(opponents.IsAlive(), "The opponent set off the player's drift.");
        Assert.False(opponents.ObjectsToActivate.Single().activeSelf);
    }
}
