/*
 * Plays a level from the start screen to its end and into the next load, once by winning and once
 * by failing. LevelWithScreens builds the screens and then the course, WaitForStartScreen lets the
 * loading screen go, and the touches go through the scene's input to whatever lies under the
 * point. Each stage is awaited with StepUntil and a frame limit, so a screen that never opens
 * fails with its own message.
 */
using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Storage;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Core.Loading;
using BrikHill.Game.Services.Config;
using BrikHill.Game.Tests.Endgame.Landing;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI;
using BrikHill.Game.UI.Loss;
using BrikHill.Game.UI.Win;

namespace BrikHill.Game.Tests.UI;

/// <summary>Whole loops through the real screens, every button pressed where a player's finger would press it.</summary>
public sealed class ScreenLoopTests
{
    const float CourseZ = 40f;

    /// <summary>
    /// The content runs after the screens are built, within the same scene set-up, so it may rely
    /// on them being there.
    /// </summary>
    static RunnerScene LevelWithScreens(Action content, Action<FakeKit>? configure = null) =>
        new(content: () =>
        {
            // Seen before: the first-run lesson would wait for a press of its own.
            Prefs.SetInt(Game.UI.Tutorial.Tutorial.PrefKey, 1);
            LevelScreens.Build(EngineObject.FindObjectOfType<GameplayManager>()!);
            content();
        }, configure: configure);

    /// <summary>
    /// Comparing with true also passes when there is no preloader or no loading panel; the second
    /// condition still requires the start panel to be showing.
    /// </summary>
    static void WaitForStartScreen(RunnerScene scene) =>
        Assert.True(scene.Runtime.StepUntil(() => Preloader.Instance?.LoadingScreenPanel?.activeInHierarchy != true
            && scene.Gameplay.TapToStartPanel is { activeInHierarchy: true }, 300), "The start screen never showed.");

    static Vector2 ScreenMiddle => new(Camera.main!.pixelWidth / 2f, Camera.main.pixelHeight / 2f);

    /// <summary>
    /// The touch only presses a point on the screen, so a hidden button would go unnoticed without
    /// the check before it.
    /// </summary>
    static void Tap(ScreenTouch touch, RunnerScene scene, Component button)
    {
        Assert.True(button.gameObject.activeInHierarchy, $"{button.gameObject.name} is not showing.");
        touch.Tap(scene, button.GetComponent<RectTransform>()!);
    }

    [Fact]
    public void Start_play_win_take_the_coin_offer_and_go_on_to_the_next_level()
    {
        // The record switches the double-coins offer on and the full-screen ad before the end
        // screen off, so that the win screen opens with its offer.
        using var scene = LevelWithScreens(() => ScoreSteps.Build(CourseZ, new Vector3(0f, 0f, 4f), multiplier: 3),
            kit => kit.SetRecord(new GeneralConfig { DoubleCoinsRV = true, ShowFSBeforeEndScreen = false }));
        var touch = ScreenTouch.On(scene);
        WaitForStartScreen(scene);

        touch.Tap(scene, ScreenMiddle);
        Assert.Equal(GameState.Gameplay, scene.Game.Manager.CurrentState);
        for (var i = 0; i < 5; i++)
            scene.Gameplay.AddCoin();
        // Read after the five coins are picked up, so the later check measures just what the win
        // screen adds, which is 5 times the multiplier.
        var banked = scene.Game.Manager.Progress.softCurrency;

        var win = (WinUI?)null;
        // The win screen is looked up anew on each frame; the pattern fails on null as well as on
        // a closed panel.
        Assert.True(scene.Runtime.StepUntil(() => (win = EngineObject.FindObjectOfType<WinUI>()) is { Panel.activeSelf: true }, 600), "The win screen never opened.");

        // Kept from before the press, so the payout is compared with the multiplier on offer when
        // the button was tapped.
        var multiplier = win!.RewardMultiplier;
        Tap(touch, scene, win.WatchAdButton!);
        scene.Step(150);
        Assert.True(win.RewardWatched);
        Assert.Equal(WinUI.FirstMultiplier, multiplier);
        Assert.Equal(banked + 5 * multiplier, scene.Game.Manager.Progress.softCurrency);

        Tap(touch, scene, win.NextButton!);
        // The main menu state alone would not show that the level was replaced; the old win screen
        // must be gone too.
        Assert.True(scene.Runtime.StepUntil(() => !win.IsAlive() && scene.Game.Manager.CurrentState == GameState.MainMenu, 600), "The next level never loaded.");
        Assert.Equal(1, scene.Game.Manager.CurrentLevel);
    }

    [Fact]
    public void Start_play_fail_into_a_wall_and_restart_from_the_loss_screen()
    {
        using var scene = LevelWithScreens(() => RunnerScene.Wall(10f, 3f));
        var touch = ScreenTouch.On(scene);
        WaitForStartScreen(scene);

        touch.Tap(scene, ScreenMiddle);
        var loss = EngineObject.FindObjectOfType<LossUI>()!;
        Assert.True(scene.Runtime.StepUntil(() => loss.Panel is { activeSelf: true }, 300), "The loss screen never opened.");
        Assert.Equal(GameState.Failed, scene.Game.Manager.CurrentState);
        // The restart button appears later than the loss panel, so it needs a wait of its own
        // before it can be tapped.
        Assert.True(scene.Runtime.StepUntil(() => loss.RestartButton!.gameObject.activeInHierarchy, 600), "Restart never showed.");

        Tap(touch, scene, loss.RestartButton!);
        Assert.True(scene.Runtime.StepUntil(() => !loss.IsAlive() && scene.Game.Manager.CurrentState == GameState.MainMenu, 600), "The level never restarted.");
        // A restart stays on level 0, where the winning loop goes on to 1.
        Assert.Equal(0, scene.Game.Manager.CurrentLevel);
    }
}
