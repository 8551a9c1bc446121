using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenmoor.Ostravel.Saves;

/// <summary>
/// A saved value keeps its type through the file: a float is always written with a decimal point or an
/// exponent, so it reads back as a float, and a number without either reads back as an int.
/// </summary>
public sealed class PrefValueConverter : JsonConverter<object>
{
    public override bool HandleNull => true;

    public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.String:
                return reader.GetString();
            case JsonTokenType.Number:
                var literal = System.Text.Encoding.UTF8.GetString(reader.ValueSpan);
                if (literal.IndexOfAny(['.', 'e', 'E']) < 0 && reader.TryGetInt32(out var whole)) return whole;
                return float.Parse(literal, NumberStyles.Float, CultureInfo.InvariantCulture);
            default:
                throw new JsonException($"a saved value must be a number or a text, not {reader.TokenType}");
        }
    }

    public override void Write(Utf8JsonWriter writer, object? value, JsonSerializerOptions options)
    {
        switch (value)
        {
            case int whole:
                writer.WriteNumberValue(whole);
                break;
            case float real when float.IsFinite(real):
                var text = real.ToString("R", CultureInfo.InvariantCulture);
                writer.WriteRawValue(text.IndexOfAny(['.', 'E']) < 0 ? text + ".0" : text);
                break;
            case string or float:
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            default:
                throw new JsonException($"a saved value must be an int, a float or a text, not {value?.GetType().Name ?? "null"}");
        }
    }
}
