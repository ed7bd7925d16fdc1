namespace BrikHill.Engine.UI;

/// <summary>Where each line sits across a text's rect.</summary>
public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>Where the block of lines sits down a text's rect.</summary>
public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
