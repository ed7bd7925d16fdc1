using System.Text;

namespace BrikHill.Engine.Storage;

/// <summary>
/// Reads a file that comes from outside the game whole, up to a size limit and only when it is a
/// regular file: a huge file, a device or a pipe is refused (<see cref="FileRefusedException"/>)
/// before anything is read, so none can take the memory or hang the game. Every such file is read
/// here: the save, the preferences, the kit's settings and store, window.json and --config.
/// </summary>
public static class BoundedFile
{
    /// <summary>The most a JSON file the game keeps or is given may be; what the game writes is a few KiB.</summary>
    public const int JsonFileLimit = 1024 * 1024;

    const int ChunkBytes = 16 * 1024;

    /// <summary>The bytes; a missing file throws <see cref="FileNotFoundException"/> or <see cref="DirectoryNotFoundException"/>.</summary>
    public static byte[] ReadAllBytes(string path, int limit)
    {
        RefuseAnyButARegularFile(path, limit);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        if (stream.CanSeek && stream.Length > limit)
            throw TooLarge(stream.Length, limit);
        // A file that grows while it is read still stops at the limit.
        using var bytes = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        int read;
        while ((read = stream.Read(chunk)) > 0)
        {
            if (bytes.Length + read > limit)
                throw new FileRefusedException($"it holds more than the {limit} bytes such a file may be");
            bytes.Write(chunk, 0, read);
        }
        return bytes.ToArray();
    }

    /// <summary>The text, read as <see cref="File.ReadAllText(string)"/> does: UTF-8 unless a byte order mark says otherwise.</summary>
    public static string ReadAllText(string path, int limit)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, limit)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>A file written past the limit would be refused when read back, and so lost: checked before it is written.</summary>
    public static void RefuseToWritePast(int limit, string text)
    {
        var size = Encoding.UTF8.GetByteCount(text);
        if (size > limit)
            throw new FileRefusedException($"it would be {size} bytes, more than the {limit} such a file may be to be read back");
    }

    /// <summary>Opening a pipe waits for a writer, so its kind is asked first; where that cannot be asked only folders are known.</summary>
    static void RefuseAnyButARegularFile(string path, int limit)
    {
        if (!LinuxCalls.TryGetKind(path, out var type, out var size))
        {
            if (Directory.Exists(path))
                throw new FileRefusedException("it is a folder, not a regular file");
            return;
        }
        if (type != LinuxCalls.RegularFile)
            throw new FileRefusedException($"it is {LinuxCalls.KindName(type)}, not a regular file");
        if (size > limit)
            throw TooLarge(size, limit);
    }

    static FileRefusedException TooLarge(long size, int limit) => new($"it is {size} bytes, more than the {limit} such a file may be");
}
