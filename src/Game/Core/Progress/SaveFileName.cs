using System.Diagnostics.CodeAnalysis;

namespace BrikHill.Game.Core.Progress;

/// <summary>Save names become file names in the save folder; anything that could point elsewhere is refused.</summary>
internal static class SaveFileName
{
    public static bool IsPlain(string? name, [NotNullWhen(false)] out string? problem)
    {
        problem = name switch
        {
            null => "is missing",
            _ when string.IsNullOrWhiteSpace(name) => "is blank",
            "." or ".." => $"'{name}' names a folder",
            _ when name.IndexOfAny(['/', '\\']) >= 0 || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 => $"'{name}' is not a plain file name",
            _ => null,
        };
        return problem is null;
    }
}
