/*
 * Checks what a pickup shows, scores, sounds and pulses, before and after play starts and for both
 * runners. Each test builds its own scene, gives bricks through CarriedBricks or asks the stack
 * for a label directly, and then looks at labels, score, haptics and sound. The label tests step
 * the scene by frame counts to follow a fade of 0.4 seconds, and go on to check that a faded label
 * is reused.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Bricks;
using BrikHill.Game.Services.Haptics;
using BrikHill.Game.Services.Sound;
using BrikHill.Game.Tests.Support;

namespace BrikHill.Game.Tests.Characters.Bricks;

public sealed class PickupFeedbackTests
{
    static int Labels => EngineObject.FindObjectsOfType<PlusOneLabel>().Count;

    /// <summary>
    /// The pulse list is static and may hold earlier entries, so callers compare against a count
    /// taken beforehand.
    /// </summary>
    static int LightPulses => HapticFeedback.Pulses.Count(p => p.Strength == HapticStrength.Light);

    static bool PickupSounds => SoundController.Instance!.OneShotAudioSource!.isPlaying;

    [Fact]
    public void Bricks_given_before_play_starts_show_no_label_and_score_nothing()
    {
        using var scene = new RunnerScene();

        CarriedBricks.Give(scene.Player, 3);

        Assert.Equal(3, scene.Player.BrickPickup!.BrickCount);
        Assert.Equal(0, Labels);
        Assert.Equal(0f, scene.Gameplay.Score);
    }

    [Fact]
    public void Once_play_started_each_pickup_shows_a_label_and_scores_the_level_number()
    {
        using var scene = new RunnerScene();
        scene.StartPlay();

        CarriedBricks.Give(scene.Player, 3);

        Assert.Equal(3, Labels);
        Assert.Equal(3f * scene.Gameplay.Level.Shown, scene.Gameplay.Score);
    }

    [Fact]
    public void A_label_is_half_faded_at_a_fifth_of_a_second_and_gone_after_four_tenths()
    {
        using var scene = new RunnerScene();
        scene.StartPlay();
        CarriedBricks.Give(scene.Player, 1);
        var label = EngineObject.FindObjectOfType<PlusOneLabel>()!.GetComponent<Engine.Rendering.WorldText>()!;

        // Twelve frames at 60 per second are 0.2 seconds, half of the fade. The 13 that follow
        // make 25, one frame past the full 0.4 seconds.
        scene.Step(12);
        Assert.Equal(0.5f, label.color.a, 1e-3f);
        Assert.Equal(0.5f, label.outlineColor.a, 1e-3f);

        scene.Step(13);
        Assert.Equal(0, Labels);
    }

    [Fact]
    public void A_faded_label_comes_back_for_the_next_pickup_as_a_new_one_would_start()
    {
        using var scene = new RunnerScene();
        scene.StartPlay();
        var stack = scene.Player.BrickPickup!;
        CarriedBricks.Give(scene.Player, 1);
        scene.Step(25);
        Assert.Equal(0, Labels);

        CarriedBricks.Give(scene.Player, 1);
        var label = EngineObject.FindObjectOfType<PlusOneLabel>()!;
        var text = label.GetComponent<Engine.Rendering.WorldText>()!;

        // One child after two pickups shows that no second label was left beside the first, so its
        // position and both alphas must have been reset.
        Assert.Equal(1, stack.PlusOneParent!.childCount);
        Assert.Equal(System.Numerics.Vector3.Zero, label.transform.localPosition);
        Assert.Equal(1f, text.color.a);
        Assert.Equal(1f, text.outlineColor.a);
        scene.Step(12);
        Assert.Equal(0.5f, text.color.a, 1e-3f);
        scene.Step(13);
        Assert.Equal(0, Labels);
    }

    [Fact]
    public void Showing_a_faded_label_again_allocates_nothing()
    {
        using var scene = new RunnerScene();
        scene.StartPlay();
        var stack = scene.Player.BrickPickup!;
        // The first call and its fade leave a hidden label behind, so the measured call below has
        // one to reuse.
        stack.CreatePlusOne();
        scene.Step(25);

        var before = GC.GetAllocatedBytesForCurrentThread();
        stack.CreatePlusOne();
        // Taken before the assertions, whose label search could allocate on this same thread and
        // spoil the figure.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(1, Labels);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void The_player_s_pickup_sounds_and_pulses_and_an_opponent_s_never_does()
    {
        using var scene = new RunnerScene(withOpponent: true);
        scene.StartPlay();
        var pulses = LightPulses;

        CarriedBricks.Give(scene.Opponent!, 1);
        // Passing true here shows that the flag alone does not bring feedback: the runner must
        // also be the player.
        scene.Opponent!.BrickPickup!.PickupBrick(new GameObject("Brick").transform, true);
        Assert.Equal(pulses, LightPulses);
        Assert.False(PickupSounds);

        CarriedBricks.Give(scene.Player, 1);
        Assert.Equal(pulses + 1, LightPulses);
        Assert.True(PickupSounds);
    }
}
