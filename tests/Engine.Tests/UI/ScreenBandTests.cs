/*
 * Tests how a ScreenBand takes its strip out of the area left to other canvases. Strip puts a band
 * along the top or bottom edge of a canvas, and Widget puts a 200 x 100 image at an anchor point
 * to show where that canvas lays things out. AreaClearOfBands gives the remaining window in
 * pixels, and Raycast checks that hits agree with the layout.
 */
using System.Numerics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Tests.UI;

/// <summary>
/// A banner's band: in a 540 x 960 window a strip 150 units tall (75 pixels) on a canvas that
/// draws over bands keeps its edge of the window, and the other canvases are laid out, drawn and
/// hit in the rest.
/// </summary>
public sealed class ScreenBandTests : IDisposable
{
    /// <summary>
    /// Kept first, as initialisers run in order and the canvases are made after the fixture. The
    /// window is half the reference size, so 150 units are 75 pixels.
    /// </summary>
    readonly UiFixture ui = new(540, 960);
    readonly Canvas over = UiFixture.NewCanvas("kit", 100);
    readonly Canvas game = UiFixture.NewCanvas("game");

    public ScreenBandTests() => over.DrawsOverBands = true;

    public void Dispose() => ui.Dispose();

    [Theory]
    [InlineData(false, 0f, 885f)]
    [InlineData(true, 75f, 960f)]
    public void Other_canvases_are_laid_out_and_hit_in_the_window_less_the_band(bool atTop, float clearTop, float clearBottom)
    {
        var strip = Strip(over, atTop);
        var middle = Widget(game, new Vector2(0.5f, 0.5f));
        // Placed at the band's own end of the window, where a canvas that was not shrunk would put
        // it under the strip.
        var corner = Widget(game, atTop ? Vector2.Zero : Vector2.One);
        var overCorner = Widget(over, atTop ? Vector2.Zero : Vector2.One);

        UiAssert.Equal(new Rect(0f, clearTop, 540f, clearBottom - clearTop), ui.Ui.AreaClearOfBands);
        // The centre moves with the area: y is 442.5 with the band at the bottom and 517.5 with it
        // at the top.
        Assert.Equal(new Vector2(270f, (clearTop + clearBottom) / 2f), middle.rectTransform.screenRect.center);
        var cornerRect = corner.rectTransform.screenRect;
        Assert.True(cornerRect.y >= clearTop && cornerRect.yMax <= clearBottom, $"{cornerRect} runs into the band.");
        Assert.Same(corner, ui.Ui.Raycast(cornerRect.center));
        // The canvas that draws over bands keeps the whole window, so its corner widget sits in the band.
        Assert.True(strip.rectTransform.screenRect.Contains(overCorner.rectTransform.screenRect.center));
    }

    [Fact]
    public void A_hidden_band_or_one_on_a_canvas_it_would_shrink_keeps_nothing()
    {
        var strip = Strip(over, atTop: false);
        var whole = new Rect(0f, 0f, 540f, 960f);

        strip.gameObject.SetActive(false);
        UiAssert.Equal(whole, ui.Ui.AreaClearOfBands);

        // The first strip is still hidden, so this is the one active band, and its canvas does not
        // draw over bands.
        Strip(game, atTop: false);
        UiAssert.Equal(whole, ui.Ui.AreaClearOfBands);

        strip.gameObject.SetActive(true);
        // Both strips are active now, yet 75 pixels are taken and not 150.
        UiAssert.Equal(new Rect(0f, 0f, 540f, 885f), ui.Ui.AreaClearOfBands);
    }

    /// <summary>
    /// Both anchors lie on one edge, 0 being the top, and span the full width; a size delta of 0
    /// across then keeps that width.
    /// </summary>
    static Image Strip(Canvas canvas, bool atTop)
    {
        var strip = new GameObject("strip", canvas.transform).AddComponent<Image>();
        var rect = strip.rectTransform;
        rect.anchorMin = new Vector2(0f, atTop ? 0f : 1f);
        rect.anchorMax = new Vector2(1f, atTop ? 0f : 1f);
        rect.pivot = new Vector2(0.5f, atTop ? 0f : 1f);
        rect.anchoredPosition = Vector2.Zero;
        rect.sizeDelta = new Vector2(0f, 150f);
        // Lets hits pass through the strip.
        strip.raycastTarget = false;
        strip.gameObject.AddComponent<ScreenBand>();
        return strip;
    }

    static Image Widget(Canvas canvas, Vector2 anchor)
    {
        var widget = new GameObject("widget", canvas.transform).AddComponent<Image>();
        var rect = widget.rectTransform;
        // Using the anchor as pivot too keeps the widget inside its canvas at a corner.
        rect.anchorMin = rect.anchorMax = rect.pivot = anchor;
        rect.anchoredPosition = Vector2.Zero;
        rect.sizeDelta = new Vector2(200f, 100f);
        return widget;
    }
}
