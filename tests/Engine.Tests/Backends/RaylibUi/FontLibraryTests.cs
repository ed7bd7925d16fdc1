/*
 * Gives FontLibrary a text file named .ttf and checks that text is still drawn, with one
 * informational log line. The constructor writes the file and Dispose deletes it; xUnit makes a
 * new instance for each test, so this happens around every one.
 */
using BrikHill.Engine.Backends.Raylib.UI;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Tests.UI;
using BrikHill.Engine.UI;


namespace BrikHill.Engine.Tests.Backends.RaylibUi;

[Collection(WindowCollection.Name)]
public sealed class FontLibraryTests : IDisposable
{
    /// <summary>
    /// The GUID keeps test runs at the same time from sharing a file.
    /// </summary>
    readonly string notAFont = Path.Combine(Path.GetTempPath(), $"brikhill-not-a-font-{Guid.NewGuid():N}.ttf");

    public FontLibraryTests() => File.WriteAllText(notAFont, "not a font");

    public void Dispose() => File.Delete(notAFont);

    [WindowFact]
    public void Without_a_usable_font_the_built_in_one_stands_in_with_one_line_in_the_log()
    {
        using var window = new UiWindow(() => new FontLibrary(regularPath: notAFont, boldPath: null));
        var label = UiFixture.Place<Text>(window.Canvas, "label", new Rect(0, 10, UiWindow.Size, 50));
        label.text = "Hello";
        label.bold = true;
        label.horizontalAlignment = HorizontalAlignment.Center;

        var pixels = window.Capture();

        Assert.Single(window.Ui.Engine.Log.Lines, l => l.Line.Contains("font", StringComparison.Ordinal));
        // Single() also fails on a second log line of any kind, not just one about fonts.
        Assert.Equal(LogLevel.Information, window.Ui.Engine.Log.Lines.Single().Level);
        Assert.True(window.Fonts.synthesizesBold);
        var line = label.lines[0];
        Pixels.AssertInkSpans(pixels, 0, 60, c => c.g > 0.5f, line.x, line.width + 1f);
    }
}
