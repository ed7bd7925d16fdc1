/*
 * Keeps the kit's ints, strings and JSON records in three dictionaries backed by one file. The
 * constructor fills them through KitStoreFormat.Read; from then on getters answer from memory,
 * while a setter compares with the held value, drops the key from all three dictionaries, stores
 * the new value and rewrites the whole file in Save. A failed write leaves unsaved set for
 * SaveIfUnsaved, and a failed load leaves unreadableFileOnDisk set for the next Save.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Storage;

namespace BrikHill.Kit.Storage;

/// <summary>
/// The kit's key-value store in one JSON file. Each change is written at once, atomically, so a
/// crash never costs a value the game was told is stored. A key holds one kind of value; setting
/// it as another kind replaces it. An unreadable file gives an empty store and one error line,
/// and is moved aside to ".bad" before it is first overwritten.
/// </summary>
internal sealed class KitStore : IKitStore
{
    public const string FileName = "kit-store.json";
    const int FormatVersion = 1;

    /// <summary>
    /// Reading and writing must share these options: without IncludeFields, a record's public
    /// fields would be dropped silently.
    /// </summary>
    static readonly JsonSerializerOptions RecordOptions = new() { IncludeFields = true };

    readonly string path;
    readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    readonly Dictionary<string, JsonNode> records = new(StringComparer.Ordinal);
    readonly WriteFailureLog writeFailures = new();
    bool unreadableFileOnDisk;
    bool unsaved;

    public KitStore(string path)
    {
        this.path = path;
        Load();
    }

    public bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key) || records.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => ints.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value)
    {
        // An unchanged value costs no disk write; one still unsaved after a failure waits for the
        // next change or SaveIfUnsaved.
        if (ints.TryGetValue(key, out var old) && old == value)
            return;
        Forget(key);
        ints[key] = value;
        Save();
    }

    public string? GetString(string key, string? defaultValue = null) => strings.TryGetValue(key, out var value) ? value : defaultValue;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (strings.TryGetValue(key, out var old) && old == value)
            return;
        Forget(key);
        strings[key] = value;
        Save();
    }

    public T? GetRecord<T>(string key) where T : class
    {
        if (!records.TryGetValue(key, out var node))
            return null;
        try
        {
            // Deserialising on each call hands out a new object, so changing it does not touch the
            // store until SetRecord is called.
            return node.Deserialize<T>(RecordOptions);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Error($"{path}: record '{key}' cannot be read as {typeof(T).Name}; treating it as absent.");
            return null;
        }
    }

    public void SetRecord<T>(string key, T value) where T : class
    {
        ArgumentNullException.ThrowIfNull(value);
        var node = JsonSerializer.SerializeToNode(value, RecordOptions) ?? throw new ArgumentException($"Record '{key}' serialises to nothing.", nameof(value));
        if (records.TryGetValue(key, out var old) && JsonNode.DeepEquals(old, node))
            return;
        Forget(key);
        records[key] = node;
        Save();
    }

    public void DeleteKey(string key)
    {
        if (Forget(key))
            Save();
    }

    /// <summary>Retries a write that failed earlier; the run's end calls it.</summary>
    public void SaveIfUnsaved()
    {
        if (unsaved)
            Save();
    }

    /// <summary>
    /// The single | runs all three removals. A file may list one key under both "ints" and
    /// "strings", and || would stop at the first hit and leave the other behind.
    /// </summary>
    bool Forget(string key) => ints.Remove(key) | strings.Remove(key) | records.Remove(key);

    void Save()
    {
        unsaved = true;
        try
        {
            var text = KitStoreFormat.Write(FormatVersion, ints, strings, records);
            // The size check comes before any file is moved, so a refused text leaves the disk as
            // it was.
            BoundedFile.RefuseToWritePast(BoundedFile.JsonFileLimit, text);
            if (unreadableFileOnDisk && File.Exists(path))
                AtomicFile.MoveOver(path, path + ".bad");
            // Cleared only once the move has succeeded, so a failed move is tried again by the
            // next Save; left set, it would send the store's own good file over the ".bad" copy.
            unreadableFileOnDisk = false;
            AtomicFile.WriteAllText(path, text);
            unsaved = false;
            writeFailures.Worked($"{path} is written again.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            writeFailures.Failed($"{path} could not be written ({e.Message.TrimEnd('.')}); the kit's values stay in memory until a write works again.");
        }
    }

    void Load()
    {
        if (!File.Exists(path))
            return;
        try
        {
            KitStoreFormat.Read(BoundedFile.ReadAllText(path, BoundedFile.JsonFileLimit), FormatVersion, ints, strings, records);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // Read fills the dictionaries as it goes: good ints followed by a bad string would
            // otherwise leave half a store.
            ints.Clear();
            strings.Clear();
            records.Clear();
            unreadableFileOnDisk = true;
            Log.Error($"{path} is unreadable ({e.Message}); the kit's store starts empty and the file is kept as {FileName}.bad.");
        }
    }
}
