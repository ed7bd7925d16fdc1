using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.UI;

/// <summary>
/// A string drawn in its rect. Sizes are in this object's units (canvas units unless scaled).
/// Link spans are written <c>&lt;link="id"&gt;words&lt;/link&gt;</c>; a press and release that
/// both land on the same link raise <see cref="linkClicked"/>. Lines and link positions come
/// from the UI system's <see cref="ITextMeasurer"/>, so lookups agree with what is drawn.
/// </summary>
public sealed class Text : Graphic
{
    string textField = "";

    [NotCopied]
    string? parsedSource;

    [NotCopied]
    string plain = "";

    [NotCopied]
    readonly List<TextLink> linkList = [];

    [NotCopied]
    readonly TextLayout layout = new();

    /// <summary>The text as written, link tags included.</summary>
    public string text
    {
        get => textField;
        set => textField = value ?? "";
    }

    public float fontSize { get; set; } = 40f;

    public Color outlineColor { get; set; } = Color.black;

    /// <summary>The outline's thickness in this object's units; 0 for none.</summary>
    public float outlineWidth { get; set; }

    public bool bold { get; set; }

    public HorizontalAlignment horizontalAlignment { get; set; }

    public VerticalAlignment verticalAlignment { get; set; }

    /// <summary>Breaks lines that are wider than the rect; otherwise only line feeds break lines.</summary>
    public bool wrap { get; set; } = true;

    /// <summary>Raised with the link's id when a press and its release land on the same link.</summary>
    public Signal<string> linkClicked { get; } = new();

    /// <summary>The characters shown: the text without its link tags.</summary>
    public string plainText
    {
        get
        {
            Parse();
            return plain;
        }
    }

    /// <summary>The link spans of <see cref="plainText"/>, in order.</summary>
    public IReadOnlyList<TextLink> links
    {
        get
        {
            Parse();
            return linkList;
        }
    }

    /// <summary>The lines as laid out in the rect at the current window size (valid until the text or its rect changes).</summary>
    public ReadOnlySpan<TextLine> lines
    {
        get
        {
            Layout(UiLayout.Resolve(transform).local.size);
            return layout.Lines;
        }
    }

    /// <summary>The id of the link under a point in window pixels, or null.</summary>
    public string? FindLinkAt(Vector2 screenPoint)
    {
        var space = UiLayout.Resolve(transform);
        Layout(space.local.size);
        var segments = layout.Segments;
        for (var i = 0; i < segments.Count; i++)
        {
            if (ToScreen(space, segments[i].rect).Contains(screenPoint))
                return linkList[segments[i].link].id;
        }
        return null;
    }

    /// <summary>Adds the window-pixel rects covered by the link <paramref name="id"/>, one per line it spans.</summary>
    public void GetLinkRects(string id, List<Rect> screenRects)
    {
        var space = UiLayout.Resolve(transform);
        Layout(space.local.size);
        var segments = layout.Segments;
        for (var i = 0; i < segments.Count; i++)
        {
            if (linkList[segments[i].link].id == id)
                screenRects.Add(ToScreen(space, segments[i].rect));
        }
    }

    void Parse()
    {
        if (ReferenceEquals(parsedSource, textField))
            return;
        // The same words written again (a number or phrase formatted anew) keep their lines.
        if (string.Equals(parsedSource, textField, StringComparison.Ordinal))
        {
            parsedSource = textField;
            return;
        }
        plain = RichTextLinks.Parse(textField, linkList);
        parsedSource = textField;
        layout.Invalidate();
    }

    void Layout(Vector2 area)
    {
        Parse();
        var measurer = UiSystem.For(gameObject.runtime).textMeasurer;
        layout.Ensure(new TextLayoutInput(plain, fontSize, bold, wrap, horizontalAlignment, verticalAlignment, area, measurer), linkList);
    }

    static Rect ToScreen(in UiSpace space, Rect fromTopLeft)
    {
        var a = space.ToScreen(space.local.min + fromTopLeft.min);
        var b = space.ToScreen(space.local.min + fromTopLeft.max);
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
