using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI;

/// <summary>The game's screen text: bold, outlined, centred in its rect, and never taking presses.</summary>
public static class ScreenLabel
{
    public const float OutlineWidth = 4f;
    public static readonly Color OutlineColour = new(0.1f, 0.1f, 0.2f);
    static readonly Vector2 Size = new(1000f, 140f);

    /// <summary>A wide label centred on a point measured from its parent's centre.</summary>
    public static Text Centred(Transform parent, string name, string text, float fontSize, Vector2 fromCentre) =>
        Placed(parent, name, text, fontSize, UiPlace.FromCentre(fromCentre, Size));

    public static Text Placed(Transform parent, string name, string text, float fontSize, UiPlace place)
    {
        var label = new GameObject(name, parent).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.bold = true;
        label.outlineWidth = OutlineWidth;
        label.outlineColor = OutlineColour;
        label.raycastTarget = false;
        label.horizontalAlignment = HorizontalAlignment.Center;
        label.verticalAlignment = VerticalAlignment.Middle;
        place.Apply(label.rectTransform);
        return label;
    }

    /// <summary>
    /// The translated text of <paramref name="phraseKey"/>, its size lowered as far as needed to
    /// keep it on one line: translations run longer than the English the layout was drawn for.
    /// </summary>
    public static Text Phrase(Transform parent, string name, string phraseKey, float fontSize, UiPlace place)
    {
        var label = Placed(parent, name, "", fontSize, place);
        PhraseText.Bind(label, phraseKey, fitOnOneLine: true);
        return label;
    }

    /// <summary>
    /// Makes <paramref name="label"/> show <paramref name="phraseKey"/> in the run's language from
    /// now on, fitted on one line when asked, and again whenever the language changes.
    /// </summary>
    public static Text Translating(this Text label, string phraseKey, bool fitOnOneLine = true)
    {
        PhraseText.Bind(label, phraseKey, fitOnOneLine);
        return label;
    }

    /// <summary>Keeps a big button's caption on <paramref name="phraseKey"/> in the run's language.</summary>
    public static BigButton Translating(this BigButton button, string phraseKey)
    {
        button.Caption.Translating(phraseKey);
        return button;
    }

    /// <summary>Keeps a text button's own text on <paramref name="phraseKey"/> in the run's language.</summary>
    public static Button Translating(this Button button, string phraseKey)
    {
        button.GetComponent<Text>()?.Translating(phraseKey);
        return button;
    }

    /// <summary>Lowers the font size, to no less than half, until the text takes one line of its rect.</summary>
    public static void FitOnOneLine(Text label)
    {
        var smallest = label.fontSize * MinimumShrink;
        while (label.lines.Length > 1 && label.fontSize * ShrinkStep >= smallest)
            label.fontSize *= ShrinkStep;
    }

    const float ShrinkStep = 0.92f;
    const float MinimumShrink = 0.5f;

    /// <summary>A label over the whole of its parent's rect.</summary>
    public static Text Filling(Transform parent, string name, string text, float fontSize)
    {
        var label = Placed(parent, name, text, fontSize, UiPlace.FromCentre(Vector2.Zero, Vector2.Zero));
        label.rectTransform.Stretch();
        return label;
    }

    /// <summary>Dark text without an outline, for cards.</summary>
    public static Text Plain(Transform parent, string name, string text, float fontSize, UiPlace place)
    {
        var label = Placed(parent, name, text, fontSize, place);
        label.outlineWidth = 0f;
        label.color = UiColours.CardText;
        return label;
    }
}
