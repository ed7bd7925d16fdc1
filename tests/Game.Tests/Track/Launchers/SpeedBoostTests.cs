/*
 * Checks the boost that horizontal fans and speed pads add to a runner's forward speed. A launcher
 * has one effector, Acceleration, and the runners on it hold that same object, so its Adder is one
 * value for them all. The tests call the enter and exit triggers in awkward orders, with a second
 * runner or a return during a fade, and check both the speed and whether the effector has been
 * released. The frame counts below tie these steps to the boost's timing.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Characters.Speeds;
using BrikHill.Game.Track.Launchers;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Launchers.HorizontalFans;
using BrikHill.Game.Track.Launchers.SpeedPads;

namespace BrikHill.Game.Tests.Track.Launchers;

/// <summary>Fans and speed pads: one boost shared by every runner on them, released runner by runner.</summary>
public sealed class SpeedBoostTests
{
    /// <summary>
    /// Enough frames for a boost to reach its full value after an entry.
    /// </summary>
    const int RiseFrames = 20;
    /// <summary>
    /// Enough frames for a full boost to fade out completely; tests divide it to act in the middle
    /// of a fade.
    /// </summary>
    const int FadeFrames = 82;

    // Far down the track, so only the calls a test makes reach the object.
    const float OutOfTheWay = 300f;

    /// <summary>
    /// Counts the entries instead of asking whether there is one, so an effector added twice to the
    /// same runner is noticed.
    /// </summary>
    static int Entries(Character runner, SpeedEffector effector) =>
        runner.MovementSystem!.HorizontalSpeed.EffectorTypes[EffectorType.Temporary].Count(e => e == effector);

    static float Forward(Character runner) => runner.MovementSystem!.HorizontalSpeed.Value;

    /// <summary>
    /// Starts play with both runners and returns the scene undisposed together with the launcher.
    /// The caller owns the scene and must dispose of it, which the tests do with a using
    /// declaration.
    /// </summary>
    static (RunnerScene Scene, T Launcher) Race<T>(string json) where T : Component
    {
        var scene = new RunnerScene(withOpponent: true, content: () => LauncherPieces.Build(json, OutOfTheWay));
        scene.StartPlay();
        return (scene, EngineObject.FindObjectOfType<T>()!);
    }

    [Theory]
    [InlineData("""{ "kind": "horizontalFan" }""", HorizontalFan.MaxBoost)]
    [InlineData("""{ "kind": "speedPad", "length": 12 }""", SpeedPad.DefaultSpeedUp)]
    [InlineData("""{ "kind": "speedPad", "length": 12, "speedUp": 6 }""", 6f)]
    public void A_runner_crossing_gains_the_whole_boost_then_loses_it_and_the_effector_after_leaving(string json, float boost)
    {
        using var scene = RunnerScene.Playing(content: () => LauncherPieces.Build(json, 10f));
        var runner = scene.Player;
        var fastest = 0f;

        // Records the top speed at each frame up to z = 60. The longer pads end at 10 + 12 = 22,
        // which leaves the rest of the way for the boost to fade.
        scene.Runtime.StepUntil(() =>
        {
            fastest = MathF.Max(fastest, Forward(runner));
            return runner.transform.position.Z > 60f;
        }, 600);

        Assert.Equal(MovementSpeeds.RunSpeed + boost, fastest, 0.01f);
        Assert.Equal(MovementSpeeds.RunSpeed, Forward(runner));
        Assert.Empty(runner.MovementSystem!.HorizontalSpeed.EffectorTypes[EffectorType.Temporary]);
    }

    [Fact]
    public void Two_runners_in_one_fan_share_its_boost_and_each_is_released_by_its_own_leaving()
    {
        var (scene, fan) = Race<HorizontalFan>("""{ "kind": "horizontalFan" }""");
        using var _ = scene;
        var (first, second) = ((Character)scene.Player, (Character)scene.Opponent!);
        // The starting speeds are kept per runner, so the test does not depend on both being
        // equally fast.
        var before = (Forward(first), Forward(second));
        fan.TriggerEnter(first);
        fan.TriggerEnter(second);
        scene.Step(RiseFrames);
        Assert.Equal((before.Item1 + HorizontalFan.MaxBoost, before.Item2 + HorizontalFan.MaxBoost), (Forward(first), Forward(second)));

        fan.TriggerExit(first);
        scene.Step(FadeFrames / 2);
        // Halfway through the fade both runners carry the same reduced boost, although the second
        // has not left: the value is shared, and one runner's exit lowers it for both.
        var fading = fan.Acceleration!.Adder;
        Assert.InRange(fading, 0.5f, HorizontalFan.MaxBoost - 0.5f);
        Assert.Equal((before.Item1 + fading, before.Item2 + fading), (Forward(first), Forward(second)));

        scene.Step(FadeFrames);
        // After the fade the runner that left is released, while the one still inside keeps its
        // entry until its own exit has faded too.
        Assert.Equal((0, 1), (Entries(first, fan.Acceleration), Entries(second, fan.Acceleration)));

        fan.TriggerExit(second);
        scene.Step(FadeFrames + 2);
        Assert.Equal(0, Entries(second, fan.Acceleration));
    }

    [Fact]
    public void A_runner_leaving_while_another_one_s_boost_fades_is_released_with_it()
    {
        var (scene, fan) = Race<HorizontalFan>("""{ "kind": "horizontalFan" }""");
        using var _ = scene;
        var (first, second) = ((Character)scene.Player, (Character)scene.Opponent!);
        fan.TriggerEnter(first);
        fan.TriggerEnter(second);
        scene.Step(RiseFrames);

        fan.TriggerExit(first);
        scene.Step(FadeFrames / 4);
        // The second runner leaves 82 / 4 = 20 frames into the first one's fade. A single full
        // fade time after that must release both, so neither exit may be lost because a fade was
        // already running.
        fan.TriggerExit(second);
        scene.Step(FadeFrames);

        Assert.Equal((0, 0), (Entries(first, fan.Acceleration!), Entries(second, fan.Acceleration!)));
    }

    [Fact]
    public void A_newcomer_that_cuts_a_fade_short_leaves_the_runner_that_left_unboosted()
    {
        var (scene, fan) = Race<HorizontalFan>("""{ "kind": "horizontalFan" }""");
        using var _ = scene;
        var (gone, newcomer) = ((Character)scene.Player, (Character)scene.Opponent!);
        var before = Forward(gone);
        fan.TriggerEnter(gone);
        scene.Step(RiseFrames);
        fan.TriggerExit(gone);
        scene.Step(FadeFrames / 4);

        // The entry comes 20 frames into the fade and makes the boost rise again. The runner that
        // left still held the effector then, so unless it is released it would be sped up along
        // with the newcomer.
        fan.TriggerEnter(newcomer);
        scene.Step(RiseFrames);

        Assert.Equal(0, Entries(gone, fan.Acceleration!));
        Assert.Equal(before, Forward(gone));
        Assert.Equal(HorizontalFan.MaxBoost, fan.Acceleration!.Adder);
    }

    [Fact]
    public void A_runner_back_on_a_pad_before_its_fade_ends_holds_the_boost_once_and_loses_it_on_its_last_leaving()
    {
        var (scene, pad) = Race<SpeedPad>("""{ "kind": "speedPad" }""");
        using var _ = scene;
        var runner = (Character)scene.Player;
        var before = Forward(runner);
        pad.TriggerEnter(runner);
        scene.Step(RiseFrames);
        pad.TriggerExit(runner);
        scene.Step(FadeFrames / 4);

        pad.TriggerEnter(runner);
        scene.Step(RiseFrames);
        // The runner comes back while it still holds the effector from its first entry. A second
        // entry in the list would add the boost twice.
        Assert.Equal(1, Entries(runner, pad.Acceleration!));
        Assert.Equal(before + SpeedPad.DefaultSpeedUp, Forward(runner));

        pad.TriggerExit(runner);
        scene.Step(FadeFrames + 2);
        // One exit must be enough to release the runner, even though it has entered twice.
        Assert.Equal(0, Entries(runner, pad.Acceleration!));
        Assert.Equal(before, Forward(runner));
    }

    [Fact]
    public void A_pad_s_arrows_repeat_along_its_length_on_their_own_copy_of_the_arrow_material()
    {
        using var scene = RunnerScene.Playing(content: () => LauncherPieces.Build("""{ "kind": "speedPad", "length": 9 }""", OutOfTheWay));

        var pad = EngineObject.FindObjectOfType<SpeedPad>()!;

        Assert.Equal(9f, pad.ArrowsRenderer!.material.mainTextureScale.X);
        Assert.Equal(1f, pad.ArrowsRenderer.material.mainTextureScale.Y);
        // The arrows repeat once per unit of length on the pad's own material. The shared arrow
        // material keeps a scale of 1, so a pad's length does not stretch the arrows of another
        // pad.
        Assert.Equal(1f, LauncherMaterials.Current.Arrow.mainTextureScale.X);
    }
}
