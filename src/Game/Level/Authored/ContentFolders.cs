namespace BrikHill.Game.Level.Authored;

/// <summary>Where level content lives: the copy shipped beside the game, and the authored files it is copied from.</summary>
public static class ContentFolders
{
    const string SourceFolder = "src/Game/content";

    /// <summary>The content folder beside the game's files.</summary>
    public static string Shipped => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// The authored content folder, found by looking up from <paramref name="start"/> for
    /// <c>src/Game/content</c>; null when no folder up the way holds one. The authoring tools
    /// write there, since the shipped copy is replaced by the next build.
    /// </summary>
    public static string? FindSource(string start)
    {
        for (var folder = new DirectoryInfo(Path.GetFullPath(start)); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, SourceFolder);
            if (Directory.Exists(Path.Combine(candidate, LevelContentLoader.PatternsFolder)))
                return candidate;
        }
        return null;
    }
}
