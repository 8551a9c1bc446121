using System.Text;
using System.Text.Json;

namespace Engine.Services;

public readonly record struct AnalyticsEvent(string Name, DateTime UtcTime);

/// <summary>Analytics events kept in memory and, when a folder is given, appended to a JSON-lines file there.</summary>
public sealed class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";

    private readonly List<AnalyticsEvent> events = new();
    private bool fileFailed;

    public AnalyticsLog(string? folder) => FilePath = folder == null ? null : Path.Combine(folder, FileName);

    public string? FilePath { get; }
    public IReadOnlyList<AnalyticsEvent> Events => events;

    public void Record(string name, DateTime utcTime)
    {
        ArgumentNullException.ThrowIfNull(name);
        var entry = new AnalyticsEvent(name, utcTime);
        events.Add(entry);
        if (FilePath == null || fileFailed) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            File.AppendAllText(FilePath, ToJsonLine(entry), Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            fileFailed = true;
            Log.Error($"analytics file '{FilePath}' cannot be written, events stay in memory only: {e.Message}");
        }
    }

    private static string ToJsonLine(AnalyticsEvent entry)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("name", entry.Name);
            writer.WriteString("utc", DateTime.SpecifyKind(entry.UtcTime, DateTimeKind.Utc));
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }
}
