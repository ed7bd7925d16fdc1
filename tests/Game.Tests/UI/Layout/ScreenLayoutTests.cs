/*
 * Runs every Screen value against every window size, 10 by 5, or 50 cases. For each, a KitGame
 * starts the game, Reach presses or plays its way to the screen and returns the buttons it must
 * offer, and PressableLayout takes a snapshot of what can be pressed there. The test first demands
 * that each expected button is in the snapshot, then that the snapshot has no faults. Without the
 * first check, a screen that showed no buttons would pass.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Autoplay;
using BrikHill.Game.Core;
using BrikHill.Game.Tests.EndToEnd;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.EndShop;
using BrikHill.Game.UI.Gameplay;
using BrikHill.Game.UI.Loss;
using BrikHill.Game.UI.Offers;
using BrikHill.Game.UI.Pause;
using BrikHill.Game.UI.Settings;
using BrikHill.Game.UI.Shop;
using BrikHill.Game.UI.Win;
using BrikHill.Kit.Adverts;
using BrikHill.Kit.Screens;

namespace BrikHill.Game.Tests.UI.Layout;

/// <summary>
/// Every screen of the shipped game, reached as a player reaches it, in windows of every shape a
/// desktop gives: portrait phones, the reference, landscape and a square-ish monitor. On each,
/// every button a player can press lies inside the window, no two overlap, and nothing of the
/// kit sits over one.
/// </summary>
public sealed class ScreenLayoutTests
{
    /// <summary>
    /// Cases enumerates these values, so a new one is tested in all windows at once. It also needs
    /// its own case in Reach: without one it falls through both switches and ends on the win
    /// screen.
    /// </summary>
    public enum Screen
    {
        Start,
        Settings,
        SkinShop,
        Play,
        QuitQuestion,
        Pause,
        Loss,
        WinAdvert,
        Win,
        PrivacyCard,
    }

    /// <summary>
    /// Whole numbers only, since Cases passes the sizes on as ints and would drop a fraction.
    /// </summary>
    static readonly Vector2[] Windows = [new(540, 960), new(720, 960), new(1080, 1920), new(1600, 900), new(1280, 1024)];

    public static TheoryData<Screen, int, int> Cases()
    {
        var cases = new TheoryData<Screen, int, int>();
        foreach (var screen in Enum.GetValues<Screen>())
        {
            foreach (var window in Windows)
                cases.Add(screen, (int)window.X, (int)window.Y);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_button_a_player_can_press_is_inside_the_window_clear_of_the_others_and_of_the_kit(Screen screen, int width, int height)
    {
        // The first level is lost without climbing; the second pays coins, which the win screen offers to multiply.
        using var game = new KitGame(new Vector2(width, height), level: screen == Screen.Loss ? 0 : 1);
        // Reach does all its pressing before it returns. Written with yield, it would not move
        // until the loop below, after the layout had been read.
        var expected = Reach(game, screen);

        var layout = PressableLayout.Read(game.Ui);

        var shown = layout.Buttons.ToList();
        foreach (var button in expected)
            Assert.True(shown.Contains(button), $"{button.gameObject.name} cannot be pressed on the {screen} screen; shown: {string.Join(", ", shown.Select(b => b.gameObject.name))}.");
        var faults = layout.Faults().ToList();
        Assert.True(faults.Count == 0, $"On the {screen} screen in a {width} x {height} window:\n{string.Join("\n", faults)}");
    }

    /// <summary>Goes to <paramref name="screen"/> as a player would; returns the buttons it must offer.</summary>
    static IEnumerable<Engine.UI.Button> Reach(KitGame game, Screen screen)
    {
        var settings = EngineObject.FindObjectOfType<SettingsUI>()!;
        var shop = EngineObject.FindObjectOfType<SkinShop>()!;
        // These screens open from the start screen and return here; the others leave the switch
        // and start the level first.
        switch (screen)
        {
            case Screen.Start:
                var boost = EngineObject.FindObjectOfType<BoostOfferPanel>()!.GetComponent<Engine.UI.Button>()!;
                // The corner buttons keep to the corners however wide the window.
                var window = game.Ui.screenSize;
                // In a 540 wide window the shop button must end left of 135 and the boost offer
                // must begin right of 405.
                Assert.True(shop.OpenButton!.rectTransform.screenRect.xMax < window.X / 4f, "The skin shop left its bottom-left corner.");
                Assert.True(boost.rectTransform.screenRect.x > window.X * 3f / 4f, "The boost offer left its bottom-right corner.");
                return [settings.SettingsButton!, shop.OpenButton!, boost];
            case Screen.Settings:
                game.Press(settings.SettingsButton);
                return [settings.CloseSettingsButton!, settings.SoundButton!, settings.VibrationButton!, settings.LanguageButton!, settings.GDPRBtn!];
            case Screen.SkinShop:
                game.Press(shop.OpenButton);
                return [shop.CloseButton!, shop.PurchaseSkinButton!, shop.RewardedVideoSkinButton!];
        }
        // The whole start panel is itself a button, and pressing it begins play.
        game.Press(GameplayManager.Instance!.TapToStartPanel!.GetComponent<Engine.UI.Button>());
        var hud = EngineObject.FindObjectOfType<GameplayUI>()!;
        var pauseButton = hud.transform.Find("HudPanel/PauseButton")!.GetComponent<Engine.UI.Button>()!;
        switch (screen)
        {
            case Screen.Play:
                return [hud.RestartButton!, pauseButton];
            case Screen.QuitQuestion:
                game.PressBack();
                return [.. hud.QUitPanel!.GetComponentsInChildren<Engine.UI.Button>()];
            case Screen.Pause:
                game.Press(pauseButton);
                return [EngineObject.FindObjectOfType<PauseUI>()!.UnpauseButton!];
            case Screen.Loss:
                // The built-in player is told not to climb, so it loses the level instead of
                // finishing it.
                game.PlayUntil(new AutoplayWithClimbSwitch { Climbs = false }, BetweenLevels.LossScreenShows, "The loss screen");
                var restart = EngineObject.FindObjectOfType<LossUI>()!.RestartButton!;
                // The restart button appears later than the loss screen itself, so it is awaited
                // on its own and then given 60 frames to settle before the layout is read.
                Assert.True(game.Runtime.StepUntil(() => restart.gameObject.activeInHierarchy), "The loss screen's restart never showed.");
                game.Step(60);
                return [restart];
            case Screen.PrivacyCard:
                // The privacy card is looked up only after restart has taken the game through a
                // level change.
                game.Press(hud.RestartButton);
                game.Runtime.StepThroughLevelChange();
                return [EngineObject.FindObjectOfType<PrivacyBanner>()!.AcceptButton];
        }
        // An advert card comes with the win screen. WinAdvert stops while the card is open; Win
        // closes it and reads what lies behind.
        game.PlayUntil(new AutoplayInput(), BetweenLevels.WinScreenShows, "The win screen");
        var advert = EngineObject.FindObjectOfType<AdvertCard>()!;
        if (screen == Screen.WinAdvert)
            return [advert.CloseButton];
        // KitGame sets adverts to last one second; these frames come on top of the ones PlayUntil
        // settles with, before close is pressed.
        game.Step(60);
        game.Press(advert.CloseButton);
        var win = EngineObject.FindObjectOfType<WinUI>()!;
        var endShop = EngineObject.FindObjectOfType<EndScreenShop>()!;
        return [win.WatchAdButton!, win.NoThanksButton!, endShop.FirstSkinButton!, endShop.SecondSkinButton!, endShop.ThirdSkinButton!];
    }
}
