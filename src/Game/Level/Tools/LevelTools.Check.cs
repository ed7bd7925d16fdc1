using BrikHill.Game.Level.Authored;
using BrikHill.Game.Level.Tools.Budget;

namespace BrikHill.Game.Level.Tools;

/// <summary>The command line's <c>levels</c> tools, on the level content and the level scenes made from it.</summary>
public static partial class LevelTools
{
    /// <summary>
    /// Reads and checks every level content file, and the brick budget of every premade level
    /// (<see cref="BrickBudget"/>), printing each fault on <paramref name="error"/> and a summary on
    /// <paramref name="output"/>. Exit code 0 when the content is sound, else 1.
    /// </summary>
    /// <param name="contentFolder">The folder to check; the content shipped beside the game when null.</param>
    public static int Check(TextWriter output, TextWriter error, string? contentFolder = null)
    {
        var folder = contentFolder ?? ContentFolders.Shipped;
        var result = LevelContentLoader.Load(folder);
        if (result.Content is not { } content)
            return Fail(error, result.Errors, folder);
        var shortfalls = content.PremadeLevels.SelectMany(level => BrickBudget.Of(level, content).Shortfalls).ToList();
        if (shortfalls.Count > 0)
            return Fail(error, shortfalls, folder);
        var library = content.Library;
        output.WriteLine($"The level content in {content.Folder} is sound: {content.Patterns.Count} patterns, {content.PremadeLevels.Count} premade levels, " +
            $"a library of {library.StartingLinePatterns.Count} start, {library.StartingBricks.Count} starting-brick, {library.PremadePatterns.Count} ground, " +
            $"{library.AerialPatterns.Count} aerial and {library.FinishLinePatterns.Count} finish patterns.");
        return 0;
    }
}
