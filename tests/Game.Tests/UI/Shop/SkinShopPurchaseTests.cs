/*
 * Presses the shop's buy button and follows what comes after: several locked skins flash in turn,
 * then one is unlocked and worn. Each test starts its own ShopScene with a chosen balance and set
 * of locked skins, opens the panel and taps. While the flashes run the buy, close and video
 * buttons are disabled, so a test must step past them before it reads the result or closes the
 * panel.
 */
using BrikHill.Engine.UI;
using BrikHill.Game.UI.Shop;

namespace BrikHill.Game.Tests.UI.Shop;

public sealed class SkinShopPurchaseTests
{
    const int Price = 1000;

    /// <summary>
    /// An active sign alone isn't enough, since a locked skin shows one anyway; a flash is its
    /// alpha dropping below 0.45.
    /// </summary>
    static bool Lit(CharacterSkinButton button) =>
        button.UnavailableSign!.activeSelf && button.UnavailableSign.GetComponent<Image>()!.color.a < 0.45f;

    /// <summary>
    /// A balance equal to the price is enough, one coin less is not, and with nothing locked the
    /// 5000 coins stay untouched.
    /// </summary>
    [Theory]
    [InlineData(Price, new[] { 3, 7 }, true, 0)]
    [InlineData(2500, new[] { 5 }, true, 1500)]
    [InlineData(Price - 1, new[] { 1, 2 }, false, Price - 1)]
    [InlineData(5000, new int[0], false, 5000)]
    public void A_buy_takes_the_price_for_one_of_the_locked_skins_and_is_worn_or_nothing_happens(int coins, int[] locked, bool buys, int balanceAfter)
    {
        using var s = new ShopScene(ShopScene.Owning(coins, locked));
        // Copied, so that a purchase adding to the same list can't change what was owned before.
        var ownedBefore = s.Progress.purchasedCharacterSkins!.ToList();
        s.Open();

        s.Tap(s.Shop.PurchaseSkinButton!);
        s.Step(300);

        Assert.Equal(balanceAfter, s.Progress.softCurrency);
        Assert.Equal(balanceAfter.ToString(System.Globalization.CultureInfo.InvariantCulture), s.Shop.CoinsText!.text);
        var gained = s.Progress.purchasedCharacterSkins!.Except(ownedBefore).ToList();
        Assert.True(s.Shop.PurchaseSkinButton!.interactable && s.Shop.CloseButton!.interactable && s.Shop.RewardedVideoSkinButton!.interactable);
        if (!buys)
        {
            Assert.Empty(gained);
            Assert.False(s.Shop.Notification!.activeSelf);
            return;
        }
        var prize = Assert.Single(gained);
        Assert.Contains(prize, locked);
        Assert.Equal(prize, s.Progress.currentCharSkin);
        Assert.Equal(prize, s.ShownSkin);
        Assert.False(s.Button(prize).UnavailableSign!.activeSelf);
        Assert.True(s.Button(prize).Button!.interactable);
        // The marker tells of coins for another skin: strictly more than the price is left.
        Assert.Equal(balanceAfter > Price, s.Shop.Notification!.activeSelf);
    }

    /// <summary>
    /// A single locked skin gives no flashes, so its prize opens at once.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6 }, new int[0])]
    [InlineData(new[] { 2, 9 }, new[] { 2, 9, 2, 9, 2, 9 })]
    [InlineData(new[] { 1, 2, 3, 4 }, new[] { 1, 2, 3, 4, 1, 2, 3, 4, 1, 2, 3, 4 })]
    public void The_locked_skins_flash_three_times_over_in_order_a_third_of_a_second_each_before_the_prize_opens(int[] locked, int[] flashes)
    {
        using var s = new ShopScene(ShopScene.Owning(Price, locked));
        s.Open();
        var seen = new List<int>();
        var wasLit = new HashSet<int>();
        var openedAt = -1;

        s.Tap(s.Shop.PurchaseSkinButton!);
        for (var frame = 0; frame < 300 && openedAt < 0; frame++)
        {
            foreach (var skin in locked)
            {
                var lit = Lit(s.Button(skin));
                // Add returns false while the skin is still lit, so a flash lasting many frames is
                // recorded once, when it starts.
                if (lit && wasLit.Add(skin))
                    seen.Add(skin);
                else if (!lit)
                    wasLit.Remove(skin);
            }
            if (s.Progress.currentCharSkin != 0)
                openedAt = frame;
            else
                Assert.False(s.Shop.PurchaseSkinButton!.interactable || s.Shop.CloseButton!.interactable || s.Shop.RewardedVideoSkinButton!.interactable);
            s.Step();
        }

        Assert.Equal(flashes, seen);
        // Each wait ends on a frame boundary, so a flash may last one frame more.
        var frames = flashes.Length * SkinShop.FlashSeconds * 60f;
        // Six flashes of a third of a second make 120 frames, so the prize must open between
        // frames 118 and 128.
        Assert.InRange(openedAt, frames - 2f, frames + flashes.Length + 2f);
    }

    [Fact]
    public void The_panel_stays_open_while_the_flashes_run()
    {
        using var s = new ShopScene(ShopScene.Owning(Price, 1, 2, 3));
        s.Open();
        s.Tap(s.Shop.PurchaseSkinButton!);

        s.Shop.ClosePanel();
        s.Tap(s.Shop.CloseButton!);
        Assert.True(s.Shop.Panel!.activeSelf);

        // Three skins flash nine times, about 180 frames, so 200 outlast them and the close button
        // works again.
        s.Step(200);
        s.Tap(s.Shop.CloseButton!);
        Assert.False(s.Shop.Panel.activeSelf);
    }
}
