namespace BrikHill.Game.Level.Authored.Definitions;

/// <summary>
/// The spline parameters file: the least remaining track budget that admits another ground
/// pattern. The budget itself is the remote configuration's, read when a level is made.
/// </summary>
public sealed record SplineParametersDefinition(string File, float LengthPatternMin);
