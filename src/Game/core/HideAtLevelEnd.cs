using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Core;

/// <summary>Takes its object off the screen when the level is won or lost, so in-play gauges never sit over the end screens.</summary>
public sealed class HideAtLevelEnd : Component
{
    readonly Action hide;

    public HideAtLevelEnd() => hide = Hide;

    protected override void Awake()
    {
        EventManager.StartListening(GameEventType.PLAYER_WON, hide);
        EventManager.StartListening(GameEventType.PLAYER_FAILED, hide);
    }

    protected override void OnDestroy()
    {
        EventManager.StopListening(GameEventType.PLAYER_WON, hide);
        EventManager.StopListening(GameEventType.PLAYER_FAILED, hide);
    }

    void Hide() => gameObject.SetActive(false);
}
