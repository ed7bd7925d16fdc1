using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.UI;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Bricks;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>The start screen's brick purchase of the buy-bricks cohort, in a level the game builds, tapped as a player would.</summary>
public sealed class BrickPurchasePlaythroughTests
{
    static BrickPurchase? ShownPurchase => EngineObject.FindObjectOfType<BrickPurchase>() is { isActiveAndEnabled: true } purchase ? purchase : null;

    [Theory]
    // cohort, coins before the level, what the tap asks for (none: paid in coins), bricks carried after, coins after
    [InlineData(Constants.AB.AB_Buybricks, 0, "rewarded:" + BrickPurchase.PurchasePlacement, 30, 0)]
    [InlineData(Constants.AB.AB_Buybricks, 70, null, 30, 20)]
    [InlineData(null, 70, null, 0, 70)]
    public void The_start_screen_sells_thirty_bricks_for_fifty_coins_or_a_video_only_in_its_cohort(string? cohort, int coins, string? request, int bricks, int coinsAfter)
    {
        var touch = new ScreenTouch();
        using var played = new PlayedLevel(0, cohort, touch);
        // A returning player's balance is read as the level loads.
        GameManager.Instance!.progress.softCurrency = coins;
        GameManager.Instance.ReloadLevel();
        Assert.True(played.Runtime.StepUntil(() => BetweenLevels.StartScreenShows(0), 300), "The start screen never came back.");
        played.Kit.requests.Clear();

        if (ShownPurchase is { } purchase)
            touch.Tap(played.Runtime, purchase.GetComponent<RectTransform>()!);
        else
            Assert.Equal(0, bricks);

        Assert.Equal(request is null ? [] : [request], played.Kit.requests.Where(static r => r.StartsWith("rewarded:", StringComparison.Ordinal)));
        Assert.Equal(bricks, played.Player.BrickPickup!.BrickCount);
        Assert.Equal(coinsAfter, GameManager.Instance.progress.softCurrency);
        Assert.Null(ShownPurchase);
        Assert.False(played.Gameplay.gameIsStarted);
    }
}
