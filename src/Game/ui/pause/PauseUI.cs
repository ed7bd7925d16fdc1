using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;

namespace BrikHill.Game.UI.Pause;

/// <summary>The pause screen: shown exactly while the game is paused, with resume and restart.</summary>
public sealed class PauseUI : Component
{
    public GameObject? panel;
    public Button? unpauseBtn;
    public Button? restartBtn;

    protected override void OnEnable()
    {
        unpauseBtn?.onClick.Add(Unpause);
        restartBtn?.onClick.Add(Restart);
        EventManager.StartListening(GameEventType.GAME_STATE_CHANGED, GameStateChanged);
    }

    protected override void OnDisable()
    {
        unpauseBtn?.onClick.Remove(Unpause);
        restartBtn?.onClick.Remove(Restart);
        EventManager.StopListening(GameEventType.GAME_STATE_CHANGED, GameStateChanged);
    }

    public void GameStateChanged() => panel?.SetActive(GameManager.Instance?.CurrentState == GameState.PAUSE);

    public void Unpause() => GameManager.Instance?.TogglePause();

    public void Restart() => GameManager.Instance?.ReloadLevel();

    /// <summary>
    /// What a pause button calls: pauses a level in play and nothing else, since the game leaves
    /// a win, a failure or the start screen only by loading a level.
    /// </summary>
    public static void PauseGame()
    {
        if (GameManager.Instance is { CurrentState: GameState.GAMEPLAY } manager)
            manager.TogglePause();
    }
}
