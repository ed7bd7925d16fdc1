using BrikHill.Engine.UI;
using Image = BrikHill.Engine.UI.Image;

namespace BrikHill.Engine.Backends.Raylib.UI;

/// <summary>Draws the UI's canvases over the frame, back to front, in window pixels.</summary>
internal sealed class UiPainter(FontLibrary fonts) : IDisposable
{
    readonly TextPainter texts = new(fonts);

    /// <summary>Draws every canvas of <paramref name="ui"/> over what is on screen; call between BeginDrawing and EndDrawing, after the 3D scene.</summary>
    public void Draw(UiSystem ui)
    {
        var visitor = new Visitor(texts);
        ui.VisitGraphics(ref visitor);
    }

    public void Dispose() => texts.Dispose();

    readonly struct Visitor(TextPainter texts) : IUiVisitor
    {
        public void Visit(in UiDrawItem item)
        {
            switch (item.graphic)
            {
                case Image image:
                    ImagePainter.Draw(image, item);
                    break;
                case Text text:
                    texts.Draw(text, item);
                    break;
            }
        }
    }
}
