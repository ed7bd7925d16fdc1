using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.UI.Widgets;

/// <summary>
/// The game's screen canvases and their drawing order: above the fever bar (5) and below the
/// loading screen (900), the offline pop-up (1000) and every canvas of the kit.
/// </summary>
public static class ScreenCanvas
{
    public const int TutorialOrder = 8;
    public const int StartOrder = 10;
    public const int HudOrder = 12;
    public const int SearchOrder = 14;
    public const int PopupOrder = 16;

    public static GameObject Build(string name, int sortingOrder, Transform? parent = null)
    {
        var canvas = new GameObject(name, parent);
        canvas.AddComponent<Canvas>().sortingOrder = sortingOrder;
        return canvas;
    }
}
