/*
 * Draws the coin as layers under one rim, later ones over earlier, with the inner parts sized and
 * offset as fractions of the place's shorter side so they scale together. The rim is returned as
 * the parent, so moving or hiding it takes the whole coin along.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.UI.Widgets;

/// <summary>A gold coin drawn from circles: a dark rim, the face, a lighter inner disc and a shine.</summary>
public static class CoinIcon
{
    public static Image Build(Transform parent, string name, UiPlace place)
    {
        var d = MathF.Min(place.size.X, place.size.Y);
        var rim = Shapes.Circle(parent, name, place, UiColours.GoldRim);
        // With d = 100 the face is 84 across and raised by 4, leaving 4 of rim above it and 12
        // below.
        Shapes.Circle(rim.transform, "Face", UiPlace.FromCentre(new Vector2(0f, -d * 0.04f), new Vector2(d * 0.84f)), UiColours.Gold);
        Shapes.Circle(rim.transform, "Inner", UiPlace.FromCentre(new Vector2(0f, -d * 0.04f), new Vector2(d * 0.56f)), UiColours.Darker(UiColours.Gold, 0.9f));
        // The corner radius is half the slot's width, which rounds its ends fully.
        Shapes.Box(rim.transform, "Slot", UiPlace.FromCentre(new Vector2(0f, -d * 0.04f), new Vector2(d * 0.12f, d * 0.34f)), UiColours.GoldRim, d * 0.06f);
        Shapes.Circle(rim.transform, "Shine", UiPlace.FromCentre(new Vector2(-d * 0.2f, -d * 0.22f), new Vector2(d * 0.16f)), UiColours.GoldShine);
        return rim;
    }
}
