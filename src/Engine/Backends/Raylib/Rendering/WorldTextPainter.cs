using System.Numerics;
using BrikHill.Engine.Backends.Raylib.UI;
using BrikHill.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace BrikHill.Engine.Backends.Raylib.Rendering;

/// <summary>
/// World texts in the screens' bold face (raylib's default font without one), one quad per letter:
/// in the plane of the object's X and Y, read from its -Z side (letters run along +X, lines down
/// -Y), or turned to the camera. An outline is the text drawn first in its colour, shifted eight ways.
/// </summary>
internal sealed unsafe class WorldTextPainter(FontFace face)
{
    static readonly Vector2[] OutlineDirections = Directions(8);

    readonly Font font = face.font;

    /// <summary>Returns whether any text was drawn.</summary>
    public bool Draw(ReadOnlySpan<WorldText> texts, in ViewPoint view)
    {
        var drew = false;
        Rlgl.SetTexture(font.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var text in texts)
        {
            if (string.IsNullOrEmpty(text.text) || text.fontSize <= 0f)
                continue;
            drew = true;
            Place(text, view, out var origin, out var x, out var y);
            if (text.outlineWidth > 0f)
            {
                var outline = ColorBytes.From(text.outlineColor);
                var reach = text.outlineWidth * text.fontSize;
                foreach (var direction in OutlineDirections)
                    Write(text, origin + (x * direction.X + y * direction.Y) * reach, x, y, outline);
            }
            Write(text, origin, x, y, ColorBytes.From(text.color));
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        return drew;
    }

    /// <summary>Where the text's origin is, and the world vectors of one unit along its lines and up its page.</summary>
    static void Place(WorldText text, in ViewPoint view, out Vector3 origin, out Vector3 x, out Vector3 y)
    {
        var transform = text.transform;
        origin = transform.position;
        if (text.faceCamera)
        {
            var scale = transform.lossyScale;
            x = view.right * scale.X;
            y = view.up * scale.Y;
            return;
        }
        x = transform.TransformVector(Vector3.UnitX);
        y = transform.TransformVector(Vector3.UnitY);
    }

    void Write(WorldText text, Vector3 origin, Vector3 x, Vector3 y, RlColor color)
    {
        var scale = text.fontSize / font.BaseSize;
        var spacing = face.Spacing(text.fontSize);
        var lines = text.text.AsSpan();
        var lineCount = lines.Count('\n') + 1;
        var top = lineCount * text.fontSize * 0.5f;
        foreach (var range in lines.Split('\n'))
        {
            var line = lines[range];
            var width = LineWidth(line, scale, spacing);
            var pen = text.alignment switch
            {
                WorldTextAlignment.Left => 0f,
                WorldTextAlignment.Right => -width,
                _ => -width * 0.5f,
            };
            foreach (var character in line)
                pen += Letter(character, pen, top, scale, origin, x, y, color) + spacing;
            top -= text.fontSize;
        }
    }

    /// <summary>Draws one letter with its left edge at <paramref name="pen"/> and returns how far the pen moves.</summary>
    float Letter(char character, float pen, float top, float scale, Vector3 origin, Vector3 x, Vector3 y, RlColor color)
    {
        var index = RL.GetGlyphIndex(font, character);
        var glyph = font.Glyphs[index];
        var rect = font.Recs[index];
        if (character != ' ')
        {
            var left = pen + glyph.OffsetX * scale;
            var right = left + rect.Width * scale;
            var high = top - glyph.OffsetY * scale;
            var low = high - rect.Height * scale;
            var size = new Vector2(font.Texture.Width, font.Texture.Height);
            ImmediateQuads.AddTextured(
                origin + x * left + y * high,
                origin + x * right + y * high,
                origin + x * right + y * low,
                origin + x * left + y * low,
                new Vector2(rect.X, rect.Y) / size,
                new Vector2(rect.X + rect.Width, rect.Y + rect.Height) / size,
                color);
        }
        return Advance(glyph, rect) * scale;
    }

    float LineWidth(ReadOnlySpan<char> line, float scale, float spacing)
    {
        var width = 0f;
        foreach (var character in line)
        {
            var index = RL.GetGlyphIndex(font, character);
            width += Advance(font.Glyphs[index], font.Recs[index]) * scale + spacing;
        }
        return line.IsEmpty ? 0f : width - spacing;
    }

    static float Advance(in GlyphInfo glyph, in Rectangle rect) => glyph.AdvanceX != 0 ? glyph.AdvanceX : rect.Width;

    static Vector2[] Directions(int count)
    {
        var directions = new Vector2[count];
        for (var i = 0; i < count; i++)
            directions[i] = new Vector2(MathF.Cos(MathF.Tau * i / count), MathF.Sin(MathF.Tau * i / count));
        return directions;
    }
}
