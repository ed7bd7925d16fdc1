using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using BrikHill.Engine.Diagnostics;

namespace BrikHill.Engine.Storage;

/// <summary>
/// Stored preferences: ints, floats and strings by key, in one JSON file of the data folder.
/// Changes are kept in memory until <see cref="Save"/> (the host saves changed preferences at the
/// end of every frame and when the run ends). A key holds one kind of value; setting it as another
/// kind replaces it. An unreadable file gives defaults and one error line, and is left as it is
/// until the next save, which first moves it aside (".bad").
/// </summary>
public sealed class Preferences
{
    public const string FileName = "prefs.json";
    const int FormatVersion = 1;

    /// <summary>A repeated key would otherwise be a crash on reading, and which one wins is a guess.</summary>
    static readonly JsonDocumentOptions DocumentOptions = new() { AllowDuplicateProperties = false };

    readonly string path;
    readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    readonly WriteFailureLog writeFailures = new();
    bool unreadableFileOnDisk;

    public Preferences(string path)
    {
        this.path = path;
        Load();
    }

    public bool hasUnsavedChanges { get; private set; }

    /// <summary>
    /// Looks only among the ints, so a key stored as a float or string gives the default here;
    /// nothing is converted.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => ints.GetValueOrDefault(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => floats.GetValueOrDefault(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => strings.GetValueOrDefault(key, defaultValue);

    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        Forget(key);
        ints[key] = value;
        hasUnsavedChanges = true;
    }

    public void SetFloat(string key, float value)
    {
        // Checked before Forget, so a rejected value leaves the key's old value in place. JSON
        // numbers have no form for NaN or infinity, so one let in here would make the save fail.
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, $"Preference '{key}' must be a finite number.");
        Forget(key);
        floats[key] = value;
        hasUnsavedChanges = true;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Forget(key);
        strings[key] = value;
        hasUnsavedChanges = true;
    }

    public void DeleteKey(string key)
    {
        if (Forget(key))
            hasUnsavedChanges = true;
    }

    public void DeleteAll()
    {
        ints.Clear();
        floats.Clear();
        strings.Clear();
        hasUnsavedChanges = true;
    }

    public void SaveIfChanged()
    {
        if (hasUnsavedChanges)
            Save();
    }

    /// <summary>
    /// Writes the file atomically; a failure keeps the values in memory for the next try and is
    /// reported when saving starts failing, and again when it works once more.
    /// </summary>
    public void Save()
    {
        try
        {
            var text = Serialize();
            BoundedFile.RefuseToWritePast(BoundedFile.JsonFileLimit, text);
            if (unreadableFileOnDisk && File.Exists(path))
                AtomicFile.MoveOver(path, path + ".bad");
            unreadableFileOnDisk = false;
            AtomicFile.WriteAllText(path, text);
            hasUnsavedChanges = false;
            writeFailures.Worked($"Preferences are saved to {path} again.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            writeFailures.Failed($"Preferences could not be saved to {path} ({e.Message.TrimEnd('.')}); the game goes on with them in memory and saves them once that works again.");
        }
    }

    /// <summary>
    /// The single | is deliberate: || would stop at the first dictionary that held the key and skip
    /// the rest.
    /// </summary>
    bool Forget(string key) => ints.Remove(key) | floats.Remove(key) | strings.Remove(key);

    string Serialize()
    {
        var root = new JsonObject
        {
            ["version"] = FormatVersion,
            ["ints"] = ToObject(ints, v => JsonValue.Create(v)),
            ["floats"] = ToObject(floats, v => JsonValue.Create(v)),
            ["strings"] = ToObject(strings, v => JsonValue.Create(v)),
        };
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    static JsonObject ToObject<T>(Dictionary<string, T> values, Func<T, JsonNode?> toNode)
    {
        var result = new JsonObject();
        // Ordinal order makes the text depend on the values alone, not on the order in which they
        // were set.
        foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            result[key] = toNode(value);
        return result;
    }

    void Load()
    {
        if (!File.Exists(path))
            return;
        try
        {
            var root = JsonNode.Parse(BoundedFile.ReadAllText(path, BoundedFile.JsonFileLimit), null, DocumentOptions) as JsonObject
                ?? throw new FormatException("the file does not hold a JSON object");
            var version = root["version"]?.GetValue<int>() ?? 0;
            if (version != FormatVersion)
                throw new FormatException($"format version {version} is not {FormatVersion}");
            Read(root, "ints", ints, node => node.GetValue<int>());
            Read(root, "floats", floats, node => ReadFloat(node));
            Read(root, "strings", strings, node => node.GetValue<string>());
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            ints.Clear();
            floats.Clear();
            strings.Clear();
            unreadableFileOnDisk = true;
            Log.Error($"Preferences file {path} is unreadable ({e.Message}); using defaults.");
        }
    }

    static float ReadFloat(JsonNode node)
    {
        // Read as a double so that the range can be tested before narrowing: 1e39 is a finite
        // double, but the cast would turn it into an infinite float.
        var value = node.GetValue<double>();
        if (!double.IsFinite(value) || Math.Abs(value) > float.MaxValue)
            throw new FormatException($"{value.ToString(CultureInfo.InvariantCulture)} is not a float");
        return (float)value;
    }

    static void Read<T>(JsonObject root, string section, Dictionary<string, T> into, Func<JsonNode, T> read)
    {
        // A section of another kind holds values this reader cannot keep: the next save would drop them unseen.
        var found = root[section];
        if (found is null)
            return;
        if (found is not JsonObject values)
            throw new FormatException($"'{section}' is not an object of values");
        foreach (var (key, node) in values)
        {
            if (node is null)
                throw new FormatException($"'{section}.{key}' is empty");
            into[key] = read(node);
        }
    }
}
