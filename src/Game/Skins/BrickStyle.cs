namespace BrikHill.Game.Skins;

/// <summary>The shape of a skin's laid bricks beyond their box.</summary>
public enum BrickStyle
{
    Plain,

    /// <summary>Two round studs on top, like a toy brick.</summary>
    Studded,

    /// <summary>A band of the trim colour round the middle.</summary>
    Striped,
}
