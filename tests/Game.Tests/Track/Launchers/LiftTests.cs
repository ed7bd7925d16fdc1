/*
 * Checks the upward speed that vertical fans and trampolines give a runner, how it fades and which
 * runners it applies to. Most tests place the launcher far down the track and call its trigger
 * methods by hand, then step a counted number of frames and read the runner's vertical speed.
 * Those counts follow the launchers' timing: a short rise to full strength, then a fade. Changing
 * a rise or fade time means changing the counts too.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Speeds;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Services.Haptics;
using BrikHill.Game.Tests.Characters.Bricks;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Launchers.Trampolines;
using BrikHill.Game.Track.Launchers.VerticalFans;

namespace BrikHill.Game.Tests.Track.Launchers;

/// <summary>Vertical fans and trampolines: what lifts a runner, for how long, and for whom.</summary>
public sealed class LiftTests
{
    /// <summary>
    /// Far enough ahead that the runner does not get there during a test, so the trigger calls made
    /// by the test are the only ones.
    /// </summary>
    const float OutOfTheWay = 300f;
    const float TrampolineAt = 10f;

    static float Rise(Character runner) => runner.MovementSystem!.VerticalSpeed.Value;

    /// <summary>
    /// Tells whether the effector is still registered on the speed. A fade that has reached zero
    /// would leave the value looking right, so release has to be checked separately.
    /// </summary>
    static bool Holds(Speed speed, SpeedEffector effector) => speed.EffectorTypes[EffectorType.Temporary].Contains(effector);

    /// <summary>
    /// A velocity of 20 gives a lift of 20 x 0.8 = 16, and the default lift of 10.4 is four fifths
    /// of 13.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "verticalFan" }""", 10.4f)]
    [InlineData("""{ "kind": "verticalFan", "verticalVelocity": 20 }""", 16f)]
    public void A_vertical_fan_lifts_at_four_fifths_of_its_velocity_and_slows_the_runner_until_it_leaves(string json, float lift)
    {
        using var scene = RunnerScene.Playing(content: () => LauncherPieces.Build(json, OutOfTheWay));
        var fan = EngineObject.FindObjectOfType<VerticalFan>()!;
        var runner = scene.Player;

        fan.TriggerEnter(runner);
        scene.Step(10);
        Assert.Equal(lift, Rise(runner), 0.001f);
        Assert.Equal(MovementSpeeds.RunSpeed * VerticalFan.DefaultSpeedReduction, runner.MovementSystem!.HorizontalSpeed.Value, 0.001f);

        fan.TriggerExit(runner);
        // The slow-down ends on the exit call itself, before any step, while the lift takes time
        // to fade.
        Assert.Equal(MovementSpeeds.RunSpeed, runner.MovementSystem.HorizontalSpeed.Value);
        scene.Step(15);
        // Fifteen frames after leaving, the lift must be partly gone: below its full value but
        // still above zero. Twenty frames later the effector itself must have been removed.
        Assert.InRange(Rise(runner), 0.1f, lift - 0.1f);
        scene.Step(20);
        Assert.False(Holds(runner.MovementSystem.VerticalSpeed, fan.VerticalEffector!));
    }

    [Fact]
    public void A_trampoline_throws_the_first_runner_up_at_forty_and_lets_the_rise_die_away_over_two_seconds()
    {
        using var scene = RunnerScene.Playing(content: () => LauncherPieces.Build("""{ "kind": "trampoline" }""", TrampolineAt));
        var trampoline = EngineObject.FindObjectOfType<Trampoline>()!;
        var runner = scene.Player;

        Assert.True(scene.Runtime.StepUntil(() => trampoline.Bounced, 120), "The runner never reached the trampoline.");
        // Read before stepping on, since the expected haptic pulse carries the number of the frame
        // in which the bounce happened.
        var bounceFrame = Time.frameCount;
        scene.Step(7);
        Assert.Equal(Trampoline.DefaultMaxVerticalVelocity, Rise(runner), 0.001f);
        Assert.True(trampoline.Sparks!.isPlaying);
        Assert.Contains(new HapticPulse(HapticStrength.Medium, bounceFrame), HapticFeedback.Pulses);

        scene.Step(60);
        // One second into the two-second fade, half of the forty is left, so about 20 is expected.
        Assert.Equal(Trampoline.DefaultMaxVerticalVelocity / 2f, Rise(runner), 1f);
        // Together with the 60 frames before, this makes 122, just over the fade's 120, so the
        // effector must be gone and the shaken trampoline back at its resting height.
        scene.Step(62);
        Assert.False(Holds(runner.MovementSystem!.VerticalSpeed, trampoline.BounceEffector!));
        Assert.Equal(0f, trampoline.transform.localPosition.Y);
    }

    [Fact]
    public void An_opponent_that_reaches_a_trampoline_first_uses_it_up_and_the_player_runs_across_it()
    {
        using var scene = new RunnerScene(withOpponent: true, content: () => LauncherPieces.Build("""{ "kind": "trampoline" }""", TrampolineAt));
        scene.StartPlay();
        var trampoline = EngineObject.FindObjectOfType<Trampoline>()!;
        var player = scene.Player;

        // The opponent is entered by hand so that it is certain to be first; the player then runs
        // over the real trigger.
        trampoline.TriggerEnter(scene.Opponent!);
        scene.Step(7);
        Assert.Equal(Trampoline.DefaultMaxVerticalVelocity, Rise(scene.Opponent!), 0.001f);
        var highest = 0f;
        scene.Runtime.StepUntil(() =>
        {
            highest = MathF.Max(highest, player.transform.position.Y);
            // The wait's result is not used: the position is asserted afterwards, and the height
            // is tracked all the way to 10 units past the trampoline's start.
            return player.transform.position.Z > TrampolineAt + 10f;
        }, 120);

        Assert.True(player.transform.position.Z > TrampolineAt + 10f);
        Assert.True(highest < 0.1f, $"The player rose to {highest}.");
    }

    [Theory]
    [InlineData(null, MovementSpeeds.ClimbSpeed)]
    [InlineData(Cohorts.Boosters, MovementSpeeds.ClimbSpeed + 30f)]
    public void Only_the_boosters_cohort_keeps_a_bounce_going_once_the_runner_climbs(string? cohort, float rise)
    {
        using var scene = RunnerScene.Playing(cohort, content: () => LauncherPieces.Build("""{ "kind": "trampoline" }""", OutOfTheWay));
        var trampoline = EngineObject.FindObjectOfType<Trampoline>()!;
        var runner = scene.Player;
        // Climbing uses up carried bricks, so the runner needs a supply before the press is held.
        CarriedBricks.Give(runner, 20);

        trampoline.TriggerEnter(runner);
        // Seven frames bring the bounce to full strength before climbing starts. After 29 of the
        // fade's 120 frames about 40 x 0.76 = 30 remains, which is added to the climb speed in the
        // boosters cohort and dropped in the other.
        scene.Step(7);
        scene.Press.Held = true;
        // A quarter of the way down its two-second fade, the bounce adds three quarters of its forty.
        scene.Step(29);

        Assert.Equal(CharacterState.Climbing, runner.State);
        Assert.Equal(rise, Rise(runner), 0.5f);
    }

    [Fact]
    public void The_scene_trampoline_throws_the_player_up_at_every_entry_shakes_back_into_place_and_ignores_an_opponent()
    {
        using var scene = new RunnerScene(withOpponent: true, content: () =>
            RunnerScene.Box("SceneTrampoline", new Vector3(0f, 0.5f, OutOfTheWay), Vector3.One).AddComponent<PlayerTrampoline>());
        scene.StartPlay();
        var trampoline = EngineObject.FindObjectOfType<PlayerTrampoline>()!;
        var player = scene.Player.GetComponent<CapsuleCollider>()!;
        var opponent = scene.Opponent!.GetComponent<CapsuleCollider>()!;
        var opponentBody = opponent.attachedRigidbody!;
        // Keeps the opponent's body state from before the trampoline is touched, to compare with
        // after its entry.
        var opponentBefore = (opponentBody.velocity, opponentBody.isKinematic);

        for (var entry = 0; entry < 2; entry++)
        {
            trampoline.OnTriggerEnter(player);
            // The velocity is set within the trigger call, so it is checked before any step can
            // let gravity change it.
            Assert.Equal(PlayerTrampoline.BounceVelocity, player.attachedRigidbody!.velocity);
            Assert.False(player.attachedRigidbody.isKinematic);
            // The second entry comes halfway through the first one's shake.
            scene.Step(30);
        }
        trampoline.OnTriggerEnter(opponent);
        scene.Step(70);

        Assert.Equal(opponentBefore, (opponentBody.velocity, opponentBody.isKinematic));
        // The trampoline must return to the height it was built at. If the second entry took the
        // height in mid-shake as its resting place, the trampoline would end somewhere other than
        // 0.5.
        Assert.Equal(0.5f, trampoline.transform.position.Y, 0.0001f);
    }
}
