/*
 * Reads a save's bytes up to a size limit, decodes them, and turns the expected failures into a
 * status with a reason, from which SaveTool.Show picks its note and exit code.
 */
using BrikHill.Engine.Storage;

namespace BrikHill.Game.Core.Progress;

/// <summary>Reads one save file without changing anything on disk and without logging: callers decide what to report.</summary>
internal static class SaveFileReader
{
    public static SaveFileReading Read(string path)
    {
        byte[] bytes;
        try
        {
            bytes = BoundedFile.ReadAllBytes(path, SaveFileLimits.MaxFileBytes);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // Caught ahead of the IOException case below, because both types derive from it and a
            // missing file would otherwise count as unopenable.
            return new SaveFileReading(path, SaveFileStatus.Missing);
        }
        catch (FileRefusedException e)
        {
            return new SaveFileReading(path, SaveFileStatus.Undecodable, Reason: e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new SaveFileReading(path, SaveFileStatus.Unopenable, Reason: e.Message);
        }
        // Checked before decoding, which would report zero bytes as a stream cut short and so as
        // undecodable.
        if (bytes.Length == 0)
            return new SaveFileReading(path, SaveFileStatus.Empty);
        try
        {
            return new SaveFileReading(path, SaveFileStatus.Decoded, PlayerDataDecoder.Decode(bytes));
        }
        catch (InvalidDataException e)
        {
            return new SaveFileReading(path, SaveFileStatus.Undecodable, Reason: e.Message);
        }
    }
}
