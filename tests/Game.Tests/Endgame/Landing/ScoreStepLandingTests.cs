/*
 * Exercises what a score step does to a runner that touches it: a forced flight to the landing
 * point, bricks let go, the score multiplied and the level finished. ScoreSteps.Build lays out
 * each step, and the tests either let a playing scene carry the runner into it or call
 * TriggerEnter directly. Flights are observed through OnForceMoveActive, which reports true at the
 * start and false at the end. Handlers must therefore be attached before the scene is stepped or
 * the trigger entered.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Characters.Bricks;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Endgame.Landing;

public sealed class ScoreStepLandingTests
{
    const float StepZ = 12f;

    /// <summary>
    /// The duration is distance divided by the size of gravity, whatever its sign: 19.62 over 9.81
    /// gives 2 seconds, and 9.81 over an upward 19.62 still gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(9.81f, -9.81f, 1f)]
    [InlineData(19.62f, -9.81f, 2f)]
    [InlineData(9.81f, -19.62f, 0.5f)]
    [InlineData(9.81f, 19.62f, 0.5f)]
    public void The_landing_takes_the_distance_over_the_gravity(float distance, float gravityY, float seconds)
    {
        using var scene = new RunnerScene();
        Physics.gravity = new Vector3(0f, gravityY, 0f);
        var step = ScoreSteps.Build(StepZ, new Vector3(0f, 0f, distance));

        Assert.Equal(seconds, step.LandingDuration(step.LandingPosition!.position), 4);
    }

    [Fact]
    public void A_climbing_runner_is_brought_to_the_landing_point_in_the_fall_time_and_its_stair_falls()
    {
        ScoreStep step = null!;
        // The trigger is centred at y = 1, so a height of 50 spans -24 to 26 and contains the
        // landing point at 20.62. The default height would end at 5.81, below it.
        using var scene = RunnerScene.Playing(content: () => step = ScoreSteps.Build(StepZ, new Vector3(0f, 19.62f, 0f), height: 50f));
        var target = step.LandingPosition!.position;
        // The landing point lies inside the trigger, where the carried bricks touch it again and again.
        int frame = 0, started = -1, ended = -1, starts = 0;
        // Every start is counted but only the first records its frame, so a restarted flight shows
        // up in the count without moving the measured beginning.
        scene.Player.MovementSystem!.OnForceMoveActive += active =>
        {
            if (active && starts++ == 0)
                started = frame;
            else if (!active)
                ended = frame;
        };
        CarriedBricks.Give(scene.Player, 30);
        scene.Press.Held = true;

        Assert.True(scene.Runtime.StepUntil(() =>
        {
            frame++;
            return started >= 0 && ended > started;
        }, 400), "The runner never landed.");

        Assert.True(step.Outline!.enabled);
        Assert.Empty(scene.Player.BrickPlacement!.BricksOnStair);
        // Assert.All passes on an empty collection, so this check is what gives the next one
        // meaning.
        Assert.NotEmpty(scene.Player.BrickPlacement.BricksUsed);
        Assert.All(scene.Player.BrickPlacement.BricksUsed, body => Assert.False(body.isKinematic));
        Assert.Equal(1, starts);
        // 19.62 over 9.81 is 2 seconds, or 120 frames at 60 a second, with one frame of slack
        // either way.
        Assert.InRange(ended - started, 119, 121);
        Assert.True(Vector3.Distance(target, scene.Player.transform.position) < 0.05f, $"Landed at {scene.Player.transform.position}, wanted {target}.");
    }

    [Fact]
    public void The_score_is_multiplied_once_and_the_level_is_won()
    {
        ScoreStep first = null!;
        using var scene = RunnerScene.Playing(content: () =>
        {
            // The landing point lies past a second step, so the runner crosses it on the way down.
            first = ScoreSteps.Build(StepZ, new Vector3(0f, 0f, 8f), multiplier: 3);
            ScoreSteps.Build(StepZ + 4f, new Vector3(0f, 0f, 2f), multiplier: 5);
        });
        // The score must not be zero here, or multiplying it by any factor would look the same.
        scene.Gameplay.IncreaseScore(10f);
        var before = scene.Gameplay.Score;
        scene.Press.Held = true;

        Assert.True(scene.Runtime.StepUntil(() => scene.Game.Manager.CurrentState == GameState.Finish, 240), "The level was never won.");
        // Stepping on past the win lets the runner meet the second step at z = 16 on its way to
        // 20. A second multiplication would give 15 times the score instead of 3.
        scene.Step(120);

        Assert.Equal(before * 3f, scene.Gameplay.Score);
    }

    [Fact]
    public void A_step_copied_from_one_a_runner_landed_on_still_lands_that_runner()
    {
        // The course copies its steps from a template, and a level's copies must not share what has landed.
        ScoreStep original = null!;
        using var scene = RunnerScene.Playing(content: () => original = ScoreSteps.Build(60f, new Vector3(0f, 0f, 2f)));
        var landings = 0;
        scene.Player.MovementSystem!.OnForceMoveActive += active => landings += active ? 1 : 0;
        original.TriggerEnter(scene.Player);
        var copy = EngineObject.Instantiate(original);

        copy.TriggerEnter(scene.Player);

        Assert.Equal(2, landings);
    }

    [Theory]
    [InlineData(null, 0f, 0f)]
    [InlineData(Cohorts.RaceMode, 0.25f, -0.25f)]
    public void Racers_land_on_either_side_of_the_landing_point_in_its_own_frame(string? cohort, float playerSide, float opponentSide)
    {
        ScoreStep step = null!;
        // The quarter turn points the parent's x axis along the track, so a side offset applied on
        // the world's x axis would miss by more than the 0.05 allowed.
        using var scene = new RunnerScene(cohort, () => step = ScoreSteps.Build(60f, new Vector3(0f, 1f, 2f), turn: Quaternion.CreateFromYawPitchRoll(MathF.PI / 2f, 0f, 0f)), withOpponent: true);
        var landing = step.LandingPosition!;
        var local = landing.localPosition;
        Vector3 Beside(float side) => landing.parent!.TransformPoint(local + new Vector3(side, 0f, 0f));

        var landed = 0;
        scene.Player.MovementSystem!.OnForceMoveActive += active => landed += active ? 0 : 1;
        scene.Opponent!.MovementSystem!.OnForceMoveActive += active => landed += active ? 0 : 1;

        step.TriggerEnter(scene.Player);
        step.TriggerEnter(scene.Opponent);
        Assert.True(scene.Runtime.StepUntil(() => landed == 2, 120), "The racers never landed.");

        // The side offset may not be applied by moving the shared landing point, or the second
        // racer would start from a shifted one.
        Assert.Equal(local, landing.localPosition);
        Assert.True(Vector3.Distance(Beside(playerSide), scene.Player.transform.position) < 0.05f, $"Player at {scene.Player.transform.position}, wanted {Beside(playerSide)}.");
        Assert.True(Vector3.Distance(Beside(opponentSide), scene.Opponent!.transform.position) < 0.05f, $"Opponent at {scene.Opponent.transform.position}, wanted {Beside(opponentSide)}.");
    }
}
