using System.Text;

namespace BrikHill.Engine.Storage;

/// <summary>
/// Writes a file whole or not at all: the bytes go to a temporary file beside it, are flushed to
/// the disk, and the temporary file is moved over the old one. A crash leaves the old or the new file,
/// and maybe a temporary one, which a later write of the same file clears away.
/// </summary>
public static class AtomicFile
{
    /// <summary>A writer's temporary file lives for milliseconds; one this old was left by a process that died writing.</summary>
    public static readonly TimeSpan LeftoverAge = TimeSpan.FromMinutes(1);

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = Path.Combine(folder, $".{Path.GetFileName(path)}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp");
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            ClearLeftovers(folder, Path.GetFileName(path));
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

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

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));
}
