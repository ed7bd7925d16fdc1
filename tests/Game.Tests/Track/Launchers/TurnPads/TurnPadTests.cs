/*
 * Checks two kinds of turning pad in a running scene: the authored TurnPad, built from JSON or a
 * pattern, and the scene's own PlayerTurnPad. The timed tests step until the pad reports Rotated,
 * so that the frames counted afterwards start with the turn, and then bracket the moment it ends.
 * The others cover who may set a pad off, the glide that follows a turn in one cohort, and a
 * detour run from end to end.
 */
using System.Numerics;
using BrikHill.Engine.Physics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Building;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Launchers.TurnPads;

namespace BrikHill.Game.Tests.Track.Launchers.TurnPads;

/// <summary>Turning pads: a quarter turn, quicker in fever, that ends on the new leg's line.</summary>
public sealed class TurnPadTests
{
    const float PadAt = 10f;
    /// <summary>
    /// The end line lies 7 ahead of the pad (17 - 10), which is the endAhead passed in the JSON and
    /// matches the scene pad's End.
    /// </summary>
    const float EndZ = 17f;

    static float Yaw(Character runner) => runner.transform.eulerAngles.Y;

    /// <summary>
    /// Tests count 60 frames to a second; rounding rather than truncating keeps a product that
    /// lands just under a whole number from losing a frame.
    /// </summary>
    static int Frames(float seconds) => (int)MathF.Round(seconds * 60f);

    /// <summary>Steps to a couple of frames before the turn should end, checks it has not, then past it.</summary>
    static void AssertTurnEndsAfter(RunnerScene scene, float seconds, float yaw)
    {
        var runner = scene.Player;
        // With N frames in the turn, the checks fall at N - 3 and N + 2, which holds only if the
        // caller stopped on the frame when Rotated first turned true.
        scene.Step(Frames(seconds) - 3);
        Assert.NotEqual(yaw, Yaw(runner), 0.01f);
        Assert.NotEqual(EndZ, runner.transform.position.Z, 0.01f);
        scene.Step(5);
        Assert.Equal(yaw, Yaw(runner), 0.01f);
        Assert.Equal(EndZ, runner.transform.position.Z, 0.1f);
    }

    [Theory]
    [InlineData("left", false, QuarterTurn.Seconds, 270f)]
    [InlineData("left", true, QuarterTurn.FeverSeconds, 270f)]
    [InlineData("right", false, QuarterTurn.Seconds, 90f)]
    public void A_pad_turns_the_runner_a_quarter_turn_its_way_and_puts_it_on_its_end_line(string turn, bool fever, float seconds, float yaw)
    {
        // Two dollar signs make a single brace plain JSON and a double brace a hole.
        var json = $$"""{ "kind": "turnPad", "turn": "{{turn}}", "endAhead": {{EndZ - PadAt}} }""";
        using var scene = RunnerScene.Playing(content: () => LauncherPieces.Build(json, PadAt));
        scene.Player.BrickPlacement!.FeverStarted = fever;
        var pad = EngineObject.FindObjectOfType<TurnPad>()!;

        Assert.True(scene.Runtime.StepUntil(() => pad.Rotated, 120), "The runner never reached the pad.");

        AssertTurnEndsAfter(scene, seconds, yaw);
    }

    [Fact]
    public void A_pad_turns_only_the_first_runner_that_reaches_it()
    {
        using var scene = new RunnerScene(withOpponent: true, content: () => LauncherPieces.Build("""{ "kind": "turnPad" }""", PadAt));
        scene.StartPlay();
        var pad = EngineObject.FindObjectOfType<TurnPad>()!;
        // Handing the opponent to the pad directly makes it first without a race; the player then
        // runs on past z = 18 with its yaw still 0. With no turn named in the JSON, the opponent
        // ends at 270, as for left.
        pad.TriggerEnter(scene.Opponent!);

        Assert.True(scene.Runtime.StepUntil(() => scene.Player.transform.position.Z > PadAt + 8f, 120));

        Assert.Equal(0f, Yaw(scene.Player), 0.01f);
        Assert.Equal(270f, Yaw(scene.Opponent!), 0.01f);
    }

    static PlayerTurnPad ScenePad()
    {
        var trigger = RunnerScene.Box("ScenePad", new Vector3(0f, 1f, PadAt + 1f), new Vector3(4f, 2f, 2f));
        trigger.GetComponent<BoxCollider>()!.isTrigger = true;
        var pad = trigger.AddComponent<PlayerTurnPad>();
        pad.End = new GameObject("End").transform;
        pad.End.position = new Vector3(0f, 0f, EndZ);
        return pad;
    }

    [Theory]
    [InlineData(null, false, QuarterTurn.Seconds)]
    [InlineData(Cohorts.Acceleration, true, QuarterTurn.FeverSeconds)]
    public void The_scene_pad_turns_the_player_and_puts_it_on_its_end_line_at_once(string? cohort, bool fever, float seconds)
    {
        // Filled in by the content callback while the scene is being built, hence the null start.
        PlayerTurnPad? pad = null;
        using var scene = RunnerScene.Playing(cohort, content: () => pad = ScenePad());
        scene.Player.BrickPlacement!.FeverStarted = fever;

        Assert.True(scene.Runtime.StepUntil(() => pad!.Rotated, 120), "The player never reached the pad.");

        AssertTurnEndsAfter(scene, seconds, 270f);
    }

    [Fact]
    public void In_the_acceleration_cohort_out_of_fever_the_scene_pad_glides_the_player_onto_its_end_line_after_the_turn()
    {
        PlayerTurnPad? pad = null;
        using var scene = RunnerScene.Playing(Cohorts.Acceleration, content: () => pad = ScenePad());
        var runner = scene.Player;
        Assert.True(scene.Runtime.StepUntil(() => pad!.Rotated, 120), "The player never reached the pad.");

        // One frame past the turn the yaw is final, yet the runner must still be over 0.5 off its
        // line; without that gap the glide checks below would prove nothing.
        scene.Step(Frames(QuarterTurn.Seconds) + 1);
        var turned = runner.transform.position.Z;
        Assert.Equal(270f, Yaw(runner), 0.01f);
        Assert.NotEqual(EndZ, turned, 0.5f);
        scene.Step(Frames(PlayerTurnPad.GlideSeconds / 2f));
        // Min and Max let the glide start on either side of the line: from 15 the range would be
        // 15.1 to 16.9.
        Assert.InRange(runner.transform.position.Z, MathF.Min(turned, EndZ) + 0.1f, MathF.Max(turned, EndZ) - 0.1f);
        scene.Step(Frames(PlayerTurnPad.GlideSeconds / 2f) + 1);
        Assert.Equal(EndZ, runner.transform.position.Z, 0.01f);
    }

    [Fact]
    public void The_scene_pad_leaves_an_opponent_alone()
    {
        PlayerTurnPad? pad = null;
        // Not in play, so the player stays short of the pad.
        using var scene = new RunnerScene(withOpponent: true, content: () => pad = ScenePad());

        pad!.OnTriggerEnter(scene.Opponent!.GetComponent<CapsuleCollider>()!);
        scene.Step(Frames(QuarterTurn.Seconds) + 2);

        Assert.False(pad.Rotated);
        Assert.Equal(0f, Yaw(scene.Opponent), 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_detour_of_turning_pads_brings_the_runner_back_onto_the_track_s_line_heading_on(bool fever)
    {
        using var scene = RunnerScene.Playing(content: () =>
        {
            var library = PatternLibrary.For(LevelContentLoader.Load(ContentFolders.Shipped).Content!);
            EngineObject.Instantiate(library.Template("l-turn-detour").gameObject);
        });
        var runner = scene.Player;
        runner.BrickPlacement!.FeverStarted = fever;
        var lowest = 0f;

        Assert.True(scene.Runtime.StepUntil(() =>
        {
            // Sampled in the condition so that a dip in mid-run counts, not just the height at the
            // end; starting from 0, it records only drops below 0.
            lowest = MathF.Min(lowest, runner.transform.position.Y);
            return runner.transform.position.Z > 50f;
        }, 600), $"The runner got lost at {runner.transform.position}.");

        Assert.Equal(0f, Yaw(runner), 0.01f);
        Assert.InRange(runner.transform.position.X, -1f, 1f);
        Assert.True(lowest > -0.1f, $"The runner fell to {lowest}.");
        Assert.Equal(6, runner.BrickPickup!.BrickCount);
    }
}
