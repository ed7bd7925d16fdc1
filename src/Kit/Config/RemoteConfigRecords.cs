using System.Text.Json.Nodes;
using BrikHill.Engine.Diagnostics;
using BrikHill.Kit.Settings;

namespace BrikHill.Kit.Config;

/// <summary>
/// The remote configuration as the kit received it: one JSON object of fields per record class
/// name, and the file it came from, which every error line about it names.
/// </summary>
public sealed class RemoteConfigRecords
{
    readonly Dictionary<string, JsonObject> records;

    RemoteConfigRecords(string source, Dictionary<string, JsonObject> records)
    {
        Source = source;
        this.records = records;
    }

    public static RemoteConfigRecords Empty { get; } = new("", []);

    /// <summary>The file the records came from.</summary>
    public string Source { get; }

    public IReadOnlyCollection<string> ClassNames => records.Keys;

    /// <summary>The records of a file holding <c>{"ClassName": {"Field": value}}</c>; a bad file gives none and one error line.</summary>
    public static RemoteConfigRecords Load(string path)
    {
        var root = KitJson.ReadObject(path, out var error);
        if (root is not null)
            return FromJson(root, path);
        Log.Error($"{path} {error}; every remote configuration record keeps its defaults.");
        return Empty;
    }

    /// <summary>The records of a JSON object by class name; an entry that is not an object is reported and skipped.</summary>
    public static RemoteConfigRecords FromJson(JsonObject root, string source)
    {
        var found = new Dictionary<string, JsonObject>(StringComparer.Ordinal);
        foreach (var (className, fields) in root)
        {
            if (fields is JsonObject record)
                found[className] = record;
            else
                Log.Error($"{source}: {className} must be an object of fields, not {KitJson.Describe(fields)}; it keeps its defaults.");
        }
        return new RemoteConfigRecords(source, found);
    }

    internal bool TryGetFields(string className, out JsonObject fields) => records.TryGetValue(className, out fields!);
}
