/*
 * Checks how play is paused and how it goes on again. Pausing changes two things that must stay in
 * step, the manager's state and Time.timeScale, so the tests compare them as a pair. A pause comes
 * from the button, from lost window focus or from a direct PauseGame call, and ends by resume, by
 * a press elsewhere on the screen or by a restart.
 */
using BrikHill.Engine.Storage;
using BrikHill.Engine.Timing;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;
using BrikHill.Game.Tests.UI.Loss;
using BrikHill.Game.UI.Pause;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.Tests.UI.Pause;

public sealed class PauseUITests
{
    /// <summary>The scene with a pause button where the in-play screen would put it; <paramref name="built"/> hears each one made.</summary>
    static LossScene WithPauseButton(Action<Button>? built = null) => new(content: () =>
        built?.Invoke(PauseButton.Build(ScreenCanvas.Build("Hud", ScreenCanvas.HudOrder).transform, PauseButton.UnderRestart)));

    [Fact]
    public void The_pause_button_stops_time_under_the_pause_screen_and_resume_lets_the_runner_go_on()
    {
        Button? pauseButton = null;
        using var loss = WithPauseButton(b => pauseButton = b);
        loss.Scene.StartPlay();
        var pause = LossScene.Pause;
        Assert.False(pause.Panel!.activeSelf);

        loss.Tap(pauseButton!);
        Assert.Equal((GameState.Pause, 0f), (loss.Manager.CurrentState, Time.timeScale));
        Assert.True(pause.Panel.activeSelf);
        // With the time scale at 0 the runner must not move at all, so the position is compared
        // exactly after 30 frames.
        var z = loss.Scene.Player.transform.position.Z;
        loss.Scene.Step(30);
        Assert.Equal(z, loss.Scene.Player.transform.position.Z);

        loss.Tap(pause.UnpauseButton!);
        Assert.Equal((GameState.Gameplay, 1f), (loss.Manager.CurrentState, Time.timeScale));
        Assert.False(pause.Panel.activeSelf);
        loss.Scene.Step(10);
        Assert.True(loss.Scene.Player.transform.position.Z > z, "The runner stayed frozen after resume.");
    }

    [Fact]
    public void Losing_the_windows_focus_in_play_pauses_and_a_press_anywhere_resumes()
    {
        using var loss = WithPauseButton();
        loss.Scene.StartPlay();
        var pause = LossScene.Pause;

        loss.Scene.Runtime.Runtime.ReportFocus(false);
        loss.Scene.Step();
        Assert.Equal((GameState.Pause, 0f), (loss.Manager.CurrentState, Time.timeScale));
        Assert.True(pause.Panel!.activeSelf);
        // Getting the focus back must not resume by itself; the game waits for the player's press.
        loss.Scene.Runtime.Runtime.ReportFocus(true);
        loss.Scene.Step(5);
        Assert.Equal(GameState.Pause, loss.Manager.CurrentState);

        // The press is given as a bare screen position and not as a button, to show that resuming
        // does not depend on hitting one.
        loss.Touch.Tap(loss.Scene, new System.Numerics.Vector2(20f, 700f));

        Assert.Equal((GameState.Gameplay, 1f), (loss.Manager.CurrentState, Time.timeScale));
        Assert.False(pause.Panel.activeSelf);
    }

    [Fact]
    public void Restart_from_the_pause_screen_reloads_at_full_speed_keeping_the_checkpoint()
    {
        Button? pauseButton = null;
        using var loss = WithPauseButton(b => pauseButton = b);
        loss.Scene.StartPlay();
        Prefs.SetInt(GameManager.CheckpointIndexKey, 2);
        loss.Tap(pauseButton!);
        // Kept because the old gameplay manager is already ready. Without the comparison below,
        // the wait could end before the reload had replaced it.
        var before = loss.Scene.Gameplay;

        loss.Tap(LossScene.Pause.RestartButton!);

        // The time scale has to be back at 1 as soon as the restart is pressed, or the reload
        // would begin with time stopped.
        Assert.Equal((GameState.Loading, 1f), (loss.Manager.CurrentState, Time.timeScale));
        Assert.True(loss.Scene.Runtime.StepUntil(() => GameplayManager.Instance is { IsLevelReady: true } ready && ready != before));
        Assert.Equal(2, Prefs.GetInt(GameManager.CheckpointIndexKey));
        Assert.False(LossScene.Pause.Panel!.activeSelf);
    }

    [Theory]
    [InlineData(GameState.MainMenu)]
    [InlineData(GameState.Failed)]
    [InlineData(GameState.Finish)]
    public void A_pause_outside_play_is_ignored(GameState state)
    {
        using var loss = WithPauseButton();
        // The state is set directly, without playing up to it, so the time scale is still 1 and
        // must remain so.
        loss.Manager.CurrentState = state;

        PauseUI.PauseGame();

        Assert.Equal((state, 1f), (loss.Manager.CurrentState, Time.timeScale));
        Assert.False(LossScene.Pause.Panel!.activeSelf);
    }
}
