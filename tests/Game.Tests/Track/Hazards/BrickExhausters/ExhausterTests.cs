/*
 * Checks how a brick exhauster carries a runner to its landing point: its speed, a fresh move on
 * leaving the volume, the two landings of a race and the start of the construction ending. Each
 * test places an exhauster from JSON through HazardPieces, then either lets the runner run into it
 * or calls TriggerEnter and TriggerExit by hand. Watch steps the scene through the forced move and
 * returns a Carry, whose frame count is compared with FramesAtTravelSpeed. A move must be on its
 * way when Watch is called, since it fails when none starts within its frame limit.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Core;
using BrikHill.Game.Tests.Characters.Bricks;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Hazards.BrickExhausters;

namespace BrikHill.Game.Tests.Track.Hazards.BrickExhausters;

public sealed class ExhausterTests
{
    const string Exhauster = """{ "kind": "brickExhauster", "land": [0, 0, 20] }""";
    /// <summary>
    /// The race landings lie one offset to either side of the landing point, so the runners end two
    /// offsets apart.
    /// </summary>
    const float RaceSpacing = 2f * BrickExhauster.DefaultRaceOffset;

    /// <summary>
    /// Added by a test's content and never handed to the exhauster, so a count above zero shows
    /// that the landing found it in the scene.
    /// </summary>
    sealed class ConstructionEnding : Component, IConstructionEnding
    {
        public int starts;

        public void OnStartSendingBricks() => starts++;
    }

    /// <summary>A carried runner: where the move began, its length in frames, and where it ended.</summary>
    sealed record Carry(Vector3 From, int Frames, Vector3 To);

    static BrickExhauster Find() => EngineObject.FindObjectOfType<BrickExhauster>()!;

    /// <summary>
    /// Distance over speed gives seconds, and sixty steps make a second: 20 units at 15 a second
    /// are 80 frames. Callers allow two frames either way for rounding and for the step on which
    /// the move starts or ends.
    /// </summary>
    static int FramesAtTravelSpeed(Vector3 from, Vector3 to) => (int)MathF.Round(Vector3.Distance(from, to) / BrickExhauster.TravelSpeed * 60f);

    /// <summary>
    /// Waits for a forced move, then for its end. Both waits have the full maxFrames, so one call
    /// can step up to twice that. From is where the runner stands when the move is first seen,
    /// which is not the start of a move that was already under way.
    /// </summary>
    static Carry Watch(RunnerScene scene, Character runner, int maxFrames = 300)
    {
        var movement = runner.MovementSystem!;
        Assert.True(scene.Runtime.StepUntil(() => movement.HasForceMove, maxFrames), $"{runner.name} was never carried.");
        var from = runner.transform.position;
        var frames = 0;
        Assert.True(scene.Runtime.StepUntil(() =>
        {
            // The condition counts its own checks, so the check that sees the move end is included
            // in the frames.
            frames++;
            return !movement.HasForceMove;
        }, maxFrames), $"{runner.name} never landed.");
        return new Carry(from, frames, runner.transform.position);
    }

    [Fact]
    public void A_runner_running_in_is_carried_to_the_landing_point_at_fifteen_units_a_second_and_stops_building()
    {
        using var scene = RunnerScene.Playing(content: () => HazardPieces.Place(Exhauster, 10f));
        var player = scene.Player;
        var landing = Find().Destination!.position;

        var carry = Watch(scene, player);

        // The exhauster is placed at 10 and lands 20 further on, which gives z = 30.
        Assert.Equal(new Vector3(0f, 0f, 30f), landing);
        Assert.True(Vector3.Distance(landing, carry.To) < 1e-3f, $"Landed at {carry.To}.");
        // Leaving the volume on the way sends it again, at the same speed.
        Assert.InRange(carry.Frames, FramesAtTravelSpeed(carry.From, landing) - 2, FramesAtTravelSpeed(carry.From, landing) + 2);
        Assert.False(player.BrickPlacement!.enabled);
        Assert.Equal(CharacterState.Idle, player.State);
    }

    [Fact]
    public void Leaving_the_volume_sends_the_runner_again_with_a_duration_from_where_it_is_now()
    {
        using var scene = RunnerScene.Playing(content: () => HazardPieces.Place(Exhauster, 40f));
        var player = scene.Player;
        var exhauster = Find();
        var landing = exhauster.Destination!.position;
        exhauster.TriggerEnter(player);
        // Thirty steps are half a second of a trip of about four seconds, so the first move is
        // still running when the runner is put elsewhere.
        scene.Step(30);

        // The runner is moved before TriggerExit, because the new duration is worked out from its
        // position at that call. Three units take 0.2 seconds, or 12 frames, which fits the limit
        // of 14; the first move would need some 210 more.
        player.transform.position = landing - new Vector3(0f, 0f, 3f);
        exhauster.TriggerExit(player);

        // Three units at fifteen a second, not the rest of the sixty-unit trip.
        Assert.True(scene.Runtime.StepUntil(() => !player.MovementSystem!.HasForceMove, 14), "The first move's time still ran.");
        Assert.True(Vector3.Distance(landing, player.transform.position) < 1e-3f);
    }

    [Fact]
    public void In_a_race_the_player_and_the_opponent_land_apart_across_the_landing_point_and_the_opponent_is_done()
    {
        // With the pattern turned by 30 degrees, landings spread along the world's x instead of
        // across the track would fail the checks below.
        var turn = Rotations.Euler(0f, 30f, 0f);
        using var scene = new RunnerScene("RaceMode", withOpponent: true, content: () => HazardPieces.Place(Exhauster, 40f, origin: new Vector3(-2.5f, 0f, 0f), turn: turn));
        scene.StartPlay();
        var exhauster = Find();
        var destination = exhauster.Destination!;
        var player = scene.Player;
        var opponent = scene.Opponent!;
        CarriedBricks.Give(opponent, 5);

        exhauster.TriggerEnter(opponent);
        // Read before any step, so the expected frame count covers the whole trip.
        var opponentFrom = opponent.transform.position;
        var opponentCarry = Watch(scene, opponent);
        exhauster.TriggerEnter(player);
        var playerCarry = Watch(scene, player);

        var across = destination.parent!.right;
        Assert.True(Vector3.Distance(Vector3.Transform(Vector3.UnitX, turn), across) < 1e-5f, "The landing holder is not turned with the track.");
        var apart = opponentCarry.To - playerCarry.To;
        // The signed projection puts the opponent on the right-hand side. The next check compares
        // the whole vector, which rules out an offset along the track or in height.
        Assert.Equal(RaceSpacing, Vector3.Dot(apart, across), 3);
        Assert.True((apart - RaceSpacing * across).Length() < 1e-3f, $"The landings lie {apart} apart.");
        Assert.True(Vector3.Distance((opponentCarry.To + playerCarry.To) / 2f, destination.position) < 1e-3f);
        Assert.InRange(opponentCarry.Frames, FramesAtTravelSpeed(opponentFrom, opponentCarry.To) - 2, FramesAtTravelSpeed(opponentFrom, opponentCarry.To) + 2);
        Assert.True(opponent.GameIsEnded);
        Assert.False(opponent.BrickPlacement!.enabled);
    }

    [Fact]
    public void With_the_skin_ending_only_the_players_landing_starts_the_construction_ending()
    {
        ConstructionEnding? ending = null;
        using var scene = new RunnerScene("LevelFinishWithSkin", withOpponent: true, content: () =>
        {
            HazardPieces.Place(Exhauster, 40f);
            ending = new GameObject("ending").AddComponent<ConstructionEnding>();
        });
        scene.StartPlay();
        var exhauster = Find();
        var player = scene.Player;

        exhauster.TriggerEnter(scene.Opponent!);
        Watch(scene, scene.Opponent!);
        // The opponent has landed by now, as Watch returns only after the move ends, so a start
        // from its landing would show here.
        Assert.Equal(0, ending!.starts);
        exhauster.TriggerEnter(player);
        // Five steps cover 1.25 units of a trip of about sixty, so the exit comes well before the
        // landing.
        scene.Step(5);
        // Sent again before landing: only the move that lands starts it.
        exhauster.TriggerExit(player);
        Assert.Equal(0, ending.starts);
        Watch(scene, player);

        Assert.Equal(1, ending.starts);
    }
}
