namespace Engine.Storage;

/// <summary>
/// String keys to one int, float or string value each. Keys may hold any characters. Setting a key
/// replaces whatever it held, of any type; reading it as another type gives the default (an int is
/// not read as a float, nor a number as a string). Only Save makes the values durable.
/// </summary>
public interface IPreferenceStore
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);

    /// <summary>The type of the key's value, or null when the key is missing.</summary>
    PreferenceType? TypeOf(string key);
    void DeleteKey(string key);
    void DeleteAll();
    IReadOnlyCollection<string> Keys { get; }

    /// <summary>Flushes every value to durable storage.</summary>
    void Save();

    /// <summary>
    /// Saves as Save does, but may leave the wait for the storage to a worker thread: the next save, of
    /// either kind, waits for it first, and LastSaveError tells of it once it has ended.
    /// </summary>
    void SaveInBackground();

    /// <summary>Why the last save failed, or null after one that succeeded (and before any).</summary>
    string? LastSaveError { get; }
}
