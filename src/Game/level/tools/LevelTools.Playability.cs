using System.Diagnostics;
using BrikHill.Game.Core;
using BrikHill.Game.Level.Content;
using BrikHill.Game.Level.Content.Scenes;
using BrikHill.Game.Level.Tools.Playthrough;

namespace BrikHill.Game.Level.Tools;

public static partial class LevelTools
{
    /// <summary>
    /// Has the autoplay player play every level of <see cref="PlaythroughSuite.Standard"/> and prints
    /// the table and a summary on <paramref name="output"/>. Exit code 0 when every level was won, else 1.
    /// </summary>
    public static int CheckPlayability(TextWriter output, TextWriter error)
    {
        var clock = Stopwatch.StartNew();
        var content = LevelContentLoader.Shipped;
        var results = PlaythroughSuite.PlayAll(PlaythroughSuite.Standard(), GameBuild.Scenes(LevelScenes.Definitions(content)));
        PlaythroughTable.Write(output, results, content.Content!);
        var lost = results.Count(result => result.Outcome != PlaythroughOutcome.Won);
        var summary = $"{results.Count - lost} of {results.Count} levels won in {clock.Elapsed.TotalSeconds:0} s.";
        (lost == 0 ? output : error).WriteLine(summary);
        return lost == 0 ? 0 : 1;
    }
}
