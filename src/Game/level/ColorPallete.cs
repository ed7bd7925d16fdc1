namespace BrikHill.Game.Level;

/// <summary>A named set of colours a level is painted with.</summary>
public sealed class ColorPallete
{
    public string name = "";
}
