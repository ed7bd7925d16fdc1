/*
 * Holds the fixed palette that the screens' widgets are built with, and derives shades from it.
 * Colour parts run from 0 to 1, and the fourth, where given, is opacity. Darker scales red, green
 * and blue and keeps the alpha, so Play at the default 0.72 becomes about (0.22, 0.56, 0.21).
 */
using BrikHill.Engine.Mathematics;

namespace BrikHill.Game.UI.Widgets;

/// <summary>The screens' colours, so every screen reads as one game.</summary>
public static class UiColours
{
    public static readonly Color Ink = ScreenLabel.OutlineColour;
    public static readonly Color Play = new(0.3f, 0.78f, 0.29f);
    public static readonly Color Stop = new(0.93f, 0.3f, 0.27f);
    public static readonly Color Calm = new(0.22f, 0.56f, 0.95f);
    public static readonly Color Offer = new(1f, 0.62f, 0.1f);
    public static readonly Color Card = new(1f, 0.98f, 0.94f);
    public static readonly Color CardText = new(0.2f, 0.2f, 0.32f);
    /// <summary>
    /// Black at 55 percent opacity, so what lies behind still shows through.
    /// </summary>
    public static readonly Color Shade = new(0f, 0f, 0f, 0.55f);
    public static readonly Color Track = new(0.12f, 0.08f, 0.24f, 0.85f);
    public static readonly Color Progress = new(0.36f, 0.86f, 0.3f);
    public static readonly Color Gold = new(1f, 0.8f, 0.15f);
    public static readonly Color GoldRim = new(0.86f, 0.55f, 0.05f);
    public static readonly Color GoldShine = new(1f, 0.93f, 0.55f);
    public static readonly Color Brick = new(0.95f, 0.55f, 0.15f);

    /// <summary>The colour a little darker, for a button's lip or a rim.</summary>
    public static Color Darker(Color colour, float by = 0.72f) => new(colour.r * by, colour.g * by, colour.b * by, colour.a);
}
