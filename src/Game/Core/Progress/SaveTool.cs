namespace BrikHill.Game.Core.Progress;

/// <summary>
/// The command line's <c>save</c> tool. <see cref="Show"/> always prints a record as JSON on the
/// output, so it can be piped; notes about the file go to the error writer.
/// </summary>
public static class SaveTool
{
    /// <summary>
    /// Prints the saved progress. No file, or an empty one, prints the new player's record (exit 0);
    /// a file that cannot be opened or decoded prints the reason and the record the game would start with (exit 1).
    /// </summary>
    public static int Show(string dataFolder, TextWriter output, TextWriter error)
    {
        if (UnusableFolderReason(dataFolder) is { } reason)
        {
            error.WriteLine(reason);
            return 1;
        }
        var reading = SaveFileReader.Read(Path.Combine(DataSerializer.SaveFolderIn(dataFolder), ProgressStore.FileName + DataSerializer.FileExtension));
        var (note, exitCode) = reading.Status switch
        {
            SaveFileStatus.Decoded => (null, 0),
            SaveFileStatus.Missing => ($"No save file at {reading.Path}; a new player starts with this record.", 0),
            SaveFileStatus.Empty => ($"Save file {reading.Path} is empty; the game starts with this record.", 0),
            SaveFileStatus.Unopenable => ($"Save file {reading.Path} cannot be opened: {reading.Reason}. The game starts with this record.", 1),
            _ => ($"Save file {reading.Path} cannot be decoded: {reading.Reason}. The game starts with this record.", 1),
        };
        if (note is not null)
            error.WriteLine(note);
        output.WriteLine(PlayerDataJson.Write(reading.Data ?? PlayerData.GetDefaultPlayerData()));
        return exitCode;
    }

    /// <summary>Deletes the folder's stored preferences and save files and lists them; exit 1 when some could not be deleted.</summary>
    public static int Reset(string dataFolder, TextWriter output)
    {
        if (UnusableFolderReason(dataFolder) is { } reason)
        {
            output.WriteLine(reason);
            return 1;
        }
        if (!Directory.Exists(dataFolder))
        {
            output.WriteLine($"No data folder at {Path.GetFullPath(dataFolder)}; nothing to delete.");
            return 0;
        }
        var report = new DataSerializer(dataFolder).Reset();
        foreach (var file in report.Deleted)
            output.WriteLine($"Deleted {file}");
        if (report.Deleted.Count == 0 && report.Failed.Count == 0)
            output.WriteLine($"Nothing to delete in {Path.GetFullPath(dataFolder)}.");
        if (report.Failed.Count == 0)
            return 0;
        output.WriteLine($"Could not delete {string.Join(", ", report.Failed)}.");
        return 1;
    }

    static string? UnusableFolderReason(string? dataFolder) =>
        string.IsNullOrWhiteSpace(dataFolder) ? "No data folder given."
        : dataFolder.IndexOfAny(Path.GetInvalidPathChars()) >= 0 ? $"Data folder '{dataFolder}' is not a usable path."
        : null;
}
