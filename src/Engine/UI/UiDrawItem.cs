using System.Numerics;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Engine.UI;

/// <summary>One graphic as it is to be drawn this frame: where, how big, in what colour.</summary>
public readonly struct UiDrawItem
{
    readonly UiSpace space;

    internal UiDrawItem(Graphic graphic, in UiSpace space, in UiGroupState groups)
    {
        this.graphic = graphic;
        this.space = space;
        this.groups = groups;
        screenRect = space.screenRect;
    }

    public Graphic graphic { get; }

    /// <summary>The graphic's rect in window pixels, y down.</summary>
    public Rect screenRect { get; }

    /// <summary>Window pixels per unit of the graphic (for font sizes, corner radii, outline widths).</summary>
    public Vector2 pixelScale => space.pixelScale;

    /// <summary>The graphic's colour with its button tint and the canvas groups' alpha applied.</summary>
    public Color color
    {
        get
        {
            var c = graphic.color;
            var t = graphic.tint;
            return new Color(c.r * t.r, c.g * t.g, c.b * t.b, c.a * t.a * groups.alpha);
        }
    }

    /// <summary>The canvas groups' alpha alone (a text's outline fades with it).</summary>
    public float groupAlpha => groups.alpha;

    /// <summary>A point given from the rect's top-left in the graphic's units (a text line's position), in window pixels.</summary>
    public Vector2 ToScreen(Vector2 fromTopLeft) => space.ToScreen(space.local.min + fromTopLeft);

    internal UiGroupState groups { get; }
}
