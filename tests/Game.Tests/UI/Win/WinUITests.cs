/*
 * Opens the win screen under different coins, cohorts and configs and checks what it shows and
 * pays. A test builds a WinScene, sets whatever progress, chest or race state it needs, and only
 * then calls Win_, since the screen picks its offers from that state as it opens. Offers count
 * down and coins fly in game time, so tests step the runtime by seconds before they read texts or
 * the balance. Payments are measured against a balance read before the win, and advert requests
 * are read back from the fake kit.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Progression;
using BrikHill.Game.UI.Win;

namespace BrikHill.Game.Tests.UI.Win;

public sealed class WinUITests
{
    /// <summary>
    /// Returns a delegate for the scene to run on its kit, so nothing is set at the time of the
    /// call. With no frequency given, the kit's own frequency record stays as it is.
    /// </summary>
    static Action<FakeKit> Config(GeneralConfig general, FrequencyConfig? frequency = null) => kit =>
    {
        kit.SetRecord(general);
        if (frequency is not null)
            kit.SetRecord(frequency);
    };

    /// <summary>
    /// The interstitial before the end screen is switched off because it would hold the panel back;
    /// with it off, the coin offer is open as soon as Win_ returns.
    /// </summary>
    static readonly GeneralConfig CoinVideo = new() { DoubleCoinsRV = true, ShowFSBeforeEndScreen = false };

    /// <summary>
    /// Either reason is enough alone: the first case has the video on but 0 coins to multiply, the
    /// second has 20 coins and both offers off.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(20, false, false)]
    public void Without_coins_or_with_the_offers_off_the_next_button_shows_at_once(int coins, bool rv, bool fs)
    {
        using var win = new WinScene(coins: coins, configure: Config(new GeneralConfig { DoubleCoinsRV = rv, DoubleCoinsFS = fs }));
        win.Win_();

        Assert.True(WinScene.Win.Panel!.activeSelf);
        Assert.False(WinScene.Win.AdOfferPanel!.activeSelf);
        Assert.True(WinScene.Win.NextButton!.gameObject.activeSelf);
        Assert.Equal("Level 1 Passed", WinScene.Win.UpperText!.text);
        Assert.Equal($"+{coins}", WinScene.Win.LevelCoinsText!.text);
    }

    [Fact]
    public void A_video_watched_at_seven_pays_seven_times_the_levels_coins_on_top_of_them_once()
    {
        using var win = new WinScene(coins: 20, configure: Config(CoinVideo));
        // Read before the win, so the sums below count what the offer adds and not the coins the
        // level had already given.
        var banked = win.Balance;
        win.Win_();
        var screen = WinScene.Win;
        Assert.False(screen.NextButton!.gameObject.activeSelf);

        // The multiplier falls with time: x8 shows at 2.1 seconds and x7 at 3.2, so a video
        // watched here pays 7 * 20 = 140.
        win.StepSeconds(3.2f);
        Assert.Equal(" x7", screen.RewardMultiplierText!.text);
        screen.WatchAd();
        win.StepSeconds(2f);

        Assert.Equal(banked + 140, win.Balance);
        Assert.Equal("+140", screen.LevelCoinsText!.text);
        Assert.True(screen.RewardWatched);
        Assert.True(screen.NextButton.gameObject.activeSelf);
        Assert.False(screen.WatchAdButton!.gameObject.activeSelf);
        Assert.Contains("rewarded:" + WinUI.MultiplyCoinsVideoPlacement, win.Kit.Requests);
        // Three more seconds give a repeated payment time to land; an unchanged balance shows that
        // the reward is paid once.
        win.StepSeconds(3f);
        Assert.Equal(banked + 140, win.Balance);
    }

    [Fact]
    public void Coins_that_come_in_while_the_offer_counts_are_multiplied_as_the_card_shows_them()
    {
        using var win = new WinScene(coins: 2, configure: Config(CoinVideo));
        var banked = win.Balance;
        win.Win_();
        var screen = WinScene.Win;

        // The course chest goes on paying after the screen opens.
        for (var i = 0; i < 10; i++)
            win.Scene.Gameplay.AddCoin();
        // The card multiplies the live coin count, not the one at opening: (2 + 10) * 7 = 84.
        win.StepSeconds(3.2f);
        Assert.Equal("+84", screen.LevelCoinsText!.text);
        screen.WatchAd();
        win.StepSeconds(2f);

        // The ten late coins reach the balance by themselves after it was read, and the multiplied
        // 84 comes on top of them.
        Assert.Equal(banked + 10 + 84, win.Balance);
        Assert.Equal("+84", screen.LevelCoinsText.text);
    }

    [Fact]
    public void The_decline_shows_at_eight_and_the_offer_stays_open_at_three_once_the_count_is_done()
    {
        using var win = new WinScene(coins: 20, configure: Config(CoinVideo));
        var banked = win.Balance;
        win.Win_();
        var screen = WinScene.Win;

        // The two steps bracket the moment the decline button appears: still hidden at 1.9
        // seconds, there at 2.1.
        win.StepSeconds(1.9f);
        Assert.False(screen.NoThanksButton!.gameObject.activeSelf);
        win.StepSeconds(0.2f);
        Assert.True(screen.NoThanksButton.gameObject.activeSelf);
        Assert.Equal(" x8", screen.RewardMultiplierText!.text);

        // About 10.1 seconds in, the count has stopped at x3 without closing the offer, so a late
        // video still pays 3 * 20 = 60.
        win.StepSeconds(8f);
        Assert.Equal(" x3", screen.RewardMultiplierText.text);
        Assert.True(screen.AdOfferPanel!.activeSelf);
        screen.WatchAd();
        win.StepSeconds(2f);
        Assert.Equal(banked + 60, win.Balance);
    }

    [Fact]
    public void A_claim_during_the_countdown_pays_the_multiplier_of_the_moment_its_coins_land()
    {
        using var win = new WinScene(coins: 20, configure: Config(CoinVideo));
        var banked = win.Balance;
        win.Win_();
        var screen = WinScene.Win;

        // Claims before the decline button would appear. The offer closes and the next button
        // shows at once, while the coins are still in flight and the multiplier keeps falling.
        win.StepSeconds(1.5f);
        screen.ClaimReward();
        Assert.False(screen.AdOfferPanel!.activeSelf);
        Assert.True(screen.NextButton!.gameObject.activeSelf);
        win.StepSeconds(2f);

        // The flight lasts a little over a second: it lands while x8 shows.
        Assert.Equal(banked + 8 * 20, win.Balance);
    }

    [Fact]
    public void In_the_star_cohort_only_the_interstitial_shows()
    {
        using var win = new WinScene(Cohorts.StarSystem, coins: 5, configure: Config(new GeneralConfig { ShowFSBeforeEndScreen = true }));
        win.Win_();

        Assert.False(WinScene.Win.Panel!.activeSelf);
        // Looks for the placement inside the request text, so the check does not depend on what
        // else the request carries.
        Assert.Contains(win.Kit.Requests, r => r.Contains(WinUI.InterstitialBeforeEndScreen, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, WinUI.FirstPlace)]
    [InlineData(false, WinUI.SecondPlace)]
    public void In_a_race_the_title_says_who_came_first(bool first, string title)
    {
        using var win = new WinScene(Cohorts.RaceMode);
        // Must be set before Win_, which writes the title from it.
        win.Scene.Gameplay.PlayerIsFirst = first;
        win.Win_();

        Assert.Equal(title, WinScene.Win.UpperText!.text);
    }

    /// <summary>
    /// With 3 owned the skin at index 3 is offered; with 9 owned none is, and the next button shows
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(9, false)]
    public void An_opened_chest_offers_the_next_skin_unless_nine_are_owned_when_nothing_else_opens(int owned, bool offered)
    {
        using var win = new WinScene(Cohorts.LevelFinishWithSkin, coins: 4, configure: kit =>
        {
            // Config only builds the delegate, so it has to be invoked on this kit before the shop
            // record is added.
            Config(CoinVideo)(kit);
            kit.SetRecord(new EndGameShopConfig { UseEndGameShop = true });
        });
        // Owns skins 0 to owned - 1, which makes the first one not owned have the index "owned":
        // with 3 owned, skins 0, 1 and 2 are taken and 3 is next.
        win.Manager.Progress.purchasedCharacterSkins = [.. Enumerable.Range(0, owned)];
        win.Manager.ChestIsOpened = true;
        win.Win_();
        var screen = WinScene.Win;

        Assert.Equal(offered, screen.PreviewArea!.activeSelf);
        Assert.Equal(!offered, screen.NextButton!.gameObject.activeSelf);
        // The 4 coins and the enabled video would otherwise bring up the coin offer; an opened
        // chest keeps it closed whether or not a skin is left to offer.
        Assert.False(screen.AdOfferPanel!.activeSelf);
        Assert.Equal(offered, screen.EndScreenShop!.Container!.activeSelf);
        if (!offered)
            return;
        Assert.True(screen.SkinParent!.transform.GetChild(owned).gameObject.activeSelf);
        // Counts the active previews, because finding the right one active would not show that the
        // others are hidden.
        Assert.Equal(1, Enumerable.Range(0, screen.SkinParent.transform.childCount).Count(i => screen.SkinParent.transform.GetChild(i).gameObject.activeSelf));
        // Offering the skin uses up the opened chest, so the flag does not carry over to a later
        // win.
        Assert.False(win.Manager.ChestIsOpened);

        // The claim asks for a rewarded video, and the skin is both owned and worn when the call
        // returns, with no stepping in between.
        screen.OnSkinClaimButtonClick();

        Assert.Equal(owned, win.Manager.Progress.currentCharSkin);
        Assert.Contains(owned, win.Manager.Progress.purchasedCharacterSkins!);
        Assert.True(screen.NextButton.gameObject.activeSelf);
        Assert.Contains("rewarded:" + WinUI.SkinClaimPlacement, win.Kit.Requests);
    }

    /// <summary>
    /// On the level this scene plays, a frequency of -1 opens the offer, while 2 and 0 let the
    /// button go straight on to the next level.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void The_next_button_opens_the_gamified_offer_on_its_levels_only(int frequency, bool opens)
    {
        using var win = new WinScene(coins: 10, configure: Config(new GeneralConfig { UseGamifiedRV = true, ShowFSBeforeEndScreen = false }, new FrequencyConfig { GamifiedRV = frequency }));
        win.Win_();
        var screen = WinScene.Win;

        screen.NextLevel();

        Assert.Equal(opens, screen.GamifiedVideoOffer!.gameObject.activeSelf);
        if (opens)
            Assert.False(screen.Panel!.activeSelf);
        else
            Assert.True(win.Scene.Runtime.StepUntil(() => !screen.IsAlive(), 120), "The next level never loaded.");
    }

    /// <summary>
    /// From a progress of 4 this win fills the bar; from 1 it leaves it short and the win screen
    /// stays in use.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(1, false)]
    public void A_win_that_fills_the_progression_bar_hands_the_screen_to_the_unlock_popup(int progress, bool fills)
    {
        using var win = new WinScene(Cohorts.SkinProgression, configure: Config(new GeneralConfig { ShowFSBeforeEndScreen = false }));
        SkinProgressionManager.Progress = progress;
        win.Manager.CurrentLevel = 5;
        win.Win_();
        var screen = WinScene.Win;

        Assert.True(screen.SkinProgressionView!.gameObject.activeSelf);
        // The bar shows at once but the popup comes later, so its state is read only after three
        // seconds.
        win.StepSeconds(3f);

        Assert.Equal(fills, screen.SkinVideoUnlockPopup!.gameObject.activeSelf);
        // When the popup takes over, the panel behind it is faded to 0 and stops taking input;
        // otherwise it stays fully visible and usable.
        Assert.Equal(fills ? 0f : 1f, screen.PanelCanvas!.alpha, 3);
        Assert.Equal(!fills, screen.PanelCanvas.interactable);
        if (!fills)
            Assert.True(screen.NextButton!.gameObject.activeSelf);
    }
}
