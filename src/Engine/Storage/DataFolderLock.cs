namespace BrikHill.Engine.Storage;

/// <summary>
/// One process at a time writes to a data folder: the lock file <see cref="FileName"/> in it, open
/// with an exclusive OS lock for as long as this is held. The OS frees the lock when the process
/// ends, a crash included, so a lock is never left behind. A folder where the file cannot be made
/// (read-only, not a folder) is not locked; its saves report their own failures.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "brikhill.lock";

    // What an exclusive open gives while another open of the file holds it.
    const int WindowsSharingViolation = 32;
    const int WindowsLockViolation = 33;
    const int LinuxWouldBlock = 11;
    const int BsdWouldBlock = 35;

    readonly FileStream? file;

    DataFolderLock(string folderPath, FileStream? file, bool heldElsewhere)
    {
        FolderPath = folderPath;
        this.file = file;
        HeldElsewhere = heldElsewhere;
    }

    /// <summary>The data folder, resolved as <see cref="DataFolder.Resolve"/> does.</summary>
    public string FolderPath { get; }

    /// <summary>True when another process holds the folder: this one must not write to it.</summary>
    public bool HeldElsewhere { get; }

    /// <summary>Takes the lock of the folder <see cref="DataFolder.Resolve"/> would give for <paramref name="explicitPath"/>.</summary>
    public static DataFolderLock Take(string? explicitPath)
    {
        var folder = DataFolder.ChoosePath(explicitPath, Environment.GetEnvironmentVariable(DataFolder.EnvironmentVariable));
        try
        {
            Directory.CreateDirectory(folder);
            var file = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolderLock(folder, file, heldElsewhere: false);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return new DataFolderLock(folder, null, heldElsewhere: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(folder, null, heldElsewhere: false);
        }
    }

    public void Dispose() => file?.Dispose();

    static bool IsHeldElsewhere(IOException e)
    {
        if (OperatingSystem.IsWindows())
            return (e.HResult & 0xFFFF) is WindowsSharingViolation or WindowsLockViolation;
        return e.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);
    }
}
