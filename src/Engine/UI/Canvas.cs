using System.Numerics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.UI;

/// <summary>
/// A screen overlay that the UI objects under it are laid out and drawn in. Canvas space has its
/// origin at the window's top-left corner, x right and y down, in canvas units: the reference
/// resolution is scaled to the window by matching its width, its height, or a blend of the two
/// (<see cref="matchWidthOrHeight"/>). Canvases draw in <see cref="sortingOrder"/>, higher on top;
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

    /// <summary>
    /// 0 matches the window's width, 1 its height, in between a blend (of the logarithms, so 0.5 is
    /// the geometric mean). Width by default: a portrait screen is laid out across its width and
    /// a taller phone gains height.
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
    public float scaleFactor => ScaleFactor(system.screenSize, referenceResolutionField, matchField);

    /// <summary>The window's size in canvas units.</summary>
    public Vector2 size => system.screenSize / scaleFactor;

    internal UiSystem system => systemField ??= UiSystem.For(gameObject.runtime);

    internal UiSpace rootSpace
    {
        get
        {
            var factor = scaleFactor;
            return UiSpace.Screen(system.screenSize / factor, factor);
        }
    }

    protected override void OnEnable() => system.AddCanvas(this);

    protected override void OnDisable() => system.RemoveCanvas(this);

    internal static float ScaleFactor(Vector2 screen, Vector2 reference, float match)
    {
        var byWidth = MathF.Log2(screen.X / reference.X);
        var byHeight = MathF.Log2(screen.Y / reference.Y);
        return MathF.Pow(2f, byWidth + (byHeight - byWidth) * match);
    }
}
