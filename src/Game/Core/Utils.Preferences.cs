using System.Globalization;
using System.Numerics;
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

    public static bool GetBool(string key, bool defaultValue) =>
        Prefs.HasKey(key) ? Prefs.GetInt(key) == 1 : defaultValue;

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    public static int GetInt(string key, int defaultValue) => Prefs.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    /// <summary>The saved number, or the default when the key is missing or its text is no number.</summary>
    public static double GetDouble(string key, double defaultValue)
    {
        if (!Prefs.HasKey(key)) return defaultValue;
        string text = Prefs.GetString(key);
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
            || double.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out value)
            ? value
            : defaultValue;
    }

    /// <summary>15 significant digits, as %.15G writes them.</summary>
    public static void SetDouble(string key, double value) =>
        Prefs.SetString(key, value.ToString("G15", CultureInfo.InvariantCulture));

    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        if (!Prefs.HasKey(key)) return defaultValue;
        string text = Prefs.GetString(key);
        if (DateTime.TryParseExact(text, DateTextFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out date))
            return DateTime.SpecifyKind(date, DateTimeKind.Utc);
        return defaultValue;
    }

    /// <summary>The clock reading to the whole second, without a zone.</summary>
    public static void SetDateTime(string key, DateTime value) =>
        Prefs.SetString(key, value.ToString(DateTextFormat, CultureInfo.InvariantCulture));

    public static Vector3 GetVector3(string key, Vector3 defaultValue) => GetVector3(key, "_", defaultValue);

    public static void SetVector3(string key, Vector3 value) => SetVector3(key, "_", value);

    /// <summary>Three float entries under the key, the separator and x, y or z; each falls back alone.</summary>
    internal static Vector3 GetVector3(string key, string separator, Vector3 defaultValue) => new(
        Prefs.GetFloat(key + separator + "x", defaultValue.X),
        Prefs.GetFloat(key + separator + "y", defaultValue.Y),
        Prefs.GetFloat(key + separator + "z", defaultValue.Z));

    internal static void SetVector3(string key, string separator, Vector3 value)
    {
        Prefs.SetFloat(key + separator + "x", value.X);
        Prefs.SetFloat(key + separator + "y", value.Y);
        Prefs.SetFloat(key + separator + "z", value.Z);
    }
}
