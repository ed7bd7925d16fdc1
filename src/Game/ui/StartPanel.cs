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
        ScreenLabel.Centred(panel.transform, Title, Title, 96f, new Vector2(0f, 250f));
        ScreenLabel.Centred(panel.transform, Hint, Hint, 56f, new Vector2(0f, 380f));
        return panel;
    }
}
