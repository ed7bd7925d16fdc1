/*
 * Checks that a saved window placement survives a round trip through the data folder, and that a
 * file which can't be used gives null and an error naming it. A missing file also gives null, but
 * that is a normal first run and logs nothing.
 */
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Tests.Support;

namespace BrikHill.Engine.Tests.Hosting;

public sealed class WindowMemoryTests
{
    [Fact]
    public void The_last_size_and_fullscreen_switch_come_back_and_a_first_run_has_none()
    {
        using var engine = new EngineFixture();
        Assert.Null(WindowMemory.Load(engine.DataDirectory));

        WindowMemory.Save(engine.DataDirectory, new WindowMemory.Placement(720, 1280, true));

        Assert.Equal(new WindowMemory.Placement(720, 1280, true), WindowMemory.Load(engine.DataDirectory));
        Assert.Empty(engine.Log.Errors);
    }

    /// <summary>
    /// A width of 100 is well-formed JSON but too small, and a repeated height is refused although
    /// both values would do. The /dev/zero row becomes a link to endless data, so a loader that
    /// read to the end would never return.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "width": 100, "height": 960 }""")]
    [InlineData("""{ "width": "wide", "height": 960 }""")]
    [InlineData("""{ "height": 960 }""")]
    [InlineData("""{ "width": 540, "height": 960, "height": 700 }""")]
    [InlineData("a link to /dev/zero")]
    public void A_damaged_file_is_reported_and_the_default_window_opens(string text)
    {
        using var engine = new EngineFixture();
        var path = Path.Combine(engine.DataDirectory, WindowMemory.FileName);
        if (text == "a link to /dev/zero")
            File.CreateSymbolicLink(path, "/dev/zero");
        else
            File.WriteAllText(path, text);

        Assert.Null(WindowMemory.Load(engine.DataDirectory));
        Assert.Contains(engine.Log.Errors, e => e.Contains(WindowMemory.FileName, StringComparison.Ordinal));
    }
}
