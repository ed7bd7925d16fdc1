/*
 * Checks the offer of bonus bricks in the gameplay HUD, made either at the end or while climbing.
 * Playing puts the chosen config in the kit before play starts; the tests then raise the offer
 * through the player's callback or on the HUD itself, and watch the panels, the kit's requests and
 * the player's state. Time is counted in steps, 60 to a second.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Gameplay;

namespace BrikHill.Game.Tests.UI;

public sealed class BrickBonusOfferTests
{
    static RunnerScene Playing(EndRVBonusBrickConfig config)
    {
        var scene = new RunnerScene(content: () => GameplayUISetup.Build(), configure: kit => kit.SetRecord(config));
        scene.StartPlay();
        return scene;
    }

    static GameplayUI Hud => EngineObject.FindObjectOfType<GameplayUI>()!;

    [Theory]
    [InlineData(false, false, "button:RV_EndBonusBricks")]
    [InlineData(true, false, "button:FS_EndBonusBricks")]
    [InlineData(false, true, "button:RV_ClimbingBonusBricks")]
    [InlineData(true, true, "button:FS_ClimbingBonusBricks")]
    public void The_offer_tells_the_kit_which_button_is_shown(bool interstitial, bool whileClimbing, string request)
    {
        // RVAfterClimbing is the opposite of RVWhileClimbing, so each case turns on just one of
        // the two places.
        using var scene = Playing(new EndRVBonusBrickConfig { UseFSInsteadOfRV = interstitial, RVWhileClimbing = whileClimbing, RVAfterClimbing = !whileClimbing });

        Assert.True(scene.Player.BonusBrickButtonRequested!());

        Assert.Contains(request, scene.Game.Kit.Requests);
        Assert.Equal(whileClimbing, Hud.ClimbingBrickBonusVideoButton!.gameObject.activeSelf);
        Assert.Equal(!whileClimbing, Hud.EndBrickBonusPanel!.activeSelf);
        // The end panel's text has a space after the plus and the climbing one has none;
        // NumberBricks is left unset, so 50 is the config's default.
        Assert.Equal(whileClimbing ? "+50" : "+ 50", whileClimbing ? Hud.ClimbingBrickBonusQuantityText!.text : Hud.EndBrickBonusQuantityText!.text);
    }

    [Fact]
    public void The_end_offer_shows_its_skip_after_a_second_and_skips_itself_at_five_seconds()
    {
        using var scene = Playing(new EndRVBonusBrickConfig { RVAfterClimbing = true });
        var hud = Hud;
        // Freezing first lets the last check show that the skip itself sets the player free.
        scene.Player.MovementSystem!.FreezeToggle(true);

        hud.ShowBrickBonusAdButton();
        var skip = hud.EndBrickBonusSkipButton!.gameObject;
        // 58 steps are about 0.97 s, just short of the skip; the gauge drains over five seconds,
        // so it stands near 1 - 0.97 / 5 = 0.81.
        scene.Step(58);
        Assert.False(skip.activeSelf);
        Assert.InRange(hud.EndBrickBonusTimeGauge!.fillAmount, 0.79f, 0.82f);
        scene.Step(8);
        Assert.True(skip.activeSelf);

        // The running total is now 296 steps, about 4.93 s; the next six make 302, about 5.03 s,
        // so the limit falls between them.
        scene.Step(230);
        Assert.True(hud.EndBrickBonusPanel!.activeSelf);
        Assert.Equal(CharacterState.Frozen, scene.Player.State);
        scene.Step(6);
        Assert.False(hud.EndBrickBonusPanel.activeSelf);
        Assert.Equal(0f, hud.EndBrickBonusTimeGauge.fillAmount);
        Assert.NotEqual(CharacterState.Frozen, scene.Player.State);
    }

    [Fact]
    public void Taking_the_end_offer_asks_the_kit_for_the_video_and_gives_the_bricks()
    {
        using var scene = Playing(new EndRVBonusBrickConfig { RVAfterClimbing = true, NumberBricks = 3 });
        var touch = ScreenTouch.On(scene);
        var hud = Hud;
        hud.ShowBrickBonusAdButton();

        touch.Tap(scene, hud.EndBrickBonusOkButton!.rectTransform);

        Assert.False(hud.EndBrickBonusPanel!.activeSelf);
        Assert.Contains("rewarded:RV_EndBonusBricks", scene.Game.Kit.Requests);
        Assert.True(scene.Runtime.StepUntil(() => scene.Player.BrickPickup!.BrickCount == 3, 120), "The bonus bricks never came.");
        // Runs 5.5 s on, past the moment an untaken offer would skip itself, to show that the
        // count stays at 3 and the player is free.
        scene.Step(330);
        Assert.NotEqual(CharacterState.Frozen, scene.Player.State);
        Assert.Equal(3, scene.Player.BrickPickup!.BrickCount);
    }
}
