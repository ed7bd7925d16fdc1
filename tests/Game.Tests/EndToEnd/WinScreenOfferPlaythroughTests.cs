/*
 * Lets the built-in player win a level, then hands the input to a scripted finger that taps the
 * win screen's buttons. Won does the first part and returns the level, the finger and the screen;
 * each test then clears the recorded service requests, taps, and compares the new requests and the
 * player's progress with the records it configured.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Skins;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Tests.UI;
using BrikHill.Game.Tests.UI.Win;
using BrikHill.Game.UI.EndShop;
using BrikHill.Game.UI.Win;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>
/// The win screen's coin offer and skin shop on a shipped level the built-in player wins, pressed
/// by a finger where a player sees each button: what the records set is what the screen asks and charges.
/// </summary>
public sealed class WinScreenOfferPlaythroughTests
{
    // The fourth level has coins for the coin offer and the cheap skins.
    const int Level = 3;

    /// <summary>
    /// The caller owns the returned level and has to dispose it, which both tests do with a using
    /// declaration.
    /// </summary>
    static (PlayedLevel Played, ScreenTouch Finger, WinUI Win) Won(Action<FakeKit> configure)
    {
        var played = new PlayedLevel(Level, configure: configure);
        Assert.True(played.Runtime.StepUntil(BetweenLevels.WinScreenShows, BetweenLevels.FramesForALevel), $"Level {Level} was never won: the game is in {played.State}.");
        var finger = new ScreenTouch();
        // Replacing the source takes the built-in player off the controls, so from here only the
        // finger presses buttons.
        played.Runtime.Runtime.Input.Source = finger;
        played.Runtime.Step(2);
        return (played, finger, EngineObject.FindObjectOfType<WinUI>()!);
    }

    static void Tap(PlayedLevel played, ScreenTouch finger, Button button) => finger.Tap(played.Runtime, ScreenButtons.Centre(button));

    [Theory]
    [InlineData(true, false, "rewarded:" + WinUI.MultiplyCoinsVideoPlacement)]
    [InlineData(false, true, "interstitial:" + WinUI.MultiplyCoinsInterstitialPlacement)]
    public void The_coin_offer_asks_for_the_configured_advert_and_multiplies_the_coins(bool video, bool interstitial, string request)
    {
        var (played, finger, win) = Won(kit => kit.SetRecord(new GeneralConfig { DoubleCoinsRV = video, DoubleCoinsFS = interstitial }));
        using var _ = played;
        Assert.True(win.WatchAdButton!.gameObject.activeInHierarchy, "The win screen shows no coin offer.");
        // Requests made during the level and while the screen opened are dropped, so the
        // comparison below sees only what the tap caused.
        played.Kit.Requests.Clear();

        Tap(played, finger, win.WatchAdButton);

        // Comparing with a one-element list also fails if the advert is asked for twice.
        Assert.Equal([request], played.Kit.Requests.Where(static r => r.Contains("Multiply_Coins", StringComparison.Ordinal)));
        Assert.True(win.RewardWatched, "The advert's end never paid the offer.");
        Assert.True(win.NextButton!.gameObject.activeInHierarchy);
    }

    [Theory]
    [InlineData(false, "interstitial:" + EndScreenShop.TrySkinInterstitial)]
    [InlineData(true, "rewarded:" + EndScreenShop.TrySkinPlacement)]
    public void The_shop_sells_its_two_skins_at_the_configured_prices_and_the_third_for_the_configured_advert(bool useRV, string request)
    {
        const int first = 3;
        const int second = 4;
        var (played, finger, win) = Won(kit => kit.SetRecord(new EndGameShopConfig { UseEndGameShop = true, FirstItemPrice = first, SecondItemPrice = second, UseRV = useRV }));
        using var _ = played;
        var shop = win.EndScreenShop!;
        var progress = GameManager.Instance!.Progress;
        Assert.True(shop.Container!.activeInHierarchy, "The win screen shows no shop.");
        // The rewarded placement's button is reported only when the shop is set to use rewarded
        // video.
        Assert.Equal(useRV, played.Kit.Requests.Contains("button:" + EndScreenShop.TrySkinPlacement));
        Assert.Equal($"{first}", shop.FirstPrice!.text);
        Assert.Equal($"{second}", shop.SecondPrice!.text);
        // The level's coins are counted in by now: the balance of a new player covers both.
        played.Runtime.Step(4 * 60);
        // The balance must cover both prices, 3 + 4 = 7, or the purchases below could not both go
        // through.
        Assert.InRange(progress.softCurrency, first + second, int.MaxValue);
        // The offered skins are held from before the taps, so the later checks compare with what
        // was on sale.
        var (one, two, three) = (shop.FirstSkin!, shop.SecondSkin!, shop.ThirdSkin!);
        var coins = progress.softCurrency;
        // The earlier button report carries the same placement name as the rewarded request, so it
        // would pass the try_skin filter below and make a second match.
        played.Kit.Requests.Clear();

        Tap(played, finger, shop.FirstSkinButton!);
        Tap(played, finger, shop.SecondSkinButton!);
        Tap(played, finger, shop.ThirdSkinButton!);

        // Only the two prices are taken off; trying the third skin costs no coins.
        Assert.Equal(coins - first - second, progress.softCurrency);
        Assert.Contains(one.number, progress.purchasedCharacterSkins!);
        Assert.Contains(two.number, progress.purchasedCharacterSkins!);
        // The skin bought last is the one worn, and the trial of the third does not replace it.
        Assert.Equal(two.number, progress.currentCharSkin);
        Assert.Equal([request], played.Kit.Requests.Where(static r => r.Contains("try_skin", StringComparison.Ordinal)));
        // The tried skin is kept under its own preference key; the default of -1 tells a missing
        // key from a stored number.
        Assert.Equal(three.number, Prefs.GetInt(CharacterSkinController.TrySkinKey, -1));
    }
}
