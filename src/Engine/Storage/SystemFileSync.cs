using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace BrikHill.Engine.Storage;

/// <summary>
/// The disk itself. On Linux each flush is an fsync whose failure is an error; a folder is opened
/// and synced too. File systems that cannot sync (read-only, special) pass as done, as .NET's own
/// flush lets them. Elsewhere files are flushed by .NET and folders are left to the system.
/// </summary>
public sealed class SystemFileSync : IFileSync
{
    const int ReadOnlyFileSystem = 30;
    const int InvalidArgument = 22;
    const int NotSupported = 95;

    public static readonly SystemFileSync Instance = new();

    SystemFileSync()
    {
    }

    public void FlushFile(SafeFileHandle file)
    {
        if (!OperatingSystem.IsLinux())
        {
            RandomAccess.FlushToDisk(file);
            return;
        }
        var error = LinuxCalls.Flush(file);
        if (error == -1)
            RandomAccess.FlushToDisk(file);
        else if (Failed(error))
            throw new IOException($"the written bytes could not be flushed to the disk ({Marshal.GetPInvokeErrorMessage(error)})");
    }

    public void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var error = LinuxCalls.FlushFolder(folder);
        if (error != -1 && Failed(error))
            throw new IOException($"folder {folder} could not be flushed to the disk ({Marshal.GetPInvokeErrorMessage(error)})");
    }

    static bool Failed(int error) => error is not (0 or ReadOnlyFileSystem or InvalidArgument or NotSupported);
}
