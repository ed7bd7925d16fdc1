/*
 * Sends the game's custom events to the publisher kit, each as a name with key and value pairs.
 * Every event but game_finish_rainbow first goes through TryReadGame, which takes the level number
 * and the player's progress from the game manager; when it fails, the event is dropped with a log
 * line. All end in Track, the one call that sends to the kit. Skins and coins are read at the
 * moment of the call, so the caller's timing decides what is reported.
 */
using System.Globalization;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Progress;
using BrikHill.Kit;

namespace BrikHill.Game.Services.Analytics;

/// <summary>
/// Builds the game's custom analytics events and hands them to the kit, with the kit's default
/// event type and back ends. One controller serves the whole run.
/// </summary>
public sealed class AnalyticsController : SceneSingleton<AnalyticsController>
{
    /// <summary>
    /// Read once, when the component is constructed; a kit instance set later would not be seen
    /// here.
    /// </summary>
    readonly IPublisherKit ias = PublisherKit.Instance;

    protected override void Start()
    {
        // A duplicate controller removes its own object and returns before it could be made
        // persistent.
        if (Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        DontDestroyOnLoad(gameObject);
    }

    public void TrackEndShopScreen()
    {
        const string name = "skin_shop_view";
        if (!TryReadGame(name, out var level, out var progress))
            return;
        var shop = BootLoader.EndGameShopConfig;
        Track(name,
        [
            new("level_number", level),
            new("game_count", ias.GamesPlayed),
            new("current_skin", progress.currentCharSkin),
            new("current_coins", progress.softCurrency),
            new("first_skin_price", shop.FirstItemPrice),
            new("second_skin_price", shop.SecondItemPrice),
        ]);
    }

    /// <summary>
    /// Call after the purchase is applied: the new skin and the remaining coins come from progress,
    /// while the old skin is passed in because progress no longer holds it.
    /// </summary>
    public void TrackSkinPurchased(int previousSkin, int price)
    {
        const string name = "skin_purchase";
        if (!TryReadGame(name, out var level, out var progress))
            return;
        Track(name,
        [
            new("level_number", level),
            new("game_count", ias.GamesPlayed),
            new("previous_skin", previousSkin),
            new("new_skin", progress.currentCharSkin),
            new("skin_price", price),
            new("coins_after_purchase", progress.softCurrency),
        ]);
    }

    public void TrackSkinCollectionOpen()
    {
        const string name = "skin_collection";
        if (!TryReadGame(name, out var level, out var progress))
            return;
        Track(name,
        [
            new("level_number", level),
            new("game_count", ias.GamesPlayed),
            new("current_skin", progress.currentCharSkin),
        ]);
    }

    public void TrackSkinSelected(int previousSkin)
    {
        const string name = "skin_selected";
        if (!TryReadGame(name, out var level, out var progress))
            return;
        Track(name,
        [
            new("level_number", level),
            new("game_count", ias.GamesPlayed),
            new("previous_skin", previousSkin),
            new("new_skin", progress.currentCharSkin),
        ]);
    }

    /// <summary>
    /// Needs no level or progress, so it is sent even without a game manager.
    /// </summary>
    public void TrackGameFinishRainbow(bool isRainbowSteps) =>
        Track("game_finish_rainbow", [new("reached_rainbow_steps", isRainbowSteps)]);

    /// <summary>Reports the level's coins after multiplying, and the multiplier.</summary>
    public void GotMultiplier(int coinsCollected, int multiplierAchieved)
    {
        const string name = "multiplier_summary";
        if (!TryReadGame(name, out var level, out _))
            return;
        // Multiplies as long and then clamps, so a huge product cannot wrap: 1,500,000,000 coins
        // times 2 is 3,000,000,000, reported as 2,147,483,647.
        var winnings = (int)Math.Clamp((long)coinsCollected * multiplierAchieved, int.MinValue, int.MaxValue);
        Track(name,
        [
            new("level_number", level),
            new("game_count", ias.GamesPlayed),
            new("coins_collected", winnings),
            new("multiplier_achieved", multiplierAchieved),
        ]);
    }

    void Track(string name, KeyValuePair<string, object>[] properties) => ias.TrackEvent(name, properties);

    // Without a game manager there is no level or progress to report; a made-up "0" would skew the numbers.
    static bool TryReadGame(string eventName, out string level, out PlayerData progress)
    {
        var manager = GameManager.Instance;
        // Fails alike for a missing manager and for one whose Progress is null.
        if (manager?.Progress is not { } record)
        {
            Log.Info($"Analytics event {eventName} not sent: no game manager");
            level = "";
            /// <summary>
            /// Null only together with a false return, on which each caller leaves before using it.
            /// </summary>
            progress = null!;
            return false;
        }
        level = manager.CurrentLevel.ToString(CultureInfo.InvariantCulture);
        progress = record;
        return true;
    }
}
