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
    [Theory]
    [InlineData(0.457f, "45% Complete")]
    [InlineData(0.999f, "99% Complete")]
    [InlineData(0f, "0% Complete")]
    [InlineData(1f, "100% Complete")]
    [InlineData(-0.115f, "-12% Complete")]
    [InlineData(-0.004f, "-1% Complete")]
    public void TheCompletionIsRoundedDownToWholePerCent(float progress, string text) =>
        Assert.Equal(text, LossUI.CompletionText(progress, "Complete"));

    [Theory]
    [InlineData(173.7f, "45% Complete")]
    [InlineData(-43.7f, "-12% Complete")]
    public void AFailureOpensThePanelWithTheLevelNumberedFromOneAndHowFarThePlayerCame(float z, string completion)
    {
        using var loss = new LossScene();
        loss.Scene.StartPlay();
        loss.Manager.CurrentLevel = 4;
        loss.Scene.Player.transform.position = new Vector3(0f, 0f, z);
        loss.Scene.Step();

        loss.Fail();

        Assert.True(LossScene.Loss.panel!.activeSelf);
        Assert.Equal("Level 5 Failed", LossScene.Loss.upperTxt!.text);
        Assert.Equal(completion, LossScene.Loss.progressTxt!.text);
    }

    [Fact]
    public void RunningIntoAWallWithoutBricksOpensTheLossScreen()
    {
        using var loss = new LossScene(content: () => RunnerScene.Wall(5f, 3f));
        Assert.False(LossScene.Loss.panel!.activeSelf);

        loss.Scene.StartPlay();

        Assert.True(loss.Scene.Runtime.StepUntil(() => LossScene.Loss.panel.activeSelf, 180), "No loss screen after the runner died.");
        Assert.Equal(GameState.Failed, loss.Manager.CurrentState);
        Assert.Equal("Level 1 Failed", LossScene.Loss.upperTxt!.text);
    }

    [Fact]
    public void TheSkipOfferIsAnnouncedAtLoadAndItsRingRunsOutAfterFiveSecondsShowingRestart()
    {
        using var loss = new LossScene();
        Assert.Contains("button:" + LossUI.SkipLevelShownPlacement, loss.Kit.requests);
        loss.Scene.StartPlay();
        loss.Fail();
        var skip = Skip;
        var restart = LossScene.Loss.restartBtn!;

        loss.StepSeconds(4.8f);
        Assert.False(restart.gameObject.activeInHierarchy);
        Assert.True(skip._rewardedButton!.interactable);
        Assert.InRange(skip._rewardedCircle!.fillAmount, 0.01f, 0.1f);
        Assert.True(RingBadgeDrawn(skip._rewardedCircle), "The running countdown is not on the card.");

        loss.StepSeconds(0.4f);
        Assert.True(restart.gameObject.activeInHierarchy);
        Assert.False(skip._rewardedButton.interactable);
        Assert.Equal(0f, skip._rewardedCircle.fillAmount);
        Assert.False(RingBadgeDrawn(skip._rewardedCircle), "The spent countdown still shows its badge.");
        Assert.True(skip.retryBtnAnim!.isPlaying);
        loss.Tap(skip._rewardedButton);
        Assert.DoesNotContain(loss.Kit.requests, r => r.StartsWith("rewarded:", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, 1, "Premade 1")]
    [InlineData(false, 0, "Premade 0")]
    public void TheSkipVideoLoadsTheNextLevelWhenWatchedAndTheSameOneWhenNot(bool watched, int level, string scene)
    {
        using var loss = new LossScene(configure: kit => kit.watchesToTheEnd = watched);
        loss.Scene.StartPlay();
        loss.Fail();
        loss.Scene.Step();

        loss.Tap(Skip._rewardedButton!);

        Assert.Contains("rewarded:", loss.Kit.requests);
        Assert.Equal((level, scene), (loss.Manager.CurrentLevel, loss.Scene.Game.ActiveScene));
    }

    [Fact]
    public void WithoutAVideoToShowTheSkipButtonDoesNothing()
    {
        using var loss = new LossScene(configure: kit => kit.adsAvailable = false);
        loss.Scene.StartPlay();
        loss.Fail();
        loss.Scene.Step();
        var skip = Skip;

        loss.Tap(skip._rewardedButton!);
        skip.ShowRewardedButton("Skip");

        Assert.DoesNotContain(loss.Kit.requests, r => r.StartsWith("rewarded:", StringComparison.Ordinal));
        Assert.False(skip.gameObject.activeSelf);
        Assert.Equal(GameState.Failed, loss.Manager.CurrentState);
    }

    [Fact]
    public void AnOfferShownAgainScalesInWithAFullRingAndHidesWhenItRunsOut()
    {
        using var loss = new LossScene();
        loss.Scene.StartPlay();
        loss.Fail();
        loss.Scene.Step();
        var skip = Skip;
        skip._timeForTap = 2f;

        skip.ShowRewardedButton("Skip it");

        Assert.Equal(("Skip it", 1f, 0f), (skip._rewardedText!.text, skip._rewardedCircle!.fillAmount, skip.transform.localScale.X));
        loss.StepSeconds(0.25f);
        Assert.Equal(1f, skip.transform.localScale.X);
        Assert.True(skip._rewardedButton!.interactable);
        loss.StepSeconds(2f);
        Assert.False(skip.gameObject.activeSelf);
        Assert.False(skip._rewardedButton.interactable);
    }

    [Fact]
    public void RestartAsksForItsInterstitialAndReloadsFromTheBeginning()
    {
        using var loss = new LossScene();
        loss.Scene.StartPlay();
        Prefs.SetInt(GameManager.CheckpointIndexKey, 2);
        loss.Fail();
        loss.StepSeconds(5.2f);

        loss.Tap(LossScene.Loss.restartBtn!);

        Assert.Contains("interstitial:" + LossUI.InterstitialAfterLossScreen, loss.Kit.requests);
        Assert.Equal(-1, Prefs.GetInt(GameManager.CheckpointIndexKey));
        Assert.Equal(GameState.Loading, loss.Manager.CurrentState);
    }

    static RewardedVideoController Skip => LossScene.ExtraLife.skip!;

    /// <summary>Whether anything of the ring's badge (its dark disc included) is drawn visibly now.</summary>
    static bool RingBadgeDrawn(Image ring) =>
        DrawnGraphics.Now().Any(d => d.Alpha > 0f && (d.Graphic.transform == ring.transform.parent || d.Graphic.transform.parent == ring.transform.parent));
}
