/*
 * Prints playthrough results as fixed-width text, header and rows going through one shared format
 * so that the columns line up.
 */
using BrikHill.Game.Level.Tools.Budget;

namespace BrikHill.Game.Level.Tools.Playthrough;

/// <summary>The playability check's table: one line a playthrough, with the brick budget of the level played.</summary>
public static class PlaythroughTable
{
    /// <summary>
    /// Both calls in Write fill these ten slots in order; a negative width aligns left, and text
    /// longer than its width is not cut but pushes the rest of its row along.
    /// </summary>
    const string Row = "{0,5}  {1,-8}  {2,-9}  {3,9}  {4,6}  {5,-9}  {6,5}  {7,6}  {8,7}  {9,-16}";

    /// <param name="budgets">Each result's budget (<see cref="PlayedBudget"/>), in the same order.</param>
    public static void Write(TextWriter output, IReadOnlyList<PlaythroughResult> results, IReadOnlyList<LevelBrickBudget> budgets)
    {
        output.WriteLine(Row, "level", "cohort", "kind", "available", "needed", "result", "race", "frames", "time", "fingerprint");
        // Pairs by position and stops at the shorter list, so the budgets must match the results
        // in order and count.
        foreach (var (result, budget) in results.Zip(budgets))
        {
            var played = result.Case;
            output.WriteLine(Row, played.Level, played.CohortName, played.PlaysGenerated ? "generated" : "premade",
                budget.Collected, budget.Needed, Name(result.Outcome), Name(result.Place), result.Frames, $"{result.Time.TotalSeconds:0.0} s", result.Fingerprint);
        }
    }

    static string Name(RacePlace place) => place switch
    {
        RacePlace.First => "1st",
        RacePlace.Second => "2nd",
        _ => "-",
    };

    static string Name(PlaythroughOutcome outcome) => outcome switch
    {
        PlaythroughOutcome.Won => "won",
        PlaythroughOutcome.Failed => "failed",
        _ => "timed out",
    };
}
