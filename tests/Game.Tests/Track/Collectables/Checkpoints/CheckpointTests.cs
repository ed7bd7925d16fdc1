/*
 * Runs checkpoints in a stepped RunnerScene and checks what a pass, a restart and a reload do to
 * the gate, the runner and the stored index. Each test places its checkpoints in the scene's
 * content callback, starts play if runners must move, steps frames until a condition holds, then
 * reads the gate. StoredCheckpoint.Index is static state shared by the gates and the tests: a pass
 * writes it, and a checkpoint whose index matches it when the scene begins becomes the restart
 * point. Tests of a restart therefore set it inside the callback, before placing the checkpoint.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Player;
using BrikHill.Game.Core;
using BrikHill.Game.Tests.Characters.Bricks;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Track.Collectables;
using BrikHill.Game.Track.Collectables.Checkpoints;

namespace BrikHill.Game.Tests.Track.Collectables.Checkpoints;

public sealed class CheckpointTests
{
    const float LowFlag = CheckpointLook.FlagLowCentre;
    const float RaisedFlag = CheckpointLook.FlagLowCentre + CheckpointFlags.RiseHeight;

    static float LaneX => RunnerScene.Tuning.RaceLaneOffset.X;

    static Material FlagRaised => CollectableMaterials.Current.FlagRaised;

    /// <summary>
    /// The extra text is spliced straight after the index value, so it must begin with a comma to
    /// keep the JSON valid.
    /// </summary>
    static Transform PlaceCheckpoint(int index, float at, float across = 0f, string extra = "") =>
        CollectablePieces.Place(new CheckpointFactory(), $$"""{ "index": {{index}}{{extra}} }""", at, across);

    /// <summary>
    /// Finds the checkpoint by its x position, with a small tolerance for float error. Single
    /// throws when no checkpoint or more than one stands there, so callers may place only one at
    /// each x.
    /// </summary>
    static CheckpointGate Gate(float across = 0f) =>
        EngineObject.FindObjectsOfType<Checkpoint>().Single(c => MathF.Abs(c.transform.position.X - across) < 0.01f).Gate!;

    static bool ParticlesPlaying(Transform burst) => burst.GetComponent<ParticleSystem>()!.isPlaying;

    /// <summary>
    /// Compares materials by reference: an equal copy of the material would fail, because the flags
    /// are expected to share the one from CollectableMaterials.
    /// </summary>
    static void AssertFlags(Transform[] flags, MeshRenderer[] meshes, float height, Material material)
    {
        Assert.All(flags, flag => Assert.Equal(height, flag.position.Y, 3));
        Assert.All(meshes, mesh => Assert.Same(material, mesh.sharedMaterial));
    }

    [Fact]
    public void The_first_pass_stores_the_index_sets_off_the_burst_at_the_runner_and_raises_both_flags_once()
    {
        // One checkpoint across both lanes, so both runners and every brick they carry pass it.
        using var scene = new RunnerScene(withOpponent: true, content: () =>
            PlaceCheckpoint(2, 10f, across: LaneX / 2f, extra: $$""", "width": {{MathF.Abs(LaneX) + 4f}}, "raiseFlagSeconds": 0.5"""));
        // The carried bricks are there so that one crossing brings many bodies through the gate,
        // which must still count as a single pass.
        CarriedBricks.Give(scene.Player, 12);
        var checkpoint = Gate(LaneX / 2f);
        // One frame before play shows the flags down first; without it the raised state at the end
        // would prove no change.
        scene.Step();
        AssertFlags(checkpoint.Flags, checkpoint.FlagMeshes, LowFlag, CollectableMaterials.Current.Flag);
        scene.StartPlay();

        Assert.True(scene.Runtime.StepUntil(() => checkpoint.Passed, 120), "No runner passed the checkpoint.");
        Assert.Equal(2, StoredCheckpoint.Index);
        Assert.True(ParticlesPlaying(checkpoint.Burst!));
        Assert.Equal(10f, checkpoint.Burst!.position.Z, 0.5f);
        // The wait has to outlast the half-second raise. By then later bodies have had time to
        // cross too, so a raise that ran twice could show as a wrong height.
        scene.Step(60);

        AssertFlags(checkpoint.Flags, checkpoint.FlagMeshes, RaisedFlag, FlagRaised);
    }

    [Fact]
    public void An_opponent_s_pass_is_stored_as_the_player_s_would_be()
    {
        using var scene = new RunnerScene(withOpponent: true, content: () => PlaceCheckpoint(4, 10f, across: LaneX));
        scene.StartPlay();

        Assert.True(scene.Runtime.StepUntil(() => Gate(LaneX).Passed, 120), "The opponent never passed the checkpoint.");

        Assert.Equal(4, StoredCheckpoint.Index);
    }

    [Fact]
    public void A_hand_made_checkpoint_notices_the_player_only()
    {
        // The callback fills these in while the scene is being constructed, which is why they are
        // declared outside it as nullable.
        PlayerCheckpoint? players = null;
        PlayerCheckpoint? opponents = null;
        using var scene = new RunnerScene(withOpponent: true, content: () =>
        {
            players = HandMadeCheckpoint.Build(1, 20f);
            // The opponent's gate stands nearer than the player's, at 10 against 20, so if it did
            // count opponents, index 7 would already be stored when the first check is made.
            opponents = HandMadeCheckpoint.Build(7, 10f, across: LaneX);
        });
        scene.StartPlay();

        // Two units past the gate at 10, the opponent has had its chance to set it off, so the
        // gate still being unpassed means it was ignored.
        Assert.True(scene.Runtime.StepUntil(() => scene.Opponent!.transform.position.Z > 12f, 120));
        Assert.False(opponents!.Gate!.Passed);
        Assert.Equal(StoredCheckpoint.None, StoredCheckpoint.Index);

        Assert.True(scene.Runtime.StepUntil(() => players!.Gate!.Passed, 120), "The player never passed its checkpoint.");
        Assert.Equal(1, StoredCheckpoint.Index);
    }

    /// <summary>
    /// Carrying 1 of 30 leaves a shortfall of 29, half of which is 14.5, rounded up to 15, giving
    /// 16. A hand-made checkpoint with 45 of 50 adds 3, giving 48. A stack already at or above the
    /// target is left as it is.
    /// </summary>
    public static TheoryData<bool, int, int> TopUps => new()
    {
        // hand-made, bricks carried before, after: half the shortfall to 30 (50 hand-made), rounded up
        { false, 0, 15 },
        { false, 1, 16 },
        { false, 30, 30 },
        { false, 45, 45 },
        { true, 0, 25 },
        { true, 45, 48 },
    };

    /// <summary>
    /// The two kinds of checkpoint are separate components that both hold a gate. This reads the
    /// same four values from either, so one test body can serve both; it expects the kind asked for
    /// to be in the scene.
    /// </summary>
    static (Transform ResetPoint, bool Respawned, Transform[] Flags, MeshRenderer[] Meshes) Parts(bool handMade)
    {
        if (handMade)
        {
            var system = EngineObject.FindObjectOfType<PlayerCheckpoint>()!.Gate!;
            return (system.ResetPoint!, system.Respawned, system.Flags, system.FlagMeshes);
        }
        var checkpoint = EngineObject.FindObjectOfType<Checkpoint>()!.Gate!;
        return (checkpoint.ResetPoint!, checkpoint.Respawned, checkpoint.Flags, checkpoint.FlagMeshes);
    }

    [Theory]
    [MemberData(nameof(TopUps))]
    public void A_restart_at_the_stored_checkpoint_puts_the_runner_on_its_reset_point_with_flags_up_and_tops_the_stack_up(bool handMade, int carried, int expected)
    {
        using var scene = new RunnerScene(content: () =>
        {
            // The index is stored before the checkpoint with that index exists, so the checkpoint
            // finds itself to be the restart point when it starts. The bricks are also given
            // first, since the top-up depends on how many are carried.
            StoredCheckpoint.Index = 3;
            CarriedBricks.Give(EngineObject.FindObjectOfType<MainCharacter>()!, carried);
            var gate = handMade ? HandMadeCheckpoint.Build(3, 40f).transform : PlaceCheckpoint(3, 40f);
            // Turned, so the runner must take the reset point's world pose, not its local one.
            gate.rotation = Rotations.Euler(0f, 20f, 0f);
        });
        scene.Step(2);
        var (resetPoint, respawned, flags, meshes) = Parts(handMade);

        Assert.True(respawned);
        // The counter and the list of bricks are checked separately, because a top-up that changed
        // only one of them would leave the stack inconsistent.
        Assert.Equal(expected, scene.Player.BrickPickup!.BrickCount);
        Assert.Equal(expected, scene.Player.BrickPickup.Bricks.Count);
        Assert.True(Vector3.Distance(resetPoint.position, scene.Player.transform.position) < 1e-3f, $"The runner is at {scene.Player.transform.position}.");
        Assert.True(Rotations.Angle(resetPoint.rotation, scene.Player.transform.rotation) < 0.01f);
        AssertFlags(flags, meshes, RaisedFlag, FlagRaised);
    }

    [Fact]
    public void The_restarted_checkpoint_ignores_the_runners_that_then_pass_it()
    {
        using var scene = new RunnerScene(content: () =>
        {
            StoredCheckpoint.Index = 0;
            PlaceCheckpoint(0, 10f);
            PlaceCheckpoint(1, 20f, extra: """, "brickCountOnReset": 0""");
        });
        var restarted = EngineObject.FindObjectsOfType<CheckpointGate>().Single(c => c.Index == 0);
        // Neither checkpoint has index 5, so any pass that is stored after this replaces it with 0
        // or 1 and shows up in the check below.
        StoredCheckpoint.Index = 5;
        scene.StartPlay();

        // Kept short on purpose: a runner that got as far as the checkpoint at 20 would rightly
        // store 1 and spoil the check on the restarted one.
        scene.Step(30);

        Assert.Equal(5, StoredCheckpoint.Index);
        Assert.False(ParticlesPlaying(restarted.Burst!));
    }

    [Fact]
    public void A_checkpoint_other_than_the_stored_one_starts_with_flags_down_and_leaves_the_runner_be()
    {
        using var scene = new RunnerScene(content: () =>
        {
            StoredCheckpoint.Index = 1;
            PlaceCheckpoint(2, 40f);
        });
        var checkpoint = EngineObject.FindObjectOfType<Checkpoint>()!.Gate!;
        scene.Step(2);

        Assert.False(checkpoint.Respawned);
        Assert.Equal(0, scene.Player.BrickPickup!.BrickCount);
        Assert.Equal(Vector3.Zero, scene.Player.transform.position);
        AssertFlags(checkpoint.Flags, checkpoint.FlagMeshes, LowFlag, CollectableMaterials.Current.Flag);
    }

    /// <summary>
    /// The stored index must survive the level change, as nothing here sets it again: the pass at
    /// 10 writes 0, the wall at 30 ends the run, and the reload starts from that 0.
    /// </summary>
    [Fact]
    public void After_failing_past_a_checkpoint_the_reloaded_level_starts_there()
    {
        using var scene = new RunnerScene(content: () =>
        {
            PlaceCheckpoint(0, 10f);
            RunnerScene.Wall(30f, 3f);
        });
        scene.StartPlay();
        Assert.True(scene.Runtime.StepUntil(() => scene.Game.Manager.CurrentState == GameState.Failed, 300), "The runner never failed at the wall.");
        Assert.Equal(0, StoredCheckpoint.Index);

        scene.Game.Manager.ReloadLevel();
        scene.Runtime.StepThroughLevelChange();
        // The manager is looked up anew on each step, since it may be null or replaced while the
        // level changes.
        Assert.True(scene.Runtime.StepUntil(() => GameplayManager.Instance is { IsLevelReady: true }, 60));
        scene.Step(2);

        Assert.Equal(10f, scene.Player.transform.position.Z, 3);
        // The runner comes back with an empty stack, so it gets half of the default 30.
        Assert.Equal(15, scene.Player.BrickPickup!.BrickCount);
        // The gate reads as passed straight after the restart, with no runner having had to cross
        // it in this run.
        Assert.True(Gate().Passed);
    }
}
