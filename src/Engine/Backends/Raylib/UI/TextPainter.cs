using System.Numerics;
using BrikHill.Engine.UI;
using RL = Raylib_cs.Raylib;

namespace BrikHill.Engine.Backends.Raylib.UI;

/// <summary>
/// Draws a text's laid-out lines: the outline as eight offset copies in the outline colour, then
/// the fill on top. The outline fades with the text's own alpha as well as the groups'.
/// </summary>
internal sealed unsafe class TextPainter(FontLibrary fonts) : IDisposable
{
    const float Diagonal = 0.70710678f;

    /// <summary>Glyphs fill a box one font size tall; a line is taller, so the box is centred in it.</summary>
    const float GlyphBoxTop = (HeadlessTextMeasurer.LineSpacing - 1f) * 0.5f;

    static readonly Vector2[] OutlineDirections =
    [
        new(1f, 0f), new(Diagonal, Diagonal), new(0f, 1f), new(-Diagonal, Diagonal),
        new(-1f, 0f), new(-Diagonal, -Diagonal), new(0f, -1f), new(Diagonal, -Diagonal),
    ];

    readonly NativeUtf8Buffer utf8 = new();

    public void Draw(Text text, in UiDrawItem item)
    {
        var fontPixels = text.fontSize * item.pixelScale.Y;
        if (fontPixels < 1f)
            return;
        var itemColor = item.color;
        var fill = NativeColor.From(itemColor);
        var outline = NativeColor.From(text.outlineColor.WithAlpha(text.outlineColor.a * itemColor.a));
        var outlinePixels = text.outlineWidth * item.pixelScale.Y;
        var hasOutline = outlinePixels > 0f && outline.A > 0;
        if (fill.A == 0 && !hasOutline)
            return;
        var run = new GlyphRun(fonts.FaceFor(text.bold), fontPixels, thicken: text.bold && fonts.synthesizesBold);
        foreach (var line in text.lines)
        {
            if (line.text.Length == 0)
                continue;
            var origin = item.ToScreen(new Vector2(line.x, line.y + GlyphBoxTop * text.fontSize));
            var characters = utf8.Encode(line.text);
            if (hasOutline)
            {
                foreach (var direction in OutlineDirections)
                    run.Draw(characters, origin + direction * outlinePixels, outline);
            }
            run.Draw(characters, origin, fill);
        }
    }

    public void Dispose() => utf8.Dispose();

    readonly struct GlyphRun(FontFace face, float fontPixels, bool thicken)
    {
        readonly float spacing = face.Spacing(fontPixels);

        public void Draw(sbyte* characters, Vector2 at, Raylib_cs.Color color)
        {
            RL.DrawTextEx(face.font, characters, at, fontPixels, spacing, color);
            if (thicken)
                RL.DrawTextEx(face.font, characters, at + Vector2.UnitX, fontPixels, spacing, color);
        }
    }
}
