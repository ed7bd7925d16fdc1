using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Loss;

/// <summary>
/// A heart filling its square: two round lobes over a point made of two slices of a circle
/// centred on the tip, each 45° either side of straight up, whose edges meet the lobes.
/// </summary>
public static class HeartIcon
{
    // Lobes of half the width touch the tip's 45° edges when the tip sits (2 + √2) / 4 of the
    // width below the top; the slices reach (1 + √2) / 4 of the width up to those tangents.
    const float Height = 0.854f;
    const float SliceRadius = 0.61f;
    const float Top = (1f - Height) / 2f;
    const float Tip = Top + Height;

    public static void Draw(Transform square, Color colour)
    {
        Part(square, "LeftLobe", colour, new Vector2(0f, Top), new Vector2(0.5f, Top + 0.5f));
        Part(square, "RightLobe", colour, new Vector2(0.5f, Top), new Vector2(1f, Top + 0.5f));
        var min = new Vector2(0.5f - SliceRadius, Tip - SliceRadius);
        var max = new Vector2(0.5f + SliceRadius, Tip + SliceRadius);
        Slice(Part(square, "TipRight", colour, min, max), clockwise: true);
        Slice(Part(square, "TipLeft", colour, min, max), clockwise: false);
    }

    static void Slice(Image image, bool clockwise)
    {
        image.fillMethod = FillMethod.Radial360;
        image.fillOrigin = FillOrigin.Top;
        image.fillClockwise = clockwise;
        image.fillAmount = 0.125f;
    }

    static Image Part(Transform square, string name, Color colour, Vector2 min, Vector2 max)
    {
        var part = Shapes.Cover(square, name, colour);
        part.cornerRadius = 1000f;
        part.rectTransform.anchorMin = min;
        part.rectTransform.anchorMax = max;
        return part;
    }
}
