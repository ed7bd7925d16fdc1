using System.Numerics;
using BrikHill.Engine.UI;

namespace BrikHill.Game.UI.Widgets;

/// <summary>
/// Where a widget sits, in units of the 1080x1920 reference canvas (y down): one point of its
/// parent's rect (<see cref="anchor"/>, also the widget's own pivot), an offset from it and a size.
/// The canvas grows past the reference across a wide window and down a tall one, so a widget meant
/// for a corner or an edge is anchored there, not offset from the middle.
/// </summary>
public readonly record struct UiPlace(Vector2 anchor, Vector2 offset, Vector2 size)
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 0f);
    public static readonly Vector2 Bottom = new(0.5f, 1f);
    public static readonly Vector2 TopLeft = Vector2.Zero;
    public static readonly Vector2 TopRight = new(1f, 0f);
    public static readonly Vector2 BottomLeft = new(0f, 1f);
    public static readonly Vector2 BottomRight = Vector2.One;
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);

    /// <summary>Centred on a point measured from the parent's centre.</summary>
    public static UiPlace FromCentre(Vector2 offset, Vector2 size) => new(Centre, offset, size);

    public void Apply(RectTransform rect)
    {
        rect.anchorMin = rect.anchorMax = rect.pivot = anchor;
        rect.anchoredPosition = offset;
        rect.sizeDelta = size;
    }
}
