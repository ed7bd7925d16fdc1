/*
 * Plays the multiplier offer through from opening to its end. Opened prepares a scene with a known
 * balance and shows the offer; the pointer then swings across four multipliers until the video
 * button stops it. A watched video pays the extra coins, counts the label up and raises Finished,
 * while a failed one leaves the offer open with its swing stopped. No thanks ends it with 0 coins
 * and an interstitial. Tests that need a certain multiplier wait for its segment before they
 * press.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Config;
using BrikHill.Game.UI.Offers;

namespace BrikHill.Game.Tests.UI.Offers;

public sealed class GamifiedVideoOfferTests
{
    const int Coins = 40;
    const int Balance = 500;
    const string AfterEndScreen = "interstitial:InterstitialAfterEndScreen";

    /// <summary>
    /// The end-screen interstitial is switched on, so a test that finds none knows that the offer
    /// held it back. The setUp action runs before the offer opens. The caller owns the returned
    /// scene and must dispose of it.
    /// </summary>
    static (BoostScene Scene, GamifiedVideoOffer Offer) Opened(Action<BoostScene>? setUp = null)
    {
        var s = new BoostScene(new GeneralConfig { ShowFSAfterEndScreen = true });
        s.Scene.Game.Manager.Progress.softCurrency = Balance;
        setUp?.Invoke(s);
        var offer = s.Offers.GamifiedVideoOffer;
        offer.SetupAndShow(Coins, GamifiedOffer.WinScreenMultipliers);
        return (s, offer);
    }

    /// <summary>
    /// Gives the first label at the highlight alpha, or -1 if there is none.
    /// </summary>
    static int Highlighted(GamifiedVideoOffer offer) => Array.FindIndex(offer.MultiplierTexts, t => t.color.a == GamifiedVideoOffer.HighlightAlpha);

    static int Winnings(GamifiedVideoOffer offer) => int.Parse(offer.CurrentWinnings!.text, System.Globalization.CultureInfo.InvariantCulture);

    static float SwingDegrees(GamifiedVideoOffer offer)
    {
        // Turns an angle above 180 into its negative equal, so 350 becomes -10 and the two sides
        // of the swing can be compared.
        var z = offer.RotationObject!.localEulerAngles.Z;
        return z > 180f ? z - 360f : z;
    }

    /// <summary>
    /// Waits for the pointer and the highlight to agree, so that a press made straight afterwards,
    /// with no frame between, lands on the wanted multiplier.
    /// </summary>
    static void StepUntilSegment(BoostScene s, GamifiedVideoOffer offer, int segment) =>
        Assert.True(s.Scene.Runtime.StepUntil(() => offer.CurrentSegment == segment && Highlighted(offer) == segment, 200), $"The pointer never reached segment {segment}.");

    [Fact]
    public void The_offer_slides_in_with_the_levels_coins_and_its_multipliers_and_shows_no_thanks_after_a_pause()
    {
        var (s, offer) = Opened();
        using var _ = s;

        Assert.True(offer.gameObject.activeSelf);
        Assert.Equal(["x2", "x3", "x4", "x5"], offer.MultiplierTexts.Select(t => t.text));
        Assert.Equal("x5", offer.MaxMultiplier!.text);
        Assert.Equal("40", offer.CurrentWinnings!.text);
        Assert.Contains("button:rv_multiplier", s.Fake.Requests);
        Assert.Equal(GamifiedVideoOffer.HiddenY, offer.PopUpParent!.anchoredPosition.Y);

        // After 40 frames the slide is over but the no-thanks button is still held back; it is
        // there by frame 65.
        s.Step(40);
        Assert.Equal(0f, offer.PopUpParent.anchoredPosition.Y);
        Assert.False(offer.NoThanksButton!.activeSelf);
        s.Step(25);
        Assert.True(offer.NoThanksButton.activeSelf);
    }

    [Fact]
    public void The_pointer_swings_from_side_to_side_and_the_highlighted_multiplier_is_the_one_it_points_at()
    {
        var (s, offer) = Opened();
        using var _ = s;
        var head = offer.GetComponentInChildren<SwingNeedle>()!.Head!;
        var seen = new HashSet<int>();
        var (lowest, highest) = (0f, 0f);

        for (var frame = 0; frame < 150; frame++)
        {
            s.Step();
            var segment = offer.CurrentSegment;
            var degrees = SwingDegrees(offer);
            (lowest, highest) = (MathF.Min(lowest, degrees), MathF.Max(highest, degrees));
            seen.Add(segment);
            Assert.Equal(segment, Highlighted(offer));
            // Highlighted stops at the first match, so this is what rules out a second lit label.
            Assert.Single(offer.MultiplierTexts, t => t.color.a == GamifiedVideoOffer.HighlightAlpha);
            var box = offer.MultiplierTexts[segment].rectTransform.screenRect;
            var tip = head.screenRect.center.X;
            // The needle's tip may overshoot its label by a fifth of the label's width plus 6 on
            // either side. A label starting at 100 with width 50 allows 84 to 166.
            Assert.InRange(tip, box.x - box.width * 0.2f - 6f, box.x + box.width * 1.2f + 6f);
        }

        Assert.Equal([0, 1, 2, 3], seen.Order());
        // Frames sample the swing and can miss its exact end, so up to two degrees short of 45
        // passes; the extra 0.01 allows for rounding.
        Assert.InRange(lowest, -45.01f, -43f);
        Assert.InRange(highest, 43f, 45.01f);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(3, 5)]
    public void A_watched_video_pays_the_pointed_multiplier_counts_the_winnings_up_and_goes_on_without_an_interstitial(int segment, int multiplier)
    {
        var (s, offer) = Opened();
        using var _ = s;
        // Starts at -1 because 0 is a real result, the one that no thanks reports.
        var granted = -1;
        offer.Finished += coins => granted = coins;
        var analytics = s.Fake.Events;
        StepUntilSegment(s, offer, segment);

        offer.ClickVideoButton();
        Assert.Contains("rewarded:rv_multiplier", s.Fake.Requests);
        s.Step(13);
        // The balance gains the winnings beyond the level's own coins, and has them while the
        // label is still counting: x2 makes 540 and x5 makes 660.
        Assert.Equal(Balance + Coins * (multiplier - 1), s.Scene.Game.Manager.Progress.softCurrency);

        // Counted up over a second, frame by frame.
        var shown = new List<int>();
        for (var frame = 0; frame < 64; frame++)
        {
            shown.Add(Winnings(offer));
            s.Step();
        }
        // Equal to its own sorted copy, so the label never goes down on the way.
        Assert.Equal(shown.Order(), shown);
        // The first reading must still be near the start. For x5 it may be 40 to 65, well short of
        // the final 200.
        Assert.InRange(shown[0], Coins, Coins + 5 * multiplier);
        // Even x2 has 40 coins to climb, so more than 20 different values show a gradual count and
        // not a jump.
        Assert.True(shown.Distinct().Count() > 20);
        Assert.Equal(Coins * multiplier, shown[^1]);

        Assert.True(s.Scene.Runtime.StepUntil(() => granted >= 0, 60), "The offer never finished.");
        // Finished reports the extra coins, but the analytics event reports the whole winnings: x3
        // gives 80 here and 120 there.
        Assert.Equal(Coins * (multiplier - 1), granted);
        Assert.DoesNotContain(AfterEndScreen, s.Fake.Requests);
        Assert.Contains("privacy", s.Fake.Requests);
        var summary = Assert.Single(analytics, e => e.Name == "multiplier_summary");
        Assert.Contains(new KeyValuePair<string, object>("coins_collected", Coins * multiplier), summary.Properties);
        Assert.Contains(new KeyValuePair<string, object>("multiplier_achieved", multiplier), summary.Properties);
    }

    /// <summary>
    /// The first row shows a video that is left early. In the second no video can be shown, so the
    /// fake's willingness to watch to the end must not lead to a payout.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_video_skipped_or_unavailable_pays_nothing_and_leaves_the_swing_stopped_with_no_thanks_there(bool available, bool watched)
    {
        var (s, offer) = Opened(scene =>
        {
            scene.Fake.AdsAvailable = available;
            scene.Fake.WatchesToTheEnd = watched;
        });
        using var _ = s;
        s.Step(70);

        offer.ClickVideoButton();
        // Read without a step in between, so the press itself has to stop the swing; 120 frames
        // later the angle must be exactly the same.
        var stoppedAt = SwingDegrees(offer);
        s.Step(120);

        Assert.Equal(stoppedAt, SwingDegrees(offer));
        Assert.Equal(Balance, s.Scene.Game.Manager.Progress.softCurrency);
        Assert.Equal("40", offer.CurrentWinnings!.text);
        Assert.True(offer.NoThanksButton!.activeSelf);
        Assert.DoesNotContain("privacy", s.Fake.Requests);
        Assert.DoesNotContain(s.Fake.Events, e => e.Name == "multiplier_summary");
    }

    [Fact]
    public void No_thanks_goes_on_with_the_after_end_screen_interstitial_and_grants_nothing()
    {
        var (s, offer) = Opened();
        using var _ = s;
        var granted = -1;
        offer.Finished += coins => granted = coins;
        s.Step(70);

        offer.NoThanksClick();

        // No frame is stepped after the press, so Finished has to be raised within NoThanksClick.
        Assert.Equal(0, granted);
        Assert.Contains(AfterEndScreen, s.Fake.Requests);
        Assert.Equal(Balance, s.Scene.Game.Manager.Progress.softCurrency);
    }

    [Fact]
    public void A_second_press_while_the_reward_counts_up_neither_shows_another_video_nor_pays_again()
    {
        var (s, offer) = Opened();
        using var _ = s;
        StepUntilSegment(s, offer, 3);

        offer.ClickVideoButton();
        // By now the video has paid but the label is still counting, which is when a repeated
        // press could pay twice or a no thanks could add an interstitial.
        s.Step(20);
        offer.ClickVideoButton();
        offer.NoThanksClick();
        s.Step(120);

        Assert.Single(s.Fake.Requests, r => r == "rewarded:rv_multiplier");
        // One payout at x5: 500 plus 40 times 4 is 660.
        Assert.Equal(Balance + Coins * 4, s.Scene.Game.Manager.Progress.softCurrency);
        Assert.DoesNotContain(AfterEndScreen, s.Fake.Requests);
        Assert.False(offer.VideoButton!.interactable);
    }
}
