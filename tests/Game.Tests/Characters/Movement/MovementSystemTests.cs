/*
 * Checks the distances covered, freezing and vertical lifts of the movement system. HeldRunner
 * switches off the player's own per-frame decisions, so the state given to Hold stays until the
 * test or a freeze changes it. The distance tests note the start, step a fixed number of frames
 * and expect speed times elapsed time.
 */
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Speeds;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Tests.Characters.Movement;

public sealed class MovementSystemTests
{
    /// <summary>
    /// Six frames of 1/60 second are 0.1 seconds, so a runner covers a tenth of its speed in units.
    /// </summary>
    const int Frames = 6;
    const float FrameSeconds = 1f / 60f;

    [Fact]
    public void An_idle_runner_still_advances_at_the_horizontal_speed()
    {
        using var runner = new HeldRunner();
        runner.Hold(CharacterState.Idle);
        var start = runner.Player.transform.position;

        runner.Scene.Step(Frames);

        var moved = runner.Player.transform.position - start;
        Assert.Equal(MovementSpeeds.RunSpeed * Frames * FrameSeconds, moved.Z, 0.001f);
        Assert.Equal(0f, moved.Y, 0.0001f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void The_jetpack_multiplier_scales_both_distances_of_a_frame(float multiplier)
    {
        using var runner = new HeldRunner();
        runner.Hold(CharacterState.Climbing);
        runner.Movement.JetpackSpeedMultiplier = multiplier;
        var start = runner.Player.transform.position;

        runner.Scene.Step(Frames);

        var moved = runner.Player.transform.position - start;
        // A multiplier of 2 must double the forward and the upward distance alike.
        Assert.Equal(MovementSpeeds.RunSpeed * multiplier * Frames * FrameSeconds, moved.Z, 0.001f);
        Assert.Equal(MovementSpeeds.ClimbSpeed * multiplier * Frames * FrameSeconds, moved.Y, 0.001f);
    }

    [Theory]
    [InlineData(CharacterState.Running)]
    [InlineData(CharacterState.Climbing)]
    public void A_frozen_runner_holds_still_kinematic_without_the_climb_speed(CharacterState from)
    {
        using var runner = new HeldRunner();
        runner.Hold(from);
        // Lets a climb build up its vertical speed first, so that the zero expected below is the
        // work of the freeze.
        runner.Scene.Step(3);
        var start = runner.Player.transform.position;

        runner.Movement.FreezeToggle(true);
        runner.Scene.Step(Frames);

        Assert.Equal(CharacterState.Frozen, runner.Player.State);
        // Compared without tolerance: a frozen runner may not creep at all.
        Assert.Equal(start, runner.Player.transform.position);
        Assert.True(runner.Movement.Body!.isKinematic);
        Assert.False(runner.Movement.Body.useGravity);
        Assert.Equal(0f, runner.Movement.VerticalSpeed.Value);
    }

    [Fact]
    public void Freezing_twice_still_thaws_to_the_state_before_the_first_freeze()
    {
        using var runner = new HeldRunner();
        runner.Hold(CharacterState.Climbing);

        runner.Movement.FreezeToggle(true);
        // The second freeze finds the runner already Frozen. If it stored that as the state to
        // return to, the thaw would leave the runner stuck.
        runner.Movement.FreezeToggle(true);
        runner.Movement.FreezeToggle(false);

        Assert.Equal(CharacterState.Climbing, runner.Player.State);
    }

    [Fact]
    public void Thawing_a_runner_that_is_not_frozen_changes_nothing()
    {
        using var runner = new HeldRunner();
        runner.Hold(CharacterState.Running);
        // One full freeze and thaw leaves Running as the state last returned to. A stray thaw that
        // used it again would turn the later Climbing back into Running.
        runner.Movement.FreezeToggle(true);
        runner.Movement.FreezeToggle(false);
        runner.Hold(CharacterState.Climbing);

        runner.Movement.FreezeToggle(false);

        Assert.Equal(CharacterState.Climbing, runner.Player.State);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(Cohorts.Boosters, true)]
    public void Only_the_boosters_cohort_keeps_another_temporary_lift_during_a_climb(string? cohort, bool kept)
    {
        using var runner = new HeldRunner(cohort);
        var lift = new FixedValueEffector(5f, 1f, false, -1f);
        // Added before the climb begins, so the lift has to survive both the change of state and
        // the frames after it.
        runner.Movement.VerticalSpeed.AddEffector(lift, EffectorType.Temporary);
        runner.Hold(CharacterState.Climbing);
        var start = runner.Player.transform.position.Y;

        runner.Scene.Step(Frames);

        Assert.Equal(kept, runner.Movement.VerticalSpeed.EffectorTypes[EffectorType.Temporary].Contains(lift));
        // A lift that is kept adds its 5 units a second to the climb, which is 0.5 units over the
        // six frames; a dropped one adds nothing.
        var rise = (MovementSpeeds.ClimbSpeed + (kept ? 5f : 0f)) * Frames * FrameSeconds;
        Assert.Equal(rise, runner.Player.transform.position.Y - start, 0.001f);
    }
}
