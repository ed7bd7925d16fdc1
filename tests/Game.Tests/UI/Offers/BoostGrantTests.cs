/*
 * Checks what taking the boost offer does to the runner, for the magnet and the jetpack. Each test
 * builds a BoostScene from a GeneralConfig, presses the panel by a direct call or by a simulated
 * touch, then steps frames and reads the player's state. The fake kit stands between the two: its
 * switches decide how an advert ends, and its request list shows which advert was asked for.
 */
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Tests.UI.Offers;

public sealed class BoostGrantTests
{
    /// <summary>
    /// In the rewarded rows the request is expected even when no advert is available, so the grant
    /// turns on the outcome and not on the request. In the interstitial rows availability decides
    /// both: with none to show, nothing is requested and nothing is granted.
    /// </summary>
    public static TheoryData<bool, bool, bool, string?, bool> Outcomes => new()
    {
        // rewarded video, advert available, watched to the end, request, magnet granted
        { true, true, true, "rewarded:rv_booster_magnet", true },
        { true, true, false, "rewarded:rv_booster_magnet", false },
        { true, false, true, "rewarded:rv_booster_magnet", false },
        { false, true, false, "interstitial:rv_booster_magnet", true },
        { false, false, true, null, false },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_boost_is_granted_only_for_a_watched_video_or_a_shown_interstitial(bool rewarded, bool available, bool watched, string? request, bool granted)
    {
        using var s = new BoostScene(new GeneralConfig { UseRvAtStart = true, BoostSelected = 2, UseRVForBoost = rewarded });
        var effect = s.Scene.Player.MagnetEffect!;
        s.Fake.AdsAvailable = available;
        s.Fake.WatchesToTheEnd = watched;
        // Drops what was recorded while the scene was built, so that the exact comparison below
        // sees the press alone.
        s.Fake.Requests.Clear();

        s.Panel.PowerUpClicked();
        s.Step();

        Assert.Equal(request is null ? [] : [request], s.Fake.Requests);
        Assert.Equal(granted, effect.activeSelf);
        Assert.Equal(!granted, s.Panel.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jetpack_taken_before_or_during_play_burns_for_its_duration_from_the_start_of_play_or_at_once(bool duringPlay)
    {
        using var s = new BoostScene(new GeneralConfig { UseRvAtStart = true, BoostSelected = 1, JetPackDuration = 1f });
        var stairs = s.Scene.Player.BrickPlacement!;
        var movement = s.Scene.Player.MovementSystem!;
        if (duringPlay)
            s.Scene.StartPlay();

        s.Panel.PowerUpClicked();
        Assert.True(stairs.JetpackPickedUp);
        if (!duringPlay)
        {
            // Before play the jetpack is held but not yet burning, so speed is still the plain 1.
            Assert.Equal(1f, movement.JetpackSpeedMultiplier);
            s.Scene.StartPlay();
        }

        Assert.Equal(stairs.Tuning.JetpackSpeedMultiplier, movement.JetpackSpeedMultiplier);
        // 70 frames have to outlast the one-second burn set in the config.
        s.Step(70);
        Assert.False(stairs.JetpackPickedUp);
        Assert.Equal(1f, movement.JetpackSpeedMultiplier);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_offer_stays_in_play_unless_told_to_show_on_the_start_screen_only_and_goes_at_the_finish_line(bool onlyOnStartScreen, bool shownInPlay)
    {
        using var s = new BoostScene(new GeneralConfig { UseRvAtStart = true, OnlyShowBoostOnStartScreen = onlyOnStartScreen });

        s.Scene.StartPlay();
        Assert.Equal(shownInPlay, s.Panel.gameObject.activeSelf);

        s.Scene.Gameplay.FinishLineCrossed();
        Assert.False(s.Panel.gameObject.activeSelf);
    }

    [Fact]
    public void A_tap_on_the_offer_takes_it_without_starting_play()
    {
        using var s = new BoostScene(new GeneralConfig { UseRvAtStart = true, BoostSelected = 1 });
        var touch = ScreenTouch.On(s.Scene);

        // The panel lies on a start screen that itself waits for a tap. The touch goes through the
        // input path, unlike PowerUpClicked, to prove that the offer keeps it from starting play.
        touch.Tap(s.Scene, s.Panel.GetComponent<RectTransform>()!);

        Assert.Contains("rewarded:rv_booster_jetpack", s.Fake.Requests);
        Assert.True(s.Scene.Player.BrickPlacement!.JetpackPickedUp);
        Assert.False(s.Scene.Gameplay.GameIsStarted);
        Assert.True(s.Scene.Gameplay.TapToStartPanel!.activeSelf);
    }
}
