using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace BrikHill.Engine.Storage;

/// <summary>
/// The few C library calls .NET does not offer: a file's kind and size without opening it, a
/// checked flush of a file and of a folder, and ignoring SIGXFSZ. Linux only. They are looked up
/// among the process's symbols as a C program's would be, so a library preloaded in front of the
/// C library answers them as it would answer that program.
/// </summary>
internal static unsafe class LinuxCalls
{
    public const int RegularFile = 0x8000;

    const int TypeMask = 0xF000;
    const int CurrentFolder = -100;
    const uint WantTypeAndSize = 0x1 | 0x200;
    const int StatxBytes = 256;
    const int StatxModeOffset = 28;
    const int StatxSizeOffset = 40;
    const int FileSizeSignal = 25;
    const nint IgnoreSignal = 1;

    static readonly delegate* unmanaged<int, byte*, int, uint, byte*, int> statx;
    static readonly delegate* unmanaged<int, int> fsync;
    static readonly delegate* unmanaged<byte*, nint> opendir;
    static readonly delegate* unmanaged<nint, int> dirfd;
    static readonly delegate* unmanaged<nint, int> closedir;
    static readonly delegate* unmanaged<int, nint, nint> signal;

    /// <summary>The symbols exist only on Linux: looked up once, and only there.</summary>
    static LinuxCalls()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var process = NativeLibrary.GetMainProgramHandle();
        statx = (delegate* unmanaged<int, byte*, int, uint, byte*, int>)Symbol(process, "statx");
        fsync = (delegate* unmanaged<int, int>)Symbol(process, "fsync");
        opendir = (delegate* unmanaged<byte*, nint>)Symbol(process, "opendir");
        dirfd = (delegate* unmanaged<nint, int>)Symbol(process, "dirfd");
        closedir = (delegate* unmanaged<nint, int>)Symbol(process, "closedir");
        signal = (delegate* unmanaged<int, nint, nint>)Symbol(process, "signal");
    }

    /// <summary>The type bits and size of what the path names, links followed; false when that cannot be asked here.</summary>
    public static bool TryGetKind(string path, out int type, out long size)
    {
        type = 0;
        size = 0;
        if (statx == null)
            return false;
        var answer = stackalloc byte[StatxBytes];
        fixed (byte* name = NullTerminated(path))
        {
            if (statx(CurrentFolder, name, 0, WantTypeAndSize, answer) != 0)
                return false;
        }
        type = *(ushort*)(answer + StatxModeOffset) & TypeMask;
        size = *(long*)(answer + StatxSizeOffset);
        return true;
    }

    /// <summary>0 when the file's bytes are on the disk, else the error number; -1 when this cannot be asked here.</summary>
    public static int Flush(SafeFileHandle file)
    {
        if (fsync == null)
            return -1;
        var added = false;
        file.DangerousAddRef(ref added);
        try
        {
            Marshal.SetLastSystemError(0);
            return fsync((int)file.DangerousGetHandle()) == 0 ? 0 : LastError();
        }
        finally
        {
            if (added)
                file.DangerousRelease();
        }
    }

    /// <summary>0 when the folder's entries are on the disk, else the error number; -1 when the folder cannot be opened or this cannot be asked here.</summary>
    public static int FlushFolder(string folder)
    {
        if (opendir == null || dirfd == null || fsync == null || closedir == null)
            return -1;
        nint listing;
        fixed (byte* name = NullTerminated(folder))
            listing = opendir(name);
        if (listing == 0)
            return -1;
        try
        {
            Marshal.SetLastSystemError(0);
            return fsync(dirfd(listing)) == 0 ? 0 : LastError();
        }
        finally
        {
            closedir(listing);
        }
    }

    /// <summary>What a file of these type bits is, for error lines.</summary>
    public static string KindName(int type) => type switch
    {
        0x4000 => "a folder",
        0x1000 => "a pipe",
        0x2000 => "a character device",
        0x6000 => "a block device",
        0xC000 => "a socket",
        0xA000 => "a link",
        _ => "of another kind",
    };

    /// <summary>After this a write past the file-size limit fails with EFBIG instead of killing the process.</summary>
    public static void IgnoreFileSizeSignal()
    {
        if (signal != null)
            signal(FileSizeSignal, IgnoreSignal);
    }

    /// <summary>A failed call that left no error number still failed: it counts as EIO.</summary>
    static int LastError() => Marshal.GetLastSystemError() is > 0 and var error ? error : 5;

    static nint Symbol(nint process, string name) => NativeLibrary.TryGetExport(process, name, out var address) ? address : 0;

    static byte[] NullTerminated(string text) => [.. Encoding.UTF8.GetBytes(text), 0];
}
