using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.UI.Offers;
using BrikHill.Game.UI.Progression;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Win;

/// <summary>
/// The win screen's canvas, under the gamified offer it may open: both layouts, of which the
/// selector keeps the one the configuration asks for.
/// </summary>
public static class WinScreensSetup
{
    public const string CanvasName = "WinCanvas";
    /// <summary>Under the gamified offer and the unlock popup, which it opens.</summary>
    public const int Order = OffersSetup.GamifiedOrder - 2;

    public static NewEndingUISelector Build(GamifiedVideoOffer gamified)
    {
        var canvas = ScreenCanvas.Build(CanvasName, Order);
        canvas.SetActive(false);
        var screen = new GameObject("Screen", canvas.transform).AddComponent<RectTransform>();
        screen.Stretch();
        var popup = SkinProgressionSetup.BuildPopup();
        var old = WinPanelSetup.Build(screen.transform, "OldWinUI", newLayout: false, popup);
        var fresh = WinPanelSetup.Build(screen.transform, "NewWinUI", newLayout: true, popup);
        old.GamifiedVideoOffer = gamified;
        fresh.GamifiedVideoOffer = gamified;
        var selector = canvas.AddComponent<NewEndingUISelector>();
        selector.OldWinUI = old.gameObject;
        selector.NewWinUI = fresh.gameObject;
        canvas.SetActive(true);
        return selector;
    }
}
