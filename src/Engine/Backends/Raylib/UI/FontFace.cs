using System.Text;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace BrikHill.Engine.Backends.Raylib.UI;

/// <summary>
/// One loaded font and each glyph's advance, copied out so that measuring needs no native call
/// and adds up exactly as DrawTextEx moves its pen.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    readonly float[] advanceByCodepoint;
    readonly float missingAdvance;
    readonly float spacingPerSize;
    readonly bool ownsFont;
    bool disposed;

    FontFace(Font font, bool ownsFont, float spacingPerSize)
    {
        this.font = font;
        this.ownsFont = ownsFont;
        this.spacingPerSize = spacingPerSize;
        (advanceByCodepoint, missingAdvance) = ReadAdvances(font);
    }

    public Font font { get; }

    /// <summary>Loads a TTF or OTF file at <paramref name="pixelSize"/> with bilinear filtering; null when raylib cannot read it.</summary>
    public static FontFace? Load(string path, int pixelSize)
    {
        // Raylib's answer to a damaged file varies, so look at the file's signature first.
        if (!HasFontSignature(path))
            return null;
        var font = RL.LoadFontEx(path, pixelSize, FontCodepoints.All, FontCodepoints.All.Length);
        // A missing file gives an invalid font; a damaged one gives raylib's built-in font instead.
        if (!RL.IsFontValid(font) || font.Texture.Id == RL.GetFontDefault().Texture.Id)
            return null;
        RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new FontFace(font, ownsFont: true, spacingPerSize: 0f);
    }

    /// <summary>TrueType (00 01 00 00 or "true") or OpenType ("OTTO") files only.</summary>
    static bool HasFontSignature(string path)
    {
        try
        {
            Span<byte> head = stackalloc byte[4];
            using var file = File.OpenRead(path);
            if (file.ReadAtLeast(head, 4, throwOnEndOfStream: false) < 4)
                return false;
            return head.SequenceEqual((ReadOnlySpan<byte>)[0, 1, 0, 0]) || head.SequenceEqual("true"u8) || head.SequenceEqual("OTTO"u8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Raylib's built-in pixel font, drawn with the gap raylib's own DrawText leaves between its glyphs.</summary>
    public static FontFace BuiltIn()
    {
        var font = RL.GetFontDefault();
        return new FontFace(font, ownsFont: false, spacingPerSize: 1f / font.BaseSize);
    }

    /// <summary>The gap DrawTextEx is to leave between glyphs at <paramref name="fontSize"/>.</summary>
    public float Spacing(float fontSize) => fontSize * spacingPerSize;

    /// <summary>The advance of <paramref name="text"/> at <paramref name="fontSize"/>, in the units of the size.</summary>
    public float Width(ReadOnlySpan<char> text, float fontSize)
    {
        var advances = 0f;
        var glyphs = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            advances += Advance(rune);
            glyphs++;
        }
        return glyphs == 0 ? 0f : advances * fontSize / font.BaseSize + (glyphs - 1) * Spacing(fontSize);
    }

    float Advance(Rune rune) =>
        rune.Value < advanceByCodepoint.Length ? advanceByCodepoint[rune.Value] : missingAdvance;

    /// <summary>As DrawTextEx: the glyph's advance, or its atlas width when it has none; missing glyphs draw as '?'.</summary>
    static (float[] ByCodepoint, float Missing) ReadAdvances(Font font)
    {
        var highest = 0;
        var questionMark = 0;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            highest = Math.Max(highest, font.Glyphs[i].Value);
            if (font.Glyphs[i].Value == '?')
                questionMark = i;
        }
        var missing = GlyphAdvance(font, questionMark);
        var byCodepoint = new float[highest + 1];
        Array.Fill(byCodepoint, missing);
        for (var i = 0; i < font.GlyphCount; i++)
            byCodepoint[font.Glyphs[i].Value] = GlyphAdvance(font, i);
        return (byCodepoint, missing);
    }

    static float GlyphAdvance(Font font, int index) =>
        font.Glyphs[index].AdvanceX != 0 ? font.Glyphs[index].AdvanceX : font.Recs[index].Width;

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        if (ownsFont)
            RL.UnloadFont(font);
    }
}
