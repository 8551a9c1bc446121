namespace Engine.Storage;

public enum PreferenceType { Int, Float, String }

/// <summary>One stored value with its type; exactly one of the payloads is meaningful.</summary>
public readonly record struct PreferenceValue(PreferenceType Type, int Int, float Float, string? String)
{
    public static PreferenceValue Of(int value) => new(PreferenceType.Int, value, 0f, null);
    public static PreferenceValue Of(float value) => new(PreferenceType.Float, 0, value, null);
    public static PreferenceValue Of(string value) => new(PreferenceType.String, 0, 0f, value);
}

/// <summary>A key with its value as the table keeps it; the key's file text is cached once written.</summary>
public sealed class PreferenceEntry(string key, PreferenceValue value)
{
    public string Key { get; } = key;
    public PreferenceValue Value { get; set; } = value;
    internal byte[]? EncodedKey { get; set; }
}
