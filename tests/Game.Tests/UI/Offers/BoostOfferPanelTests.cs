/*
 * Covers which boost the panel offers, how long it holds it and what it keeps between levels. With
 * switching on, the panel alternates between jetpack (1) and magnet (2) and stores both the choice
 * and the time of the last switch; with switching off, the config picks the boost. Two kinds of
 * time are at work: Kit.Advance moves the clock that the countdown reads, while Step runs the
 * frames that the slide needs. A test must therefore advance the clock first and step afterwards
 * for a switch to be seen.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Config;
using BrikHill.Game.UI.Offers;
using BrikHill.Kit;

namespace BrikHill.Game.Tests.UI.Offers;

public sealed class BoostOfferPanelTests
{
    static GeneralConfig Switching(float seconds = 60f) => new() { UseRvAtStart = true, SecondsBetweenSwitch = seconds };

    static GeneralConfig Fixed(int boost) => new() { UseRvAtStart = true, BoostSelected = boost };

    /// <summary>
    /// Keeps the order of the requests, so a test can check the sequence of offers as well as their
    /// number.
    /// </summary>
    static List<string> ShownButtons(BoostScene s) => s.Fake.Requests.Where(r => r.StartsWith("button:", StringComparison.Ordinal)).ToList();

    [Fact]
    public void With_switching_on_the_offer_holds_its_boost_for_the_period_then_slides_to_the_next_and_comes_back_to_the_jetpack_after_the_magnet()
    {
        using var s = new BoostScene(Switching());
        var panel = s.Panel;
        var rect = panel.GetComponent<RectTransform>()!;

        Assert.Equal(1, panel.LastPowerSelected);
        Assert.Equal("Jetpack!", panel.PowerUpName!.text);
        Assert.Equal("01:00", panel.TimeLeftText!.text);
        Assert.Equal(s.Kit.Now, s.Fake.Store.GetRecord<DateTimeHolder>(BoostOfferPanel.TimerKey)!.Utc);

        // Half a second is left and the label reads 00:01, so the countdown rounds up and does not
        // show zero before the period is over.
        s.Kit.Advance(59.5);
        s.Step();
        Assert.Equal("00:01", panel.TimeLeftText.text);
        Assert.Equal(1, panel.LastPowerSelected);

        s.Kit.Advance(0.5);
        s.Step();
        Assert.True(panel.DontUpdateTimer);
        Assert.Equal(BoostOfferPanel.SwitchingText, panel.TimeLeftText.text);
        // With the step above this makes 31 frames, about the middle of the switch: the panel is
        // at the far end of its slide and already carries the new name.
        s.Step(30);
        Assert.Equal(panel.StartPosition.X + BoostOfferPanel.SlideDistance, rect.anchoredPosition.X, 2);
        Assert.Equal("Magnet!", panel.PowerUpName.text);
        s.Step(32);
        Assert.False(panel.DontUpdateTimer);
        Assert.Equal(panel.StartPosition, rect.anchoredPosition);
        // The full minute is still there after some 60 frames, because the kit's clock stands
        // still unless the test moves it.
        Assert.Equal("01:00", panel.TimeLeftText.text);

        s.Kit.Advance(60);
        s.Step(10);
        // Ten frames into the slide the choice is already the jetpack while the label still says
        // magnet. A press now could grant something other than what is shown, so it must ask for
        // no video.
        Assert.Equal(1, panel.LastPowerSelected);
        Assert.Equal("Magnet!", panel.PowerUpName.text);
        panel.PowerUpClicked();
        Assert.DoesNotContain(s.Fake.Requests, r => r.StartsWith("rewarded:", StringComparison.Ordinal));
        s.Step(54);
        Assert.Equal("Jetpack!", panel.PowerUpName.text);
        Assert.Equal(["button:rv_booster_jetpack", "button:rv_booster_magnet", "button:rv_booster_jetpack"], ShownButtons(s));
    }

    /// <summary>
    /// With a 60-second period, 30 seconds ago keeps the stored boost and its old switch time,
    /// while 61 seconds ago moves on by one and restarts the period from now. The stored 7 names no
    /// boost and falls back to the jetpack.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 1, "rv_booster_jetpack")]
    [InlineData(1, 61, 2, "rv_booster_magnet")]
    [InlineData(2, 30, 2, "rv_booster_magnet")]
    [InlineData(2, 61, 1, "rv_booster_jetpack")]
    [InlineData(7, 30, 1, "rv_booster_jetpack")]
    public void A_new_level_takes_the_stored_boost_and_switches_it_if_the_period_ran_out_meanwhile(int stored, double secondsAgo, int offered, string placement)
    {
        // The callback runs before the panel is built, which is when the stored values have to be
        // in place to be read.
        using var s = new BoostScene(Switching(), kit =>
        {
            kit.Store.SetInt(BoostOfferPanel.LastPowerKey, stored);
            kit.Store.SetRecord(BoostOfferPanel.TimerKey, DateTimeHolder.From(kit.Now.AddSeconds(-secondsAgo)));
        });

        Assert.Equal(offered, s.Panel.LastPowerSelected);
        Assert.Equal(placement, s.Panel.Placement);
        Assert.Equal(["button:" + placement], ShownButtons(s));
        var switched = secondsAgo > 60;
        Assert.Equal(switched ? s.Kit.Now : s.Kit.Now.AddSeconds(-secondsAgo), s.Panel.LastTimeChange);
    }

    [Fact]
    public void The_stored_boost_and_switch_time_carry_over_to_the_next_level()
    {
        using var s = new BoostScene(Switching());
        s.Kit.Advance(61);
        s.Step(64);
        Assert.Equal(2, s.Panel.LastPowerSelected);

        // The switch happened at 61 seconds and was stored with that time, so 30 seconds later
        // exactly 00:30 is left. Had the period been counted from 60, the label would show a
        // second less.
        s.Kit.Advance(30);
        var next = s.NextLevelPanel();

        Assert.Equal(2, next.LastPowerSelected);
        Assert.Equal("00:30", next.TimeLeftText!.text);
    }

    [Theory]
    [InlineData(1, 1, "Jetpack", false)]
    [InlineData(2, 2, "Magnet", false)]
    [InlineData(0, 2, "Magnet", true)]
    [InlineData(5, 2, "Magnet", true)]
    public void With_switching_off_the_configured_boost_is_offered_and_one_that_names_no_boost_is_reported(int configured, int offered, string timeText, bool reported)
    {
        using var s = new BoostScene(Fixed(configured));

        Assert.Equal(offered, s.Panel.LastPowerSelected);
        Assert.Equal(timeText, s.Panel.TimeLeftText!.text);
        Assert.Equal("Bonus", s.Panel.PowerUpName!.text);
        Assert.Equal(reported, s.Scene.Runtime.Log.Errors.Any(e => e.Contains("GeneralConfig.BoostSelected", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_negative_choice_offers_the_jetpack_or_the_magnet_at_random_for_each_level()
    {
        using var s = new BoostScene(Fixed(-1));
        var offered = new HashSet<int> { s.Panel.LastPowerSelected };
        // With the first panel this gives 31 draws; at even odds, missing one of the two boosts
        // would happen about once in a billion runs.
        for (var level = 0; level < 30; level++)
            offered.Add(s.NextLevelPanel().LastPowerSelected);

        Assert.Equal([1, 2], offered.Order());
    }

    [Fact]
    public void Without_the_offer_switched_on_the_panel_is_gone()
    {
        using var s = new BoostScene(new GeneralConfig());

        Assert.False(s.Panel.IsAlive());
        Assert.DoesNotContain(s.Fake.Requests, r => r.StartsWith("button:", StringComparison.Ordinal));
    }

    [Fact]
    public void The_loading_icon_shows_while_no_advert_can_be_had()
    {
        using var s = new BoostScene(Fixed(2), kit => kit.Fake.AdsAvailable = false);
        Assert.True(s.Panel.LoadingIcon!.activeSelf);

        s.Fake.AdsAvailable = true;
        // The icon need not change at once; 61 frames leave the panel time to ask again about
        // adverts.
        s.Step(61);

        Assert.False(s.Panel.LoadingIcon.activeSelf);
    }
}
