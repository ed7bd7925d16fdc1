/*
 * Calls the tracking methods of a live AnalyticsController and reads back what reached a FakeKit.
 * The constructor installs the kit and then creates the controller, with no game manager present.
 * The theory adds a manager through OnTheWinScreenOfLevel3, runs one delegate from the Events
 * table and compares the single recorded event. The fact leaves the manager out to see which
 * events still go through.
 */
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core.Progress;
using BrikHill.Game.Core;
using BrikHill.Game.Services.Analytics;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Services;
using BrikHill.Game.Tests.Support;
using BrikHill.Kit;

namespace BrikHill.Game.Tests.Services.Analytics;

public sealed class AnalyticsControllerTests : IDisposable
{
    readonly RuntimeFixture game = new();
    readonly FakeKit kit = new() { GamesPlayed = 7 };
    readonly AnalyticsController analytics;

    public AnalyticsControllerTests()
    {
        PublisherKit.Install(kit);
        analytics = new GameObject("Analytics").AddComponent<AnalyticsController>();
    }

    public void Dispose() => game.Dispose();

    // The win screen of level 3: the game manager has already moved on to level 4. No frame runs, so it loads nothing.
    static void OnTheWinScreenOfLevel3()
    {
        var manager = new GameObject("GameManager").AddComponent<GameManager>();
        manager.CurrentLevel = 4;
        // These are the values after a purchase: skin 5 is expected as the new or current skin and
        // 250 as the remaining coins, while the previous skin comes from the tracking call's
        // argument.
        manager.Progress = new PlayerData { currentCharSkin = 5, softCurrency = 250 };
        Runtime.Current.Services.Get<ConfigSlots>().EndGameShopConfig = new EndGameShopConfig { FirstItemPrice = 1200, SecondItemPrice = 2400 };
    }

    /// <summary>
    /// The level is expected as the string "4", the counts and prices as ints. In the multiplier
    /// rows the coins are the first argument times the second: 40 times 3 gives 120, while
    /// 1,073,741,823 times 5 exceeds an int, so int.MaxValue is expected instead of a wrapped
    /// number.
    /// </summary>
    public static TheoryData<string, Action<AnalyticsController>, KeyValuePair<string, object>[]> Events => new()
    {
        {
            "skin_shop_view", a => a.TrackEndShopScreen(),
            [new("level_number", "4"), new("game_count", 7), new("current_skin", 5), new("current_coins", 250), new("first_skin_price", 1200), new("second_skin_price", 2400)]
        },
        {
            "skin_purchase", a => a.TrackSkinPurchased(2, 1000),
            [new("level_number", "4"), new("game_count", 7), new("previous_skin", 2), new("new_skin", 5), new("skin_price", 1000), new("coins_after_purchase", 250)]
        },
        { "skin_collection", a => a.TrackSkinCollectionOpen(), [new("level_number", "4"), new("game_count", 7), new("current_skin", 5)] },
        { "skin_selected", a => a.TrackSkinSelected(3), [new("level_number", "4"), new("game_count", 7), new("previous_skin", 3), new("new_skin", 5)] },
        { "game_finish_rainbow", a => a.TrackGameFinishRainbow(true), [new("reached_rainbow_steps", true)] },
        {
            "multiplier_summary", a => a.GotMultiplier(40, 3),
            [new("level_number", "4"), new("game_count", 7), new("coins_collected", 120), new("multiplier_achieved", 3)]
        },
        {
            "multiplier_summary", a => a.GotMultiplier(int.MaxValue / 2, 5),
            [new("level_number", "4"), new("game_count", 7), new("coins_collected", int.MaxValue), new("multiplier_achieved", 5)]
        },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_event_sends_its_properties_in_order_with_their_types_and_the_kits_defaults(
        string name, Action<AnalyticsController> track, KeyValuePair<string, object>[] properties)
    {
        OnTheWinScreenOfLevel3();
        track(analytics);

        var sent = Assert.Single(kit.Events);
        Assert.Equal(name, sent.Name);
        // The comparison covers order, keys and boxed values, so a level sent as the number 4
        // would fail against "4".
        Assert.Equal(properties, sent.Properties);
        Assert.Null(sent.Type);
        Assert.Null(sent.BackEnds);
    }

    [Fact]
    public void Without_a_game_manager_no_made_up_level_or_progress_is_sent()
    {
        analytics.TrackSkinPurchased(1, 1000);
        analytics.GotMultiplier(40, 3);
        analytics.TrackGameFinishRainbow(false);

        // The two events that carry a level number are dropped when no manager can supply it. The
        // rainbow event holds only its own argument, so it still goes out.
        Assert.Equal(["game_finish_rainbow"], kit.Events.Select(e => e.Name));
        Assert.Contains(game.Log.Lines, l => l.Line == "Analytics event skin_purchase not sent: no game manager");
    }
}
