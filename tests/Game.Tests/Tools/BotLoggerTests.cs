/*
 * Checks BotLogger's text and its log files on a real disk. The tests build a logger on a
 * temporary folder, feed it upgrade and common entries made from fake models or plain text, then
 * compare its Content or the files SaveLog writes with exact strings. SaveLog returns the path it
 * wrote, which is how the numbering is followed from one save to the next. The clock text is
 * tested apart, through Helper.ConvertTime.
 */
using Quenmoor.Gen2.Bot;

namespace Game.Tests.Tools;

/// <summary>The log's entries, word for word, its clock text and the numbering of its files.</summary>
public sealed class BotLoggerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the fresh Guid keeps one test's log
    /// numbers out of another's.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "hydro-logs-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Tests that save no log may leave no folder, and deleting a missing one would throw.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private string Logs => Path.Combine(folder, "Logs");

    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(0, "00:00:00")]
    [InlineData(59, "00:00:59")]
    [InlineData(360000, "100:00:00")]
    public void The_clock_reads_as_hours_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, Helper.ConvertTime(seconds, TimeType.HMS));

    [Fact]
    public void A_purchase_writes_the_model_entry_then_the_common_entry()
    {
        var logger = new BotLogger(folder);
        logger.WriteUpgradeInfo(new UpgradeInfoLog(new FakeModel("Wheel5", 1234.5, 12.2, level: 3)));
        logger.WriteTwoLevelUpgradeInfo(new TwoLevelUpgradeInfoLog(new FakeRiver("River1", 2500, 15000, level: 2, width: 1)));
        // The figures show the rounding: 999.94 is written as 999.9, and 3725 seconds as 01:02:05.
        logger.WriteCommonInfo(new CommonInfoLog(3725, 5_300_000, 999.94, 0.5));

        Assert.Equal(
            "\n Upgraded: Wheel5\n Current Level: 3\n Current Cost: 1.23K\n Income Now: 12.2\n\n"
            + "\n Upgraded: River1\n Current Level: 2\n Current Level Cost: 2.5K\n Current Width: 1\n Current Width Cost: 15K\n\n"
            + "\n Session Time: 01:02:05\n Money: 5.3M\n Income: 999.9\n IncomeDelta: 0.5\n\n",
            logger.Content);
        Assert.Equal(["12.2"], logger.SlavesIncome["Wheel5"]);
        Assert.Single(logger.Stats);
    }

    [Fact]
    public void Each_log_is_numbered_above_the_highest_so_none_is_overwritten()
    {
        var logger = new BotLogger(folder);
        logger.Write("first");
        Assert.Equal(Path.Combine(Logs, "Log1.txt"), logger.SaveLog());
        Assert.Equal(Path.Combine(Logs, "Log2.txt"), logger.SaveLog());

        // With Log1 gone only Log2 is left. Counting files would give 2 again and overwrite it;
        // taking the highest number gives 3.
        File.Delete(Path.Combine(Logs, "Log1.txt"));
        Assert.Equal(Path.Combine(Logs, "Log3.txt"), logger.SaveLog());

        // Log7 lies in a subfolder and still pushes the next number to 8, while notes.txt has no
        // effect on it.
        Directory.CreateDirectory(Path.Combine(Logs, "old"));
        File.WriteAllText(Path.Combine(Logs, "old", "Log7.txt"), "");
        File.WriteAllText(Path.Combine(Logs, "notes.txt"), "");
        Assert.Equal(Path.Combine(Logs, "Log8.txt"), logger.SaveLog());
        Assert.Equal("first\n\n", File.ReadAllText(Path.Combine(Logs, "Log2.txt")));
    }

    [Fact]
    public void A_run_without_entries_writes_an_empty_log() =>
        Assert.Equal("", File.ReadAllText(new BotLogger(folder).SaveLog()));
}
