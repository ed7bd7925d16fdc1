using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.UI.Widgets;

/// <summary>A light rounded card with a dark rim, and the shade that dims the screen behind a modal one.</summary>
public static class Card
{
    public const float Radius = 48f;
    const float RimWidth = 8f;

    /// <summary>The card's inner face, which its content goes on.</summary>
    public static Image Build(Transform parent, string name, UiPlace place, Color? colour = null)
    {
        var rim = Shapes.Box(parent, name, place, UiColours.Ink, Radius);
        return Shapes.Inset(rim.transform, "Face", colour ?? UiColours.Card, RimWidth, Radius - RimWidth);
    }

    /// <summary>
    /// A full-screen dim that takes every press, so nothing behind a modal card reacts; hidden
    /// until shown.
    /// </summary>
    public static GameObject ModalShade(Transform parent, string name)
    {
        var shade = Shapes.Cover(parent, name, UiColours.Shade);
        shade.raycastTarget = true;
        shade.gameObject.SetActive(false);
        return shade.gameObject;
    }
}
