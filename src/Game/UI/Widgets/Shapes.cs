using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.UI.Widgets;

/// <summary>Plain images the widgets are drawn from: boxes, circles and full covers. None takes presses.</summary>
public static class Shapes
{
    public static Image Box(Transform parent, string name, UiPlace place, Color colour, float cornerRadius = 0f)
    {
        var image = new GameObject(name, parent).AddComponent<Image>();
        place.Apply(image.rectTransform);
        image.color = colour;
        image.cornerRadius = cornerRadius;
        image.raycastTarget = false;
        return image;
    }

    public static Image Circle(Transform parent, string name, UiPlace place, Color colour) =>
        Box(parent, name, place, colour, MathF.Min(place.size.X, place.size.Y) / 2f);

    /// <summary>An image over the whole of its parent's rect.</summary>
    public static Image Cover(Transform parent, string name, Color colour)
    {
        var image = new GameObject(name, parent).AddComponent<Image>();
        image.rectTransform.Stretch();
        image.color = colour;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>An image inside its parent's rect, <paramref name="inset"/> from every edge.</summary>
    public static Image Inset(Transform parent, string name, Color colour, float inset, float cornerRadius)
    {
        var image = Cover(parent, name, colour);
        image.rectTransform.sizeDelta = new System.Numerics.Vector2(-2f * inset, -2f * inset);
        image.cornerRadius = cornerRadius;
        return image;
    }
}
