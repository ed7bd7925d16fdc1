using BrikHill.Engine.Diagnostics;

namespace BrikHill.Engine.Storage;

/// <summary>
/// The persistent data folder: the folder given (<c>--data-dir</c>), else the environment variable
/// <see cref="EnvironmentVariable"/>, else the per-user application data folder's "BrikHill".
/// </summary>
public sealed class DataFolder
{
    public const string EnvironmentVariable = "BRIKHILL_DATA_DIR";
    public const string FolderName = "BrikHill";

    DataFolder(string path) => Path = path;

    public string Path { get; }

    /// <summary>The folder to use, created when missing.</summary>
    public static DataFolder Resolve(string? explicitPath)
    {
        var full = ChoosePath(explicitPath, Environment.GetEnvironmentVariable(EnvironmentVariable));
        try
        {
            Directory.CreateDirectory(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Data folder {full} cannot be created ({e.Message}); nothing will be saved there.");
        }
        return new DataFolder(full);
    }

    /// <summary>Blank values count as not given.</summary>
    internal static string ChoosePath(string? explicitPath, string? fromEnvironment)
    {
        var chosen = !string.IsNullOrWhiteSpace(explicitPath) ? explicitPath
            : !string.IsNullOrWhiteSpace(fromEnvironment) ? fromEnvironment
            : System.IO.Path.Combine(UserApplicationData(), FolderName);
        return System.IO.Path.GetFullPath(chosen);
    }

    static string UserApplicationData()
    {
        var folder = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return string.IsNullOrEmpty(folder) ? System.IO.Path.GetTempPath() : folder;
    }
}
