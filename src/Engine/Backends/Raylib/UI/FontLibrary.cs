using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.UI;

namespace BrikHill.Engine.Backends.Raylib.UI;

/// <summary>
/// The fonts the UI is drawn with: the system's regular and bold sans-serif, rasterised large and
/// scaled down when drawn. Without a bold face, bold text is thickened by the painter; without any
/// usable font, raylib's built-in one stands in. Create it once the window is open.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    /// <summary>Rasterised this tall, so large titles stay sharp; smaller text is filtered down.</summary>
    const int PixelSize = 64;

    readonly FontFace regular;
    readonly FontFace bold;

    /// <summary>Loads the system's fonts; call once the window is open.</summary>
    public FontLibrary()
        : this(SystemFonts.Find(bold: false), SystemFonts.Find(bold: true))
    {
    }

    /// <summary>Loads the given font files; null for a face that was not found.</summary>
    internal FontLibrary(string? regularPath, string? boldPath)
    {
        // fontconfig answers a bold request with the regular file when there is no bold one.
        if (boldPath == regularPath)
            boldPath = null;
        var boldFace = boldPath is null ? null : FontFace.Load(boldPath, PixelSize);
        var regularFace = (regularPath is null ? null : FontFace.Load(regularPath, PixelSize)) ?? boldFace;
        if (regularFace is null)
        {
            Log.Info("No usable system font found: text is drawn with raylib's built-in font.");
            regularFace = FontFace.BuiltIn();
        }
        regular = regularFace;
        bold = boldFace ?? regularFace;
        synthesizesBold = boldFace is null;
        measurer = new FontMeasurer(this);
    }

    /// <summary>Metrics of these fonts, for <see cref="UiSystem.textMeasurer"/>.</summary>
    public ITextMeasurer measurer { get; }

    /// <summary>True when no bold face was found, so bold text is drawn twice, a pixel apart.</summary>
    internal bool synthesizesBold { get; }

    internal FontFace FaceFor(bool isBold) => isBold ? bold : regular;

    public void Dispose()
    {
        regular.Dispose();
        bold.Dispose();
    }
}
