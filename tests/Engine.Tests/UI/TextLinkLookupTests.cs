using System.Numerics;
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Tests.UI;

/// <summary>At font size 20 the headless measurer gives 11 units a character and 24 a line.</summary>
public sealed class TextLinkLookupTests : IDisposable
{
    readonly UiFixture ui = new(540, 960);
    readonly Canvas canvas = UiFixture.NewCanvas();

    public void Dispose() => ui.Dispose();

    Text NewText(string value, Rect area)
    {
        var text = UiFixture.Place<Text>(canvas, "text", area);
        text.fontSize = 20;
        text.text = value;
        return text;
    }

    /// <summary>
    /// GetLinkRects fills the list it is given, with one rect per line that the link touches.
    /// </summary>
    static List<Rect> LinkRects(Text text, string id)
    {
        var rects = new List<Rect>();
        text.GetLinkRects(id, rects);
        return rects;
    }

    [Theory]
    [InlineData(HorizontalAlignment.Left, VerticalAlignment.Top, 72f, 100f)]
    [InlineData(HorizontalAlignment.Center, VerticalAlignment.Middle, 105f, 119f)]
    [InlineData(HorizontalAlignment.Right, VerticalAlignment.Bottom, 138f, 138f)]
    public void The_link_under_a_point_is_found_where_the_aligned_line_puts_it(HorizontalAlignment horizontal, VerticalAlignment vertical, float x, float y)
    {
        // 220 x 100 canvas units at (100, 200), half a pixel per unit: "here" is 44 x 24 units, 22 x 12 pixels.
        var text = NewText("Tap <link=\"go\">here</link>", new Rect(100, 200, 220, 100));
        text.horizontalAlignment = horizontal;
        text.verticalAlignment = vertical;

        var rect = Assert.Single(LinkRects(text, "go"));
        // "Tap here" is 88 units and "Tap " 44. Centred, the link starts at 100 + (220 - 88) / 2 +
        // 44 = 210 units, pixel 105, and its line at 200 + (100 - 24) / 2 = 238, pixel 119.
        UiAssert.Equal(new Rect(x, y, 22, 12), rect);
        Assert.Equal("go", text.FindLinkAt(rect.center));
        // From the centre, 12 pixels left and 7 down are each one pixel beyond the half sizes of
        // 11 and 6.
        Assert.Null(text.FindLinkAt(rect.center - new Vector2(12, 0)));
        Assert.Null(text.FindLinkAt(rect.center + new Vector2(0, 7)));
    }

    [Fact]
    public void A_link_wrapped_over_two_lines_is_found_on_both_and_not_in_the_gap_beside_the_first()
    {
        var text = NewText("<link=\"terms\">terms of service</link>", new Rect(0, 0, 110, 100));

        var rects = LinkRects(text, "terms");
        Assert.Equal(2, rects.Count);
        // The text wraps into "terms of", 8 × 5.5 = 44 pixels, and "service", 7 × 5.5 = 38.5. At x
        // 50 the point is inside the 55-pixel text rect but past the first line's end.
        UiAssert.Equal(new Rect(0, 0, 44, 12), rects[0]);
        UiAssert.Equal(new Rect(0, 12, 38.5f, 12), rects[1]);
        Assert.Equal("terms", text.FindLinkAt(new Vector2(30, 18)));
        Assert.Null(text.FindLinkAt(new Vector2(50, 6)));
    }

    [Fact]
    public void Retagging_the_same_words_moves_the_link()
    {
        var text = NewText("<link=\"a\">hi</link> there", new Rect(0, 0, 220, 100));
        var onHi = new Vector2(5, 6);
        var onThere = new Vector2(30, 6);
        Assert.Equal("a", text.FindLinkAt(onHi));

        // The visible words stay "hi there", so the lines look the same and just the link's span
        // moves. A lookup that refreshed on changed words alone would still answer for "hi".
        text.text = "hi <link=\"a\">there</link>";

        Assert.Null(text.FindLinkAt(onHi));
        Assert.Equal("a", text.FindLinkAt(onThere));
    }

    [Fact]
    public void A_link_is_clicked_by_a_press_and_release_on_that_same_link()
    {
        var text = NewText("<link=\"a\">aaaa</link> <link=\"b\">bbbb</link>", new Rect(0, 0, 220, 100));
        var clicked = new List<string>();
        text.linkClicked.Add(clicked.Add);
        // "aaaa" spans 0 to 22 pixels, the space runs to 27.5 and "bbbb" to 49.5.
        var onA = new Vector2(10, 6);
        var onB = new Vector2(40, 6);
        var onSpace = new Vector2(25, 6);

        // Drag releases at the origin, which lies on link a, so the last held point has to count
        // as the release point. The drag from a to b and the one from the space to b click
        // nothing, while leaving b and coming back still clicks it.
        ui.Drag(onA);
        ui.Drag(onA, onB);
        ui.Drag(onSpace, onB);
        ui.Drag(onB, onSpace, onB);

        Assert.Equal(["a", "b"], clicked);
    }
}
