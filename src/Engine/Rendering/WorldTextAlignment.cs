namespace BrikHill.Engine.Rendering;

/// <summary>Where a world text's lines sit across its object's origin; lines are always centred up and down.</summary>
public enum WorldTextAlignment
{
    /// <summary>Lines start at the origin.</summary>
    Left,

    Center,

    /// <summary>Lines end at the origin.</summary>
    Right,
}
