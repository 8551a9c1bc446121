/*
 * Converts colours between interface JSON and hex text, leaving the parsing to Color.FromHex and
 * reporting bad input as a JsonException. Writing always includes alpha, so "#FF0000" comes back
 * with eight digits.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Rendering;

namespace Quenmoor.UI;

/// <summary>Reads and writes a colour as "#RRGGBB" or "#RRGGBBAA" text in the interface data files.</summary>
public sealed class HexColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String) throw new JsonException("a colour must be \"#RRGGBB\" or \"#RRGGBBAA\" text");
        var text = reader.GetString() ?? "";
        try
        {
            return Color.FromHex(text);
        }
        catch (FormatException e)
        {
            throw new JsonException(e.Message, e);
        }
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options)
    {
        // Clamping keeps each channel within two hex digits: 1.2 becomes 255, or FF, and 0.5 gives
        // 127.5, rounded to 128, or 80.
        static int Byte(float c) => (int)MathF.Round(Math.Clamp(c, 0f, 1f) * 255f);
        writer.WriteStringValue($"#{Byte(value.R):X2}{Byte(value.G):X2}{Byte(value.B):X2}{Byte(value.A):X2}");
    }
}
