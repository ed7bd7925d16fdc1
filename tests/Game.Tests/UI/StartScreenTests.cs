/*
 * Checks how presses on the start screen are shared out: a tap on the panel itself starts play,
 * while a button placed in one of its slots takes the press and leaves the game waiting. Both
 * tests use SceneWithScreens, which builds the level's screens and steps until the loading screen
 * has gone, so that it can't be in the way of a tap.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI;
using BrikHill.Game.UI.Start;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.Tests.UI;

public sealed class StartScreenTests
{
    static RunnerScene SceneWithScreens()
    {
        var scene = new RunnerScene(content: () => LevelScreens.Build(EngineObject.FindObjectOfType<GameplayManager>()!));
        Assert.True(scene.Runtime.StepUntil(() => Preloader.Instance?.LoadingScreenPanel?.activeInHierarchy != true, 120), "The loading screen never went.");
        return scene;
    }

    [Fact]
    public void The_start_screen_shows_the_level_and_the_coins_and_a_tap_anywhere_starts_play()
    {
        using var scene = SceneWithScreens();
        var touch = ScreenTouch.On(scene);
        var screen = scene.Gameplay.TapToStartPanel!.GetComponent<StartScreen>()!;
        scene.Game.Manager.Progress.softCurrency = 120;
        // One frame lets the coin counter pick up the balance changed after loading.
        scene.Step();

        Assert.Equal("Level 1", screen.LevelText!.text);
        Assert.Equal("120", screen.GetComponentInChildren<CoinCounter>()!.CoinsText!.text);

        touch.Tap(scene, scene.Gameplay.TapToStartPanel.GetComponent<RectTransform>()!);

        Assert.False(scene.Gameplay.TapToStartPanel.activeSelf);
        Assert.True(scene.Gameplay.GameIsStarted);
    }

    [Fact]
    public void A_button_put_on_a_slot_takes_its_press_without_starting_play()
    {
        using var scene = SceneWithScreens();
        var touch = ScreenTouch.On(scene);
        var screen = scene.Gameplay.TapToStartPanel!.GetComponent<StartScreen>()!;
        var clicks = 0;
        foreach (var slot in new[] { screen.SettingsSlot!, screen.ShopSlot!, screen.BoostSlot! })
        {
            // The button takes its size from the slot and is built under it, so it covers that
            // part of the panel.
            var button = BigButton.Build(slot.transform, "Extra", "?", UiColours.Calm, new UiPlace(UiPlace.Centre, default, slot.sizeDelta));
            button.Button.onClick.Add(() => clicks++);
            touch.Tap(scene, button.Button.rectTransform);
        }

        // One click for each slot; a press falling through to the panel would have hidden it and
        // started play.
        Assert.Equal(3, clicks);
        Assert.True(scene.Gameplay.TapToStartPanel.activeSelf);
        Assert.False(scene.Gameplay.GameIsStarted);
    }
}
