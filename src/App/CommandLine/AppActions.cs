namespace BrikHill.App.CommandLine;

/// <summary>What the command line can start; each returns the process exit code.</summary>
public sealed record AppActions(
    Func<AppOptions, int> Play,
    Func<string?, int> ShowSave,
    Func<string?, int> ResetSave,
    Func<bool, int> CheckLevels,
    Func<AppOptions, int, int> DumpLevel,
    Func<string?, int> SaveLevelPoints,
    Func<AppOptions, int, string, int> PreviewLevel);
