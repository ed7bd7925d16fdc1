/*
 * Checks how much of an image a fill amount of 0.25 shows, for strips and for radial sweeps. The
 * image is made without a canvas, since the results come from its fill settings and the rect
 * passed in.
 */
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Tests.UI;

public sealed class ImageFillTests
{
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 10f, 20f, 25f, 50f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 85f, 20f, 25f, 50f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 10f, 57.5f, 100f, 12.5f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 10f, 20f, 100f, 12.5f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, 10f, 20f, 100f, 50f)]
    public void A_linear_fill_shows_a_strip_from_its_origin_edge(FillMethod method, FillOrigin origin, float x, float y, float width, float height)
    {
        var image = new Image { fillMethod = method, fillOrigin = origin, fillAmount = 0.25f };

        // Right starts at 10 + 100 × 0.75 = 85 and Bottom at 20 + 50 × 0.75 = 57.5. Radial360
        // keeps the whole rect, because its cut is an angle.
        Assert.Equal(new Rect(x, y, width, height), image.FilledPart(new Rect(10, 20, 100, 50)));
    }

    [Theory]
    [InlineData(FillOrigin.Top, true, 0f, 90f)]
    [InlineData(FillOrigin.Right, false, 90f, -90f)]
    [InlineData(FillOrigin.Left, true, 270f, 90f)]
    public void A_radial_fill_sweeps_from_its_origin_edge_in_its_direction(FillOrigin origin, bool clockwise, float start, float sweep)
    {
        var image = new Image { fillMethod = FillMethod.Radial360, fillOrigin = origin, fillClockwise = clockwise, fillAmount = 0.25f };

        // Angles run clockwise from the top, so Right is 90 and Left is 270. A quarter sweeps 90
        // degrees, negative when anticlockwise.
        Assert.Equal((start, sweep), (image.radialStartDegrees, image.radialSweepDegrees));
    }
}
