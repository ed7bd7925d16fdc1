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
    [InlineData(Cohorts.BuyBricks, 0, "rewarded:" + BrickPurchase.PurchasePlacement, 30, 0)]
    [InlineData(Cohorts.BuyBricks, 70, null, 30, 20)]
    [InlineData(null, 70, null, 0, 70)]
    public void The_start_screen_sells_thirty_bricks_for_fifty_coins_or_a_video_only_in_its_cohort(string? cohort, int coins, string? request, int bricks, int coinsAfter)
    {
        var touch = new ScreenTouch();
        using var played = new PlayedLevel(0, cohort, touch);
        // A returning player's balance is read as the level loads.
        GameManager.Instance!.Progress.softCurrency = coins;
        GameManager.Instance.ReloadLevel();
        Assert.True(played.Runtime.StepUntil(() => BetweenLevels.StartScreenShows(0), 300), "The start screen never came back.");
        played.Kit.Requests.Clear();

        if (ShownPurchase is { } purchase)
            touch.Tap(played.Runtime, purchase.GetComponent<RectTransform>()!);
        else
            Assert.Equal(0, bricks);

        Assert.Equal(request is null ? [] : [request], played.Kit.Requests.Where(static r => r.StartsWith("rewarded:", StringComparison.Ordinal)));
        Assert.Equal(bricks, played.Player.BrickPickup!.BrickCount);
        Assert.Equal(coinsAfter, GameManager.Instance.Progress.softCurrency);
        Assert.Null(ShownPurchase);
        Assert.False(played.Gameplay.GameIsStarted);
    }

    [Theory]
    [InlineData(Cohorts.BuyBricks, true)]
    [InlineData(null, false)]
    public void In_the_cohort_some_stair_bricks_cost_two_carried_bricks(string? cohort, bool dearer)
    {
        using var played = new PlayedLevel(1, cohort);
        var stack = played.Player.BrickPickup!;
        var (carried, score) = (stack.BrickCount, played.Gameplay.Score);
        var stairs = 0;
        var dearStairs = 0;

        var won = played.Runtime.StepUntil(() =>
        {
            // A stair brick laid scores the level's number; the carried bricks it took go in the same frame.
            if (played.Gameplay.Score == score + played.Gameplay.Level.Shown)
            {
                stairs++;
                dearStairs += stack.BrickCount == carried - 2 ? 1 : 0;
            }
            (carried, score) = (stack.BrickCount, played.Gameplay.Score);
            return BetweenLevels.WinScreenShows();
        }, BetweenLevels.FramesForALevel);

        Assert.True(won, $"Level 1 was never won in cohort {cohort}: the game is in {played.State}.");
        Assert.True(stairs > 10, "Hardly a stair brick was laid.");
        Assert.Equal(dearer, dearStairs > 0);
    }
}
