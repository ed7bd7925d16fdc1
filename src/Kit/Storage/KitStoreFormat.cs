/*
 * Turns the store's three dictionaries into JSON text and back for KitStore. Write builds a fresh
 * tree from one Section per dictionary; Read checks the document as a whole, then its version, and
 * only then lets ReadSection fill the caller's dictionaries. Read may throw with some entries
 * already added, so the caller has to clear them.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using BrikHill.Kit.Settings;

namespace BrikHill.Kit.Storage;

/// <summary>The store file: <c>{"version": 1, "ints": {...}, "strings": {...}, "records": {...}}</c>, keys sorted.</summary>
internal static class KitStoreFormat
{
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static string Write(int version, Dictionary<string, int> ints, Dictionary<string, string> strings, Dictionary<string, JsonNode> records)
    {
        // Records are cloned because a JsonNode can have only one parent; the store's own nodes
        // stay free for the next write.
        var root = new JsonObject
        {
            ["version"] = version,
            ["ints"] = Section(ints, v => JsonValue.Create(v)),
            ["strings"] = Section(strings, v => JsonValue.Create(v)),
            ["records"] = Section(records, v => v.DeepClone()),
        };
        return root.ToJsonString(Indented);
    }

    /// <summary>Fills the dictionaries; throws <see cref="FormatException"/> or <see cref="JsonException"/> on anything it cannot trust.</summary>
    public static void Read(string json, int version, Dictionary<string, int> ints, Dictionary<string, string> strings, Dictionary<string, JsonNode> records)
    {
        var root = JsonNode.Parse(json, null, Strict) as JsonObject ?? throw new FormatException("it does not hold a JSON object");
        if (!KitJson.HoldsOnlyValidText(root))
            throw new FormatException($"it {KitJson.InvalidTextError}");
        // A version that is missing, or is text or a fraction, counts as 0 and so fails the
        // comparison below with "format version 0 is not 1".
        var found = root["version"] is JsonValue v && v.TryGetValue(out int number) ? number : 0;
        if (found != version)
            throw new FormatException($"format version {found} is not {version}");
        // A number that is no int, such as 1.5, makes GetValue throw, which KitStore.Load also
        // treats as unreadable.
        ReadSection(root, "ints", ints, node => node.GetValueKind() == JsonValueKind.Number ? node.GetValue<int>() : throw new FormatException("an int is not a number"));
        ReadSection(root, "strings", strings, node => node.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : throw new FormatException("a string is not text"));
        ReadSection(root, "records", records, node => node.DeepClone());
    }

    static JsonObject Section<T>(Dictionary<string, T> values, Func<T, JsonNode?> toNode)
    {
        var section = new JsonObject();
        // Ordinal order makes the text independent of insertion order and culture.
        foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            section[key] = toNode(value);
        return section;
    }

    static void ReadSection<T>(JsonObject root, string name, Dictionary<string, T> into, Func<JsonNode, T> read)
    {
        // A missing section leaves its dictionary without entries.
        if (root[name] is not JsonObject section)
            return;
        // A JSON null is refused by name: {"ints": {"a": null}} gives "'ints.a' is empty".
        foreach (var (key, node) in section)
            into[key] = read(node ?? throw new FormatException($"'{name}.{key}' is empty"));
    }
}
