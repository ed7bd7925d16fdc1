using System.Reflection;
using System.Text.Json;
using BrikHill.Engine.Mathematics;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Reading;

namespace BrikHill.Game.Level.Environment;

/// <summary>
/// Reads a palette file: an object whose "palettes" list holds one object per palette, a "name"
/// and the thirteen colours of <see cref="ColorPalette"/> under their own names. A faulty colour
/// takes the built-in one, a faulty palette is left out, and a file that gives no palette at all
/// gives the built-in palette alone, so a level is always painted.
/// </summary>
public static class PaletteReader
{
    static readonly FieldInfo[] ColourFields = [.. typeof(ColorPalette).GetFields().Where(f => f.FieldType == typeof(Color))];

    public static List<ColorPalette> Read(string path) =>
        LoggedContentFile.Read(path, "the built-in palette is used", ReadPalettes) ?? [new ColorPalette()];

    static List<ColorPalette>? ReadPalettes(ContentNode root)
    {
        if (root.Required("palettes") is not { } list)
            return null;
        var palettes = list.Items().Select((entry, index) => entry.ExpectObject() ? ReadPalette(entry, index) : null).OfType<ColorPalette>().ToList();
        if (palettes.Count > 0)
            return palettes;
        if (list.Kind == JsonValueKind.Array)
            list.Error("holds no palette");
        return null;
    }

    static ColorPalette ReadPalette(ContentNode entry, int index)
    {
        var palette = new ColorPalette { Name = entry.Required("name")?.AsName() ?? $"Palette {index + 1}" };
        foreach (var colour in ColourFields)
            colour.SetValue(palette, entry.Required(colour.Name)?.AsColour() ?? (Color)colour.GetValue(palette)!);
        entry.RejectUnknownFields();
        return palette;
    }
}
