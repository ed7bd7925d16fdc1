using BrikHill.Engine.Diagnostics;

namespace BrikHill.Game.Level.Environment;

/// <summary>The environment sets shipped beside the game: one file each, taken in file name order, which is the order of the zones.</summary>
public static class EnvironmentLibrary
{
    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, "content", "environments");

    public static List<EnvironmentGroup> Load() => Load(DefaultDirectory);

    /// <summary>The sets of every ".json" file in <paramref name="directory"/>; files that cannot be read are left out.</summary>
    public static List<EnvironmentGroup> Load(string directory)
    {
        var groups = new List<EnvironmentGroup>();
        if (SetFiles(directory) is not { } files)
            return groups;
        foreach (var path in files)
        {
            if (EnvironmentReader.Read(path) is { } set)
                groups.Add(new EnvironmentGroup { Template = EnvironmentFactory.Build(set), Icon = set.Icon });
        }
        if (groups.Count == 0)
            Log.Error($"{directory}: holds no environment set that can be read; no scenery is shown.");
        return groups;
    }

    static string[]? SetFiles(string directory)
    {
        try
        {
            var files = Directory.GetFiles(directory, "*.json");
            Array.Sort(files, StringComparer.Ordinal);
            return files;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{directory}: cannot be listed ({e.Message}); no scenery is shown.");
            return null;
        }
    }
}
