using System.Text.Json;
using Engine.Services;

namespace Engine.Tests.Services;

public sealed class AnalyticsLogTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Events_are_kept_in_memory_and_appended_as_one_JSON_object_per_line()
    {
        var clock = new ManualClock(new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc));
        var services = new PublisherServices(new PublisherServicesOptions { DataFolder = folder.Path, Clock = clock });

        services.SendEvent("level_up");
        clock.Advance(TimeSpan.FromSeconds(1));
        services.SendEvent("quote \" and\nnewline ✓");
        var again = new PublisherServices(new PublisherServicesOptions { DataFolder = folder.Path, Clock = clock });
        again.SendEvent("second session");

        Assert.Equal(new[] { "level_up", "quote \" and\nnewline ✓" }, services.Analytics.Events.Select(e => e.Name));
        var lines = File.ReadAllLines(folder.File(AnalyticsLog.FileName));
        Assert.Equal(3, lines.Length);
        var parsed = lines.Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.Equal(new[] { "level_up", "quote \" and\nnewline ✓", "second session" }, parsed.Select(e => e.GetProperty("name").GetString()));
        Assert.Equal(new DateTime(2026, 3, 4, 5, 6, 8, DateTimeKind.Utc), parsed[1].GetProperty("utc").GetDateTime().ToUniversalTime());
    }

    [Fact]
    public void Without_a_folder_events_stay_in_memory()
    {
        var log = new AnalyticsLog(null);

        log.Record("start", DateTime.UtcNow);

        Assert.Null(log.FilePath);
        Assert.Single(log.Events);
    }

    [Fact]
    public void An_unwritable_file_is_logged_once_and_events_still_count()
    {
        Directory.CreateDirectory(folder.File(AnalyticsLog.FileName));
        var log = new AnalyticsLog(folder.Path);
        using var capture = new LogCapture();

        log.Record("a", DateTime.UtcNow);
        log.Record("b", DateTime.UtcNow);

        Assert.Equal(2, log.Events.Count);
        Assert.Equal(1, capture.Count(LogLevel.Error, log.FilePath!));
    }
}
