/*
 * Collects drawn graphics with their window rects and final colours into a list, so a test can
 * look one up after a single visit. Record runs the visit and Of reads the result.
 */
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Tests.UI;

/// <summary>Writes down what the UI would draw, as a window backend would receive it.</summary>
internal struct DrawRecorder() : IUiVisitor
{
    public readonly List<(Graphic graphic, Rect rect, Color color)> items = [];

    public readonly void Visit(in UiDrawItem item) => items.Add((item.graphic, item.screenRect, item.color));

    public static DrawRecorder Record(UiSystem ui)
    {
        var recorder = new DrawRecorder();
        ui.VisitGraphics(ref recorder);
        return recorder;
    }

    public readonly (Rect rect, Color color) Of(Graphic graphic)
    {
        // Single throws when the graphic was not drawn or was drawn twice, so a missing graphic
        // fails the test here.
        var found = items.Single(i => i.graphic == graphic);
        return (found.rect, found.color);
    }
}
