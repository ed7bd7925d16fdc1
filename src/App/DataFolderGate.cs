using BrikHill.Engine.Storage;

namespace BrikHill.App;

/// <summary>
/// What writes to the data folder (a game, <c>save reset</c>, the level tools that boot the game)
/// runs only while this process holds the folder. A second one is refused rather than run without
/// saving: a player who plays there would lose the run's coins and levels all the same, told only
/// on a console a windowed game's player never sees.
/// </summary>
public static class DataFolderGate
{
    const int HeldElsewhereExitCode = 2;

    /// <summary>Runs <paramref name="run"/> holding the folder; exit code 2 and one line when another process holds it.</summary>
    public static int WhileHeld(string? dataDirectory, TextWriter error, Func<int> run)
    {
        using var folderLock = DataFolderLock.Take(dataDirectory);
        if (folderLock.HeldElsewhere)
        {
            error.WriteLine($"Another BrikHill is running on this data folder ({folderLock.FolderPath}): quit it first, or give this run another --data-dir.");
            return HeldElsewhereExitCode;
        }
        return run();
    }
}
