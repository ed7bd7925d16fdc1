namespace BrikHill.Game.Level.Authored;

/// <summary>
/// Where a piece sits, in track coordinates: <see cref="At"/> units along the pattern's spline
/// from its start, <see cref="Across"/> units to the right of it, <see cref="Y"/> units above it.
/// </summary>
public readonly record struct PiecePlace(float At, float Across, float Y);
