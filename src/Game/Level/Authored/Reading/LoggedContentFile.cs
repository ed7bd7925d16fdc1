using System.Text.Json;
using BrikHill.Engine.Diagnostics;

namespace BrikHill.Game.Level.Authored.Reading;

/// <summary>
/// Opens a content file the game uses in spite of its faults, as <see cref="ContentFile"/> does, and
/// logs each fault in one line. When the file gives nothing, each line also says what is used instead.
/// </summary>
internal static class LoggedContentFile
{
    public static T? Read<T>(string path, string instead, Func<ContentNode, T?> read) where T : class
    {
        var errors = new List<ContentError>();
        var result = ContentFile.Read(path, errors, read);
        Report(errors, result is null ? instead : null);
        return result;
    }

    /// <summary>For a file whose fields are not known by name, which <see cref="ContentNode"/> cannot walk.</summary>
    public static JsonDocument? Parse(string path, string instead)
    {
        var errors = new List<ContentError>();
        var document = ContentFile.Parse(path, errors);
        Report(errors, instead);
        return document;
    }

    static void Report(List<ContentError> errors, string? instead)
    {
        foreach (var error in errors)
            Log.Error(instead is null ? $"{error}." : $"{error}; {instead}.");
    }
}
