using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.Core.Loading;

/// <summary>Builds the boot scene's loading screen: a full-screen background in the panel colour with a short label.</summary>
public static class PreloaderSetup
{
    public const string LoadingText = "Loading...";

    // Over every game screen, but under the offline pop-up, which must stay readable while a level loads.
    public const int LoadingSortingOrder = 900;

    public static Preloader Create()
    {
        var root = new GameObject("Preloader");

        var panel = new GameObject("LoadingScreenPanel", root.transform);
        panel.AddComponent<Canvas>().sortingOrder = LoadingSortingOrder;

        var background = new GameObject("LoadingImagePanel", panel.transform).AddComponent<Image>();
        background.color = Preloader.PanelColour;
        background.rectTransform.Stretch();

        var label = new GameObject("LoadingLabel", background.transform).AddComponent<Text>();
        label.text = LoadingText;
        label.fontSize = 64f;
        label.bold = true;
        label.raycastTarget = false;
        label.horizontalAlignment = HorizontalAlignment.Center;
        label.verticalAlignment = VerticalAlignment.Middle;
        label.rectTransform.Stretch();

        var preloader = root.AddComponent<Preloader>();
        preloader.LoadingScreenPanel = panel;
        preloader.LoadingImagePanel = background;
        preloader.LoadingLabel = label;
        return preloader;
    }
}
