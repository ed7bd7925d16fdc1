using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.UI.Widgets;

/// <summary>Small pictures drawn from shapes into a square: each fills its parent's rect.</summary>
public static class Icons
{
    /// <summary>A ring with a gap and a dot at its end: "again".</summary>
    public static void Restart(Transform square, Color background)
    {
        var ring = Shapes.Cover(square, "Ring", Color.white);
        ring.cornerRadius = 1000f;
        ring.fillMethod = FillMethod.Radial360;
        ring.fillOrigin = FillOrigin.Top;
        ring.fillAmount = 0.78f;
        var hole = Shapes.Inset(square, "Hole", background, 0f, 1000f);
        hole.rectTransform.anchorMin = new Vector2(0.24f, 0.24f);
        hole.rectTransform.anchorMax = new Vector2(0.76f, 0.76f);
        var head = Shapes.Cover(square, "Head", Color.white);
        head.cornerRadius = 1000f;
        head.rectTransform.anchorMin = new Vector2(0.16f, -0.02f);
        head.rectTransform.anchorMax = new Vector2(0.5f, 0.32f);
    }

    /// <summary>Three bricks stacked as a little wall.</summary>
    public static void Bricks(Transform square)
    {
        Brick(square, "Bottom", new Vector2(0.02f, 0.55f), new Vector2(0.98f, 0.95f));
        Brick(square, "Top", new Vector2(0.22f, 0.1f), new Vector2(0.78f, 0.5f));
    }

    /// <summary>A screen with a play mark: "watch an advert".</summary>
    public static void Video(Transform square)
    {
        var screen = Shapes.Cover(square, "Screen", Color.white);
        screen.cornerRadius = 12f;
        screen.rectTransform.anchorMin = new Vector2(0f, 0.18f);
        screen.rectTransform.anchorMax = new Vector2(1f, 0.82f);
        // Two thin slices meeting at the right make the play mark's point.
        PlaySlice(screen.transform, "MarkUpper", clockwise: true);
        PlaySlice(screen.transform, "MarkLower", clockwise: false);
    }

    static void PlaySlice(Transform screen, string name, bool clockwise)
    {
        var slice = Shapes.Cover(screen, name, UiColours.Ink);
        slice.cornerRadius = 1000f;
        slice.fillMethod = FillMethod.Radial360;
        slice.fillOrigin = FillOrigin.Left;
        slice.fillClockwise = clockwise;
        slice.fillAmount = 1f / 12f;
        var rect = slice.rectTransform;
        rect.anchorMin = rect.anchorMax = new Vector2(0.68f, 0.5f);
        rect.sizeDelta = new Vector2(56f, 56f);
    }

    /// <summary>A pointing hand, white with a dark rim so it reads on any ground: a palm with a raised finger.</summary>
    public static void Hand(Transform square)
    {
        HandPart(square, "FingerRim", UiColours.Ink, new Vector2(0.3f, 0f), new Vector2(0.52f, 0.6f), 10f);
        HandPart(square, "PalmRim", UiColours.Ink, new Vector2(0.28f, 0.42f), new Vector2(0.9f, 1f), 10f);
        HandPart(square, "Finger", Color.white, new Vector2(0.3f, 0f), new Vector2(0.52f, 0.6f), 0f);
        HandPart(square, "Palm", Color.white, new Vector2(0.28f, 0.42f), new Vector2(0.9f, 1f), 0f);
    }

    static void HandPart(Transform square, string name, Color colour, Vector2 min, Vector2 max, float grow)
    {
        var part = Shapes.Cover(square, name, colour);
        part.cornerRadius = 1000f;
        part.rectTransform.anchorMin = min;
        part.rectTransform.anchorMax = max;
        part.rectTransform.sizeDelta = new Vector2(2f * grow, 2f * grow);
    }

    static void Brick(Transform square, string name, Vector2 min, Vector2 max)
    {
        var rim = Shapes.Cover(square, name, UiColours.Darker(UiColours.Brick, 0.6f));
        rim.cornerRadius = 8f;
        rim.rectTransform.anchorMin = min;
        rim.rectTransform.anchorMax = max;
        Shapes.Inset(rim.transform, "Face", UiColours.Brick, 5f, 6f);
    }
}
