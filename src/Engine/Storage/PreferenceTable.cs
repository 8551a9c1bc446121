/*
 * Keeps typed preferences in memory under case-sensitive keys, leaving persistence to derived
 * classes. The getters share TryGet and the setters share Put, so key checks and type matching sit
 * in one place. A change stays in memory until a derived class's Save; such a class can fill the
 * table through ReplaceAll and walk Entries to write it out.
 */
namespace Engine.Storage;

/// <summary>The typed key table shared by the store back ends; they add only how values are kept.</summary>
public abstract class PreferenceTable : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceEntry> entries = new(StringComparer.Ordinal);

    protected Dictionary<string, PreferenceEntry>.ValueCollection Entries => entries.Values;

    /// <summary>
    /// Copies the keys, so a caller can delete entries while looping over the result.
    /// </summary>
    public IReadOnlyCollection<string> Keys => entries.Keys.ToArray();

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PreferenceType.Int, out var v) ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PreferenceType.Float, out var v) ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PreferenceType.String, out var v) ? v.String! : defaultValue;

    public void SetInt(string key, int value) => Put(key, PreferenceValue.Of(value));
    public void SetFloat(string key, float value) => Put(key, PreferenceValue.Of(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Put(key, PreferenceValue.Of(value));
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return entries.ContainsKey(key);
    }

    public PreferenceType? TypeOf(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return entries.TryGetValue(key, out var entry) ? entry.Value.Type : null;
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        entries.Remove(key);
    }

    public void DeleteAll() => entries.Clear();

    public abstract void Save();

    /// <summary>A back end whose saves take no waiting saves in the foreground.</summary>
    public virtual void SaveInBackground() => Save();

    public abstract string? LastSaveError { get; protected set; }

    /// <summary>Replaces every value, as when a back end loads its file.</summary>
    protected void ReplaceAll(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        entries.Clear();
        // A repeated key keeps its last value. The entries are new, so their lines start stale and
        // are not reused from before.
        foreach (var (key, value) in values) entries[key] = new PreferenceEntry(key, value);
    }

    private void Put(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Updating the existing entry lets its setter compare values: storing an equal value
        // leaves the encoded line valid.
        if (entries.TryGetValue(key, out var entry)) entry.Value = value;
        else entries.Add(key, new PreferenceEntry(key, value));
    }

    private bool TryGet(string key, PreferenceType type, out PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        value = entries.TryGetValue(key, out var entry) ? entry.Value : default;
        // The null check matters because a default value has type Int: without it, GetInt on a
        // missing key would return 0 instead of defaultValue.
        return entry != null && value.Type == type;
    }
}
