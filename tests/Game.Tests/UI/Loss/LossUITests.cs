/*
 * Covers the loss screen: its completion text, the ways it opens, the skip offer with its
 * countdown ring, and restart. Scene tests build a LossScene, start play, then fail the player
 * through Fail or a real collision and step time past the offer's limits. The fake kit is set up
 * to refuse or cut short videos, and its Requests list shows which adverts were asked for. Skip
 * finds the offer's controller, and RingBadgeDrawn checks what is really drawn, not just the fill
 * amount.
 */
using System.Numerics;
using BrikHill.Engine.Storage;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Adverts;
using BrikHill.Game.UI.Loss;

namespace BrikHill.Game.Tests.UI.Loss;

public sealed class LossUITests
{
    /// <summary>
    /// Rounding goes towards minus infinity, not towards zero: -11.5 per cent becomes -12 and -0.4
    /// becomes -1, where cutting off the decimals would give -11 and 0.
    /// </summary>
    [Theory]
    [InlineData(0.457f, "45% Complete")]
    [InlineData(0.999f, "99% Complete")]
    [InlineData(0f, "0% Complete")]
    [InlineData(1f, "100% Complete")]
    [InlineData(-0.115f, "-12% Complete")]
    [InlineData(-0.004f, "-1% Complete")]
    public void The_completion_is_rounded_down_to_whole_per_cent(float progress, string text) =>
        Assert.Equal(text, LossUI.CompletionText(progress, "Complete"));

    [Theory]
    [InlineData(173.7f, "45% Complete")]
    [InlineData(-43.7f, "-12% Complete")]
    public void A_failure_opens_the_panel_with_the_level_numbered_from_one_and_how_far_the_player_came(float z, string completion)
    {
        using var loss = new LossScene(level: 4);
        loss.Scene.StartPlay();
        loss.Scene.Player.transform.position = new Vector3(0f, 0f, z);
        // One frame runs between the move and the failure, so the level's progress can follow the
        // new position.
        loss.Scene.Step();

        loss.Fail();

        Assert.True(LossScene.Loss.Panel!.activeSelf);
        Assert.Equal("Level 5 Failed", LossScene.Loss.UpperText!.text);
        Assert.Equal(completion, LossScene.Loss.ProgressText!.text);
    }

    [Fact]
    public void Running_into_a_wall_without_bricks_opens_the_loss_screen()
    {
        using var loss = new LossScene(content: () => RunnerScene.Wall(5f, 3f));
        Assert.False(LossScene.Loss.Panel!.activeSelf);

        // Fail is not called here: the collision with the wall has to bring about the failure by
        // itself.
        loss.Scene.StartPlay();

        Assert.True(loss.Scene.Runtime.StepUntil(() => LossScene.Loss.Panel.activeSelf, 180), "No loss screen after the runner died.");
        Assert.Equal(GameState.Failed, loss.Manager.CurrentState);
        Assert.Equal("Level 1 Failed", LossScene.Loss.UpperText!.text);
    }

    [Fact]
    public void The_skip_offer_is_announced_at_load_and_its_ring_runs_out_after_five_seconds_showing_restart()
    {
        using var loss = new LossScene();
        // Checked before play starts, so the request can only come from loading the scene.
        Assert.Contains("button:" + LossUI.SkipLevelShownPlacement, loss.Kit.Requests);
        loss.Scene.StartPlay();
        loss.Fail();
        var skip = Skip;
        var restart = LossScene.Loss.RestartButton!;

        // With 0.2 of five seconds left the ring is about 0.04 full, inside the range below. The
        // next step passes the five seconds.
        loss.StepSeconds(4.8f);
        Assert.False(restart.gameObject.activeInHierarchy);
        Assert.True(skip.RewardedButton!.interactable);
        Assert.InRange(skip.RewardedCircle!.fillAmount, 0.01f, 0.1f);
        Assert.True(RingBadgeDrawn(skip.RewardedCircle), "The running countdown is not on the card.");

        loss.StepSeconds(0.4f);
        Assert.True(restart.gameObject.activeInHierarchy);
        Assert.False(skip.RewardedButton.interactable);
        Assert.Equal(0f, skip.RewardedCircle.fillAmount);
        Assert.False(RingBadgeDrawn(skip.RewardedCircle), "The spent countdown still shows its badge.");
        Assert.True(skip.RetryButtonPulse!.IsPlaying);
        // Pressing the spent offer must not ask for a video.
        loss.Tap(skip.RewardedButton);
        Assert.DoesNotContain(loss.Kit.Requests, r => r.StartsWith("rewarded:", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both rows load a level: a watched video moves on from level 0 to 1, one closed early loads
    /// level 0 again.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "Premade 1")]
    [InlineData(false, 0, "Premade 0")]
    public void The_skip_video_loads_the_next_level_when_watched_and_the_same_one_when_not(bool watched, int level, string scene)
    {
        using var loss = new LossScene(configure: kit => kit.WatchesToTheEnd = watched);
        loss.Scene.StartPlay();
        loss.Fail();
        loss.Scene.Step();

        loss.Tap(Skip.RewardedButton!);

        // Looks for an entry that is exactly this text, so the skip video is requested without a
        // placement name. The tests that expect no video match by prefix, which covers any
        // placement.
        Assert.Contains("rewarded:", loss.Kit.Requests);
        Assert.Equal((level, scene), (loss.Manager.CurrentLevel, loss.Scene.Game.ActiveScene));
    }

    [Fact]
    public void Without_a_video_to_show_the_skip_button_does_nothing()
    {
        using var loss = new LossScene(configure: kit => kit.AdsAvailable = false);
        loss.Scene.StartPlay();
        loss.Fail();
        loss.Scene.Step();
        var skip = Skip;

        loss.Tap(skip.RewardedButton!);
        // Showing the offer by a direct call is refused too, so it stays hidden when no video is
        // available.
        skip.ShowRewardedButton("Skip");

        Assert.DoesNotContain(loss.Kit.Requests, r => r.StartsWith("rewarded:", StringComparison.Ordinal));
        Assert.False(skip.gameObject.activeSelf);
        Assert.Equal(GameState.Failed, loss.Manager.CurrentState);
    }

    [Fact]
    public void An_offer_shown_again_scales_in_with_a_full_ring_and_hides_when_it_runs_out()
    {
        using var loss = new LossScene();
        loss.Scene.StartPlay();
        loss.Fail();
        loss.Scene.Step();
        var skip = Skip;
        // Set before the offer is shown, so that the new countdown runs for two seconds.
        skip.TimeForTap = 2f;

        skip.ShowRewardedButton("Skip it");

        // Read before any frame runs: the offer starts at scale 0 with a full ring and has grown
        // to 1 within 0.25 seconds.
        Assert.Equal(("Skip it", 1f, 0f), (skip.RewardedText!.text, skip.RewardedCircle!.fillAmount, skip.transform.localScale.X));
        loss.StepSeconds(0.25f);
        Assert.Equal(1f, skip.transform.localScale.X);
        Assert.True(skip.RewardedButton!.interactable);
        loss.StepSeconds(2f);
        Assert.False(skip.gameObject.activeSelf);
        Assert.False(skip.RewardedButton.interactable);
    }

    [Fact]
    public void Restart_asks_for_its_interstitial_and_reloads_from_the_beginning()
    {
        using var loss = new LossScene();
        loss.Scene.StartPlay();
        // Plants a checkpoint, so that the -1 read at the end shows restart cleared it.
        Prefs.SetInt(GameManager.CheckpointIndexKey, 2);
        loss.Fail();
        // Restart appears only when the five-second ring has run out.
        loss.StepSeconds(5.2f);

        loss.Tap(LossScene.Loss.RestartButton!);

        Assert.Contains("interstitial:" + LossUI.InterstitialAfterLossScreen, loss.Kit.Requests);
        Assert.Equal(-1, Prefs.GetInt(GameManager.CheckpointIndexKey));
        // No level change has been stepped through since the tap, so the game is still loading.
        Assert.Equal(GameState.Loading, loss.Manager.CurrentState);
    }

    /// <summary>
    /// Fetched afresh at each access; tests keep it in a local when they follow one offer over
    /// time.
    /// </summary>
    static RewardedVideoController Skip => LossScene.ExtraLife.Skip!;

    /// <summary>Whether anything of the ring's badge (its dark disc included) is drawn visibly now.</summary>
    static bool RingBadgeDrawn(Image ring) =>
        DrawnGraphics.Now().Any(d => d.Alpha > 0f && (d.Graphic.transform == ring.transform.parent || d.Graphic.transform.parent == ring.transform.parent));
}
