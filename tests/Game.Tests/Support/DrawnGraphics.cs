using BrikHill.Engine.UI;

namespace BrikHill.Game.Tests.Support;

/// <summary>The UI graphics a window would draw after this frame, with the alpha each is drawn at.</summary>
public static class DrawnGraphics
{
    public static List<(Graphic Graphic, float Alpha)> Now()
    {
        var recorder = new Recorder([]);
        UiSystem.current.VisitGraphics(ref recorder);
        return recorder.Items;
    }

    readonly struct Recorder(List<(Graphic, float)> items) : IUiVisitor
    {
        public List<(Graphic, float)> Items => items;

        public void Visit(in UiDrawItem item) => items.Add((item.graphic, item.color.a));
    }
}
