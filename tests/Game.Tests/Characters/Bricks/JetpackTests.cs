/*
 * Checks the jetpack's whole life on a full runner scene: putting it on, flying, its flames, and
 * its drop when the time is up. The scene is configured with a two-second duration and the
 * constructor doubles the climbing speed, so the tests can count frames at 60 per second and
 * compare distances. Most tests start play with ten carried bricks, activate the jetpack and then
 * drive the scene through the held press. What matters in each phase is whether the stack pays for
 * the climb.
 */
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Bricks;

public sealed class JetpackTests : IDisposable
{
    const float Seconds = 2f;
    const int Carried = 10;

    readonly RunnerScene scene = new(configure: kit => kit.SetRecord(new GeneralConfig { JetPackDuration = Seconds }));

    /// <summary>
    /// Set before any test activates the jetpack; the tests expect exactly this factor while it
    /// runs and 1 otherwise.
    /// </summary>
    public JetpackTests() => Stairs.Tuning = Stairs.Tuning with { JetpackSpeedMultiplier = 2f };

    public void Dispose() => scene.Dispose();

    BrickPlacement Stairs => scene.Player.BrickPlacement!;

    // The runner's own jetpack and flames, as its factory built them.
    GameObject Jetpack => Stairs.Jetpack!;

    ParticleSystem LeftFlame => Stairs.FirstFlame!;

    ParticleSystem RightFlame => Stairs.SecondFlame!;

    float Multiplier => scene.Player.MovementSystem!.JetpackSpeedMultiplier;

    void StartWithBricks()
    {
        scene.StartPlay();
        CarriedBricks.Give(scene.Player, Carried);
    }

    [Fact]
    public void While_it_lasts_a_held_press_climbs_twice_as_fast_without_touching_the_stack()
    {
        StartWithBricks();
        Stairs.ActivateJetpack();
        Assert.True(Jetpack.activeSelf);
        Assert.Equal(2f, Multiplier);

        var start = scene.Player.transform.position;
        scene.Press.Held = true;
        scene.Step(30);

        Assert.Equal(CharacterState.Climbing, scene.Player.State);
        Assert.Equal(Carried, scene.Player.BrickPickup!.BrickCount);
        // No active brick in the pool means no stair was laid, which the unchanged stack count
        // alone would not show.
        Assert.DoesNotContain(Stairs.BrickPool, b => b.activeSelf);
        var moved = scene.Player.transform.position - start;
        // Thirty frames are half a second, so 13 units at double speed stand for a plain climb of
        // 13 units per second, both up and forward.
        Assert.Equal(13f, moved.Y, 0.3f);
        Assert.Equal(13f, moved.Z, 0.3f);
    }

    [Fact]
    public void The_flames_burn_full_while_climbing_and_shrink_to_nothing_between_presses()
    {
        StartWithBricks();
        Stairs.ActivateJetpack();

        scene.Press.Held = true;
        scene.Step(10);
        Assert.True(LeftFlame.isPlaying && RightFlame.isPlaying);
        Assert.Equal((BrickPlacement.TappingFlameSize, BrickPlacement.TappingFlameSize), (LeftFlame.startSize, RightFlame.startSize));

        scene.Press.Held = false;
        scene.Step();
        Assert.Equal((0f, 0f), (LeftFlame.startSize, RightFlame.startSize));
    }

    [Fact]
    public void After_its_time_it_drops_off_and_the_stack_is_used_again()
    {
        StartWithBricks();
        Stairs.ActivateJetpack();
        scene.Press.Held = true;

        // The duration is 2 x 60 = 120 frames. The jetpack must still be on after 118 and gone
        // after 121, which leaves room for rounding at the boundary.
        scene.Step((int)(Seconds * 60f) - 2);
        Assert.True(Stairs.JetpackPickedUp);
        scene.Step(3);

        Assert.False(Stairs.JetpackPickedUp);
        Assert.Equal(1f, Multiplier);
        Assert.False(Jetpack.activeSelf);
        Assert.False(LeftFlame.isPlaying || RightFlame.isPlaying);
        // What falls is a separate object with its own Rigidbody, while the worn jetpack is only
        // hidden. Single also fails if more than one such body is found.
        var dropped = Assert.Single(EngineObject.FindObjectsOfType<Engine.Physics.Rigidbody>(), b => b.gameObject.name.StartsWith("Jetpack", StringComparison.Ordinal));
        Assert.True(dropped.gameObject.activeSelf);
        Assert.Equal(2f * Jetpack.transform.localScale, dropped.transform.localScale);

        // The press is still held, so the climb goes on and must now take bricks from the stack.
        scene.Step(30);
        Assert.True(scene.Player.BrickPickup!.BrickCount < Carried);
    }

    [Fact]
    public void A_jetpack_given_at_the_start_is_worn_at_once_and_fires_when_play_starts()
    {
        Stairs.ShowJetpack();
        Assert.True(Jetpack.activeSelf);
        Assert.True(Stairs.JetpackPickedUp);
        // Worn is not yet running: the multiplier stays at 1 until play starts, although
        // JetpackPickedUp is already true.
        Assert.Equal(1f, Multiplier);

        StartWithBricks();

        Assert.Equal(2f, Multiplier);
        scene.Step((int)(Seconds * 60f) + 1);
        Assert.False(Stairs.JetpackPickedUp);
    }

    [Fact]
    public void The_player_s_jetpack_spares_only_the_player_s_stack()
    {
        using var race = new RunnerScene(withOpponent: true);
        race.StartPlay();
        CarriedBricks.Give(race.Opponent!, 5);
        var opponent = race.Opponent!.BrickPickup!;
        // Read back instead of assumed to be 5, so bricks the opponent already holds do not upset
        // the comparison.
        var carried = opponent.BrickCount;
        race.Player.BrickPlacement!.ActivateJetpack();

        Assert.True(opponent.RemoveBrick());
        Assert.Equal(carried - 1, opponent.BrickCount);
    }
}
