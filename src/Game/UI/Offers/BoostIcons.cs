/*
 * Draws the jetpack and magnet pictures by stacking plain shapes in a square. Positions are
 * fractions of the square, with y growing downwards, so a picture scales with its parent, while
 * corner radii and the tank's inset are fixed units. Later shapes cover earlier ones, so the order
 * of the calls is part of each picture.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Offers;

/// <summary>The boosts' pictures, drawn from shapes into a square that each fills.</summary>
internal static class BoostIcons
{
    static readonly Color Tank = new(0.75f, 0.8f, 0.88f);
    static readonly Color Flame = new(1f, 0.45f, 0.1f);
    static readonly Color MagnetRed = new(0.9f, 0.2f, 0.2f);
    static readonly Color Steel = new(0.85f, 0.87f, 0.9f);

    /// <summary>Two tanks on a strap, flames under them.</summary>
    public static void Jetpack(Transform square)
    {
        // Drawn first so that the tanks cover its ends: they span 0.12 to 0.44 and 0.56 to 0.88,
        // leaving the strap visible only from 0.44 to 0.56.
        Part(square, "Strap", UiColours.Ink, new Vector2(0.3f, 0.3f), new Vector2(0.7f, 0.46f), 6f);
        foreach (var (name, left) in new[] { ("Left", 0.12f), ("Right", 0.56f) })
        {
            // Starts at 0.62, above the tank's lower edge at 0.78, so the tank drawn next hides
            // the flame's top and no gap shows.
            Part(square, name + "Flame", Flame, new Vector2(left + 0.06f, 0.62f), new Vector2(left + 0.26f, 1f), 1000f);
            var tank = Part(square, name + "Rim", UiColours.Ink, new Vector2(left, 0f), new Vector2(left + 0.32f, 0.78f), 22f);
            Shapes.Inset(tank.transform, "Tank", Tank, 6f, 16f);
        }
    }

    /// <summary>A horseshoe magnet, its arch up and its steel tips down.</summary>
    public static void Magnet(Transform square, Color background)
    {
        var arch = Shapes.Cover(square, "Arch", MagnetRed);
        arch.cornerRadius = 1000f;
        arch.fillMethod = FillMethod.Radial360;
        arch.fillOrigin = FillOrigin.Left;
        // Half a turn starting from the left gives the upper half of the disc; the legs carry on
        // down from its middle at 0.5.
        arch.fillAmount = 0.5f;
        arch.rectTransform.anchorMax = new Vector2(1f, 1f);
        // The hole is a disc painted over the arch, not a cut-out, so the caller must pass the
        // colour that lies behind the icon. Its edges at 0.3 and 0.7 line up with the inner sides
        // of the legs.
        var hole = Shapes.Cover(square, "Hole", background);
        hole.cornerRadius = 1000f;
        hole.rectTransform.anchorMin = new Vector2(0.3f, 0.3f);
        hole.rectTransform.anchorMax = new Vector2(0.7f, 0.7f);
        Part(square, "LeftLeg", MagnetRed, new Vector2(0f, 0.5f), new Vector2(0.3f, 0.8f), 0f);
        Part(square, "RightLeg", MagnetRed, new Vector2(0.7f, 0.5f), new Vector2(1f, 0.8f), 0f);
        Part(square, "LeftTip", Steel, new Vector2(0f, 0.8f), new Vector2(0.3f, 1f), 4f);
        Part(square, "RightTip", Steel, new Vector2(0.7f, 0.8f), new Vector2(1f, 1f), 4f);
    }

    static Image Part(Transform square, string name, Color colour, Vector2 min, Vector2 max, float radius)
    {
        var part = Shapes.Cover(square, name, colour);
        part.cornerRadius = radius;
        part.rectTransform.anchorMin = min;
        part.rectTransform.anchorMax = max;
        return part;
    }
}
