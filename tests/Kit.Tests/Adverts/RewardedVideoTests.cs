/*
 * Checks the advert card from showing to closing, and the result its caller gets. Callbacks add to
 * the results list, so a test sees both the answer and how often it came. Adverts last 5 seconds,
 * or 300 frames at 60 a second, and the result arrives when the card is closed, not when the
 * countdown ends.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Engine.UI;
using BrikHill.Kit.Adverts;
using BrikHill.Kit.Tests.Support;

namespace BrikHill.Kit.Tests.Adverts;

public sealed class RewardedVideoTests : IDisposable
{
    readonly KitFixture kit = new(KitSettings.Default with { AdvertSeconds = 5 });
    readonly List<bool> results = [];

    public void Dispose() => kit.Dispose();

    /// <summary>
    /// The press takes the last two frames itself, so the card has been up for the given number
    /// when it closes; the number must be at least 2.
    /// </summary>
    void PressCloseAfter(int frames, bool backKey = false)
    {
        kit.Step(frames - 2);
        if (backKey)
            kit.PressBack();
        else
            kit.Press(kit.Kit.Adverts.Showing!.CloseButton);
    }

    /// <summary>
    /// 299 frames is one short of the 5-second countdown and earns nothing, while 300 earns the
    /// reward. The back key follows the same rule as the button.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(299, false, false)]
    [InlineData(300, true, false)]
    [InlineData(420, true, false)]
    [InlineData(2, false, true)]
    [InlineData(420, true, true)]
    public void A_video_counts_as_watched_only_if_its_countdown_ran_out_before_it_was_closed_by_its_button_or_the_back_key(int framesShown, bool watched, bool backKey)
    {
        kit.Kit.ShowRewardedVideo("rv_skin_shop", results.Add);

        PressCloseAfter(framesShown, backKey);

        Assert.Equal([watched], results);
        Assert.Null(kit.Kit.Adverts.Showing);
    }

    [Fact]
    public void The_card_shows_above_every_game_canvas_and_counts_down()
    {
        // A very high sorting order for the game's canvas makes being last in draw order, and so
        // on top, a real test.
        new GameObject("GameScreen").AddComponent<Canvas>().sortingOrder = 30000;
        kit.Kit.ShowRewardedVideo("rv_extra_life", results.Add);
        var card = kit.Kit.Adverts.Showing!;

        Assert.Equal("rv_extra_life", card.Placement);
        Assert.Equal("Reward in 5 s", card.CountdownText);
        Assert.Same(card.GetComponent<Canvas>(), UiSystem.current.canvasesInDrawOrder[^1]);
        // 61 frames is just over a second, so 5 becomes 4; another 239 makes 300, the full
        // countdown.
        kit.Step(61);
        Assert.Equal("Reward in 4 s", card.CountdownText);
        kit.Step(239);
        Assert.Equal("Reward earned", card.CountdownText);
        // The reward is earned but not yet reported, because the card is still open.
        Assert.Empty(results);
    }

    [Fact]
    public void The_countdown_runs_while_the_game_is_stopped_and_the_kit_leaves_the_time_scale_alone()
    {
        // A time scale of 0 stops scaled time, so the countdown can finish only if it runs on
        // unscaled time.
        Time.timeScale = 0f;
        kit.Kit.ShowRewardedVideo(null, results.Add);

        PressCloseAfter(300);

        Assert.Equal([true], results);
        Assert.Equal(0f, Time.timeScale);
    }

    [Theory]
    [InlineData(false, "rv_extra_life", "Rewarded video")]
    [InlineData(true, "InterstitialBeforeEndScreen", "Advert")]
    [InlineData(true, null, "Advert")]
    public void The_card_tells_the_player_what_it_is_and_never_shows_the_placement_name(bool interstitial, string? placement, string title)
    {
        if (interstitial)
            kit.Kit.ShowInterstitial(placement, ignoreDisplayConditions: true);
        else
            kit.Kit.ShowRewardedVideo(placement, results.Add);
        var card = kit.Kit.Adverts.Showing!;

        Assert.Equal(title, card.TitleText);
        // With no placement, the text that stands for a missing one must not reach the player
        // either.
        Assert.DoesNotContain(placement ?? AdvertCard.NoPlacement, card.TitleText + card.BodyText, StringComparison.Ordinal);
        Assert.NotEmpty(card.BodyText);
    }

    [Fact]
    public void A_second_advert_while_one_shows_is_refused_at_once()
    {
        kit.Kit.ShowRewardedVideo("rv_multiplier", results.Add);
        var first = kit.Kit.Adverts.Showing;
        var interstitialDone = false;

        Assert.False(kit.Kit.IsRewardedVideoAvailable("rv_try_skin"));
        kit.Kit.ShowRewardedVideo("rv_try_skin", results.Add);
        kit.Kit.ShowInterstitial("fs_try_skin", ignoreDisplayConditions: true, () => interstitialDone = true);

        // The one result is the refused video's false; the first video is still open and has not
        // answered. The refused interstitial also calls back, so its caller can go on.
        Assert.Equal([false], results);
        Assert.True(interstitialDone);
        Assert.Same(first, kit.Kit.Adverts.Showing);
    }
}
