using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Game.Tests.UI.Layout;

/// <summary>
/// The buttons a player can press on screen, read as a window draws the UI: active, interactable,
/// listened to, not faded out, and not entirely under something drawn later that takes presses (a
/// modal shade, a card of the game; a smaller piece of the kit over a button is a fault). A button as large as the window is a backdrop (tap to play, tap to
/// resume): it stands behind the others and is left out. <see cref="Faults"/> names every
/// button outside the window, every pair that overlap, every one something drawn later covers in
/// part, and every one the kit draws over.
/// </summary>
internal sealed class PressableLayout
{
    /// <summary>Pixels two rects may share along an edge before they count as overlapping.</summary>
    const float Slack = 1f;

    readonly List<Drawn> drawn;
    readonly List<(Button Button, Rect Rect, int Last)> shown;
    readonly Vector2 window;

    PressableLayout(List<Drawn> drawn, List<(Button Button, Rect Rect, int Last)> shown, Vector2 window)
    {
        this.drawn = drawn;
        this.shown = shown;
        this.window = window;
    }

    public IEnumerable<Button> Buttons => shown.Select(s => s.Button);

    public static PressableLayout Read(UiSystem ui)
    {
        var reader = new Reader { Items = [] };
        ui.VisitGraphics(ref reader);
        var window = ui.screenSize;
        var shown = new List<(Button, Rect, int)>();
        foreach (var button in EngineObject.FindObjectsOfType<Button>())
        {
            if (!button.isActiveAndEnabled || !button.interactable || button.onClick.listenerCount == 0 || !GroupsAllowPresses(button.transform))
                continue;
            var rect = button.rectTransform.screenRect;
            var last = reader.Items.FindLastIndex(d => d.Alpha > 0f && IsUnder(d.Graphic.transform, button.transform));
            if (last < 0 || rect.width <= Slack || rect.height <= Slack || IsBackdrop(rect, window))
                continue;
            // Under a card of the game, or a shade over the whole window, the button is out of play;
            // under a piece of the kit smaller than that, it is one the kit hides from the player.
            var buried = reader.Items.Skip(last + 1).Any(d => d.TakesPresses && !IsUnder(d.Graphic.transform, button.transform) && Contains(d.Rect, rect)
                && (!d.IsKit || IsBackdrop(d.Rect, window)));
            if (!buried)
                shown.Add((button, rect, last));
        }
        return new PressableLayout(reader.Items, shown, window);
    }

    public IEnumerable<string> Faults()
    {
        foreach (var (button, rect, last) in shown)
        {
            if (rect.x < -Slack || rect.y < -Slack || rect.xMax > window.X + Slack || rect.yMax > window.Y + Slack)
                yield return $"{Name(button)} {rect} is not inside the {window.X} x {window.Y} window.";
            for (var i = last + 1; i < drawn.Count; i++)
            {
                var over = drawn[i];
                if (IsUnder(over.Graphic.transform, button.transform) || !Overlap(over.Rect, rect) || over.Alpha <= 0f)
                    continue;
                if (over.TakesPresses && !shown.Any(s => IsUnder(over.Graphic.transform, s.Button.transform)))
                    yield return $"{Name(button)} {rect} is partly under {Name(over.Graphic)} {over.Rect}.";
                else if (over.IsKit && !over.TakesPresses)
                    yield return $"{Name(button)} {rect} is under the kit's {Name(over.Graphic)} {over.Rect}.";
            }
        }
        for (var i = 0; i < shown.Count; i++)
        {
            for (var j = i + 1; j < shown.Count; j++)
            {
                if (Overlap(shown[i].Rect, shown[j].Rect) && !IsUnder(shown[i].Button.transform, shown[j].Button.transform) && !IsUnder(shown[j].Button.transform, shown[i].Button.transform))
                    yield return $"{Name(shown[i].Button)} {shown[i].Rect} overlaps {Name(shown[j].Button)} {shown[j].Rect}.";
            }
        }
    }

    static bool IsBackdrop(Rect rect, Vector2 window) => rect.width >= window.X - Slack && rect.height >= window.Y * 0.75f;

    static bool Overlap(Rect a, Rect b) =>
        MathF.Min(a.xMax, b.xMax) - MathF.Max(a.x, b.x) > Slack && MathF.Min(a.yMax, b.yMax) - MathF.Max(a.y, b.y) > Slack;

    static bool Contains(Rect outer, Rect inner) =>
        outer.x <= inner.x + Slack && outer.y <= inner.y + Slack && outer.xMax >= inner.xMax - Slack && outer.yMax >= inner.yMax - Slack;

    static bool IsUnder(Transform t, Transform ancestor)
    {
        for (var p = t; p is not null; p = p.parent)
        {
            if (p == ancestor)
                return true;
        }
        return false;
    }

    static bool GroupsAllowPresses(Transform t)
    {
        for (var p = t; p is not null; p = p.parent)
        {
            if (p.gameObject.GetComponent<CanvasGroup>() is { enabled: true } group && (!group.interactable || !group.blocksRaycasts || group.alpha <= 0f))
                return false;
        }
        return true;
    }

    static bool BlocksPresses(Transform t)
    {
        for (var p = t; p is not null; p = p.parent)
        {
            if (p.gameObject.GetComponent<CanvasGroup>() is { enabled: true } group && !group.blocksRaycasts)
                return false;
        }
        return true;
    }

    /// <summary>The kit's canvases are the ones that draw over the bands.</summary>
    static bool OnKitCanvas(Transform t)
    {
        for (var p = t; p is not null; p = p.parent)
        {
            if (p.gameObject.GetComponent<Canvas>() is { enabled: true } canvas)
                return canvas.DrawsOverBands;
        }
        return false;
    }

    static string Name(Component c) => c.transform.parent is { } parent ? $"{parent.gameObject.name}/{c.gameObject.name}" : c.gameObject.name;

    readonly record struct Drawn(Graphic Graphic, Rect Rect, float Alpha, bool TakesPresses, bool IsKit);

    struct Reader : IUiVisitor
    {
        public List<Drawn> Items;

        public void Visit(in UiDrawItem item)
        {
            var graphic = item.graphic;
            var takesPresses = graphic.raycastTarget && item.groupAlpha > 0f && BlocksPresses(graphic.transform);
            Items.Add(new Drawn(graphic, item.screenRect, item.color.a, takesPresses, OnKitCanvas(graphic.transform)));
        }
    }
}
