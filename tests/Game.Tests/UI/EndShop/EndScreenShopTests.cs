/*
 * Checks the skin shop on the end screen: two skins sold for coins and a third lent for one level
 * in return for an advert. The tests lock some skins, set the balance or the kit's advert answers,
 * show the shop and step the scene once before reading its buttons. From there they press a button
 * or call its handler, and compare the tiles, the saved progress, the shown skin and the kit's
 * log. Locking comes first because the offers are drawn from the locked skins.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Skins;
using BrikHill.Game.UI.EndShop;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.Tests.UI.EndShop;

public sealed class EndScreenShopTests
{
    static CharacterSkinInfo?[] Offers(EndScreenShop shop) => [shop.FirstSkin, shop.SecondSkin, shop.ThirdSkin];

    static Button[] Buttons(EndScreenShop shop) => [shop.FirstSkinButton!, shop.SecondSkinButton!, shop.ThirdSkinButton!];

    /// <summary>
    /// The number of offers is half the locked count rounded up, at most three: 3 locked give 2,
    /// and 5 give 3. The try offer takes the third place, so its button is reported to the kit only
    /// from five.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    public void The_shop_offers_one_skin_for_one_or_two_locked_two_for_three_or_four_and_three_from_five(int locked, int offers)
    {
        using var scene = new ShopScene(new EndGameShopConfig { UseEndGameShop = true, UseRV = true });
        scene.Lock(locked);
        // Copied before the shop opens, so the check below compares against what was owned at that
        // time.
        var owned = scene.Manager.Progress.purchasedCharacterSkins!.ToList();

        scene.Shop.InitAndShow();
        scene.Scene.Step();

        var offered = Offers(scene.Shop);
        Assert.True(scene.Shop.Container!.activeSelf);
        Assert.Equal(Enumerable.Range(0, 3).Select(k => k < offers), offered.Select(s => s is not null));
        Assert.Equal(Enumerable.Range(0, 3).Select(k => k < offers), Buttons(scene.Shop).Select(b => b.gameObject.activeSelf));
        var numbers = offered.OfType<CharacterSkinInfo>().Select(s => s.number).ToList();
        Assert.Equal(numbers.Count, numbers.Distinct().Count());
        Assert.DoesNotContain(numbers, owned.Contains);
        Assert.Contains("skin_shop_view", scene.Kit.Requests);
        Assert.Equal(offers == 3, scene.Kit.Requests.Contains("button:" + EndScreenShop.TrySkinPlacement));
    }

    /// <summary>
    /// Each price is tried at the exact balance and at one coin less, so a purchase leaves 0 and a
    /// refusal leaves the balance as it was.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, true)]
    [InlineData(1, 999, false)]
    [InlineData(2, 2000, true)]
    [InlineData(2, 1999, false)]
    public void A_skin_is_bought_and_worn_at_once_only_when_the_balance_covers_its_price(int offer, int balance, bool bought)
    {
        using var scene = new ShopScene();
        scene.Lock(5);
        scene.Manager.Progress.softCurrency = balance;
        scene.Shop.InitAndShow();
        scene.Scene.Step();
        var skin = Offers(scene.Shop)[offer - 1]!;
        var button = Buttons(scene.Shop)[offer - 1];
        Assert.Equal(bought, button.interactable);

        scene.Tap(button);
        // A second press straight on the handler: a bought or unaffordable offer must not pay out either way.
        if (offer == 1)
            scene.Shop.OnFirstButtonClicked();
        else
            scene.Shop.OnSecondButtonClicked();

        var progress = scene.Manager.Progress;
        Assert.Equal(bought ? 0 : balance, progress.softCurrency);
        Assert.Equal(bought ? skin.number : 0, progress.currentCharSkin);
        Assert.Equal(bought, progress.purchasedCharacterSkins!.Contains(skin.number));
        Assert.Equal(bought ? skin.number : 0, scene.Skins.ShownSkin);
        Assert.Equal(bought, scene.Shop.SkinBoughtNotice!.gameObject.activeSelf);
        var purchases = scene.Kit.Events.Where(e => e.Name == "skin_purchase").ToList();
        // Two presses, yet at most one event: the second finds the skin already bought.
        Assert.Equal(bought ? 1 : 0, purchases.Count);
        // A bought tile says so in place of its price; one not bought keeps showing what it costs.
        var price = offer == 1 ? scene.Shop.FirstPrice! : scene.Shop.SecondPrice!;
        Assert.Equal(!bought, price.gameObject.activeInHierarchy);
        Assert.Equal(bought, (offer == 1 ? scene.Shop.FirstBought! : scene.Shop.SecondBought!).activeInHierarchy);
        Assert.Equal(offer == 1 ? "1000" : "2000", price.text);
        if (!bought)
            return;
        Assert.Equal("0", scene.Shop.GoldText!.text);
        // The first two properties are passed over and the rest compared in order; balance serves
        // as the price because the two are equal in the bought cases.
        Assert.Equal(
            [("previous_skin", (object)0), ("new_skin", skin.number), ("skin_price", balance), ("coins_after_purchase", 0)],
            purchases[0].Properties.Skip(2).Select(p => (p.Key, p.Value)));
        // A bought offer stays on show but can no longer be pressed, whatever the balance.
        progress.softCurrency = 5000;
        scene.Scene.Step();
        Assert.False(button.interactable);
        Assert.True(button.gameObject.activeSelf);
    }

    [Fact]
    public void A_short_balance_keeps_the_coin_offers_off_until_the_coins_arrive()
    {
        using var scene = new ShopScene();
        scene.Lock(5);
        // Between the two prices of 1000 and 2000, so the first offer is open and the second shut.
        scene.Manager.Progress.softCurrency = 1500;
        scene.Shop.InitAndShow();
        scene.Scene.Step();
        Assert.Equal([true, false], Buttons(scene.Shop).Take(2).Select(b => b.interactable));

        // There is no new InitAndShow: one step is enough, so the open shop must keep reading the
        // balance.
        scene.Manager.Progress.softCurrency = 2000;
        scene.Scene.Step();

        Assert.Equal([true, true], Buttons(scene.Shop).Take(2).Select(b => b.interactable));
        Assert.Equal("2000", scene.Shop.GoldText!.text);
    }

    [Fact]
    public void A_second_purchase_restarts_the_banner()
    {
        using var scene = new ShopScene();
        scene.Lock(5);
        scene.Manager.Progress.softCurrency = 3000;
        scene.Shop.InitAndShow();
        scene.Scene.Step();
        var banner = scene.Shop.SkinBoughtNotice!;

        scene.Shop.OnFirstButtonClicked();
        scene.StepSeconds(1.5f);
        Assert.Equal(0f, banner.anchoredPosition.X, 1);
        // The second purchase puts the banner back at its starting side, NotifSlide, instead of
        // leaving it at rest at 0.
        scene.Shop.OnSecondButtonClicked();
        Assert.Equal(EndScreenShop.NotifSlide, banner.anchoredPosition.X, 1);
        // The first banner would have gone at 2.6 s.
        scene.StepSeconds(1.5f);

        Assert.True(banner.gameObject.activeSelf);
        Assert.Equal(0f, banner.anchoredPosition.X, 1);
        // Now 2.9 s after the second purchase, past its own 2.6 s; the banner leaves on the side
        // opposite to the one it came from.
        scene.StepSeconds(1.4f);
        Assert.False(banner.gameObject.activeSelf);
        Assert.Equal(-EndScreenShop.NotifSlide, banner.anchoredPosition.X, 1);
    }

    /// <summary>
    /// In order: a video watched through, a video left early, an interstitial, and no advert to
    /// show. Only the first and third lend the skin; after leaving early the player may press
    /// again, while with no advert the button stays off and no advert is asked for.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "rewarded:" + EndScreenShop.TrySkinPlacement, true, false)]
    [InlineData(true, true, false, "rewarded:" + EndScreenShop.TrySkinPlacement, false, true)]
    [InlineData(false, true, true, "interstitial:" + EndScreenShop.TrySkinInterstitial, true, false)]
    [InlineData(false, false, true, null, false, false)]
    public void The_third_skin_is_kept_to_try_only_after_its_advert(bool useRV, bool adsAvailable, bool watches, string? request, bool kept, bool offeredAgain)
    {
        using var scene = new ShopScene(new EndGameShopConfig { UseEndGameShop = true, UseRV = useRV });
        scene.Lock(5);
        scene.Kit.AdsAvailable = adsAvailable;
        scene.Kit.WatchesToTheEnd = watches;
        scene.Shop.InitAndShow();
        scene.Scene.Step();
        var skin = scene.Shop.ThirdSkin!;

        scene.Tap(scene.Shop.ThirdSkinButton!);

        // The loan lives in the prefs under its own key, 0 meaning none, and leaves the worn and
        // purchased skins in progress alone.
        Assert.Equal(kept ? skin.number : 0, Prefs.GetInt(CharacterSkinController.TrySkinKey));
        Assert.Equal(offeredAgain, scene.Shop.ThirdSkinButton!.interactable);
        Assert.Equal(request is null ? [] : [request], scene.Kit.Requests.Where(r => r.StartsWith("rewarded:", StringComparison.Ordinal) || r.StartsWith("interstitial:", StringComparison.Ordinal)));
        Assert.Equal(0, scene.Manager.Progress.currentCharSkin);
        Assert.DoesNotContain(skin.number, scene.Manager.Progress.purchasedCharacterSkins!);
    }

    [Fact]
    public void A_tried_skin_is_worn_for_the_next_level_only()
    {
        using var scene = new ShopScene(new EndGameShopConfig { UseEndGameShop = true, UseRV = true });
        scene.Lock(5);
        scene.Shop.InitAndShow();
        scene.Scene.Step();
        var skin = scene.Shop.ThirdSkin!.number;
        scene.Tap(scene.Shop.ThirdSkinButton!);
        // The level in hand keeps its skin; the loan shows from the next load.
        Assert.Equal(0, scene.Skins.ShownSkin);

        scene.ReloadLevel();
        Assert.Equal(skin, scene.Skins.ShownSkin);
        Assert.Equal(0, scene.Manager.Progress.currentCharSkin);

        // The first reload uses the loan up, so the second falls back to the skin in progress,
        // still 0.
        scene.ReloadLevel();
        Assert.Equal(0, scene.Skins.ShownSkin);
    }

    /// <summary>
    /// In the last case the call comes before the panel wakes and has to survive the waking, where
    /// a shop not yet shown stays hidden.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_shop_under_a_win_panel_still_asleep_hides_until_shown_even_when_shown_before_the_panel_wakes(bool shown, bool beforeWaking)
    {
        using var scene = new ShopScene();
        scene.Lock(5);
        var panel = new GameObject("WinPanel", ScreenCanvas.Build("WinPanelCanvas", 21).transform);
        panel.SetActive(false);
        panel.AddComponent<RectTransform>().Stretch();
        var shop = EndScreenShopSetup.Build(panel.transform, EndScreenShopSetup.DefaultPlace);

        if (shown && beforeWaking)
            shop.InitAndShow();
        panel.SetActive(true);
        if (shown && !beforeWaking)
            shop.InitAndShow();
        scene.Scene.Step();

        Assert.Equal(shown, shop.Container!.activeInHierarchy);
        // Skins are picked only on showing, so a null first skin tells that the shop was left
        // alone.
        Assert.Equal(shown, shop.FirstSkin is not null);
    }

    [Fact]
    public void A_negative_price_from_the_remote_record_asks_the_default_price()
    {
        using var scene = new ShopScene(new EndGameShopConfig { UseEndGameShop = true, FirstItemPrice = -50 });
        scene.Lock(5);
        // A balance of 100 would cover -50 but not the default of 1000, so an unchanged balance
        // shows which price was asked.
        scene.Manager.Progress.softCurrency = 100;
        scene.Shop.InitAndShow();
        scene.Scene.Step();

        scene.Shop.OnFirstButtonClicked();

        Assert.Equal("1000", scene.Shop.FirstPrice!.text);
        Assert.Equal(100, scene.Manager.Progress.softCurrency);
        Assert.Contains(scene.Scene.Runtime.Log.Errors, e => e.Contains("FirstItemPrice", StringComparison.Ordinal));
    }
}
