namespace BrikHill.Game.Level.Authored.Definitions;

/// <summary>What a pattern adds to the track: its own spline, or nothing (start pieces and aerial floors).</summary>
public enum PatternKind
{
    CustomSpline,
    OffSpline,
}
