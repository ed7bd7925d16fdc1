namespace BrikHill.Engine.Splines;

/// <summary>How a point's two handles relate when the point is edited.</summary>
public enum SplinePointType
{
    /// <summary>Smooth, with the handles mirrored through the point (same length, opposite sides).</summary>
    SmoothMirrored,

    /// <summary>Smooth, with the handles on one line but each its own length.</summary>
    SmoothFree,

    /// <summary>A corner: each handle points wherever it likes.</summary>
    Broken,
}
