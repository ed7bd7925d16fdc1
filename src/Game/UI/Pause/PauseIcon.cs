using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Pause;

/// <summary>The pause and play marks, white, each filling its square.</summary>
public static class PauseIcon
{
    /// <summary>Two upright bars.</summary>
    public static void Bars(Transform square)
    {
        Bar(square, "LeftBar", 0.16f);
        Bar(square, "RightBar", 0.58f);
    }

    /// <summary>A point to the right: two slices of a circle centred on the point, 30° either side of the left.</summary>
    public static void Play(Transform square)
    {
        Slice(square, "PlayUpper", clockwise: true);
        Slice(square, "PlayLower", clockwise: false);
    }

    static void Bar(Transform square, string name, float left)
    {
        var bar = Shapes.Cover(square, name, Color.white);
        bar.cornerRadius = 6f;
        bar.rectTransform.anchorMin = new Vector2(left, 0.08f);
        bar.rectTransform.anchorMax = new Vector2(left + 0.26f, 0.92f);
    }

    static void Slice(Transform square, string name, bool clockwise)
    {
        var slice = Shapes.Cover(square, name, Color.white);
        slice.cornerRadius = 1000f;
        slice.rectTransform.anchorMin = new Vector2(0.13f, -0.25f);
        slice.rectTransform.anchorMax = new Vector2(1.63f, 1.25f);
        slice.fillMethod = FillMethod.Radial360;
        slice.fillOrigin = FillOrigin.Left;
        slice.fillClockwise = clockwise;
        slice.fillAmount = 1f / 12f;
    }
}
