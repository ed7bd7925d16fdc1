/*
 * Builds a text object under a given parent and sets its style and place in one call, so callers
 * choose only the name, words, font size and offset. The start and opponent search panels put
 * their lines up through it.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.UI;

/// <summary>The game's screen text: bold, outlined, centred on a point measured from its parent's centre, and never taking presses.</summary>
public static class ScreenLabel
{
    public const float OutlineWidth = 4f;
    public static readonly Color OutlineColour = new(0.1f, 0.1f, 0.2f);
    static readonly Vector2 Size = new(1000f, 140f);

    public static Text Centred(Transform parent, string name, string text, float fontSize, Vector2 fromCentre)
    {
        var label = new GameObject(name, parent).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.bold = true;
        label.outlineWidth = OutlineWidth;
        label.outlineColor = OutlineColour;
        // Lets a press on the words reach what lies beneath, such as the start panel's full-screen
        // button.
        label.raycastTarget = false;
        label.horizontalAlignment = HorizontalAlignment.Center;
        label.verticalAlignment = VerticalAlignment.Middle;
        var rect = label.rectTransform;
        // With both anchors on one point, sizeDelta is the label's whole size rather than an
        // addition to the parent's.
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = fromCentre;
        rect.sizeDelta = Size;
        return label;
    }
}
