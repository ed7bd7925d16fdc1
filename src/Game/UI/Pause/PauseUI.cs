using BrikHill.Engine.Hosting;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;

namespace BrikHill.Game.UI.Pause;

/// <summary>
/// The pause screen: shown exactly while the game is paused, with resume and restart. A level in
/// play pauses itself when the window loses the focus; a press anywhere on the screen, or the back key, resumes it.
/// </summary>
public sealed class PauseUI : Component
{
    public GameObject? Panel;
    public Button? UnpauseButton;
    public Button? RestartButton;
    /// <summary>The dim behind the card: a press on it resumes as the resume button does.</summary>
    public Button? ShadeButton;

    readonly Action<bool> focusChanged;

    public PauseUI() => focusChanged = FocusChanged;

    protected override void OnEnable()
    {
        UnpauseButton?.onClick.Add(Unpause);
        RestartButton?.onClick.Add(Restart);
        ShadeButton?.onClick.Add(Unpause);
        EventManager.StartListening(GameEventType.GameStateChanged, GameStateChanged);
        Application.focusChanged.Add(focusChanged);
    }

    protected override void OnDisable()
    {
        UnpauseButton?.onClick.Remove(Unpause);
        RestartButton?.onClick.Remove(Restart);
        ShadeButton?.onClick.Remove(Unpause);
        EventManager.StopListening(GameEventType.GameStateChanged, GameStateChanged);
        Application.focusChanged.Remove(focusChanged);
    }

    void FocusChanged(bool focused)
    {
        if (!focused)
            PauseGame();
    }

    public void GameStateChanged() => Panel?.SetActive(GameManager.Instance?.CurrentState == GameState.Pause);

    public void Unpause() => GameManager.Instance?.TogglePause();

    public void Restart() => GameManager.Instance?.ReloadLevel();

    /// <summary>
    /// What a pause button calls: pauses a level in play and nothing else, since the game leaves
    /// a win, a failure or the start screen only by loading a level.
    /// </summary>
    public static void PauseGame()
    {
        if (GameManager.Instance is { CurrentState: GameState.Gameplay } manager)
            manager.TogglePause();
    }
}
