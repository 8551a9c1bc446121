using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using Engine;
using Engine.Storage;

namespace Quenmoor;

/// <summary>
/// Typed values over the preference store. Doubles and dates are saved as invariant text, so a
/// change of the player's locale never changes what a save reads back; text from older saves,
/// written in the culture of the day, is still read through the current culture.
/// </summary>
public static partial class Utils
{
    private const string DateTextFormat = "yyyy'-'MM'-'dd'T'HH':'mm':'ss";
    private static IPreferenceStore? prefs;

    /// <summary>The store every model reads and writes; the host sets it at start-up.</summary>
    public static IPreferenceStore Prefs
    {
        get => prefs ?? throw new InvalidOperationException("no preference store has been set");
        set => prefs = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>True for a saved 1, false for any other int; the default when missing or not an int.</summary>
    public static bool GetBool(string key, bool defaultValue) =>
        TryGetSavedInt(key, out int saved, defaultValue) ? saved == 1 : defaultValue;

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    /// <summary>The saved int, or the default when it is missing, not an int, or outside min to max.</summary>
    public static int GetInt(string key, int defaultValue, int min = int.MinValue, int max = int.MaxValue)
    {
        if (!TryGetSavedInt(key, out int value, defaultValue)) return defaultValue;
        if (value >= min && value <= max) return value;
        RejectSaved(key, defaultValue, $"is outside {min} to {max}");
        return defaultValue;
    }

    /// <summary>
    /// A saved level: above the maximum it loads as the maximum, so a save from before the maximum was
    /// lowered keeps what was built; otherwise as GetInt.
    /// </summary>
    public static int GetLevel(string key, int defaultValue, int min, int max)
    {
        if (Prefs.TypeOf(key) != PreferenceType.Int || Prefs.GetInt(key) <= max) return GetInt(key, defaultValue, min, max);
        Log.Warning(string.Create(CultureInfo.InvariantCulture,
            $"saved value '{key}' = {Describe(key)} is above the maximum; the maximum {max} is used"));
        return max;
    }

    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    /// <summary>
    /// The saved number, or the default when it is missing, not a number, not finite, or outside min to
    /// max; a value that is present but refused is logged with its key.
    /// </summary>
    public static double GetDouble(string key, double defaultValue, double min = double.MinValue, double max = double.MaxValue)
    {
        if (!TryGetSavedString(key, out string text, defaultValue)) return defaultValue;
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
            && !double.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value))
            RejectSaved(key, defaultValue, "is not a number");
        else if (!double.IsFinite(value))
            RejectSaved(key, defaultValue, "is not finite");
        else if (value < min || value > max)
            RejectSaved(key, defaultValue, $"is outside {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}");
        else
            return value;
        return defaultValue;
    }

    /// <summary>The shortest text that reads back to the same double, in the invariant culture.</summary>
    public static void SetDouble(string key, double value) =>
        SetKeptText(key, BitConverter.DoubleToInt64Bits(value), static bits => BitConverter.Int64BitsToDouble(bits).ToString("R", CultureInfo.InvariantCulture));

    /// <summary>
    /// The text last written for a key is remembered with the value's bits: while the store still holds
    /// that very text and the value is the same, nothing is formatted again.
    /// </summary>
    private static void SetKeptText(string key, long bits, Func<long, string> format)
    {
        // A key that holds no string reads as "", which no kept text is.
        ref var last = ref CollectionsMarshal.GetValueRefOrAddDefault(KeptTexts, key, out bool known);
        if (known && last.Bits == bits && ReferenceEquals(Prefs.GetString(key), last.Text)) return;
        string text = format(bits);
        Prefs.SetString(key, text);
        last = (bits, text);
    }

    private static readonly Dictionary<string, (long Bits, string Text)> KeptTexts = new(StringComparer.Ordinal);

    /// <summary>A saved float entry within min to max, else the default (logged when present but refused).</summary>
    public static float GetFloat(string key, float defaultValue, float min = float.MinValue, float max = float.MaxValue)
    {
        if (!IsSaved(key, PreferenceType.Float, defaultValue)) return defaultValue;
        float value = Prefs.GetFloat(key);
        if (!float.IsFinite(value)) RejectSaved(key, defaultValue, "is not finite");
        else if (value < min || value > max)
            RejectSaved(key, defaultValue, $"is outside {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}");
        else return value;
        return defaultValue;
    }

    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        if (!TryGetSavedString(key, out string text, defaultValue)) return defaultValue;
        if (DateTime.TryParseExact(text, DateTextFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out date))
            return DateTime.SpecifyKind(date, DateTimeKind.Utc);
        RejectSaved(key, defaultValue, "is not a date");
        return defaultValue;
    }

    /// <summary>The clock reading to the whole second, without a zone.</summary>
    public static void SetDateTime(string key, DateTime value) =>
        SetKeptText(key, value.ToBinary(), static bits => DateTime.FromBinary(bits).ToString(DateTextFormat, CultureInfo.InvariantCulture));

    private static bool TryGetSavedInt(string key, out int value, object defaultValue)
    {
        bool saved = IsSaved(key, PreferenceType.Int, defaultValue);
        value = saved ? Prefs.GetInt(key) : 0;
        return saved;
    }

    private static bool TryGetSavedString(string key, out string text, object defaultValue)
    {
        bool saved = IsSaved(key, PreferenceType.String, defaultValue);
        text = saved ? Prefs.GetString(key) : "";
        return saved;
    }

    /// <summary>True when the key holds a value of the type; a value of another type is logged.</summary>
    private static bool IsSaved(string key, PreferenceType type, object defaultValue)
    {
        var saved = Prefs.TypeOf(key);
        if (saved == type) return true;
        if (saved != null) RejectSaved(key, defaultValue, $"is not of type {type}");
        return false;
    }

    /// <summary>One log line naming the key, the saved value (shortened) and the default used instead.</summary>
    private static void RejectSaved(string key, object defaultValue, string reason) =>
        Log.Warning(string.Create(CultureInfo.InvariantCulture,
            $"saved value '{key}' = {Describe(key)} {reason}; the default {defaultValue} is used"));

    private static string Describe(string key)
    {
        const int shown = 40;
        switch (Prefs.TypeOf(key))
        {
            case PreferenceType.Int: return Prefs.GetInt(key).ToString(CultureInfo.InvariantCulture) + " (int)";
            case PreferenceType.Float: return Prefs.GetFloat(key).ToString("R", CultureInfo.InvariantCulture) + " (float)";
        }
        string text = Prefs.GetString(key);
        return text.Length <= shown ? $"\"{text}\"" : $"\"{text[..shown]}...\" ({text.Length} characters)";
    }

    public static Vector3 GetVector3(string key, Vector3 defaultValue) => GetVector3(key, "_", defaultValue);

    public static void SetVector3(string key, Vector3 value) => SetVector3(key, "_", value);

    /// <summary>Three float entries under the key, the separator and x, y or z; each falls back alone.</summary>
    internal static Vector3 GetVector3(string key, string separator, Vector3 defaultValue) => new(
        GetFloat(key + separator + "x", defaultValue.X),
        GetFloat(key + separator + "y", defaultValue.Y),
        GetFloat(key + separator + "z", defaultValue.Z));

    internal static void SetVector3(string key, string separator, Vector3 value)
    {
        Prefs.SetFloat(key + separator + "x", value.X);
        Prefs.SetFloat(key + separator + "y", value.Y);
        Prefs.SetFloat(key + separator + "z", value.Z);
    }
}
