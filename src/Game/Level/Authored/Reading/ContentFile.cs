using System.Text.Json;

namespace BrikHill.Game.Level.Authored.Reading;

/// <summary>Opens one content file: JSON with comments and trailing commas allowed.</summary>
internal static class ContentFile
{
    public static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The parsed file, or null with one fault saying why it could not be read.</summary>
    public static JsonDocument? Parse(string path, List<ContentError> errors)
    {
        try
        {
            return JsonDocument.Parse(WithoutByteOrderMark(File.ReadAllBytes(path)), Options);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            errors.Add(new ContentError(path, "", "no such file"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.Add(new ContentError(path, "", $"cannot be read ({e.Message})"));
        }
        catch (JsonException e)
        {
            errors.Add(new ContentError(path, "", $"is not valid JSON at line {e.LineNumber + 1}, column {e.BytePositionInLine + 1}"));
        }
        return null;
    }

    /// <summary>The bytes after a UTF-8 byte order mark, which editors on some systems write.</summary>
    public static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith(ByteOrderMark) ? bytes.AsMemory(ByteOrderMark.Length) : bytes;

    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>Runs <paramref name="read"/> on the file's root object, if the file can be read and holds one.</summary>
    public static T? Read<T>(string path, List<ContentError> errors, Func<ContentNode, T?> read) where T : class
    {
        using var document = Parse(path, errors);
        if (document is null)
            return null;
        var root = new ContentNode(document.RootElement, path, "", errors);
        if (!root.ExpectObject())
            return null;
        var result = read(root);
        root.RejectUnknownFields();
        return result;
    }
}
