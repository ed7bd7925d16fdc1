using System.Numerics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.UI;

/// <summary>
/// A screen overlay that the UI objects under it are laid out and drawn in. Canvas space has its
/// origin at the top-left corner of its area, x right and y down, in canvas units: the reference
/// resolution is scaled to the area as <see cref="ScaleMode"/> says, by default so that all of it
/// fits. The area is the window less the strips that <see cref="ScreenBand"/>s keep, or the whole
/// window for a canvas that <see cref="DrawsOverBands"/>. Canvases draw in <see cref="sortingOrder"/>, higher on top;
/// at equal orders the one enabled later is on top. A canvas under another object starts a UI
/// tree of its own, drawn by its own order; canvas groups above it still apply.
/// </summary>
public sealed class Canvas : Component
{
    int sortingOrderField;
    Vector2 referenceResolutionField = new(1080f, 1920f);
    float matchField;

    [NotCopied]
    UiSystem? systemField;

    /// <summary>Counts enables, so canvases of equal order keep a stable draw order.</summary>
    [NotCopied]
    internal long enableSequence;

    /// <summary>The layout size the UI is authored for; each side at least 1.</summary>
    public Vector2 referenceResolution
    {
        get => referenceResolutionField;
        set => referenceResolutionField = Vector2.Max(value, Vector2.One);
    }

    /// <summary>How the reference resolution is scaled to the area: by default the smaller ratio, so all of it fits.</summary>
    public CanvasScaleMode ScaleMode { get; set; }

    /// <summary>Whether this canvas is laid out in the whole window, over the strips that bands keep.</summary>
    public bool DrawsOverBands { get; set; }

    /// <summary>
    /// With <see cref="CanvasScaleMode.MatchWidthOrHeight"/>: 0 matches the area's width, 1 its
    /// height, in between a blend (of the logarithms, so 0.5 is the geometric mean).
    /// </summary>
    public float matchWidthOrHeight
    {
        get => matchField;
        set => matchField = Math.Clamp(value, 0f, 1f);
    }

    public int sortingOrder
    {
        get => sortingOrderField;
        set
        {
            if (sortingOrderField == value)
                return;
            sortingOrderField = value;
            system.MarkCanvasOrderChanged();
        }
    }

    /// <summary>Window pixels per canvas unit.</summary>
    public float scaleFactor => FactorFor(area.size);

    /// <summary>The canvas's area in canvas units.</summary>
    public Vector2 size => area.size / scaleFactor;

    internal UiSystem system => systemField ??= UiSystem.For(gameObject.runtime);

    internal UiSpace rootSpace
    {
        get
        {
            var pixels = area;
            var factor = FactorFor(pixels.size);
            return UiSpace.Screen(pixels.min, pixels.size / factor, factor);
        }
    }

    /// <summary>Where the canvas is laid out, in window pixels.</summary>
    Rect area => DrawsOverBands ? new Rect(0f, 0f, system.screenSize.X, system.screenSize.Y) : system.AreaClearOfBands;

    float FactorFor(Vector2 pixels) => ScaleMode == CanvasScaleMode.Expand
        ? MathF.Min(pixels.X / referenceResolutionField.X, pixels.Y / referenceResolutionField.Y)
        : ScaleFactor(pixels, referenceResolutionField, matchField);

    protected override void OnEnable() => system.AddCanvas(this);

    protected override void OnDisable() => system.RemoveCanvas(this);

    internal static float ScaleFactor(Vector2 screen, Vector2 reference, float match)
    {
        var byWidth = MathF.Log2(screen.X / reference.X);
        var byHeight = MathF.Log2(screen.Y / reference.Y);
        return MathF.Pow(2f, byWidth + (byHeight - byWidth) * match);
    }
}
