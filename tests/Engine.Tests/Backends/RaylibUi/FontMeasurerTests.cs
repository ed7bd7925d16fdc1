/*
 * Checks the text widths and line heights that a UiWindow's font measurer reports, mostly by
 * comparing strings with each other, so that few expectations depend on the font in use.
 */
namespace BrikHill.Engine.Tests.Backends.RaylibUi;

[Collection(WindowCollection.Name)]
public sealed class FontMeasurerTests
{
    [WindowFact]
    public void Widths_follow_the_glyphs_and_scale_with_the_size()
    {
        using var window = new UiWindow();
        var measurer = window.Fonts.measurer;

        Assert.Equal(0f, measurer.Width("", 40f, bold: false));
        // Equal letter counts, so only the glyphs can make the difference.
        Assert.True(measurer.Width("WWWW", 40f, bold: false) > 1.5f * measurer.Width("iiii", 40f, bold: false));
        Assert.True(measurer.Width("Hello world", 40f, bold: false) > measurer.Width("Hello", 40f, bold: false));
        // A tolerance of 0.01 leaves no room for rounding widths to whole pixels at each size.
        Assert.Equal(2f * measurer.Width("Brick hill", 40f, bold: false), measurer.Width("Brick hill", 80f, bold: false), 0.01f);
        Assert.True(measurer.Width("Brick hill", 40f, bold: true) >= measurer.Width("Brick hill", 40f, bold: false));
        Assert.InRange(measurer.Width("Hello", 40f, bold: false), 40f, 200f);
        // Line height is 1.2 times the size: 40 * 1.2 = 48.
        Assert.Equal(48f, measurer.LineHeight(40f), 0.01f);
    }

    [WindowFact]
    public void Accented_letters_and_characters_without_a_glyph_still_advance()
    {
        using var window = new UiWindow();
        var measurer = window.Fonts.measurer;

        Assert.Equal(measurer.Width("e", 40f, bold: false), measurer.Width("é", 40f, bold: false), 2f);
        Assert.True(measurer.Width("€", 40f, bold: false) > 0f);
        Assert.True(measurer.Width("\u4E2D", 40f, bold: false) > 0f);
        // The emoji is a surrogate pair, two chars for one character, and must add width between
        // its neighbours.
        Assert.True(measurer.Width("a\U0001F600b", 40f, bold: false) > measurer.Width("ab", 40f, bold: false));
    }
}
