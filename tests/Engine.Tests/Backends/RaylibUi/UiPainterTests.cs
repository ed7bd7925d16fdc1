/*
 * Checks the UI painter by drawing small canvases into a 240 by 240 window and looking at the
 * result. A test builds its widgets on the window's canvas, captures a frame, then compares pixels
 * or ink extents with positions worked out from the rectangles, as one canvas unit is one pixel.
 * The last test captures nothing: it draws repeated frames and counts allocations. Disposing the
 * window ends a test's hold on the process's single window.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Tests.Support;
using BrikHill.Engine.Tests.UI;
using BrikHill.Engine.UI;
using Image = BrikHill.Engine.UI.Image;

namespace BrikHill.Engine.Tests.Backends.RaylibUi;

[Collection(WindowCollection.Name)]
public sealed class UiPainterTests
{
    [WindowFact]
    public void Images_are_drawn_in_their_colour_rounded_filled_and_faded()
    {
        using var window = new UiWindow();
        var canvas = window.Canvas;
        Add(canvas, new Rect(10, 10, 60, 40), Color.red);
        // A radius of half the side makes a circle of radius 40 around (140, 50): (140, 12) is 38
        // away and green, the corner pixel (102, 12) is about 54 away and black.
        Add(canvas, new Rect(100, 10, 80, 80), Color.green).cornerRadius = 40;
        var bar = Add(canvas, new Rect(10, 100, 80, 20), Color.blue);
        // Half of 80 units fills x from 10 to 50, so the sample at x = 20 is blue and the one at x
        // = 80 black.
        bar.fillAmount = 0.5f;
        var clock = Add(canvas, new Rect(100, 100, 60, 60), Color.white);
        clock.fillMethod = FillMethod.Radial360;
        clock.fillOrigin = FillOrigin.Top;
        // A quarter turn from the top, clockwise unless told otherwise, covers the upper right
        // quadrant around (130, 130).
        clock.fillAmount = 0.25f;
        var dial = Add(canvas, new Rect(170, 100, 60, 60), Color.white);
        dial.cornerRadius = 30;
        dial.fillMethod = FillMethod.Radial360;
        dial.fillOrigin = FillOrigin.Top;
        // Turned the other way, the quarter covers the upper left around (200, 130). The rounding
        // still clips it: (172, 102) lies about 40 from the centre, outside the radius of 30.
        dial.fillClockwise = false;
        dial.fillAmount = 0.25f;
        var group = UiFixture.Place<CanvasGroup>(canvas, "group", new Rect(0, 180, 240, 60));
        // The group's alpha reaches its child, so white over the black background reads as 0.5
        // grey at (30, 210).
        group.alpha = 0.5f;
        Add(group, new Rect(10, 10, 40, 40), Color.white);

        var pixels = window.Capture();

        Pixels.AssertColor(pixels, 40, 30, Color.red);
        Pixels.AssertColor(pixels, 5, 5, Color.black);
        Pixels.AssertColor(pixels, 140, 50, Color.green);
        Pixels.AssertColor(pixels, 140, 12, Color.green);
        Pixels.AssertColor(pixels, 102, 12, Color.black);
        Pixels.AssertColor(pixels, 20, 110, Color.blue);
        Pixels.AssertColor(pixels, 80, 110, Color.black);
        Pixels.AssertColor(pixels, 145, 115, Color.white);
        Pixels.AssertColor(pixels, 115, 115, Color.black);
        Pixels.AssertColor(pixels, 145, 145, Color.black);
        Pixels.AssertColor(pixels, 185, 115, Color.white);
        Pixels.AssertColor(pixels, 215, 115, Color.black);
        Pixels.AssertColor(pixels, 172, 102, Color.black);
        Pixels.AssertColor(pixels, 30, 210, new Color(0.5f, 0.5f, 0.5f));
    }

    [WindowFact]
    public void Text_is_drawn_where_it_is_measured_and_outlined_around_its_fill()
    {
        using var window = new UiWindow();
        var label = UiFixture.Place<Text>(window.Canvas, "label", new Rect(0, 10, UiWindow.Size, 50));
        label.text = "Hello";
        label.horizontalAlignment = HorizontalAlignment.Center;
        label.verticalAlignment = VerticalAlignment.Middle;
        var outlined = UiFixture.Place<Text>(window.Canvas, "outlined", new Rect(10, 100, 200, 60));
        outlined.text = "OO";
        outlined.fontSize = 50;
        outlined.color = Color.white;
        outlined.outlineColor = Color.red;
        outlined.outlineWidth = 3;

        var pixels = window.Capture();

        var line = label.lines[0];
        Pixels.AssertInkSpans(pixels, 0, 60, c => c.g > 0.5f, line.x, line.width);
        var box = Pixels.InkBounds(pixels, 0, 60, c => c.g > 0.5f)!.Value;
        Assert.InRange(box.top, 10, 60);
        Assert.InRange(box.bottom, box.top + 15, 60);
        // Red ink with almost no green can come from the outline alone, since the white fill is
        // high in green. Starting at row 90 leaves out the first label.
        var outline = Pixels.InkBounds(pixels, 90, UiWindow.Size - 1, c => c.r > 0.8f && c.g < 0.2f);
        var fill = Pixels.InkBounds(pixels, 90, UiWindow.Size - 1, c => c.g > 0.8f);
        Assert.NotNull(outline);
        Assert.NotNull(fill);
        Assert.True(outline.Value.left < fill.Value.left && outline.Value.right > fill.Value.right, $"outline {outline}, fill {fill}");
    }

    [WindowFact]
    public void Steady_frames_allocate_nothing()
    {
        using var window = new UiWindow();
        for (var i = 0; i < 10; i++)
        {
            var image = Add(window.Canvas, new Rect(10, 10 + i * 20, 100, 16), Color.white);
            image.cornerRadius = 6;
            image.fillAmount = 0.1f * i;
            image.fillMethod = i % 2 == 0 ? FillMethod.Horizontal : FillMethod.Radial360;
            var label = UiFixture.Place<Text>(image, "label", new Rect(0, 0, 100, 16));
            label.text = $"Line {i} ÄÖÜ é €";
            label.fontSize = 12;
            label.outlineWidth = 1;
            label.bold = i % 3 == 0;
        }
        // Warm-up frames let first-use work happen before the count starts.
        window.Frames(5);

        Assert.Equal(0, SteadyAllocations.Of(() => window.Frames(20)));
    }

    static Image Add(Component parent, Rect area, Color color)
    {
        var image = UiFixture.Place<Image>(parent, "image", area);
        image.color = color;
        return image;
    }
}
