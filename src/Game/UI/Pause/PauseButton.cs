using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Pause;

/// <summary>The round pause button a screen puts up during play; a press pauses the level.</summary>
public static class PauseButton
{
    public static readonly Vector2 Size = new(112f, 112f);

    /// <summary>The usual spot on the in-play screen: under its restart button, top left.</summary>
    public static UiPlace UnderRestart => new(UiPlace.TopLeft, new Vector2(36f, 176f), Size);

    public static Button Build(Transform parent, UiPlace place)
    {
        var rim = Shapes.Circle(parent, "PauseButton", place, UiColours.Ink);
        rim.raycastTarget = true;
        var face = Shapes.Inset(rim.transform, "Face", UiColours.Calm, 7f, 1000f);
        var icon = new GameObject("Icon", face.transform).AddComponent<RectTransform>();
        icon.Stretch();
        icon.sizeDelta = new Vector2(-50f, -50f);
        PauseIcon.Bars(icon.transform);
        var button = rim.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.pressedScale = BigButton.PressedScale;
        button.onClick.Add(PauseUI.PauseGame);
        return button;
    }
}
