using System.Text.Json;
using System.Text.Json.Nodes;
using BrikHill.Engine.Storage;

namespace BrikHill.Kit.Settings;

/// <summary>How the kit reads its JSON files: comments and trailing commas allowed, duplicate keys and non-Unicode escapes refused.</summary>
internal static class KitJson
{
    public const string InvalidTextError = "holds an escape that is not Unicode text, such as a lone \\ud800";

    const int ExcerptLength = 40;

    static readonly JsonDocumentOptions DocumentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>The JSON object held by the file, or null with the reason in <paramref name="error"/>.</summary>
    public static JsonObject? ReadObject(string path, out string error)
    {
        try
        {
            return ParseObject(BoundedFile.ReadAllText(path, BoundedFile.JsonFileLimit), out error);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"cannot be read ({e.Message})";
            return null;
        }
    }

    static JsonObject? ParseObject(string json, out string error)
    {
        try
        {
            var parsed = JsonNode.Parse(json, null, DocumentOptions);
            if (parsed is JsonObject root && HoldsOnlyValidText(root))
            {
                error = "";
                return root;
            }
            error = parsed is JsonObject ? InvalidTextError : "does not hold a JSON object";
        }
        catch (JsonException e)
        {
            error = $"is not valid JSON ({e.Message})";
        }
        return null;
    }

    /// <summary>
    /// Such an escape parses but throws wherever the text is later read or written, well after the
    /// file was accepted; checked once here by writing the whole document.
    /// </summary>
    public static bool HoldsOnlyValidText(JsonNode node)
    {
        try
        {
            _ = node.ToJsonString();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>A short one-line excerpt of a value, for error lines.</summary>
    public static string Describe(JsonNode? value)
    {
        // A 50-character value is cut to its first 40 plus "...", 43 in all, which keeps a large
        // object from flooding the log.
        var text = value?.ToJsonString() ?? "null";
        return text.Length <= ExcerptLength ? text : string.Concat(text.AsSpan(0, ExcerptLength), "...");
    }

    public static bool TryGetBool(JsonNode value, out bool result)
    {
        // The string "true" and the number 1 are refused. The result is false for a refusal as
        // well as for a real false, so check the return value.
        var kind = value.GetValueKind();
        result = kind == JsonValueKind.True;
        return kind is JsonValueKind.True or JsonValueKind.False;
    }

    public static bool TryGetNumber(JsonNode value, out double result)
    {
        result = 0;
        // The kind test must come first: AsValue throws on an object or array.
        return value.GetValueKind() == JsonValueKind.Number && value.AsValue().TryGetValue(out result);
    }

    public static bool TryGetString(JsonNode value, out string result)
    {
        result = value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : "";
        return value.GetValueKind() == JsonValueKind.String;
    }
}
