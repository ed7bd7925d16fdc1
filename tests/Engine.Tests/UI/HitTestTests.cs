/*
 * Checks which graphic the UI reports under a point, and so which one would take a press. The
 * tests build overlapping widgets through UiFixture, raycast at window points, then change order,
 * visibility or flags and raycast again without stepping a frame. The fixture keeps the default
 * reference size, so canvas units equal window pixels and the rects can be compared with the
 * points directly. Canvases made inside a test stack with the shared canvas field, which has
 * sorting order 0.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Tests.UI;

public sealed class HitTestTests : IDisposable
{
    readonly UiFixture ui = new();
    /// <summary>
    /// Must stay below ui: initialisers run in textual order, and NewCanvas creates its object
    /// without being handed a runtime, so the fixture has to exist first.
    /// </summary>
    readonly Canvas canvas = UiFixture.NewCanvas();

    public void Dispose() => ui.Dispose();

    Graphic? HitAt(float x, float y) => ui.Ui.Raycast(new Vector2(x, y));

    [Fact]
    public void The_graphic_drawn_last_under_the_pointer_wins()
    {
        var back = UiFixture.Place<Image>(canvas, "back", new Rect(0, 0, 200, 200));
        var backChild = UiFixture.Place<Image>(back, "back child", new Rect(60, 60, 60, 60));
        var front = UiFixture.Place<Image>(canvas, "front", new Rect(100, 100, 200, 200));

        Assert.Same(back, HitAt(30, 30));
        Assert.Same(backChild, HitAt(80, 80));
        Assert.Same(front, HitAt(110, 110));

        // The first sibling is drawn first, so front now lies beneath back and its child. The
        // child covers 60 to 120 and wins at 110, back covers up to 200 and wins at 150, and at
        // 250 front is alone.
        front.transform.SetAsFirstSibling();
        Assert.Same(backChild, HitAt(110, 110));
        Assert.Same(back, HitAt(150, 150));
        Assert.Same(front, HitAt(250, 250));
    }

    [Fact]
    public void Canvases_stack_by_sorting_order_then_by_when_they_were_enabled()
    {
        var high = UiFixture.NewCanvas("high", 5);
        var highImage = UiFixture.Place<Image>(high, "high", new Rect(0, 0, 500, 500));
        // Made after high on purpose: if creation order outranked sortingOrder, low would win the
        // next raycast.
        var low = UiFixture.NewCanvas("low", 0);
        UiFixture.Place<Image>(low, "low", new Rect(0, 0, 500, 500));
        Assert.Same(highImage, HitAt(10, 10));

        // With 5 on both, the tie goes to the canvas enabled later, so peer covers high until high
        // is raised to 6.
        var peer = UiFixture.NewCanvas("peer", 5);
        var peerImage = UiFixture.Place<Image>(peer, "peer", new Rect(0, 0, 500, 500));
        Assert.Same(peerImage, HitAt(10, 10));

        high.sortingOrder = 6;
        Assert.Same(highImage, HitAt(10, 10));
        Assert.Equal(["canvas", "low", "peer", "high"], ui.Ui.canvasesInDrawOrder.Select(c => c.name));

        // An inactive canvas drops out of the hit test, and the press falls to the next one down,
        // peer.
        high.gameObject.SetActive(false);
        Assert.Same(peerImage, HitAt(10, 10));
    }

    public static TheoryData<string, bool> Changes => new()
    {
        { "nothing", true },
        { "clear colour", true },
        { "group faded but visible", true },
        { "object inactive", false },
        { "parent inactive", false },
        { "graphic disabled", false },
        { "not a raycast target", false },
        { "group lets presses through", false },
        { "group faded out", false },
        { "group not interactable", true },
        { "canvas disabled", false },
        { "moved away", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_widget_takes_presses_only_while_it_is_drawn_and_can_be_touched(string change, bool takesPress)
    {
        var below = UiFixture.Place<Image>(canvas, "below", new Rect(0, 0, 1, 1));
        // Stretching past the 1 by 1 rect makes this reach the tested point, so a widget that lets
        // the press through yields below and not null.
        below.rectTransform.Stretch();
        var topCanvas = UiFixture.NewCanvas("top", 1);
        var panel = new GameObject("panel", topCanvas.transform);
        var group = panel.AddComponent<CanvasGroup>();
        var widget = UiFixture.Place<Image>(panel.transform, "widget", new Rect(100, 100, 200, 200));

        // "nothing" has no case and leaves the widget untouched, as the control. A clear colour on
        // the graphic still takes presses, while a group alpha of 0 does not. A group that is not
        // interactable still stops the press from reaching what lies below.
        switch (change)
        {
            case "clear colour": widget.color = Color.clear; break;
            case "group faded but visible": group.alpha = 0.05f; break;
            case "object inactive": widget.gameObject.SetActive(false); break;
            case "parent inactive": panel.SetActive(false); break;
            case "graphic disabled": widget.enabled = false; break;
            case "not a raycast target": widget.raycastTarget = false; break;
            case "group lets presses through": group.blocksRaycasts = false; break;
            case "group faded out": group.alpha = 0f; break;
            case "group not interactable": group.interactable = false; break;
            case "canvas disabled": topCanvas.enabled = false; break;
            // The widget then spans 600 to 800 on both axes, which leaves 150, 150 to below.
            case "moved away": widget.rectTransform.anchoredPosition = new Vector2(600, 600); break;
        }

        Assert.Same(takesPress ? widget : below, HitAt(150, 150));
    }

    [Fact]
    public void The_pointer_is_over_the_ui_only_above_a_graphic_that_takes_presses()
    {
        UiFixture.Place<Image>(canvas, "image", new Rect(100, 100, 200, 200));
        UiFixture.Place<Text>(canvas, "caption", new Rect(400, 100, 200, 200)).raycastTarget = false;

        ui.Pointer(false, new Vector2(150, 150));
        Assert.True(ui.Ui.IsPointerOverUi);
        ui.Pointer(false, new Vector2(450, 150));
        Assert.False(ui.Ui.IsPointerOverUi);
        // Held or not, a pointer over bare canvas is not over the UI: no widget reaches 900, 900.
        ui.Pointer(true, new Vector2(900, 900));
        Assert.False(ui.Ui.IsPointerOverUi);
    }

    [Fact]
    public void A_nested_canvas_covers_the_screen_draws_by_its_own_order_and_fades_with_the_groups_above_it()
    {
        var holder = new GameObject("holder", canvas.transform);
        var small = holder.AddComponent<RectTransform>();
        // Far smaller than the popup, so the popup's full 300 by 300 rect at the window's corner
        // shows that the nested canvas ignores its holder's size.
        small.sizeDelta = new Vector2(10, 10);
        var group = holder.AddComponent<CanvasGroup>();
        var inner = new GameObject("inner", holder.transform).AddComponent<Canvas>();
        inner.sortingOrder = 3;
        var popup = UiFixture.Place<Image>(inner, "popup", new Rect(0, 0, 300, 300));
        // Comes later in the outer canvas than holder, so the popup can win just through its
        // canvas's order of 3 against 0.
        var cover = UiFixture.Place<Image>(canvas, "cover", new Rect(0, 0, 300, 300));

        Assert.Equal(new Rect(0, 0, 300, 300), popup.rectTransform.screenRect);
        Assert.Same(popup, HitAt(150, 150));

        group.alpha = 0f;
        Assert.Same(cover, HitAt(150, 150));
    }
}
