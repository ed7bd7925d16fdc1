using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Kit.Screens;

/// <summary>
/// Builds the kit's plain widgets in canvas units (y down; the 1080 x 1920 reference fits the
/// window, which may add room across or down). A widget is placed by one point of its parent's
/// rect (<c>anchor</c>, also its own pivot) and an offset from it. The kit's canvases cover the
/// whole window, the strips that bands keep included.
/// </summary>
internal static class KitWidgets
{
    public static readonly Color PanelColor = new(0.13f, 0.14f, 0.18f);
    public static readonly Color ButtonColor = new(0.25f, 0.55f, 0.95f);
    public static readonly Color DimColor = new(0f, 0f, 0f, 0.75f);

    public static GameObject Canvas(Transform parent, string name, int sortingOrder)
    {
        var go = new GameObject(name, parent);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        canvas.DrawsOverBands = true;
        return go;
    }

    /// <summary>An image over the whole of its parent's rect.</summary>
    public static Image Cover(GameObject parent, string name, Color color)
    {
        var image = new GameObject(name, parent.transform).AddComponent<Image>();
        image.rectTransform.Stretch();
        image.color = color;
        return image;
    }

    public static Image Box(GameObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Color color)
    {
        var go = new GameObject(name, parent.transform);
        Place(go.AddComponent<RectTransform>(), anchor, offset, size);
        var image = go.AddComponent<Image>();
        image.color = color;
        image.cornerRadius = 24f;
        return image;
    }

    /// <summary>Centred text; labels are looked through, so a press lands on what is behind them.</summary>
    public static Text Label(GameObject parent, string name, string text, float fontSize, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var go = new GameObject(name, parent.transform);
        Place(go.AddComponent<RectTransform>(), anchor, offset, size);
        var label = go.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.horizontalAlignment = HorizontalAlignment.Center;
        label.verticalAlignment = VerticalAlignment.Middle;
        label.raycastTarget = false;
        return label;
    }

    public static Button Button(GameObject parent, string name, string caption, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var box = Box(parent, name, anchor, offset, size, ButtonColor);
        Label(box.gameObject, "Caption", caption, 52f, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        return box.gameObject.AddComponent<Button>();
    }

    static void Place(RectTransform rect, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        rect.anchorMin = rect.anchorMax = rect.pivot = anchor;
        rect.anchoredPosition = offset;
        rect.sizeDelta = size;
    }
}
