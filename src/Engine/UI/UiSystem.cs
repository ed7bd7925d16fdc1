using System.Numerics;
using BrikHill.Engine.Hosting;

namespace BrikHill.Engine.UI;

/// <summary>
/// The UI of one runtime: the window size it is laid out for, the text metrics, the enabled
/// canvases in draw order, and the pointer routing (see <see cref="RoutePointer"/>). Window
/// pixels are y down from the top-left corner, like the pointer's position.
/// </summary>
public sealed partial class UiSystem
{
    readonly List<Canvas> canvases = [];
    bool canvasOrderChanged;
    long canvasesEnabled;
    readonly ScreenState screen;

    internal UiSystem(ScreenState screen) => this.screen = screen;

    /// <summary>The UI of <paramref name="runtime"/>.</summary>
    public static UiSystem For(Runtime runtime) => runtime.Ui;

    /// <summary>The UI of the runtime current on this thread.</summary>
    public static UiSystem current => For(Runtime.Current);

    /// <summary>The window's size in pixels (the runtime's <see cref="ScreenState"/>).</summary>
    public Vector2 screenSize
    {
        get => screen.size;
        set => screen.size = value;
    }

    /// <summary>Font metrics for text layout; the window backend replaces the headless default.</summary>
    public ITextMeasurer textMeasurer { get; set; } = HeadlessTextMeasurer.Instance;

    /// <summary>The enabled canvases, back to front.</summary>
    public IReadOnlyList<Canvas> canvasesInDrawOrder => SortedCanvases();

    /// <summary>Hands every visible graphic to <paramref name="visitor"/>, back to front, as it is to be drawn.</summary>
    public void VisitGraphics<TVisitor>(ref TVisitor visitor) where TVisitor : struct, IUiVisitor =>
        UiWalker.Walk(SortedCanvases(), ref visitor, pressedLook: true);

    /// <summary>The top-most graphic that takes a press at a point in window pixels, or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint) => FindTopHit(screenPoint).graphic;

    internal void AddCanvas(Canvas canvas)
    {
        canvas.enableSequence = ++canvasesEnabled;
        canvases.Add(canvas);
        canvasOrderChanged = true;
    }

    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    internal void MarkCanvasOrderChanged() => canvasOrderChanged = true;

    UiHit FindTopHit(Vector2 screenPoint)
    {
        var finder = new UiHitFinder(screenPoint);
        UiWalker.Walk(SortedCanvases(), ref finder, pressedLook: false);
        return finder.top;
    }

    /// <summary>Insertion sort: stable, allocation-free, and quick on a list that is nearly always sorted.</summary>
    List<Canvas> SortedCanvases()
    {
        if (!canvasOrderChanged)
            return canvases;
        canvasOrderChanged = false;
        for (var i = 1; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            var j = i - 1;
            while (j >= 0 && DrawsAfter(canvases[j], canvas))
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = canvas;
        }
        return canvases;
    }

    static bool DrawsAfter(Canvas a, Canvas b) =>
        a.sortingOrder != b.sortingOrder ? a.sortingOrder > b.sortingOrder : a.enableSequence > b.enableSequence;
}
