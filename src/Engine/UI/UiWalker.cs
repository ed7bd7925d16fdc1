using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.UI;

/// <summary>
/// Visits the graphics of the canvases in draw order: canvases by sorting order, and within a
/// canvas parents before children, siblings in order, an object's graphics in component order.
/// Inactive objects and disabled graphics are skipped.
/// </summary>
internal static class UiWalker
{
    /// <param name="pressedLook">Whether held buttons are drawn at their pressed scale (drawing) or not (presses).</param>
    public static void Walk<TVisitor>(List<Canvas> canvases, ref TVisitor visitor, bool pressedLook) where TVisitor : struct, IUiVisitor
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            Visit(canvas.gameObject, canvas.rootSpace, UiGroupState.Above(canvas.transform), isCanvas: true, ref visitor, pressedLook);
        }
    }

    static void Visit<TVisitor>(GameObject go, UiSpace space, UiGroupState groups, bool isCanvas, ref TVisitor visitor, bool pressedLook)
        where TVisitor : struct, IUiVisitor
    {
        // A canvas covers the screen whatever its own rect transform says.
        if (!isCanvas && go.GetComponent<RectTransform>() is { } rectTransform)
            space = rectTransform.Place(space, pressedLook);
        var group = go.GetComponent<CanvasGroup>();
        if (group is not null && group.enabled)
            groups = groups.Under(group);

        var components = go.components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic graphic && graphic.isActiveAndEnabled)
                visitor.Visit(new UiDrawItem(graphic, space, groups));
        }

        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.gameObject.activeInHierarchy && UiLayout.CanvasRootAt(child) is null)
                Visit(child.gameObject, space, groups, isCanvas: false, ref visitor, pressedLook);
        }
    }
}
