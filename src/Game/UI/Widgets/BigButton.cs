using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.UI.Widgets;

/// <summary>
/// A big rounded button: a coloured face on a darker lip, a bold outlined caption and, when asked
/// for, an icon drawn at the face's left. It shrinks a little while held.
/// </summary>
public sealed class BigButton
{
    public const float PressedScale = 0.93f;
    const float LipHeight = 12f;
    const float IconMargin = 18f;

    BigButton(Button button, Image face, Text caption, Transform? icon)
    {
        this.Button = button;
        this.Face = face;
        this.Caption = caption;
        this.Icon = icon;
    }

    public Button Button { get; }

    public Image Face { get; }

    public Text Caption { get; }

    /// <summary>The square the icon is drawn in, or null for a caption alone.</summary>
    public Transform? Icon { get; }

    public GameObject GameObject => Button.gameObject;

    /// <param name="drawIcon">Draws the icon into the square it is given; the caption then sits to its right.</param>
    public static BigButton Build(Transform parent, string name, string caption, Color colour, UiPlace place, Action<Transform>? drawIcon = null)
    {
        var radius = MathF.Min(place.size.Y / 2f, 44f);
        var lip = Shapes.Box(parent, name, place, UiColours.Darker(colour), radius);
        // The lip is what presses land on: it covers the whole button.
        lip.raycastTarget = true;
        var face = Shapes.Cover(lip.transform, "Face", colour);
        face.cornerRadius = radius;
        face.rectTransform.sizeDelta = new Vector2(0f, -LipHeight);
        face.rectTransform.anchoredPosition = new Vector2(0f, -LipHeight / 2f);
        var button = lip.gameObject.AddComponent<Button>();
        button.pressedScale = PressedScale;
        button.targetGraphic = face;
        Transform? icon = null;
        var fontSize = MathF.Min(64f, place.size.Y * 0.45f);
        var label = ScreenLabel.Filling(face.transform, "Caption", caption, fontSize);
        if (drawIcon is not null)
        {
            var side = place.size.Y - LipHeight - 2f * IconMargin;
            icon = new GameObject("Icon", face.transform).AddComponent<RectTransform>().transform;
            new UiPlace(UiPlace.Left, new Vector2(IconMargin * 1.5f, 0f), new Vector2(side, side)).Apply(icon.gameObject.GetComponent<RectTransform>()!);
            drawIcon(icon);
            // The caption takes the room right of the icon.
            var rect = label.rectTransform;
            rect.anchoredPosition = new Vector2((side + IconMargin) / 2f, 0f);
            rect.sizeDelta = new Vector2(-(side + IconMargin * 1.5f), 0f);
        }
        ScreenLabel.FitOnOneLine(label);
        return new BigButton(button, face, label, icon);
    }
}
