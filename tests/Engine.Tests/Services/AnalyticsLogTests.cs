/*
 * Checks the analytics log, which keeps events in memory and appends them as JSON lines to a file
 * in a data folder. Events reach it through PublisherServices, which stamps them from its clock,
 * or directly through Record. A temporary folder takes the files, and LogCapture counts the errors
 * reported when the file cannot be used. Failures on the file side must not lose events in memory
 * or throw to the caller.
 */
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
        // A second instance on the same folder stands for a later session: it must append to the
        // file, while the first instance's memory keeps just its own two events.
        var again = new PublisherServices(new PublisherServicesOptions { DataFolder = folder.Path, Clock = clock });
        again.SendEvent("second session");

        Assert.Equal(new[] { "level_up", "quote \" and\nnewline ✓" }, services.Analytics.Events.Select(e => e.Name));
        var lines = File.ReadAllLines(folder.File(AnalyticsLog.FileName));
        // The line break inside the second name has to be escaped in the JSON; written raw, it
        // would split the event and give more than three lines.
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
        // A directory standing at the file's name makes every attempt to open it for writing fail.
        Directory.CreateDirectory(folder.File(AnalyticsLog.FileName));
        var log = new AnalyticsLog(folder.Path);
        using var capture = new LogCapture();

        log.Record("a", DateTime.UtcNow);
        log.Record("b", DateTime.UtcNow);

        Assert.Equal(2, log.Events.Count);
        // Counting by file path leaves out errors that other tests may log at the same time.
        Assert.Equal(1, capture.Count(LogLevel.Error, log.FilePath!));
    }

    [Fact]
    public void The_file_starts_without_a_byte_order_mark()
    {
        new AnalyticsLog(folder.Path).Record("start", DateTime.UtcNow);

        // A UTF-8 byte order mark would put 0xEF ahead of the opening brace.
        Assert.Equal((byte)'{', File.ReadAllBytes(folder.File(AnalyticsLog.FileName))[0]);
    }

    [Fact]
    public void A_link_at_the_file_name_is_not_written_through()
    {
        using var outside = new TempFolder();
        var target = outside.File("precious.txt");
        File.WriteAllText(target, "keep me");
        File.CreateSymbolicLink(folder.File(AnalyticsLog.FileName), target);
        var log = new AnalyticsLog(folder.Path);
        using var capture = new LogCapture();

        log.Record("a", DateTime.UtcNow);

        Assert.Equal("keep me", File.ReadAllText(target));
        Assert.Equal(1, capture.Count(LogLevel.Error, log.FilePath!));
    }

    [Fact]
    public void A_full_file_moves_to_one_older_generation_and_a_new_one_starts()
    {
        var log = new AnalyticsLog(folder.Path);
        var name = new string('n', 1000);
        var perLine = 0L;
        // The name alone takes 1000 bytes, so the loop writes about three times the size limit.
        // The file has to turn over more than once, yet two files remain at the end, as the older
        // generation is replaced.
        for (var i = 0; i < 3 * AnalyticsLog.MaxFileSize / 1000; i++)
        {
            log.Record(name, DateTime.UtcNow);
            if (i == 0) perLine = new FileInfo(log.FilePath!).Length;
        }

        Assert.InRange(new FileInfo(log.FilePath!).Length, 1, AnalyticsLog.MaxFileSize);
        // The file turns over when the next line would not fit, so the older one is full to within
        // one line.
        Assert.InRange(new FileInfo(log.FilePath + ".1").Length, AnalyticsLog.MaxFileSize - perLine, AnalyticsLog.MaxFileSize);
        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
    }
}
