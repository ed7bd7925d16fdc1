namespace BrikHill.Engine.UI;

/// <summary>Receives every visible graphic, back to front (see <see cref="UiSystem.VisitGraphics"/>).</summary>
public interface IUiVisitor
{
    void Visit(in UiDrawItem item);
}
