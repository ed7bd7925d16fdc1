/*
 * Prints playthrough results as a fixed-width text table, a header first and then one row per
 * result in the order given. Each row joins the run's outcome, frames and time to a brick budget
 * that is worked out from the level content while printing, not stored with the result.
 */
using BrikHill.Game.Level.Content;
using BrikHill.Game.Level.Tools.Budget;

namespace BrikHill.Game.Level.Tools.Playthrough;

/// <summary>The playability check's table: one line a playthrough, with the brick budget of the level played.</summary>
public static class PlaythroughTable
{
    /// <summary>
    /// A negative width pads on the right, a positive one on the left; a longer value is not cut
    /// and pushes its row out of line.
    /// </summary>
    const string Row = "{0,5}  {1,-8}  {2,-9}  {3,9}  {4,6}  {5,-9}  {6,6}  {7,7}";

    public static void Write(TextWriter output, IReadOnlyList<PlaythroughResult> results, LevelContent content)
    {
        output.WriteLine(Row, "level", "cohort", "kind", "available", "needed", "result", "frames", "time");
        foreach (var result in results)
        {
            var played = result.Case;
            var budget = BudgetOf(result, content);
            output.WriteLine(Row, played.Level, played.CohortName, played.PlaysGenerated ? "generated" : "premade",
                budget.Collected, budget.Needed, Name(result.Outcome), result.Frames, $"{result.Time.TotalSeconds:0.0} s");
        }
    }

    /// <summary>
    /// A generated level is budgeted from the route recorded in the result, a premade one from the
    /// content by PremadeIndex, not by the level number.
    /// </summary>
    public static LevelBrickBudget BudgetOf(PlaythroughResult result, LevelContent content) => result.Case.PlaysGenerated
        ? BrickBudget.OfRoute($"generated level {result.Case.Level} ({result.Case.CohortName})", GeneratedRoute.Placed(result.GeneratedRoute), content)
        : BrickBudget.Of(content.PremadeLevelFor(result.Case.PremadeIndex), content);

    static string Name(PlaythroughOutcome outcome) => outcome switch
    {
        PlaythroughOutcome.Won => "won",
        PlaythroughOutcome.Failed => "failed",
        _ => "timed out",
    };
}
