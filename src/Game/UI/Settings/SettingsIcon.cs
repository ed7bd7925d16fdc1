/*
 * Sliders draws three lines, each with a knob, by setting anchors as fractions of the square, so
 * the icon scales with whatever rect it is given.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Settings;

/// <summary>Three slider lines with their knobs at different places: "settings". Fills its square.</summary>
public static class SettingsIcon
{
    public static void Sliders(Transform square)
    {
        Slider(square, "Top", 0.2f, 0.3f);
        Slider(square, "Middle", 0.5f, 0.7f);
        Slider(square, "Bottom", 0.8f, 0.42f);
    }

    static void Slider(Transform square, string name, float y, float knobX)
    {
        var line = Shapes.Cover(square, name, Color.white);
        line.cornerRadius = 5f;
        // For y = 0.2 the line covers 0.15 to 0.25 of the square's height.
        line.rectTransform.anchorMin = new Vector2(0f, y - 0.05f);
        line.rectTransform.anchorMax = new Vector2(1f, y + 0.05f);
        var knob = Shapes.Cover(square, name + "Knob", Color.white);
        knob.cornerRadius = 1000f;
        knob.rectTransform.anchorMin = new Vector2(knobX - 0.12f, y - 0.12f);
        knob.rectTransform.anchorMax = new Vector2(knobX + 0.12f, y + 0.12f);
        // The hole has the same colour as the settings button's face, so the knob reads as a ring.
        Shapes.Inset(knob.transform, "Hole", UiColours.Calm, 5f, 1000f);
    }
}
