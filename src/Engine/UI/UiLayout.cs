using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.UI;

/// <summary>Finds where an object sits by walking up to its canvas.</summary>
internal static class UiLayout
{
    /// <summary>
    /// The object's space: a canvas is the whole screen; below it each rect transform places
    /// itself in its parent's space. A hierarchy with no canvas is laid out against the window
    /// at one pixel per unit.
    /// </summary>
    public static UiSpace Resolve(Transform t)
    {
        var canvas = CanvasRootAt(t);
        if (canvas is not null)
            return canvas.rootSpace;
        if (t.parent is null)
            return UiSpace.Screen(UiSystem.For(t.gameObject.runtime).screenSize, 1f);
        var parentSpace = Resolve(t.parent);
        var rectTransform = t.gameObject.GetComponent<RectTransform>();
        return rectTransform is null ? parentSpace : rectTransform.Place(parentSpace, pressed: false);
    }

    /// <summary>The canvas that starts a UI tree at this object: any canvas on a root, an enabled one below.</summary>
    public static Canvas? CanvasRootAt(Transform t)
    {
        var canvas = t.gameObject.GetComponent<Canvas>();
        return canvas is not null && (canvas.enabled || t.parent is null) ? canvas : null;
    }

    /// <summary>The rect transform of an object, added if it has none.</summary>
    public static RectTransform GetOrAddRectTransform(GameObject go) =>
        go.GetComponent<RectTransform>() ?? go.AddComponent<RectTransform>();
}
