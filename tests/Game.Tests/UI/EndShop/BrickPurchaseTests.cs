/*
 * Checks the start-screen offer of 30 bricks for 50 coins, or for a rewarded video when the
 * balance is short. StartScreen builds the scene in the buying cohort, sets the balance and the
 * kit's advert answers, and then wakes the offer so that it reads them. The tests tap the offer
 * and look at the stack, the balance, the kit's requests and whether play has begun, since the
 * offer shares its screen with the tap that starts the level.
 */
using System.Numerics;
using BrikHill.Engine.UI;
using BrikHill.Game.Services.Config;
using BrikHill.Game.UI.Bricks;

namespace BrikHill.Game.Tests.UI.EndShop;

public sealed class BrickPurchaseTests
{
    /// <summary>The last bought brick starts falling 29 × 0.03 s after the first and lands 0.5 s later.</summary>
    const float DropSeconds = 1.5f;

    static ShopScene StartScreen(int coins, bool watches = true, bool adsAvailable = true)
    {
        var scene = new ShopScene(cohort: Cohorts.BuyBricks, bricks: true);
        scene.Manager.Progress.softCurrency = coins;
        scene.Kit.WatchesToTheEnd = watches;
        scene.Kit.AdsAvailable = adsAvailable;
        // The offer reads the balance as it wakes, at every level start.
        scene.Purchase.gameObject.SetActive(false);
        scene.Purchase.gameObject.SetActive(true);
        scene.Scene.Step();
        return scene;
    }

    /// <summary>
    /// The cases sit on both sides of the price: 50 coins pay and leave 0, while 49 stay untouched
    /// and lead to the video. A video left early or not available gives no bricks and leaves the
    /// offer up for another try.
    /// </summary>
    [Theory]
    [InlineData(50, true, true, 30, 0, false, false)]
    [InlineData(49, true, true, 30, 49, true, false)]
    [InlineData(49, false, true, 0, 49, true, true)]
    [InlineData(49, true, false, 0, 49, true, true)]
    public void Thirty_bricks_cost_fifty_coins_or_a_watched_video_when_the_balance_is_short(int coins, bool watches, bool adsAvailable, int bricks, int coinsAfter, bool asksVideo, bool stillOffered)
    {
        using var scene = StartScreen(coins, watches, adsAvailable);
        var purchase = scene.Purchase;
        Assert.Equal([!asksVideo, asksVideo], new[] { purchase.PurchasePanel!.activeSelf, purchase.RewardVideoPanel!.activeSelf });
        Assert.Equal(("50", "+30"), (purchase.PriceText!.text, purchase.AmountText!.text));

        scene.Tap(purchase);

        var stack = scene.Scene.Player.BrickPickup!;
        Assert.Equal(bricks, stack.BrickCount);
        // The count and the list of brick objects are read separately and must agree.
        Assert.Equal(bricks, stack.Bricks.Count);
        Assert.Equal(coinsAfter, scene.Manager.Progress.softCurrency);
        Assert.Equal(asksVideo, scene.Kit.Requests.Contains("rewarded:" + BrickPurchase.PurchasePlacement));
        Assert.Equal(stillOffered, purchase.gameObject.activeSelf);
        // Buying must not count as the tap that starts the level.
        Assert.False(scene.Scene.Gameplay.GameIsStarted);
    }

    [Fact]
    public void The_bought_stack_drops_in_while_the_play_prompt_waits_and_a_tap_meanwhile_starts_nothing()
    {
        using var scene = StartScreen(50);
        var prompt = scene.Purchase.TapToPlayButton!;
        var screen = scene.Scene.Gameplay.TapToStartPanel!.GetComponent<RectTransform>()!;

        scene.Tap(scene.Purchase);
        var stack = scene.Scene.Player.BrickPickup!;
        var top = stack.Bricks[^1].transform;
        // Index 29 is the last of the 30 bricks; right after the tap it must still be more than
        // half the drop height above its place.
        Assert.True(top.localPosition.Y > stack.GridPosition(29).Y + BrickPurchase.DropHeight / 2f);
        Assert.False(prompt.activeSelf);
        scene.Touch.Tap(scene.Scene, screen);
        Assert.False(scene.Scene.Gameplay.GameIsStarted);

        scene.StepSeconds(DropSeconds);

        for (var n = 0; n < stack.Bricks.Count; n++)
            Assert.True(Vector3.Distance(stack.GridPosition(n), stack.Bricks[n].transform.localPosition) < 1e-4f, $"Brick {n} is not back in its place.");
        Assert.True(prompt.activeSelf);
        scene.Touch.Tap(scene.Scene, screen);
        Assert.True(scene.Scene.Gameplay.GameIsStarted);
    }

    [Fact]
    public void Outside_its_cohort_the_purchase_hides_and_the_play_starts_as_usual()
    {
        using var scene = new ShopScene(bricks: true);
        // Ten times the price, so a short balance cannot be what holds the purchase back.
        scene.Manager.Progress.softCurrency = 500;

        Assert.False(scene.Purchase.gameObject.activeSelf);
        scene.Touch.Tap(scene.Scene, scene.Scene.Gameplay.TapToStartPanel!.GetComponent<RectTransform>()!);
        Assert.True(scene.Scene.Gameplay.GameIsStarted);
        Assert.Equal(500, scene.Manager.Progress.softCurrency);
        Assert.Equal(0, scene.Scene.Player.BrickPickup!.BrickCount);
    }
}
