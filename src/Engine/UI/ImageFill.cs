namespace BrikHill.Engine.UI;

/// <summary>How an image shows a part of itself by <see cref="Image.fillAmount"/>.</summary>
public enum FillMethod
{
    /// <summary>A strip from the left edge, or from the right with <see cref="FillOrigin.Right"/>.</summary>
    Horizontal,

    /// <summary>A strip from the bottom edge, or from the top with <see cref="FillOrigin.Top"/>.</summary>
    Vertical,

    /// <summary>A pie slice about the centre, starting at the origin's edge.</summary>
    Radial360,
}

/// <summary>The edge a fill starts from; each fill method reads the edges that make sense for it.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Top,
    Bottom,
}
