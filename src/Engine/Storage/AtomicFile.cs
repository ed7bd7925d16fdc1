using System.Text;
using BrikHill.Engine.Hosting;

namespace BrikHill.Engine.Storage;

/// <summary>
/// Writes a file whole or not at all: the bytes go to a temporary file beside it, are flushed to
/// the disk, and the temporary file is moved over the old one; then the folder is flushed so the
/// move lasts. A failed write, flush or move throws and leaves the old file; a failed flush of the
/// folder throws too, with the new file in place but maybe not for good. A crash leaves the old
/// or the new file, and maybe a temporary one, which a later write of the same file clears away.
/// The disk is the runtime's (<see cref="Runtime.FileSync"/>), or the system's when none runs.
/// </summary>
public static class AtomicFile
{
    /// <summary>A writer's temporary file lives for milliseconds; one this old was left by a process that died writing.</summary>
    public static readonly TimeSpan LeftoverAge = TimeSpan.FromMinutes(1);

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var disk = Disk;
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = Path.Combine(folder, $".{Path.GetFileName(path)}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp");
        try
        {
            // Unbuffered: a write the disk refuses fails here, not again when the stream is closed.
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                Write(stream, bytes);
                disk.FlushFile(stream.SafeFileHandle);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
        disk.FlushFolder(folder);
        ClearLeftovers(folder, Path.GetFileName(path));
    }

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Renames a file over another, so whatever was there is replaced, a link too: nothing is ever
    /// written through it. Nothing is read or copied, so a huge file, a device or a pipe moves as
    /// quickly as any.
    /// </summary>
    public static void MoveOver(string path, string destination)
    {
        File.Move(path, destination, overwrite: true);
        Disk.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(destination))!);
    }

    /// <summary>.NET reports a write past the file-size limit (EFBIG) as an argument out of range; it is a failed write like any other.</summary>
    static void Write(FileStream stream, ReadOnlySpan<byte> bytes)
    {
        try
        {
            stream.Write(bytes);
        }
        catch (ArgumentOutOfRangeException e)
        {
            throw new IOException("it would pass the file-size limit (File too large)", e);
        }
    }

    static IFileSync Disk => Runtime.CurrentOrNull?.FileSync ?? SystemFileSync.Instance;

    static void ClearLeftovers(string folder, string name)
    {
        var before = DateTime.UtcNow - LeftoverAge;
        foreach (var leftover in Directory.EnumerateFiles(folder, $".{name}.*.tmp"))
        {
            try
            {
                if (File.GetLastWriteTimeUtc(leftover) < before)
                    File.Delete(leftover);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Another process may be clearing it too; the next write tries again.
            }
        }
    }
}
