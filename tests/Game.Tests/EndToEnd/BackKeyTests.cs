/*
 * Drives a real first level through ScreenTouch, which both taps controls and presses the back
 * key, and checks what each press closes. Each test starts from StartScreen, which steps the level
 * until the loading screen is gone. The tests then open a panel by touch, press back and look at
 * the panel's own active flag, the game state or the time scale. They cover nested settings
 * panels, the shop during a purchase, and play, where the same key can ask to quit, withdraw the
 * question or resume. Each ends by requiring a log without errors.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.Timing;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Services.Localisation;
using BrikHill.Game.Skins;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.Tests.UI;
using BrikHill.Game.UI.Gameplay;
using BrikHill.Game.UI.Settings;
using BrikHill.Game.UI.Shop;

namespace BrikHill.Game.Tests.EndToEnd;

/// <summary>
/// The shipped first level with its real screens, pressed by a finger and the back key (Escape)
/// through the window's input path: the back key closes whatever panel or card is on top.
/// </summary>
public sealed class BackKeyTests
{
    /// <summary>The first level on its start screen, the loading screen gone.</summary>
    static PlayedLevel StartScreen(ScreenTouch touch, string? cohort = null, bool testPanel = false)
    {
        var level = new PlayedLevel(0, cohort, touch, testPanel: testPanel);
        WaitForTheLoadingScreen(level);
        return level;
    }

    /// <summary>
    /// A missing Preloader or panel counts as gone too, because null is not true; the wait allows
    /// 120 frames.
    /// </summary>
    static void WaitForTheLoadingScreen(PlayedLevel level) =>
        Assert.True(level.Runtime.StepUntil(() => Preloader.Instance?.LoadingScreenPanel?.activeInHierarchy != true, 120), "The loading screen never went.");

    /// <summary>
    /// Looked up anew on each use, so it needs a loaded level whose settings screen is in the
    /// scene.
    /// </summary>
    static SettingsUI Settings => EngineObject.FindObjectOfType<SettingsUI>()!;

    /// <summary>
    /// Inactive children are included, so null means the button was not built, not merely that it
    /// is hidden.
    /// </summary>
    static Button? TestPanelButton => Settings.Panel!.GetComponentsInChildren<Button>(includeInactive: true).FirstOrDefault(b => b.name == "TestPanelButton");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_settings_lead_to_the_test_panel_only_with_the_switch_and_the_back_key_closes_the_panel_on_top_keeping_the_preferences(bool testPanel)
    {
        var touch = new ScreenTouch();
        using var level = StartScreen(touch, testPanel: testPanel);
        // Stores a value for the check after the panels close; HasKey there would prove nothing
        // without it.
        Prefs.SetString(LanguagePreference.PrefsKey, "en");
        touch.Tap(level.Runtime, Settings.SettingsButton!.rectTransform);
        Assert.True(Settings.Panel!.activeSelf);
        Assert.Equal(testPanel, TestPanelButton is not null);
        Assert.Equal(testPanel, Settings.AbPanel is not null);

        if (testPanel)
        {
            touch.Tap(level.Runtime, TestPanelButton!.rectTransform);
            Assert.True(Settings.AbPanel!.activeSelf);
            // One press closes one layer: the test panel goes and the settings beneath stay open.
            touch.PressBack(level.Runtime);
            Assert.False(Settings.AbPanel.activeSelf);
            Assert.True(Settings.Panel.activeSelf);

            // Opened a second time to show that the card's own close button also returns to the
            // settings.
            touch.Tap(level.Runtime, TestPanelButton.rectTransform);
            touch.Tap(level.Runtime, Settings.AbPanel.transform.Find("Card/Face/CloseButton")!.GetComponent<RectTransform>()!);
            Assert.False(Settings.AbPanel.activeSelf);
            Assert.True(Settings.Panel.activeSelf);
        }
        // Only the settings are open here in both cases, so this single press must bring back the
        // start screen.
        touch.PressBack(level.Runtime);

        Assert.False(Settings.Panel.activeSelf);
        Assert.True(Settings.SettingsButton.gameObject.activeSelf);
        Assert.True(Prefs.HasKey(LanguagePreference.PrefsKey), "Closing a panel wiped the stored preferences.");
        Assert.Equal(GameState.MainMenu, level.State);
        BetweenLevels.AssertNoErrorLines(level);
    }

    [Fact]
    public void The_back_key_closes_the_skin_shop_except_while_a_purchase_runs()
    {
        var touch = new ScreenTouch();
        using var level = StartScreen(touch, Cohorts.SkinProgression);
        // Skins 0 and 1 owned, the rest locked, coins for one: the next level's start screen offers the shop.
        var progress = GameManager.Instance!.Progress;
        progress.purchasedCharacterSkins = [0, 1];
        progress.softCurrency = 1000;
        // The reload makes the start screen come up again with the skins and coins just set.
        GameManager.Instance.ReloadLevel();
        Assert.True(level.Runtime.StepUntil(() => EngineObject.FindObjectOfType<SkinShop>() is { OpenButton.gameObject.activeInHierarchy: true }, 300), "The shop was never offered.");
        WaitForTheLoadingScreen(level);
        // Fetched after the reload, so that the taps go to the shop of the level now running.
        var shop = EngineObject.FindObjectOfType<SkinShop>()!;

        touch.Tap(level.Runtime, shop.OpenButton!.rectTransform);
        Assert.True(shop.Panel!.activeSelf);
        touch.PressBack(level.Runtime);
        Assert.False(shop.Panel.activeSelf);

        touch.Tap(level.Runtime, shop.OpenButton.rectTransform);
        touch.Tap(level.Runtime, shop.PurchaseSkinButton!.rectTransform);
        Assert.True(shop.IsPurchasing);
        touch.PressBack(level.Runtime);
        Assert.True(shop.Panel.activeSelf, "The back key closed the shop in the middle of a purchase.");
        // The time allowed grows with the number of skins, at sixty frames for each.
        Assert.True(level.Runtime.StepUntil(() => !shop.IsPurchasing, SkinInfo.Current.Count * 60), "The purchase never ended.");
        touch.PressBack(level.Runtime);

        Assert.False(shop.Panel.activeSelf);
        // Two owned skins plus one bought: the refused back press neither cancelled the purchase
        // nor repeated it.
        Assert.Equal(3, progress.purchasedCharacterSkins.Count);
        BetweenLevels.AssertNoErrorLines(level);
    }

    [Fact]
    public void In_play_the_back_key_asks_to_quit_then_goes_on_playing_and_resumes_a_paused_level_without_asking()
    {
        var touch = new ScreenTouch();
        using var level = StartScreen(touch);
        var quit = EngineObject.FindObjectOfType<GameplayUI>()!.QUitPanel!;
        touch.Tap(level.Runtime, level.Gameplay.TapToStartPanel!.GetComponent<RectTransform>()!);
        Assert.True(level.Runtime.StepUntil(() => level.State == GameState.Gameplay, 60), "Play never started.");

        // The first press opens the question and stops time; the second takes it back and restarts
        // time, without leaving the level.
        touch.PressBack(level.Runtime);
        Assert.True(quit.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        touch.PressBack(level.Runtime);
        Assert.False(quit.activeSelf);
        Assert.Equal(1f, Time.timeScale);

        // Losing the window's focus pauses the level, which is a different state from the quit
        // question: back now resumes at once.
        level.Runtime.Runtime.ReportFocus(false);
        Assert.Equal(GameState.Pause, level.State);
        touch.PressBack(level.Runtime);

        Assert.Equal(GameState.Gameplay, level.State);
        Assert.False(quit.activeSelf);
        // The state alone could say Gameplay while the runner stands still, so ten frames must
        // also carry it forward along Z.
        var z = level.Player.transform.position.Z;
        level.Runtime.Step(10);
        Assert.True(level.Player.transform.position.Z > z, "The runner did not go on after the back key.");
        BetweenLevels.AssertNoErrorLines(level);
    }
}
