/*
 * Checks the in-play HUD in a runner scene: level labels, coins, progress bar, score text, quit
 * question, restart and near-miss text. Each scene test builds its own scene, drives it by finger,
 * back key, event or direct call, steps frames, then reads the widgets. Play must be started first
 * for the panel to show and the back key to ask its question.
 */
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;
using BrikHill.Game.Core;
using BrikHill.Game.Tests.Support;
using BrikHill.Game.UI.Gameplay;

namespace BrikHill.Game.Tests.UI;

public sealed class GameplayUITests
{
    static RunnerScene SceneWithHud() => new(content: () => GameplayUISetup.Build());

    /// <summary>
    /// Searches the scene at each access, so a test that follows one HUD through several steps
    /// keeps it in a local.
    /// </summary>
    static GameplayUI Hud => EngineObject.FindObjectOfType<GameplayUI>()!;

    [Fact]
    public void On_level_zero_the_bar_runs_from_one_to_two_and_the_hud_shows_only_in_play()
    {
        using var scene = SceneWithHud();
        var hud = Hud;

        // Levels count from zero but are labelled from one, so level 0 reads 1, with 2 as the
        // next.
        Assert.Equal("1", hud.LevelText!.text);
        Assert.Equal("2", hud.NextLevelText!.text);
        Assert.False(hud.Panel!.activeSelf);

        scene.StartPlay();
        Assert.True(hud.Panel.activeSelf);
        Assert.False(hud.ScoreLabel!.gameObject.activeSelf);

        scene.Game.Manager.Progress.softCurrency = 37;
        scene.Step(30);
        Assert.Equal("37", hud.CoinsText!.text);
        Assert.True(hud.ProgressBar!.fillAmount > 0f, "The bar did not follow the runner.");
        Assert.Equal(scene.Gameplay.PlayerProgress, hud.ProgressBar.fillAmount, 3);

        EventManager.TriggerEvent(GameEventType.PlayerFailed);
        Assert.False(hud.Panel.activeSelf);
    }

    /// <summary>
    /// 12.5 becoming 13 pins halves going up; rounding halves to even would give 12.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "Score: 13")]
    [InlineData(12.49f, "Score: 12")]
    [InlineData(0f, "Score: 0")]
    [InlineData(123.9f, "Score: 124")]
    public void The_score_is_written_without_decimals_after_its_prefix(float score, string text) =>
        Assert.Equal(text, GameplayUI.ScoreText("Score:", score));

    [Fact]
    public void The_back_key_asks_before_quitting_and_freezes_the_game_until_continue()
    {
        using var scene = SceneWithHud();
        var touch = ScreenTouch.On(scene);
        var hud = Hud;

        touch.PressBack(scene);
        Assert.False(hud.QUitPanel!.activeSelf);

        scene.StartPlay();
        touch.PressBack(scene);
        Assert.True(hud.QUitPanel.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        // Read after the question opened, so the exact equality 30 frames later shows that no
        // movement at all happened.
        var z = scene.Player.transform.position.Z;
        scene.Step(30);
        Assert.Equal(z, scene.Player.transform.position.Z);

        touch.Tap(scene, hud.QUitPanel.transform.Find("Card/Face/ContinueButton")!.GetComponent<Engine.UI.RectTransform>()!);
        Assert.False(hud.QUitPanel.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        scene.Step(10);
        Assert.True(scene.Player.transform.position.Z > z, "The runner stayed frozen after continue.");
    }

    [Fact]
    public void The_restart_button_reloads_the_level()
    {
        using var scene = SceneWithHud();
        var touch = ScreenTouch.On(scene);
        scene.StartPlay();
        var before = scene.Gameplay;

        touch.Tap(scene, Hud.RestartButton!.rectTransform);

        // The old manager may still be ready when polling starts, so only a different instance
        // counts as the reloaded level.
        Assert.True(scene.Runtime.StepUntil(() => GameplayManager.Instance is { IsLevelReady: true } ready && !ReferenceEquals(ready, before)), "The level was not reloaded.");
        Assert.Equal(GameState.MainMenu, scene.Game.Manager.CurrentState);
    }

    [Fact]
    public void A_near_miss_flashes_the_text_and_fades_it_out()
    {
        using var scene = SceneWithHud();
        scene.StartPlay();
        var text = Hud.NearMissText!;
        Assert.Equal(0f, text.color.a);

        Hud.NearMiss();
        scene.Step(30);
        var half = text.color.a;
        // A second near miss during the fade must bring the text back to full at once; the 130
        // frames after it are enough for the restarted fade to reach zero.
        Hud.NearMiss();
        Assert.Equal(1f, text.color.a);
        scene.Step(130);

        Assert.InRange(half, 0.5f, 1f);
        Assert.Equal(0f, text.color.a);
    }
}
