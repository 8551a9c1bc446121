using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine.Services;

/// <summary>
/// JSON through System.Text.Json with the game's conventions: members under their own names (public
/// fields and readable properties, [JsonIgnore] skipped), unset values and lists written as null,
/// 2-space indentation, infinities and NaN as named literals. Properties come before fields, each in
/// declaration order; [JsonPropertyOrder] changes that. Reading ignores the case of member names.
/// </summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads a value; any fault raises a JsonFormatException naming the source, line and member path.</summary>
    public static T Deserialize<T>(string json, string source = "JSON")
    {
        ArgumentNullException.ThrowIfNull(json);
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonFormatException(source, $"{source}: the value is null");
        }
        catch (JsonException e)
        {
            throw JsonFormatException.From(source, e);
        }
    }

    public static T Deserialize<T>(JsonElement element, string source = "JSON")
    {
        try
        {
            return element.Deserialize<T>(Options) ?? throw new JsonFormatException(source, $"{source}: the value is null");
        }
        catch (JsonException e)
        {
            throw JsonFormatException.From(source, e);
        }
    }

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            WriteIndented = true,
            IndentSize = 2,
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            DefaultIgnoreCondition = JsonIgnoreCondition.Never,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
        options.MakeReadOnly();
        return options;
    }
}
