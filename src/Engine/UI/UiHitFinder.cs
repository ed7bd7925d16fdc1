using System.Numerics;

namespace BrikHill.Engine.UI;

/// <summary>A graphic a press landed on, and whether buttons there may click (canvas groups allowing).</summary>
internal readonly record struct UiHit(Graphic? graphic, bool interactable);

/// <summary>Keeps the last graphic in draw order that takes a press at the point: the top-most one.</summary>
internal struct UiHitFinder(Vector2 point) : IUiVisitor
{
    public UiHit top;

    public void Visit(in UiDrawItem item)
    {
        if (item.graphic.raycastTarget && item.groups.takesPresses && item.screenRect.Contains(point))
            top = new UiHit(item.graphic, item.groups.interactable);
    }
}
