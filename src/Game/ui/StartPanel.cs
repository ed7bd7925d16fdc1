using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.Core;

namespace BrikHill.Game.UI;

/// <summary>
/// The tap-to-play panel over a loaded level: one press anywhere starts play. It stands in for the
/// full start screen, which brings its own panel.
/// </summary>
public static class StartPanel
{
    public const string Title = "Tap to play";
    public const string Hint = "Hold to build stairs";

    static readonly Color Shade = new(0f, 0f, 0f, 0.18f);

    public static GameObject Build(GameplayManager manager)
    {
        var canvas = new GameObject("StartCanvas");
        canvas.AddComponent<Canvas>().sortingOrder = 10;
        var panel = new GameObject("TapToStartPanel", canvas.transform);
        var face = panel.AddComponent<Image>();
        face.color = Shade;
        face.rectTransform.Stretch();
        panel.AddComponent<Button>().onClick.Add(manager.OnTapToplayBtnClick);
        Label(panel.transform, Title, 96f, new Vector2(0f, 250f));
        Label(panel.transform, Hint, 56f, new Vector2(0f, 380f));
        return panel;
    }

    static void Label(Transform parent, string text, float size, Vector2 fromCentre)
    {
        var label = new GameObject(text, parent).AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.bold = true;
        label.outlineWidth = 4f;
        label.outlineColor = new Color(0.1f, 0.1f, 0.2f);
        label.raycastTarget = false;
        label.horizontalAlignment = HorizontalAlignment.Center;
        label.verticalAlignment = VerticalAlignment.Middle;
        var rect = label.rectTransform;
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = fromCentre;
        rect.sizeDelta = new Vector2(1000f, 140f);
    }
}
