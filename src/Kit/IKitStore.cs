namespace BrikHill.Kit;

/// <summary>The kit's key-value store: integers, strings and small records, kept across runs.</summary>
public interface IKitStore
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    string? GetString(string key, string? defaultValue = null);

    void SetString(string key, string value);

    /// <summary>The record stored under <paramref name="key"/>, or null when absent or unreadable.</summary>
    T? GetRecord<T>(string key) where T : class;

    void SetRecord<T>(string key, T value) where T : class;

    void DeleteKey(string key);
}
