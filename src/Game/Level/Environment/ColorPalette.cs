using BrikHill.Engine.Mathematics;

namespace BrikHill.Game.Level.Environment;

/// <summary>
/// A named set of colours a level is painted with. A new palette holds the built-in colours, which
/// are also what a palette file's missing or faulty colour falls back to.
/// </summary>
public sealed class ColorPalette
{
    public const string BuiltInName = "Built-in";

    public string Name = BuiltInName;
    public Color PlayerColor = Rgb(0x2F, 0x80, 0xED);
    public Color PlayerEmission = Rgb(0x0A, 0x1C, 0x34);
    public Color BrickColor = Rgb(0xFF, 0x8A, 0x1F);
    public Color BrickEmission = Rgb(0x38, 0x1E, 0x07);
    public Color ObstacleColor = Rgb(0xE8, 0x34, 0x4E);
    public Color ObstacleEmission = Rgb(0x2A, 0x09, 0x0E);
    public Color PathColor = Rgb(0xF4, 0xEB, 0xDD);
    public Color PathEmission = Rgb(0x14, 0x13, 0x12);
    public Color BackgroundColor = Rgb(0xBF, 0xE8, 0xFF);
    public Color EnvCubesColor = Rgb(0x9E, 0xD9, 0xA0);
    public Color EnvCubesColorEmission = Rgb(0x13, 0x1A, 0x13);
    public Color AiColor = Rgb(0x9B, 0x51, 0xE0);
    public Color AiEmission = Rgb(0x22, 0x12, 0x31);

    static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);
}
