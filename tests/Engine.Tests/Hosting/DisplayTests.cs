/*
 * Checks how a usable display is detected and how a window size is read from text.
 */
using BrikHill.Engine.Hosting;

namespace BrikHill.Engine.Tests.Hosting;

public sealed class DisplayTests
{
    [Theory]
    [InlineData(null, null, false)]
    [InlineData(":99", null, true)]
    [InlineData(null, "wayland-0", true)]
    [InlineData("  ", "", false)]
    public void A_window_needs_an_x_or_wayland_display_on_linux(string? x, string? wayland, bool expected)
    {
        // The lookup is passed in, so the cases leave the process's environment untouched. Blank
        // values count as unset, and systems other than Linux report a display whatever the
        // variables hold.
        var available = Display.IsAvailableWith(name => name == "DISPLAY" ? x : name == "WAYLAND_DISPLAY" ? wayland : null);
        Assert.Equal(expected || !OperatingSystem.IsLinux(), available);
    }

    [Theory]
    [InlineData("540x960", true, 540, 960)]
    [InlineData("1080X1920", true, 1080, 1920)]
    [InlineData("100x960", false, 0, 0)]
    [InlineData("540 x 960", false, 0, 0)]
    [InlineData("-540x960", false, 0, 0)]
    [InlineData("540x", false, 0, 0)]
    public void Window_sizes_read_as_width_by_height(string text, bool valid, int width, int height)
    {
        // Well-formed text can still fail: 100x960 is refused for its size. The zeros in refused
        // rows are not compared.
        Assert.Equal(valid, WindowOptions.TryParseSize(text, out var w, out var h));
        if (valid)
            Assert.Equal((width, height), (w, h));
    }
}
