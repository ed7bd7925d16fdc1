namespace BrikHill.Engine.UI;

/// <summary>How a canvas's reference resolution is scaled to the window.</summary>
public enum CanvasScaleMode
{
    /// <summary>
    /// By the smaller of the two ratios: the whole reference fits, and the window's extra width
    /// or height is canvas room that edge anchors spread into.
    /// </summary>
    Expand,

    /// <summary>By the width, the height or a blend of the two (<see cref="Canvas.matchWidthOrHeight"/>); the other side may be cut.</summary>
    MatchWidthOrHeight,
}
