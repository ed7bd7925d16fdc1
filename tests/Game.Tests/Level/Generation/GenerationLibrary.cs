/*
 * Loads a pattern library with two or three named templates per list, so a test can tell from a
 * placed pattern's name which one a draw picked. The assignments replace what the lists held, so
 * the call belongs before the generator is built.
 */
using System.Numerics;
using BrikHill.Game.Level.Patterns;
using BrikHill.Game.Tests.Level.Patterns;

namespace BrikHill.Game.Tests.Level.Generation;

/// <summary>Pattern lists for generators: a few of each kind, told apart by name.</summary>
internal static class GenerationLibrary
{
    /// <summary>Fills every list with distinct small patterns, so that layouts depend on each draw.</summary>
    public static void FillVaried(GeneratorPatterns library)
    {
        library.StartingLinePatterns = [PatternTemplates.OffSpline("Start A").Data(), PatternTemplates.OffSpline("Start B").Data()];
        // The bend ends 4 units sideways and 11 ahead, so drawing it also moves whatever follows
        // off the straight line.
        library.StartingBricks =
        [
            PatternTemplates.Straight("Brick 10", 10f).Data(),
            PatternTemplates.Straight("Brick 14", 14f, exitHeight: 1f).Data(),
            PatternTemplates.CustomSpline("Brick bend", [Vector3.Zero, new(0f, 0f, 6f), new(4f, 0f, 11f)]).Data(),
        ];
        // The rising ground enters at 0.5 and exits at 2, so it shifts later heights as well.
        library.PremadePatterns =
        [
            PatternTemplates.Straight("Ground 12", 12f).Data(),
            PatternTemplates.Straight("Ground 20 up", 20f, entryHeight: 0.5f, exitHeight: 2f).Data(),
            PatternTemplates.CustomSpline("Ground bend", [Vector3.Zero, new(0f, 0f, 8f), new(-5f, 0f, 14f)]).Data(),
        ];
        library.AerialPatterns = [PatternTemplates.OffSpline("Floor A").Data(), PatternTemplates.OffSpline("Floor B").Data()];
        library.FinishLinePatterns = [PatternTemplates.Straight("Finish A", 15f).Data(), PatternTemplates.Straight("Finish B", 25f).Data()];
    }
}
