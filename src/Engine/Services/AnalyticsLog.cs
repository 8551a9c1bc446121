/*
 * Records named events in memory and, when a folder was given, as one JSON object per line in a
 * file. Record adds to the list first, then ToJsonLine builds the bytes and Append writes them,
 * rotating the file when needed. The first caught write failure ends file output for this
 * instance, while the list keeps growing.
 */
using System.Text.Json;

namespace Engine.Services;

public readonly record struct AnalyticsEvent(string Name, DateTime UtcTime);

/// <summary>
/// Analytics events kept in memory and, when a folder is given, appended to a JSON-lines file there:
/// UTF-8 without a byte-order mark, never written through a link, and moved to one older generation
/// (FileName + ".1") once it reaches MaxFileSize.
/// </summary>
public sealed class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";
    public const long MaxFileSize = 1024 * 1024;

    private readonly List<AnalyticsEvent> events = new();
    /// <summary>
    /// Set on the first failed write and never reset, so the error is logged once and later events
    /// skip the disk.
    /// </summary>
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
            Append(ToJsonLine(entry));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Storage.DataFolderException)
        {
            fileFailed = true;
            Log.Error($"analytics file '{FilePath}' cannot be written, events stay in memory only: {e.Message}");
        }
    }

    private void Append(byte[] line)
    {
        var handle = Storage.UnixFiles.OpenForAppend(FilePath!);
        // Tests the size after the write: at 1,048,500 bytes a 76-byte line still fits exactly, a
        // 77-byte one rotates first.
        if (Storage.UnixFiles.SizeOf(handle, FilePath!) + line.Length > MaxFileSize)
        {
            handle.Dispose();
            // The handle is closed before the move; overwriting drops the previous older
            // generation, so at most two files remain.
            File.Move(FilePath!, FilePath + ".1", overwrite: true);
            handle = Storage.UnixFiles.OpenForAppend(FilePath!);
        }
        using (handle) RandomAccess.Write(handle, line, RandomAccess.GetLength(handle));
    }

    private static byte[] ToJsonLine(AnalyticsEvent entry)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("name", entry.Name);
            // SpecifyKind relabels the time without converting it, so callers must pass a time
            // already in UTC.
            writer.WriteString("utc", DateTime.SpecifyKind(entry.UtcTime, DateTimeKind.Utc));
            writer.WriteEndObject();
        }
        // The writer's inner using has flushed the object by now, so the newline lands after it.
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }
}
