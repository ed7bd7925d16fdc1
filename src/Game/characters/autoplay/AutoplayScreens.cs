using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.UI.Loss;
using BrikHill.Game.UI.Win;
using BrikHill.Kit.Adverts;

namespace BrikHill.Game.Characters.Autoplay;

/// <summary>
/// The buttons the autoplay presses outside play: an advert's close once it has run, the win
/// screen's next button, or the loss screen's restart once it shows. The screens are looked up once per level.
/// </summary>
internal sealed class AutoplayScreens
{
    WinUI? win;
    LossUI? loss;

    /// <summary>Where to close an advert once it has run its length, as a patient player does; null when none shows or it still runs.</summary>
    public static Vector2? AdvertClose(out bool advertShowing)
    {
        var card = EngineObject.FindObjectOfType<AdvertCard>();
        advertShowing = card is not null;
        return card is { isOver: true } ? Showing(card.closeButton) : null;
    }

    /// <summary>Where to press to go on, when a level-end button is showing.</summary>
    public Vector2? GoOnButton()
    {
        if (!win.IsAlive() || !win!.isActiveAndEnabled)
            win = FindActive<WinUI>();
        if (!loss.IsAlive())
            loss = EngineObject.FindObjectOfType<LossUI>();
        return Showing(win?.nextBtn) ?? Showing(loss?.restartBtn);
    }

    static T? FindActive<T>() where T : Component => EngineObject.FindObjectOfType<T>();

    static Vector2? Showing(Button? button) =>
        button is { gameObject.activeInHierarchy: true, interactable: true } ? button.GetComponent<RectTransform>()?.screenRect.center : null;
}
