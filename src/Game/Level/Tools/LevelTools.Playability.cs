using System.Diagnostics;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Authored.Scenes;
using BrikHill.Game.Level.Tools.Playthrough;

namespace BrikHill.Game.Level.Tools;

public static partial class LevelTools
{
    /// <summary>
    /// Has the autoplay player play every level of <see cref="PlaythroughSuite.Standard"/> and prints
    /// the table and a summary on <paramref name="output"/>. Exit code 0 when every level was won, every
    /// generated one laid out bricks enough for its walls and gaps (<see cref="Budget.BrickBudget"/>), and
    /// every level of the race cohort raced an opponent, else 1.
    /// </summary>
    public static int CheckPlayability(TextWriter output, TextWriter error)
    {
        var clock = Stopwatch.StartNew();
        var content = LevelContentLoader.Shipped;
        var results = PlaythroughSuite.PlayAll(PlaythroughSuite.Standard(), GameBuild.Scenes(LevelScenes.Definitions(content)));
        var budgets = results.Select(result => PlayedBudget.Of(result, content.Content!)).ToList();
        PlaythroughTable.Write(output, results, budgets);
        // A generated level is only known once laid out, so its budget is checked here; the content check has the premade ones.
        var shortfalls = results.Zip(budgets).Where(played => played.First.Case.PlaysGenerated)
            .SelectMany(played => played.Second.Shortfalls).ToList();
        foreach (var shortfall in shortfalls)
            error.WriteLine(shortfall);
        var unraced = results.Where(result => result.Case.Cohort == PlaythroughSuite.RaceCohort
            && result.Outcome == PlaythroughOutcome.Won && result.Place == RacePlace.None).ToList();
        foreach (var result in unraced)
            error.WriteLine($"Level {result.Case.Level} ({(result.Case.PlaysGenerated ? "generated" : "premade")}) was won in cohort {PlaythroughSuite.RaceCohort} with no opponent racing.");
        var lost = results.Count(result => result.Outcome != PlaythroughOutcome.Won);
        var sound = lost == 0 && shortfalls.Count == 0 && unraced.Count == 0;
        var summary = $"{results.Count - lost} of {results.Count} levels won in {clock.Elapsed.TotalSeconds:0} s" +
            (shortfalls.Count == 0 ? "" : $"; {shortfalls.Count} walls or gaps of generated levels reached short of bricks") +
            (unraced.Count == 0 ? "." : $"; {unraced.Count} race levels raced no opponent.");
        (sound ? output : error).WriteLine(summary);
        return sound ? 0 : 1;
    }
}
