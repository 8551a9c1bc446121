using System.Text.Json.Serialization;

namespace Quenmoor.Ostravel.Saves;

/// <summary>One saved key with its value: an int, a float or a string.</summary>
public struct PrefPair
{
    public string Key;

    [JsonConverter(typeof(PrefValueConverter))]
    public object? Value;

    public PrefPair(string key, object value)
    {
        Key = key;
        Value = value;
    }
}
