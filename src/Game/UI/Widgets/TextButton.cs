using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.UI.Widgets;

/// <summary>A line of text that is itself the button, for the quiet choices beside a big one ("No thanks").</summary>
public static class TextButton
{
    /// <param name="colour">Plain card text in this colour; without it the text is white and outlined, for over a picture.</param>
    public static Button Build(Transform parent, string name, string text, float fontSize, UiPlace place, Color? colour = null)
    {
        var label = colour is null ? ScreenLabel.Placed(parent, name, text, fontSize, place) : ScreenLabel.Plain(parent, name, text, fontSize, place);
        if (colour is { } tint)
            label.color = tint;
        ScreenLabel.FitOnOneLine(label);
        label.raycastTarget = true;
        return label.gameObject.AddComponent<Button>();
    }
}
