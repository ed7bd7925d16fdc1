/*
 * Opens a save file, checks its size, loads it whole and hands the bytes to PlayerDataDecoder. The
 * expected failures come back as a status with a reason instead of an exception.
 */
namespace BrikHill.Game.Core.Progress;

/// <summary>Reads one save file without changing anything on disk and without logging: callers decide what to report.</summary>
internal static class SaveFileReader
{
    public static SaveFileReading Read(string path)
    {
        byte[] bytes;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (stream.Length == 0)
                return new SaveFileReading(path, SaveFileStatus.Empty);
            // Checked before the array is allocated, so an oversized file costs no memory: 65,536
            // bytes pass, 65,537 do not.
            if (stream.Length > SaveFileLimits.MaxFileBytes)
                return new SaveFileReading(path, SaveFileStatus.Undecodable,
                    Reason: $"it is {stream.Length} bytes, more than the {SaveFileLimits.MaxFileBytes} a save file may be");
            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // This catch must stay ahead of the next one, since both exceptions it names derive
            // from IOException and would otherwise count as Unopenable.
            return new SaveFileReading(path, SaveFileStatus.Missing);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new SaveFileReading(path, SaveFileStatus.Unopenable, Reason: e.Message);
        }
        try
        {
            return new SaveFileReading(path, SaveFileStatus.Decoded, PlayerDataDecoder.Decode(bytes));
        }
        catch (InvalidDataException e)
        {
            // The decoder wraps its parsing failures in this type, so its message serves as the
            // reason.
            return new SaveFileReading(path, SaveFileStatus.Undecodable, Reason: e.Message);
        }
    }
}
