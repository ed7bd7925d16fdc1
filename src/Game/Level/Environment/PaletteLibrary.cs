namespace BrikHill.Game.Level.Environment;

/// <summary>The palettes shipped beside the game, in the order levels take them.</summary>
public static class PaletteLibrary
{
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "content", "palettes", "palettes.json");

    /// <summary>The shipped palettes; never empty (see <see cref="PaletteReader"/>).</summary>
    public static List<ColorPalette> Load() => PaletteReader.Read(DefaultPath);
}
