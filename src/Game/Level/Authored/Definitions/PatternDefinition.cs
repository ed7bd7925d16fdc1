using System.Numerics;
using BrikHill.Engine.Splines;

namespace BrikHill.Game.Level.Authored.Definitions;

/// <summary>One pattern as its file describes it, checked; the template is built from it.</summary>
public sealed class PatternDefinition
{
    public required string Name { get; init; }

    public required PatternKind Kind { get; init; }

    /// <summary>The file and the path inside it, for faults found later.</summary>
    public required NameRef Source { get; init; }

    /// <summary>The spline of a custom-spline pattern, starting at the origin; empty for an off-spline one.</summary>
    public SplinePoint[] SplinePoints { get; init; } = [];

    /// <summary>The spline's length; that of the line from entry to exit for an off-spline pattern.</summary>
    public float Length { get; init; }

    public float EntryHeight { get; init; }

    public float ExitHeight { get; init; }

    /// <summary>Where the ground enters and leaves an off-spline pattern, in its own space.</summary>
    public Vector3 EntryPoint { get; init; }

    public Vector3 ExitPoint { get; init; }

    public Vector3 AerialPlaceholder { get; init; }

    /// <summary>The saved copy of the spline that generated levels read; null when the file has none.</summary>
    public SplinePoint[]? SplinePointsCache { get; init; }

    public required IReadOnlyList<PlacedPiece> Pieces { get; init; }

    public bool Holds(string kind) => Pieces.Any(piece => piece.Kind == kind);
}
