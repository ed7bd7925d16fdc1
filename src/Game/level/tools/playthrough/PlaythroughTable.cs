/*
 * Prints playthrough results as aligned text columns, in the order given. Each premade level's row
 * also gets its brick budget, worked out afresh by BrickBudget from the level content.
 */
using BrikHill.Game.Level.Content;
using BrikHill.Game.Level.Tools.Budget;

namespace BrikHill.Game.Level.Tools.Playthrough;

/// <summary>The playability check's table: one line a playthrough, with the brick budget of premade levels.</summary>
public static class PlaythroughTable
{
    /// <summary>
    /// A negative width aligns left, a positive one right; the header goes through the same format,
    /// so its columns line up with the rows.
    /// </summary>
    const string Row = "{0,5}  {1,-8}  {2,-9}  {3,9}  {4,6}  {5,-9}  {6,6}  {7,7}";

    public static void Write(TextWriter output, IReadOnlyList<PlaythroughResult> results, LevelContent content)
    {
        output.WriteLine(Row, "level", "cohort", "kind", "available", "needed", "result", "frames", "time");
        foreach (var result in results)
        {
            var played = result.Case;
            // A generated level has no premade definition to count, so its budget is null and both
            // brick columns show "-".
            var budget = played.PlaysGenerated ? null : BrickBudget.Of(content.PremadeLevelFor(played.PremadeIndex), content);
            output.WriteLine(Row, played.Level, played.CohortName, played.PlaysGenerated ? "generated" : "premade",
                budget?.Collected.ToString() ?? "-", budget?.Needed.ToString() ?? "-", Name(result.Outcome), result.Frames, $"{result.Time.TotalSeconds:0.0} s");
        }
    }

    /// <summary>
    /// TimedOut falls to the default arm.
    /// </summary>
    static string Name(PlaythroughOutcome outcome) => outcome switch
    {
        PlaythroughOutcome.Won => "won",
        PlaythroughOutcome.Failed => "failed",
        _ => "timed out",
    };
}
