using BrikHill.Engine.Scenes;

namespace BrikHill.Engine.UI;

/// <summary>
/// Keeps a strip of the window to the widget it is on, a publisher's banner say: from the widget's
/// inner edge to the window's edge it is nearer, top or bottom. Canvases that do not draw over
/// bands are laid out in the rest of the window, so nothing on them sits under the strip. Only a
/// band on a canvas that draws over bands counts: one on a canvas it shrinks would chase itself.
/// </summary>
public sealed class ScreenBand : Component
{
    protected override void OnEnable() => UiSystem.For(gameObject.runtime).AddBand(this);

    protected override void OnDisable() => UiSystem.For(gameObject.runtime).RemoveBand(this);

    /// <summary>The widget's rect in window pixels, when it is on a canvas that draws over bands.</summary>
    internal bool TryGetRect(out Rect rect)
    {
        rect = default;
        for (var t = transform; t is not null; t = t.parent)
        {
            if (UiLayout.CanvasRootAt(t) is not { } canvas)
                continue;
            if (!canvas.DrawsOverBands)
                return false;
            rect = UiLayout.Resolve(transform).screenRect;
            return true;
        }
        return false;
    }
}
