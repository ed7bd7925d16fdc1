/*
 * Covers the extra-life offer on the loss screen: its heart countdown, what it keeps compared with
 * a plain restart, a video closed early, and its absence outside the cohort. All tests but the
 * last begin in PastTheCheckpoint, which runs the player through a hand-made checkpoint before
 * failing. The stored index, the gate and the runner's position then tell whether the level went
 * on from that checkpoint, began afresh or was left untouched.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Tests.Track.Collectables.Checkpoints;
using BrikHill.Game.Track.Collectables.Checkpoints;
using BrikHill.Game.UI.Loss;

namespace BrikHill.Game.Tests.UI.Loss;

public sealed class ExtraLifeUITests
{
    /// <summary>
    /// Chosen apart from the values of a fresh start, index -1 and position 0, so the two outcomes
    /// cannot be confused.
    /// </summary>
    const int CheckpointIndex = 3;
    const float CheckpointZ = 20f;

    static LossScene PastTheCheckpoint()
    {
        var loss = new LossScene(Cohorts.ExtraLife, () => HandMadeCheckpoint.Build(CheckpointIndex, CheckpointZ));
        loss.Scene.StartPlay();
        // The checkpoint must be stored before the failure, or there would be nothing for the
        // extra life to keep.
        Assert.True(loss.Scene.Runtime.StepUntil(() => StoredCheckpoint.Index == CheckpointIndex, 300), "The runner never reached the checkpoint.");
        loss.Fail();
        return loss;
    }

    /// <summary>
    /// Looked up at each access, so after a level change this is the gate of the rebuilt scene.
    /// </summary>
    static CheckpointGate Checkpoint => EngineObject.FindObjectOfType<PlayerCheckpoint>()!.Gate!;

    [Fact]
    public void In_its_cohort_the_heart_runs_down_in_place_of_the_skip_offer_and_restart_shows_after_three_seconds()
    {
        using var loss = PastTheCheckpoint();
        var extraLife = LossScene.ExtraLife;

        Assert.True(extraLife.ExtraLifePanel!.activeInHierarchy);
        Assert.False(extraLife.SkipButton!.activeSelf);
        loss.StepSeconds(2.9f);
        Assert.False(extraLife.RestartButton!.gameObject.activeSelf);
        Assert.Equal(1f - 2.9f / extraLife.TimeForTap, extraLife.HeartImage!.fillAmount, 1);
        // Brings the total to 3.1 seconds, just past the three after which restart shows.
        loss.StepSeconds(0.2f);
        Assert.True(extraLife.RestartButton.gameObject.activeSelf);
        // Ends 0.4 seconds after the heart's time: it is empty but its panel still stands. Another
        // 0.2 seconds and the panel is gone.
        loss.StepSeconds(extraLife.TimeForTap - 3.1f + 0.4f);
        Assert.Equal(0f, extraLife.HeartImage.fillAmount);
        Assert.True(extraLife.ExtraLifePanel.activeSelf);
        loss.StepSeconds(0.2f);
        Assert.False(extraLife.ExtraLifePanel.activeSelf);
    }

    [Theory]
    [InlineData(true, CheckpointIndex, true, CheckpointZ)]
    [InlineData(false, -1, false, 0f)]
    public void The_extra_life_keeps_the_checkpoint_while_restart_starts_the_level_afresh(bool extraLife, int storedAfter, bool respawned, float startZ)
    {
        using var loss = PastTheCheckpoint();
        // Long enough for restart to have appeared, so both rows press at the same moment.
        loss.StepSeconds(3.2f);

        loss.Tap(extraLife ? LossScene.ExtraLife.ExtraLifeButton! : LossScene.Loss.RestartButton!);
        loss.Scene.Runtime.StepThroughLevelChange();

        Assert.Contains(extraLife ? "rewarded:" + ExtraLifeUI.ExtraLifePlacement : "interstitial:" + LossUI.InterstitialAfterLossScreen, loss.Kit.Requests);
        Assert.Equal(storedAfter, StoredCheckpoint.Index);
        Assert.Equal(respawned, Checkpoint.Respawned);
        Assert.Equal(startZ, loss.Scene.Player.transform.position.Z, 0.5f);
    }

    [Fact]
    public void An_extra_life_video_closed_early_leaves_the_loss_screen_as_it_was()
    {
        using var loss = PastTheCheckpoint();
        loss.Kit.WatchesToTheEnd = false;
        var before = Checkpoint;

        loss.Tap(LossScene.ExtraLife.ExtraLifeButton!);
        loss.Scene.Step();

        Assert.Equal(GameState.Failed, loss.Manager.CurrentState);
        // A reload would have built another gate, so the same instance shows that the level was
        // not loaded again.
        Assert.Same(before, Checkpoint);
        Assert.True(LossScene.Loss.Panel!.activeSelf);
    }

    [Fact]
    public void Outside_its_cohort_the_skip_offer_stays_and_a_failure_starts_no_heart()
    {
        using var loss = new LossScene();
        loss.Scene.StartPlay();
        loss.Fail();
        loss.StepSeconds(1f);

        Assert.False(LossScene.ExtraLife.ExtraLifePanel!.activeSelf);
        Assert.True(LossScene.ExtraLife.SkipButton!.activeSelf);
        // A full second after the failure the heart is still full, so no countdown is running.
        Assert.Equal(1f, LossScene.ExtraLife.HeartImage!.fillAmount);
    }
}
