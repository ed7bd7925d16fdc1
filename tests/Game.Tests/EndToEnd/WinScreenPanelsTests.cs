/*
 * Plays a shipped level to its win, then checks the win panels that follow. A test boots a
 * PlayedLevel, steps frames until the win screen or the star panel shows, and only then calls
 * Finger, because the built-in player needs the input source to win the level. Two of the tests go
 * on to press buttons with Tap and follow where each press leads. The third takes the input away
 * so that nothing presses on while it compares the card's texts with the balance.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Endgame.Stars;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Endgame.Stars;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Tests.UI;
using BrikHill.Game.Tests.UI.Win;
using BrikHill.Game.UI.Offers;
using BrikHill.Game.UI.Win;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>
/// The win screen of a shipped level, won by the built-in player, with every panel it can show
/// switched on, then pressed by a finger where a player sees each button, hit-tested through the
/// screens like any press.
/// </summary>
public sealed class WinScreenPanelsTests
{
    /// <summary>
    /// Handed to PlayedLevel as its configure callback. Each record is built new, so a setting not
    /// named here keeps its type's default. The coin offer, the shop and the gamified offer that
    /// the first test walks through depend on these three records.
    /// </summary>
    static void EveryPanel(FakeKit kit)
    {
        kit.SetRecord(new GeneralConfig { DoubleCoinsRV = true, UseGamifiedRV = true });
        kit.SetRecord(new EndGameShopConfig { UseEndGameShop = true, UseRV = true });
        kit.SetRecord(new FrequencyConfig { GamifiedRV = -1 });
    }

    /// <summary>Takes the press from the built-in player once the level is won.</summary>
    static ScreenTouch Finger(PlayedLevel played)
    {
        // Replacing the source cuts the built-in player off for the rest of the test. Two frames
        // then run on the new input before a caller presses or checks anything, so a press the
        // former source was holding is no longer what the game reads.
        var finger = new ScreenTouch();
        played.Runtime.Runtime.Input.Source = finger;
        played.Runtime.Step(2);
        return finger;
    }

    /// <summary>
    /// A press is one frame held and one frame released, both at the button's centre. The centre is
    /// read at the moment of the tap, so the button has to be on show already.
    /// </summary>
    static void Tap(PlayedLevel played, ScreenTouch finger, Button button)
    {
        finger.Position = ScreenButtons.Centre(button);
        finger.Held = true;
        played.Runtime.Step();
        finger.Held = false;
        played.Runtime.Step();
    }

    /// <summary>
    /// The path is coin offer, next button, gamified offer, next level. Each stage first waits for
    /// its late button, then checks the buttons against each other, then taps, because a tap
    /// changes which buttons show.
    /// </summary>
    [Fact]
    public void With_the_coin_offer_the_progression_bar_and_the_shop_on_show_every_button_takes_its_press_and_next_goes_on()
    {
        // The fourth level has coins, and from it on the progression bar shows.
        const int level = 3;
        using var played = new PlayedLevel(level, Cohorts.SkinProgression, configure: EveryPanel);
        Assert.True(played.Runtime.StepUntil(BetweenLevels.WinScreenShows, BetweenLevels.FramesForALevel), $"Level {level} was never won: the game is in {played.State}.");
        var finger = Finger(played);
        var win = EngineObject.FindObjectOfType<WinUI>()!;
        Assert.True(played.Gameplay.CoinsCollected > 0);
        Assert.True(win.SkinProgressionView!.gameObject.activeSelf);
        Assert.True(win.EndScreenShop!.ThirdSkinButton!.gameObject.activeInHierarchy);

        // The decline comes up some time after the rest of the offer. Waiting for it puts it among
        // the buttons compared on the next line; checked earlier, it would be left out.
        Assert.True(played.Runtime.StepUntil(() => win.NoThanksButton!.gameObject.activeInHierarchy, 300), "The offer's decline never showed.");
        ScreenButtons.AssertPressableApart(ScreenButtons.Showing());

        Tap(played, finger, win.WatchAdButton!);
        Assert.True(win.RewardWatched, "The press on the offer's button never reached it.");
        Assert.True(win.NextButton!.gameObject.activeInHierarchy);
        ScreenButtons.AssertPressableApart(ScreenButtons.Showing());

        // Next does not load the level here. It opens the gamified offer, whose decline is what
        // leads on to the level after.
        Tap(played, finger, win.NextButton);
        var gamified = EngineObject.FindObjectOfType<GamifiedVideoOffer>()!;
        Assert.True(gamified.gameObject.activeInHierarchy, "The press on next never reached it: the gamified offer it opens is shut.");
        Assert.True(played.Runtime.StepUntil(() => gamified.NoThanksButton!.activeInHierarchy, 120), "The gamified offer's decline never showed.");
        ScreenButtons.AssertPressableApart(ScreenButtons.Showing());

        Tap(played, finger, gamified.NoThanksButton!.GetComponent<Button>()!);
        Assert.True(played.Runtime.StepUntil(() => BetweenLevels.StartScreenShows(level + 1), 600), "The gamified offer's decline never led to the next level.");
        BetweenLevels.AssertNoErrorLines(played);
    }

    /// <summary>
    /// Waits on the panel's own next button instead of the win screen. The finger takes over as
    /// soon as that button is active, so the built-in player cannot press it first and the tap
    /// below is what moves the game to level 1.
    /// </summary>
    [Fact]
    public void The_star_panel_shows_three_places_and_its_next_button_takes_its_press()
    {
        using var played = new PlayedLevel(0, Cohorts.StarSystem);
        var stars = EngineObject.FindObjectOfType<StarRatingPanel>()!;
        Assert.True(played.Runtime.StepUntil(() => stars.NextButton!.gameObject.activeInHierarchy, BetweenLevels.FramesForALevel), "The star panel never opened.");
        var finger = Finger(played);

        Assert.All(stars.Stars, star => Assert.True(StarRatingTests.PlaceShows(star), $"{star.name} has no place on show."));
        ScreenButtons.AssertPressableApart(ScreenButtons.Showing());
        Tap(played, finger, stars.NextButton!);

        Assert.True(played.Runtime.StepUntil(() => BetweenLevels.StartScreenShows(1), 600), "The press on next never took the player on.");
    }

    /// <summary>
    /// Each row is a cohort, null for none, and a 0-based level. The rows differ in when the coins
    /// arrive and when the level is advanced, the two things that could put the card's texts out of
    /// step.
    /// </summary>
    public static TheoryData<string?, int> Endings => new()
    {
        { null, 0 },
        // The course chest of the second level pays its coins after the win screen opens.
        { null, 1 },
        // The construction reports the win after the level has been advanced.
        { Cohorts.NewEndingChest, 0 },
        { Cohorts.NewEndingChest, 1 },
        { Cohorts.LevelFinishWithSkin, 1 },
    };

    /// <summary>
    /// For level 1 the card must read "Level 2 Passed" throughout, even where the game has already
    /// moved its progress on. The level from the row is used for the expected text, not the current
    /// progress.
    /// </summary>
    [Theory]
    [MemberData(nameof(Endings))]
    public void The_win_card_names_the_level_won_and_its_coins_keep_up_with_the_balance(string? cohort, int level)
    {
        using var played = new PlayedLevel(level, cohort);
        Assert.True(played.Runtime.StepUntil(BetweenLevels.WinScreenShows, BetweenLevels.FramesForALevel), $"Level {level} was never won: the game is in {played.State}.");
        Finger(played);
        var win = EngineObject.FindObjectOfType<WinUI>()!;
        var progress = GameManager.Instance!.Progress;

        // A new player's balance is the level's coins; the chest's take a few seconds to come in.
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            // The comparison runs after every one of the 240 frames, so a text that trails the
            // balance by a single frame while coins come in fails the test.
            played.Runtime.Step();
            Assert.Equal($"Level {level + 1} Passed", win.UpperText!.text);
            Assert.Equal(progress.softCurrency, played.Gameplay.CoinsCollected);
            Assert.Equal($"+{played.Gameplay.CoinsCollected}", win.LevelCoinsText!.text);
            Assert.Equal(progress.softCurrency.ToString(System.Globalization.CultureInfo.InvariantCulture), win.CoinsText!.text);
        }
    }
}
