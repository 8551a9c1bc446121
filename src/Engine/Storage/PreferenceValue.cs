namespace Engine.Storage;

public enum PreferenceType { Int, Float, String }

/// <summary>One stored value with its type; exactly one of the payloads is meaningful.</summary>
public readonly record struct PreferenceValue(PreferenceType Type, int Int, float Float, string? String)
{
    public static PreferenceValue Of(int value) => new(PreferenceType.Int, value, 0f, null);
    public static PreferenceValue Of(float value) => new(PreferenceType.Float, 0, value, null);
    public static PreferenceValue Of(string value) => new(PreferenceType.String, 0, 0f, value);
}

/// <summary>
/// A key with its value as the table keeps it; its line of the file is kept once written, until the value
/// changes, and its bytes are written over when the new line is as long.
/// </summary>
public sealed class PreferenceEntry(string key, PreferenceValue value)
{
    private PreferenceValue value = value;

    public string Key { get; } = key;

    public PreferenceValue Value
    {
        get => value;
        set
        {
            if (IsSame(value)) return;
            this.value = value;
            LineIsStale = true;
        }
    }

    internal byte[]? EncodedLine { get; set; }

    /// <summary>The value changed since its line was encoded.</summary>
    internal bool LineIsStale { get; set; } = true;

    /// <summary>The same type and payload, floats bit for bit (so 0 and -0 differ).</summary>
    private bool IsSame(PreferenceValue other) =>
        other.Type == value.Type && other.Int == value.Int
        && BitConverter.SingleToInt32Bits(other.Float) == BitConverter.SingleToInt32Bits(value.Float)
        && string.Equals(other.String, value.String, StringComparison.Ordinal);
}
