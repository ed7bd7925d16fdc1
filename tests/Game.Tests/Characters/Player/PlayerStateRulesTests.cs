/*
 * These tests pin down how the press, the bricks carried, the height and the surface below choose
 * the runner's next state. The table-driven ones go through RunFrame, which prepares the press
 * history, forces a state and a height, and runs the single frame under test. The others let the
 * runner move freely over many frames, to check that the same rules hold in real jumps, climbs and
 * landings. SceneWithSlide adds a slide strip beside the normal ground.
 */
using System.Numerics;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Characters.Bricks;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Player;

public sealed class PlayerStateRulesTests
{
    /// <summary>
    /// A phase is defined by two frames in a row: None is up then up, Starts up then down, Held
    /// down then down, and Ends down then up.
    /// </summary>
    public enum PressPhase
    {
        None,
        Starts,
        Held,
        Ends,
    }

    // Off the 40-wide ground: a slide strip, and a stretch with nothing below at all.
    const float SlideLane = 30f;
    /// <summary>
    /// The ground reaches only to x 20 and the slide strip to 33, so a ray cast down from x 100
    /// meets neither.
    /// </summary>
    const float VoidLane = 100f;

    /// <summary>
    /// The strip covers x 27 to 33 and z -10 to 110, with its top at height 0 like the ground, so a
    /// height passed to RunFrame is also the distance to the surface.
    /// </summary>
    static RunnerScene SceneWithSlide() =>
        RunnerScene.Playing(content: () =>
            RunnerScene.Box("SlideStrip", new Vector3(SlideLane, -0.25f, 50f), new Vector3(6f, 0.5f, 120f)).tag = MainCharacter.SlideTag);

    /// <summary>
    /// Runs the frame in which the press is in <paramref name="phase"/>, with the runner held still
    /// <paramref name="height"/> above whatever is below it and in <paramref name="state"/> as the frame begins.
    /// </summary>
    static void RunFrame(RunnerScene scene, PressPhase phase, CharacterState state, float height, float lane = 0f)
    {
        // Held and Ends need a frame in which the press is already down. That frame may change the
        // state and move the runner, so both are set only after it.
        scene.Press.Held = phase is PressPhase.Held or PressPhase.Ends;
        if (scene.Press.Held)
            scene.Step();
        var player = scene.Player;
        player.SetCharacterState(state);
        var body = player.MovementSystem!.Body!;
        // Kinematic and without gravity, the body keeps the given height through the frame, so the
        // rules see exactly that number.
        body.isKinematic = true;
        body.useGravity = false;
        player.transform.position = new Vector3(lane, height, player.transform.position.Z);
        // The press takes its value for the frame under test: down for Starts and Held, up for
        // None and Ends.
        scene.Press.Held = phase is PressPhase.Starts or PressPhase.Held;
        scene.Step();
    }

    /// <summary>
    /// The rows sit on the limits. Without a press, 0.39 above the ground is a landing and 0.4 is
    /// still a fall. A held jump lasts up to and including 1.5 and falls at 1.6. A new press climbs
    /// from any height with bricks, but without them it only jumps from near the ground.
    /// </summary>
    [Theory]
    [InlineData(PressPhase.Starts, CharacterState.Running, 3, 0f, CharacterState.Climbing)]
    [InlineData(PressPhase.Starts, CharacterState.Falling, 3, 5f, CharacterState.Climbing)]
    [InlineData(PressPhase.Starts, CharacterState.Running, 0, 0.3f, CharacterState.Jumping)]
    // Without bricks and not on the ground a press changes nothing: the runner keeps falling.
    [InlineData(PressPhase.Starts, CharacterState.Falling, 0, 0.4f, CharacterState.Falling)]
    [InlineData(PressPhase.Starts, CharacterState.Falling, 0, 0.5f, CharacterState.Falling)]
    [InlineData(PressPhase.Held, CharacterState.Jumping, 0, 1.4f, CharacterState.Jumping)]
    [InlineData(PressPhase.Held, CharacterState.Jumping, 0, 1.5f, CharacterState.Jumping)]
    [InlineData(PressPhase.Held, CharacterState.Jumping, 0, 1.6f, CharacterState.Falling)]
    [InlineData(PressPhase.Held, CharacterState.Climbing, 0, 2f, CharacterState.Falling)]
    [InlineData(PressPhase.Held, CharacterState.Idle, 0, 0f, CharacterState.Falling)]
    [InlineData(PressPhase.Held, CharacterState.Climbing, 3, 5f, CharacterState.Climbing)]
    [InlineData(PressPhase.Ends, CharacterState.Climbing, 3, 3f, CharacterState.Falling)]
    [InlineData(PressPhase.Ends, CharacterState.Jumping, 0, 1f, CharacterState.Falling)]
    [InlineData(PressPhase.Ends, CharacterState.Climbing, 3, 0.3f, CharacterState.Running)]
    [InlineData(PressPhase.None, CharacterState.Falling, 0, 0.3f, CharacterState.Running)]
    [InlineData(PressPhase.None, CharacterState.Falling, 3, 0.39f, CharacterState.Running)]
    [InlineData(PressPhase.None, CharacterState.Falling, 0, 0.4f, CharacterState.Falling)]
    [InlineData(PressPhase.None, CharacterState.Running, 0, 2f, CharacterState.Falling)]
    public void The_press_the_bricks_and_the_height_decide_the_state(PressPhase phase, CharacterState from, int bricks, float height, CharacterState expected)
    {
        using var scene = RunnerScene.Playing();
        CarriedBricks.Give(scene.Player, bricks);

        RunFrame(scene, phase, from, height);

        // The measured distance is checked first, so a wrong reading is not mistaken for a wrong
        // rule.
        Assert.Equal(height, scene.Player.MovementSystem!.DistanceFromGround, 0.0001f);
        Assert.Equal(expected, scene.Player.State);
    }

    [Theory]
    [InlineData(PressPhase.None, CharacterState.Falling, 1.4f)]
    [InlineData(PressPhase.None, CharacterState.Running, 0f)]
    [InlineData(PressPhase.Ends, CharacterState.Running, 1f)]
    public void Close_above_a_slide_surface_the_runner_slides_just_over_it(PressPhase phase, CharacterState from, float height)
    {
        using var scene = SceneWithSlide();

        RunFrame(scene, phase, from, height, SlideLane);

        Assert.Equal(CharacterState.Sliding, scene.Player.State);
        // The height is set by the slide, not kept: starting from 1.4, 0 or 1, the runner ends at
        // the same hover.
        Assert.Equal(MainCharacter.SlideHover, scene.Player.transform.position.Y, 0.0001f);
    }

    /// <summary>
    /// The limit is exclusive: 1.4 in the test above slides, the jump height itself does not, with
    /// or without a release in that frame.
    /// </summary>
    [Theory]
    [InlineData(PressPhase.None)]
    [InlineData(PressPhase.Ends)]
    public void Exactly_the_jump_height_above_a_slide_surface_is_too_high_to_slide(PressPhase phase)
    {
        using var scene = SceneWithSlide();

        RunFrame(scene, phase, CharacterState.Falling, Constants.Gameplay.JumpHeight, SlideLane);

        Assert.Equal(CharacterState.Falling, scene.Player.State);
    }

    [Fact]
    public void With_nothing_below_the_ground_reads_as_far_away_and_the_runner_falls()
    {
        using var scene = RunnerScene.Playing();

        RunFrame(scene, PressPhase.None, CharacterState.Running, 2f, VoidLane);

        // When the downward ray hits nothing, its full length stands in for the distance, which is
        // far above every landing limit.
        Assert.Equal(Constants.Gameplay.GroundRayLength, scene.Player.MovementSystem!.DistanceFromGround);
        Assert.Equal(CharacterState.Falling, scene.Player.State);
    }

    [Fact]
    public void A_press_without_bricks_on_the_ground_ends_its_frame_jumping_and_keeps_rising()
    {
        using var scene = RunnerScene.Playing();
        scene.Step(10);
        Assert.Equal(CharacterState.Running, scene.Player.State);

        scene.Press.Held = true;
        scene.Step();
        Assert.Equal(CharacterState.Jumping, scene.Player.State);
        // Taken after the first jumping frame, so the rise is measured over the next three steps
        // alone.
        var start = scene.Player.transform.position.Y;
        scene.Step(3);

        Assert.Equal(CharacterState.Jumping, scene.Player.State);
        Assert.True(scene.Player.transform.position.Y > start + 0.5f, "A held jump rises.");
    }

    [Fact]
    public void A_held_jump_falls_just_past_the_jump_height()
    {
        using var scene = RunnerScene.Playing();
        scene.Step(10);
        scene.Press.Held = true;

        Assert.True(scene.Runtime.StepUntil(() => scene.Player.State == CharacterState.Falling, 60), "The held jump never turned into a fall.");
        // Height is judged once a frame, so the jump passes the limit by part of a frame's rise.
        // The 0.25 leaves room for that.
        Assert.InRange(scene.Player.MovementSystem!.DistanceFromGround, Constants.Gameplay.JumpHeight, Constants.Gameplay.JumpHeight + 0.25f);
    }

    [Fact]
    public void Running_out_of_bricks_while_holding_a_climb_turns_it_into_a_fall()
    {
        using var scene = RunnerScene.Playing();
        CarriedBricks.Give(scene.Player, 3);
        scene.Step(10);
        scene.Press.Held = true;
        scene.Step();
        Assert.Equal(CharacterState.Climbing, scene.Player.State);

        // The wait ends on any change of state, so the next check can tell a fall from a wrong
        // turn into running or jumping.
        Assert.True(scene.Runtime.StepUntil(() => scene.Player.State != CharacterState.Climbing, 60), "The climb never ended.");

        Assert.Equal(CharacterState.Falling, scene.Player.State);
        Assert.Equal(0, scene.Player.BrickPickup!.BrickCount);
        // Nearer to the ground the runner would have been put straight back to running, and the
        // case would not be tested.
        Assert.True(scene.Player.MovementSystem!.DistanceFromGround > 0.4f, "The climb ended in the air.");
    }

    [Fact]
    public void Releasing_a_climb_mid_air_falls_and_touching_down_runs()
    {
        using var scene = RunnerScene.Playing();
        CarriedBricks.Give(scene.Player, 20);
        scene.Step(10);
        scene.Press.Held = true;
        // Twenty bricks must outlast these 15 steps, otherwise the fall would come from an empty
        // stack instead of the release.
        scene.Step(15);
        Assert.Equal(CharacterState.Climbing, scene.Player.State);

        scene.Press.Held = false;
        scene.Step();
        Assert.Equal(CharacterState.Falling, scene.Player.State);

        // It waits for the end of the fall and then checks the state, so landing in anything but
        // Running fails.
        Assert.True(scene.Runtime.StepUntil(() => scene.Player.State != CharacterState.Falling, 180), "The runner never landed.");
        Assert.Equal(CharacterState.Running, scene.Player.State);
        Assert.True(scene.Player.MovementSystem!.DistanceFromGround < Constants.Gameplay.GroundedDistance);
    }
}
