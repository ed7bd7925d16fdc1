using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.Core;

/// <summary>
/// An in-play gauge: its canvas is not drawn over the start screen until play starts, and its object
/// leaves the screen when the level is won or lost, so it never sits over the start or end screens.
/// Only the drawing waits for play: what lives under the canvas keeps running from the start.
/// </summary>
public sealed class InPlayOnly : Component
{
    readonly Action show;
    readonly Action hide;

    public InPlayOnly()
    {
        show = Show;
        hide = Hide;
    }

    protected override void Awake()
    {
        if (GameManager.Instance?.CurrentState != GameState.Gameplay && GetComponent<Canvas>() is { } canvas)
            canvas.enabled = false;
        EventManager.StartListening(GameEventType.PlayButtonClicked, show);
        EventManager.StartListening(GameEventType.PlayerWon, hide);
        EventManager.StartListening(GameEventType.PlayerFailed, hide);
    }

    protected override void OnDestroy()
    {
        EventManager.StopListening(GameEventType.PlayButtonClicked, show);
        EventManager.StopListening(GameEventType.PlayerWon, hide);
        EventManager.StopListening(GameEventType.PlayerFailed, hide);
    }

    void Show()
    {
        if (GetComponent<Canvas>() is { } canvas)
            canvas.enabled = true;
    }

    void Hide() => gameObject.SetActive(false);
}
