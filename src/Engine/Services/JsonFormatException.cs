/*
 * Carries a JSON reading failure with its source name and, where known, its place. From translates
 * a JsonException and keeps it as the inner exception; the public constructor leaves path, line
 * and position null, as when Json.Deserialize meets a null value.
 */
using System.Text.Json;

namespace Engine.Services;

/// <summary>JSON that could not be read: where (source, 1-based line and position, member path) and why.</summary>
public sealed class JsonFormatException : Exception
{
    public JsonFormatException(string source, string message, Exception? inner = null) : base(message, inner) => SourceName = source;

    public string SourceName { get; }
    public string? MemberPath { get; private init; }
    public long? Line { get; private init; }
    public long? Position { get; private init; }

    internal static JsonFormatException From(string source, JsonException e)
    {
        long? line = e.LineNumber + 1, position = e.BytePositionInLine + 1;
        var where = line.HasValue ? $"line {line}, position {position}" : "somewhere";
        var path = string.IsNullOrEmpty(e.Path) ? "" : $" at {e.Path}";
        return new JsonFormatException(source, $"{source}: {where}{path}: {e.Message}", e)
        {
            MemberPath = e.Path,
            Line = line,
            Position = position,
        };
    }
}
