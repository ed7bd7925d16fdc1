using System.Numerics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.UI;

/// <summary>
/// The rectangle of a UI object, placed in its parent's rectangle. Canvas space is y down:
/// anchor and pivot (0, 0) are the top-left corner, (1, 1) the bottom-right, and a positive
/// <see cref="anchoredPosition"/>.y moves down. The anchors pick a region of the parent's rect
/// (a point when min equals max, a stretch otherwise); the rect is that region grown by
/// <see cref="sizeDelta"/>, with its pivot placed <see cref="anchoredPosition"/> from the
/// region's pivot point. The transform's local scale (x, y) scales the rect and its children
/// about the pivot; rotation is not part of UI layout. An object under a canvas without this
/// component fills its parent's rect.
/// </summary>
public sealed class RectTransform : Component
{
    /// <summary>Set by a held button for its pressed look; drawn only, never hit-tested.</summary>
    [NotCopied]
    internal float pressScale = 1f;

    public Vector2 anchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 anchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>The point the rect is placed by and scales about, as a fraction of its size.</summary>
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The pivot's offset from the anchors' pivot point, in the parent's units.</summary>
    public Vector2 anchoredPosition { get; set; }

    /// <summary>The size beyond the anchored region: the whole size when the anchors meet.</summary>
    public Vector2 sizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Anchors the rect to the whole parent rect, grown by nothing.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        anchoredPosition = Vector2.Zero;
        sizeDelta = Vector2.Zero;
    }

    /// <summary>The rect in window pixels (y down) at the current window size.</summary>
    public Rect screenRect => UiLayout.Resolve(transform).screenRect;

    /// <summary>This rect placed in its parent's space.</summary>
    internal UiSpace Place(in UiSpace parent, bool pressed)
    {
        var area = parent.local;
        var regionMin = area.min + anchorMin * area.size;
        var regionMax = area.min + anchorMax * area.size;
        var size = regionMax - regionMin + sizeDelta;
        var pivotPoint = regionMin + (regionMax - regionMin) * pivot + anchoredPosition;
        var scale = transform.localScale;
        var ownScale = new Vector2(scale.X, scale.Y) * (pressed ? pressScale : 1f);
        return new UiSpace(new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y), parent.ToScreen(pivotPoint), parent.scale * ownScale);
    }
}
