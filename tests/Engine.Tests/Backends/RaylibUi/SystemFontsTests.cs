/*
 * Checks which paths SystemFonts accepts as font files, using files in a temporary folder made for
 * each test and deleted afterwards, and that whatever Find returns passes the same check.
 */
using BrikHill.Engine.Backends.Raylib.UI;

namespace BrikHill.Engine.Tests.Backends.RaylibUi;

public sealed class SystemFontsTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brikhill-fonts-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Only_an_existing_absolute_ttf_or_otf_file_is_taken()
    {
        // The upper-case extension and the space in the name must not matter.
        var font = Touch("Sans Bold.TTF");
        var open = Touch("sans.otf");
        var notFont = Touch("sans.ttc");

        Assert.True(SystemFonts.IsUsableFontFile(font));
        Assert.True(SystemFonts.IsUsableFontFile(open));
        Assert.False(SystemFonts.IsUsableFontFile(notFont));
        Assert.False(SystemFonts.IsUsableFontFile(Path.Combine(folder.FullName, "missing.ttf")));
        // The same existing file, refused because the path is relative.
        Assert.False(SystemFonts.IsUsableFontFile(Path.GetRelativePath(Environment.CurrentDirectory, font)));
        Assert.False(SystemFonts.IsUsableFontFile(font + "\n" + open));
        Assert.False(SystemFonts.IsUsableFontFile(""));
        Assert.False(SystemFonts.IsUsableFontFile(null));
    }

    [Fact]
    public void A_font_found_is_always_usable()
    {
        foreach (var bold in new[] { false, true })
        {
            var found = SystemFonts.Find(bold);
            // Null passes, since a machine may have no suitable font.
            Assert.True(found is null || SystemFonts.IsUsableFontFile(found), found);
        }
    }

    string Touch(string name)
    {
        var path = Path.Combine(folder.FullName, name);
        // One byte is no real font, so acceptance rests on path, extension and existence, not on
        // content.
        File.WriteAllBytes(path, [0]);
        return path;
    }
}
