using System.Reflection;
using System.Text.Json;
using BrikHill.Engine.Mathematics;

namespace BrikHill.Game.Level.Environment;

/// <summary>
/// Reads a palette file: an object whose "palettes" list holds one object per palette, a "name"
/// and the thirteen colours of <see cref="ColorPallete"/> under their own names. A faulty colour
/// takes the built-in one, a faulty palette is left out, and a file that gives no palette at all
/// gives the built-in palette alone, so a level is always painted.
/// </summary>
public static class PaletteReader
{
    const string ListField = "palettes";
    const string NameField = "name";
    const string UseBuiltIn = "the built-in palette is used";

    static readonly FieldInfo[] ColourFields = [.. typeof(ColorPallete).GetFields().Where(f => f.FieldType == typeof(Color))];

    static readonly HashSet<string> KnownFields = new([NameField, .. ColourFields.Select(f => f.Name)], StringComparer.Ordinal);

    public static List<ColorPallete> Read(string path)
    {
        using var document = ContentFields.Parse(path, UseBuiltIn);
        if (document is null)
            return [new ColorPallete()];
        var file = new ContentFields(path);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            file.ReportFile("the file must hold an object with the list 'palettes'", UseBuiltIn);
            return [new ColorPallete()];
        }
        if (!file.TryGetOfKind(root, "", ListField, JsonValueKind.Array, UseBuiltIn, out var list))
            return [new ColorPallete()];
        var palettes = new List<ColorPallete>();
        var index = 0;
        foreach (var entry in list.EnumerateArray())
        {
            var field = $"{ListField}[{index}]";
            if (entry.ValueKind == JsonValueKind.Object)
                palettes.Add(ReadPalette(file, entry, field, index));
            else
                file.Report(field, "must be an object of colours", "that palette is left out");
            index++;
        }
        if (palettes.Count > 0)
            return palettes;
        file.Report(ListField, "holds no palette", UseBuiltIn);
        return [new ColorPallete()];
    }

    static ColorPallete ReadPalette(ContentFields file, JsonElement entry, string field, int index)
    {
        file.ReportUnknown(entry, field, KnownFields);
        var palette = new ColorPallete { name = file.Text(entry, field, NameField, $"Palette {index + 1}") };
        foreach (var colour in ColourFields)
            colour.SetValue(palette, file.Colour(entry, field, colour.Name, (Color)colour.GetValue(palette)!));
        return palette;
    }
}
