using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;
using BrikHill.Engine.Storage;

namespace BrikHill.Game.Core.Progress;

/// <summary>
/// Saves and loads the progress record as <c>&lt;data folder&gt;/SaveGame/&lt;name&gt;.bin</c>. A save
/// replaces the file whole (a crash leaves the old or the new one); a file that exists but cannot be
/// decoded is left alone, reported once per load, and moved aside to "<c>.bad</c>" before a save replaces it.
/// </summary>
public sealed class DataSerializer
{
    public const string SaveFolderName = "SaveGame";
    public const string FileExtension = ".bin";
    public const string DamagedCopySuffix = ".bad";

    readonly string dataFolder;
    readonly Preferences? runtimePreferences;
    readonly Action<Stream, PlayerData> encode;
    readonly WriteFailureLog writeFailures = new();

    /// <summary>The serializer of the current run: its data folder and its stored preferences.</summary>
    public DataSerializer()
        : this(Runtime.Current.DataFolder.Path, Runtime.Current.Preferences, PlayerDataEncoder.Write)
    {
    }

    /// <summary>For tools without a run: <see cref="Reset"/> deletes the preferences file of the folder.</summary>
    public DataSerializer(string dataFolderPath)
        : this(dataFolderPath, null, PlayerDataEncoder.Write)
    {
    }

    internal DataSerializer(string dataFolderPath, Action<Stream, PlayerData> encode)
        : this(dataFolderPath, null, encode)
    {
    }

    DataSerializer(string dataFolderPath, Preferences? runtimePreferences, Action<Stream, PlayerData> encode)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(dataFolderPath);
        dataFolder = Path.GetFullPath(dataFolderPath);
        this.runtimePreferences = runtimePreferences;
        this.encode = encode;
        SaveFolder = SaveFolderIn(dataFolder);
        try
        {
            Directory.CreateDirectory(SaveFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save folder {SaveFolder} cannot be created ({e.Message}); progress will not be saved.");
        }
    }

    /// <summary>The one serializer of this run, made on first use.</summary>
    public static DataSerializer Instance => Runtime.Current.Services.Get<DataSerializer>();

    public string SaveFolder { get; }

    public static string SaveFolderIn(string dataFolderPath) => Path.Combine(Path.GetFullPath(dataFolderPath), SaveFolderName);

    public string PathOf(string fileName) => Path.Combine(SaveFolder, fileName + FileExtension);

    /// <summary>
    /// Writes a <see cref="PlayerData"/>; false when nothing was written. A refused record is one
    /// error line; a disk that fails is reported when saves start failing and when they work again.
    /// </summary>
    public bool Save(object saveObject, string fileName)
    {
        if (saveObject is not PlayerData data)
        {
            Log.Error($"Only a PlayerData record can be saved, not {saveObject?.GetType().Name ?? "null"}; nothing was written.");
            return false;
        }
        if (!SaveFileName.IsPlain(fileName, out var problem))
        {
            Log.Error($"Save file name {problem}; nothing was written.");
            return false;
        }
        var skinCount = data.purchasedCharacterSkins?.Count ?? 0;
        if (skinCount > SaveFileLimits.MaxOwnedSkins)
        {
            Log.Error($"Progress owns {skinCount} skins, more than the {SaveFileLimits.MaxOwnedSkins} a save file may hold; nothing was written.");
            return false;
        }
        var path = PathOf(fileName);
        try
        {
            using var buffer = new MemoryStream();
            encode(buffer, data);
            KeepDamagedFile(path);
            AtomicFile.WriteAllBytes(path, buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
            writeFailures.Worked($"Progress is saved to {path} again.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            writeFailures.Failed($"Progress could not be saved to {path} ({e.Message.TrimEnd('.')}); the game goes on and the file keeps the progress it had.");
            return false;
        }
    }

    /// <summary>The saved record, or null when there is none to read; a file that cannot be opened or decoded also logs one error.</summary>
    public object? Load(string fileName)
    {
        if (!SaveFileName.IsPlain(fileName, out var problem))
        {
            Log.Error($"Save file name {problem}; nothing was loaded.");
            return null;
        }
        var reading = SaveFileReader.Read(PathOf(fileName));
        var failure = reading.Status switch
        {
            SaveFileStatus.Undecodable => "cannot be decoded",
            SaveFileStatus.Unopenable => "cannot be opened",
            _ => null,
        };
        if (failure is not null)
            Log.Error($"Save file {reading.Path} {failure}: {reading.Reason}. It is left as it is and moved aside to {Path.GetFileName(reading.Path)}{DamagedCopySuffix} before the next save.");
        return reading.Data;
    }

    /// <summary>Deletes every stored preference, then every file in the save folder; the folder stays.</summary>
    public ResetReport Reset()
    {
        var deleted = new List<string>();
        var failed = new List<string>();
        if (runtimePreferences is not null)
            runtimePreferences.DeleteAll();
        else
            Delete(Path.Combine(dataFolder, Preferences.FileName), deleted, failed);
        foreach (var file in FilesInSaveFolder())
            Delete(file, deleted, failed);
        return new ResetReport(deleted, failed);
    }

    /// <summary>Damaged progress is never replaced unseen: it is moved aside, and if that fails the save fails.</summary>
    void KeepDamagedFile(string path)
    {
        var existing = SaveFileReader.Read(path);
        if (existing.Status is not (SaveFileStatus.Undecodable or SaveFileStatus.Unopenable))
            return;
        AtomicFile.MoveOver(path, path + DamagedCopySuffix);
        Log.Info($"Kept the unreadable save file as {path}{DamagedCopySuffix}.");
    }

    string[] FilesInSaveFolder()
    {
        try
        {
            return Directory.Exists(SaveFolder) ? Directory.GetFiles(SaveFolder) : [];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save folder {SaveFolder} cannot be listed ({e.Message}); its files were not deleted.");
            return [];
        }
    }

    static void Delete(string path, List<string> deleted, List<string> failed)
    {
        try
        {
            if (!File.Exists(path))
                return;
            File.Delete(path);
            deleted.Add(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be deleted: {e.Message}");
            failed.Add(path);
        }
    }
}
