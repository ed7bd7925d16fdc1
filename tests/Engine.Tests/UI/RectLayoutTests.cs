/*
 * Checks where a RectTransform lands on screen, in pixels, from its anchors, pivot, anchored
 * position and size delta. The window first gives the canvas its scale against a 1080 x 1920
 * reference; the rect is then worked out in canvas units inside its parent and scaled to pixels. Y
 * grows downwards, so an anchor of (0, 0) is the top left. The theories cover single rects and the
 * scale alone, and the facts cover nesting and resizing.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Tests.UI;

public sealed class RectLayoutTests
{
    /// <summary>Anchor min, anchor max, pivot, anchored position, size delta; all in canvas units.</summary>
    static readonly Dictionary<string, (Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 size)> Placements = new()
    {
        ["centre"] = (new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(200, 100)),
        ["top-left"] = (Vector2.Zero, Vector2.Zero, Vector2.Zero, new(20, 30), new(200, 100)),
        ["bottom-right"] = (Vector2.One, Vector2.One, Vector2.One, new(-20, -30), new(200, 100)),
        ["stretch with margins"] = (Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-40, -60)),
        ["top bar"] = (Vector2.Zero, new(1, 0), new(0.5f, 0), Vector2.Zero, new(0, 150)),
        ["centre, pivot top-left"] = (new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new(200, 100)),
        ["centre, pivot bottom-right, moved"] = (new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.One, new(10, -10), new(200, 100)),
    };

    /// <summary>A match of null keeps the default: the whole reference fits the window.</summary>
    public static TheoryData<string, float, float, float?, Rect> Cases => new()
    {
        // The window of the reference shape at half size: half a pixel per canvas unit.
        { "centre", 540, 960, 0f, new Rect(220, 455, 100, 50) },
        { "top-left", 540, 960, 0f, new Rect(10, 15, 100, 50) },
        { "bottom-right", 540, 960, 0f, new Rect(430, 895, 100, 50) },
        { "stretch with margins", 540, 960, 0f, new Rect(10, 15, 520, 930) },
        { "top bar", 540, 960, 0f, new Rect(0, 0, 540, 75) },
        { "centre, pivot top-left", 540, 960, 0f, new Rect(270, 480, 100, 50) },
        { "centre, pivot bottom-right, moved", 540, 960, 0f, new Rect(175, 425, 100, 50) },
        // The reference window itself.
        { "centre", 1080, 1920, 0f, new Rect(440, 910, 200, 100) },
        { "bottom-right", 1080, 1920, 0f, new Rect(860, 1790, 200, 100) },
        { "stretch with margins", 1080, 1920, 0f, new Rect(20, 30, 1040, 1860) },
        { "centre, pivot bottom-right, moved", 1080, 1920, 0f, new Rect(350, 850, 200, 100) },
        // Landscape, matched halfway: one pixel per unit, and the canvas is as wide as the window.
        { "centre", 1920, 1080, 0.5f, new Rect(860, 490, 200, 100) },
        { "top-left", 1920, 1080, 0.5f, new Rect(20, 30, 200, 100) },
        { "bottom-right", 1920, 1080, 0.5f, new Rect(1700, 950, 200, 100) },
        { "stretch with margins", 1920, 1080, 0.5f, new Rect(20, 30, 1880, 1020) },
        { "top bar", 1920, 1080, 0.5f, new Rect(0, 0, 1920, 150) },
        // A phone taller than the reference, matched by width: the extra height is canvas room.
        { "bottom-right", 720, 1560, 0f, new Rect(573.333f, 1473.333f, 133.333f, 66.667f) },
        // By default a landscape window scales by its height and the extra width is canvas room:
        // edges stay at the window's edges, the centre at its centre, a bar spans it all.
        { "centre", 1600, 900, null, new Rect(753.125f, 426.5625f, 93.75f, 46.875f) },
        { "top-left", 1600, 900, null, new Rect(9.375f, 14.0625f, 93.75f, 46.875f) },
        { "bottom-right", 1600, 900, null, new Rect(1496.875f, 839.0625f, 93.75f, 46.875f) },
        { "top bar", 1600, 900, null, new Rect(0, 0, 1600, 70.3125f) },
        // ...and a tall one by its width, the extra height being room.
        { "bottom-right", 1080, 2340, null, new Rect(860, 2210, 200, 100) },
    };

    /// <summary>
    /// Take "bottom-right" at 1600 x 900 with no match. The ratios are 1.481 and 0.46875, and the
    /// smaller one is the scale. The size 200 x 100 becomes 93.75 x 46.875 and the offset (-20,
    /// -30) becomes (-9.375, -14.0625). From the window's corner that gives x = 1600 - 9.375 -
    /// 93.75 = 1496.875 and y = 900 - 14.0625 - 46.875 = 839.0625.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Anchors_and_pivot_place_the_rect_at_any_window_size(string placement, float width, float height, float? match, Rect expected)
    {
        using var ui = new UiFixture(width, height);
        var canvas = UiFixture.NewCanvas();
        Match(canvas, match);
        var rect = new GameObject("widget", canvas.transform).AddComponent<RectTransform>();
        var (min, max, pivot, position, size) = Placements[placement];
        rect.anchorMin = min;
        // Where the anchors differ, the size delta is added to the span between them: "stretch
        // with margins" is 1080 - 40 = 1040 units wide, or 520 pixels at half scale.
        rect.anchorMax = max;
        // The pivot is the point of the rect that the anchored position places. For "centre, pivot
        // bottom-right, moved" at 540 x 960 it lands at (275, 475), so the 100 x 50 rect starts at
        // (175, 425).
        rect.pivot = pivot;
        rect.anchoredPosition = position;
        rect.sizeDelta = size;

        UiAssert.Equal(expected, rect.screenRect);
    }

    /// <summary>
    /// At 1920 x 1080 the width ratio is 1.7778 and the height ratio 0.5625. A match of 0 takes the
    /// first and 1 the second; 0.5 gives 1, their geometric mean, where a plain average would give
    /// 1.17.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0f, 0.5f)]
    [InlineData(1080, 1920, 0f, 1f)]
    [InlineData(1920, 1080, 0f, 1.7778f)]
    [InlineData(1920, 1080, 1f, 0.5625f)]
    [InlineData(1920, 1080, 0.5f, 1f)]
    [InlineData(1080, 2340, 0f, 1f)]
    [InlineData(1080, 2340, 1f, 1.21875f)]
    [InlineData(720, 960, null, 0.5f)]
    [InlineData(1600, 900, null, 0.46875f)]
    [InlineData(1280, 1024, null, 0.53333f)]
    [InlineData(1080, 2340, null, 1f)]
    public void The_reference_resolution_scales_to_the_window_by_the_smaller_ratio_or_by_width_height_or_between(float width, float height, float? match, float expectedScale)
    {
        using var ui = new UiFixture(width, height);
        var canvas = UiFixture.NewCanvas();
        Match(canvas, match);

        Assert.Equal(expectedScale, canvas.scaleFactor, 3);
    }

    /// <summary>
    /// Null leaves the canvas in the mode it was made with, which is what the null rows test. Any
    /// other value, 0 included, switches the mode as well, as the blend belongs to that mode.
    /// </summary>
    static void Match(Canvas canvas, float? match)
    {
        if (match is not { } blend)
            return;
        canvas.ScaleMode = CanvasScaleMode.MatchWidthOrHeight;
        canvas.matchWidthOrHeight = blend;
    }

    [Fact]
    public void Nested_rects_place_in_their_parents_rect_and_scale_about_its_pivot()
    {
        // Half the reference on both axes, so one canvas unit is half a pixel in all the numbers
        // below.
        using var ui = new UiFixture(540, 960);
        var canvas = UiFixture.NewCanvas();
        var panel = new GameObject("panel", canvas.transform).AddComponent<RectTransform>();
        panel.sizeDelta = new Vector2(600, 400);
        // Moves the panel's centre 50 pixels down, from (270, 480) to (270, 530).
        panel.anchoredPosition = new Vector2(0, 100);
        var badge = new GameObject("badge", panel.transform).AddComponent<RectTransform>();
        // Hangs the badge by its bottom right corner from the panel's, which is at (420, 630). The
        // offset brings it to (415, 625), and the 50 x 25 size gives (365, 600).
        badge.anchorMin = badge.anchorMax = badge.pivot = Vector2.One;
        badge.anchoredPosition = new Vector2(-10, -10);
        badge.sizeDelta = new Vector2(100, 50);
        // A plain object in between fills its parent, so it changes nothing.
        var holder = new GameObject("holder", panel.transform);
        // The copy keeps the badge's anchors and offsets, so it lands on the badge if the holder
        // passes on the panel's rect unchanged.
        var deepBadge = EngineObject.Instantiate(badge.gameObject, holder.transform).GetComponent<RectTransform>()!;

        UiAssert.Equal(new Rect(120, 430, 300, 200), panel.screenRect);
        UiAssert.Equal(new Rect(365, 600, 50, 25), badge.screenRect);
        UiAssert.Equal(badge.screenRect, deepBadge.screenRect);

        // The panel shrinks about its centre, (270, 530), so its bottom right corner moves to
        // (345, 580). The badge's offset and size halve with it: 345 - 2.5 - 25 = 317.5 and 580 -
        // 2.5 - 12.5 = 565.
        panel.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        UiAssert.Equal(new Rect(195, 480, 150, 100), panel.screenRect);
        UiAssert.Equal(new Rect(317.5f, 565, 25, 12.5f), badge.screenRect);
    }

    [Fact]
    public void Rects_follow_the_window_when_it_is_resized()
    {
        using var ui = new UiFixture(540, 960);
        var canvas = UiFixture.NewCanvas();
        var footer = new GameObject("footer", canvas.transform).AddComponent<RectTransform>();
        footer.anchorMin = new Vector2(0, 1);
        footer.anchorMax = Vector2.One;
        footer.pivot = new Vector2(0.5f, 1);
        footer.sizeDelta = new Vector2(0, 200);
        UiAssert.Equal(new Rect(0, 860, 540, 100), footer.screenRect);

        // Nothing on the footer is written again; its rect has to follow from the new window. The
        // ratios are now 1 and 1.25, the smaller is used, and the 200 units are 200 pixels ending
        // at 2400.
        ui.Ui.screenSize = new Vector2(1080, 2400);

        UiAssert.Equal(new Rect(0, 2200, 1080, 200), footer.screenRect);
    }
}
