/*
 * Climbs from the build output folder to the drive's root and returns the first examples folder
 * entry with the given name, so the nearest one wins.
 */
namespace BrikHill.Tests.Shared;

/// <summary>The repository's example files, found from the test's build folder upwards.</summary>
public static class ExampleFiles
{
    public static string PathOf(string name)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "examples", name);
            if (File.Exists(candidate))
                return candidate;
        }
        // Failing here names the missing example instead of handing a null path to the caller.
        throw new FileNotFoundException($"examples/{name} not found above {AppContext.BaseDirectory}.");
    }
}
