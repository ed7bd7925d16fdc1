/*
 * Checks the multipliers that speed a runner up while it climbs, using a complete scene with a
 * simulated press. ClimbingRunner prepares a player with bricks to climb on; the tests then hold
 * or release the press, step frames and read both speeds. The climb accelerator starts over with
 * each climb, while the endgame factor grows with every Tick and merely takes effect during
 * climbs. Both effectors sit in the permanent lists of the horizontal and vertical speeds as long
 * as the climb lasts.
 */
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Speeds;
using BrikHill.Game.Tests.Characters.Bricks;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Speeds;

public sealed class ClimbMultiplierTests
{
    const float Tolerance = 1e-3f;

    /// <summary>
    /// The caller owns the returned scene and has to dispose of it. Play must have been started and
    /// bricks handed over for the held press to turn into a climb; the 80 bricks last for the 120
    /// frames of the longest one here.
    /// </summary>
    static RunnerScene ClimbingRunner(string? cohort)
    {
        var scene = new RunnerScene(cohort);
        scene.StartPlay();
        CarriedBricks.Give(scene.Player, 80);
        return scene;
    }

    static (float Horizontal, float Vertical) Speeds(RunnerScene scene)
    {
        var movement = scene.Player.MovementSystem!;
        return (movement.HorizontalSpeed.Value, movement.VerticalSpeed.Value);
    }

    /// <summary>
    /// The multiplier gains 0.5 per second from 1, so the base of 13 becomes 13 × 1.5 = 19.5 after
    /// 60 frames and 13 × 2 = 26 after 120.
    /// </summary>
    [Fact]
    public void In_the_acceleration_cohort_a_held_climb_speeds_both_ways_by_half_per_second_and_the_next_climb_starts_over()
    {
        using var scene = ClimbingRunner("Acceleration");
        var accelerator = scene.Player.MovementSystem!.ClimbAccelerator!;
        // The vertical speed is 0 before the climb, as it has no default of its own; the climb is
        // what brings in its 13.
        Assert.Equal((13f, 0f), Speeds(scene));

        scene.Press.Held = true;
        scene.Step(60);
        Assert.Equal(CharacterState.Climbing, scene.Player.State);
        Assert.True(accelerator.IsAccelerating);
        Assert.Equal(19.5f, Speeds(scene).Horizontal, Tolerance);
        Assert.Equal(19.5f, Speeds(scene).Vertical, Tolerance);
        scene.Step(60);
        Assert.Equal(26f, Speeds(scene).Horizontal, Tolerance);
        Assert.Equal(26f, Speeds(scene).Vertical, Tolerance);

        scene.Press.Held = false;
        // One frame without the press is enough to end the climb, reset the multiplier to 1 and
        // detach it from the speeds.
        scene.Step();
        Assert.Equal(CharacterState.Falling, scene.Player.State);
        Assert.False(accelerator.IsAccelerating);
        Assert.Equal(1f, accelerator.Multiplier);
        Assert.Equal(13f, Speeds(scene).Horizontal);

        scene.Press.Held = true;
        scene.Step(60);
        Assert.Equal(CharacterState.Climbing, scene.Player.State);
        // Again 19.5 after one second: growth carried over from the first climb would give more
        // than 26.
        Assert.Equal(19.5f, Speeds(scene).Horizontal, Tolerance);
    }

    [Fact]
    public void Outside_the_acceleration_cohort_a_climb_keeps_the_plain_speeds()
    {
        using var scene = ClimbingRunner(null);
        Assert.Null(scene.Player.MovementSystem!.ClimbAccelerator);

        scene.Press.Held = true;
        scene.Step(60);

        Assert.Equal(CharacterState.Climbing, scene.Player.State);
        Assert.Equal((13f, 13f), Speeds(scene));
    }

    /// <summary>
    /// The player runs for one second, climbs for one, falls for a frame and climbs again. The
    /// factor grows through all of it, but the speed shows it just in the climbing parts.
    /// </summary>
    [Fact]
    public void The_endgame_factor_keeps_growing_across_climbs_and_applies_only_while_climbing()
    {
        using var scene = ClimbingRunner(null);
        var endGame = new EndgameAccelerationEffector(scene.Player);
        var speeds = scene.Player.MovementSystem!;
        // The scene doesn't advance this effector, so the test ticks it itself after each step.
        // The speeds read afterwards therefore include the growth of the latest frame.
        void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                scene.Step();
                endGame.Tick();
            }
        }

        Run(60);
        Assert.False(endGame.IsAccelerating);
        // The factor has reached 1.5 without any climb, yet the speed stays at 13 because the
        // effector isn't attached.
        Assert.Equal(1.5f, endGame.Multiplier, Tolerance);
        Assert.Equal(13f, speeds.HorizontalSpeed.Value);

        scene.Press.Held = true;
        Run(60);
        Assert.True(endGame.IsAccelerating);
        Assert.Equal(26f, speeds.HorizontalSpeed.Value, Tolerance);
        Assert.Equal(26f, speeds.VerticalSpeed.Value, Tolerance);

        scene.Press.Held = false;
        Run(1);
        Assert.False(endGame.IsAccelerating);
        Assert.Equal(13f, speeds.HorizontalSpeed.Value);

        scene.Press.Held = true;
        Run(1);
        // This is the 122nd tick at 0.5 / 60 = 1/120 each: 1 + 122/120 = 2 + 2/120. The frame
        // spent falling has counted too.
        Assert.Equal(13f * (2f + 2f / 120f), speeds.HorizontalSpeed.Value, Tolerance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_effector_made_during_a_climb_attaches_to_both_speeds_at_once_and_leaves_with_the_climb(bool endGame)
    {
        using var scene = ClimbingRunner(null);
        scene.Press.Held = true;
        scene.Step();
        // These are the speeds' live lists, fetched before the effector exists, so later additions
        // and removals show up in them. Without a cohort there is no ClimbAccelerator that could
        // add an entry of its own.
        var horizontal = scene.Player.MovementSystem!.HorizontalSpeed.EffectorTypes[EffectorType.Permanent];
        var vertical = scene.Player.MovementSystem!.VerticalSpeed.EffectorTypes[EffectorType.Permanent];

        // The climb is already under way, so the constructor itself has to attach the effector; no
        // frame is stepped before the checks.
        ClimbMultiplierEffector effector = endGame ? new EndgameAccelerationEffector(scene.Player) : new ClimbAccelerationEffector(scene.Player);

        Assert.True(effector.IsAccelerating);
        Assert.Equal([effector], horizontal);
        Assert.Equal([effector], vertical);

        scene.Press.Held = false;
        scene.Step();
        Assert.False(effector.IsAccelerating);
        Assert.Empty(horizontal);
        Assert.Empty(vertical);
    }
}
