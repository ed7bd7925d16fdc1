using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.Characters.Fever;

/// <summary>
/// The fever bar and the fever text on a portrait screen, in units of the 1080x1920 reference
/// canvas: a rounded frame near the top (under the level's progress bar) holding a horizontal
/// fill, and the big "FEVER!" label below it. Nothing here takes presses, which belong to the game.
/// </summary>
public static class FeverHud
{
    public const string FrameName = "FeverBar";
    public const string Caption = "FEVER";
    public const string FeverWord = "FEVER!";

    // Below the progress bar; small enough to stay on screen when the fever pulse grows it by 1.4.
    static readonly Vector2 FramePosition = new(0f, 320f);
    static readonly Vector2 FrameSize = new(640f, 72f);
    const float RimWidth = 6f;
    const float TrackMargin = 6f;
    static readonly Vector2 FeverTextPosition = new(0f, 470f);

    static readonly Color RimColor = new(1f, 1f, 1f, 0.95f);
    static readonly Color TrackColor = new(0.12f, 0.08f, 0.24f, 0.9f);
    static readonly Color CaptionOutline = new(0.12f, 0.08f, 0.24f);
    static readonly Color FeverTextColor = new(1f, 0.48f, 0.08f);
    static readonly Color FeverTextOutline = new(0.42f, 0.04f, 0.02f);

    /// <summary>The frame, with the fill inside it, under <paramref name="parent"/>.</summary>
    public static void BuildBar(Transform parent)
    {
        var frame = new GameObject(FrameName, parent).AddComponent<Image>();
        frame.color = RimColor;
        frame.cornerRadius = FrameSize.Y / 2f;
        frame.raycastTarget = false;
        var frameRect = frame.rectTransform;
        frameRect.anchorMin = frameRect.anchorMax = new Vector2(0.5f, 0f);
        frameRect.anchoredPosition = FramePosition;
        frameRect.sizeDelta = FrameSize;

        var track = Inset(frame.transform, "FeverBarTrack", TrackColor, RimWidth);
        var fill = Inset(track.transform, FeverSystem.FeverBarName, FeverSystem.NormalBarColor, TrackMargin);
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillOrigin = FillOrigin.Left;
        fill.fillAmount = 0f;

        var caption = Label(frame.transform, "FeverBarCaption", Caption, 40f, Color.white, CaptionOutline, 5f);
        caption.rectTransform.Stretch();
    }

    public static void BuildFeverText(Transform parent)
    {
        var feverText = Label(parent, FeverSystem.FeverTextName, FeverWord, 140f, FeverTextColor, FeverTextOutline, 10f);
        var rect = feverText.rectTransform;
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0f);
        rect.anchoredPosition = FeverTextPosition;
        rect.sizeDelta = new Vector2(1000f, 200f);
    }

    /// <summary>A pill <paramref name="inset"/> inside its parent pill.</summary>
    static Image Inset(Transform parent, string name, Color color, float inset)
    {
        var image = new GameObject(name, parent).AddComponent<Image>();
        image.color = color;
        image.cornerRadius = (parent.GetComponent<Image>()?.cornerRadius ?? 0f) - inset;
        image.raycastTarget = false;
        var rect = image.rectTransform;
        rect.Stretch();
        rect.sizeDelta = new Vector2(-2f * inset, -2f * inset);
        return image;
    }

    static Text Label(Transform parent, string name, string text, float size, Color color, Color outline, float outlineWidth)
    {
        var label = new GameObject(name, parent).AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.bold = true;
        label.color = color;
        label.outlineColor = outline;
        label.outlineWidth = outlineWidth;
        label.raycastTarget = false;
        label.wrap = false;
        label.horizontalAlignment = HorizontalAlignment.Center;
        label.verticalAlignment = VerticalAlignment.Middle;
        return label;
    }
}
