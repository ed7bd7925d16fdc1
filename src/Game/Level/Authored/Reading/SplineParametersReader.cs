/*
 * Reads the minimum pattern length into a definition that keeps its source file, or gives null
 * when the number cannot be read.
 */
using BrikHill.Game.Level.Authored.Definitions;

namespace BrikHill.Game.Level.Authored.Reading;

/// <summary>Reads the spline parameters file: <c>lengthPatternMin</c>, 0 or more.</summary>
internal static class SplineParametersReader
{
    public static SplineParametersDefinition? Read(ContentNode root) =>
        root.RequiredNumber("lengthPatternMin", NumberRule.NonNegative) is { } minimum ? new SplineParametersDefinition(root.File, minimum) : null;
}
