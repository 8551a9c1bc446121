/*
 * Checks how remote config items are found, which source wins, and what happens when a source
 * can't be used. Each test writes a file into its own temporary folder, builds the config from
 * that folder, from start items or from both, and then asks for an item with a fallback. Bad input
 * must not throw: it leaves an error in the captured log and hands back the fallback.
 */
using Engine.Services;

namespace Engine.Tests.Services;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    public sealed class CohortConfig
    {
        /// <summary>
        /// One member is a field and the other a property whose JSON name differs in case, so
        /// reading must cope with both.
        /// </summary>
        public string cohortName = "Default";
        public int Version { get; set; }
    }

    /// <summary>
    /// Tests compare this by reference, so a new object holding the same default values doesn't
    /// pass for the fallback.
    /// </summary>
    private static readonly CohortConfig Fallback = new();

    private void WriteFile(string json) => File.WriteAllText(folder.File(RemoteConfig.FileName), json);

    [Fact]
    public void Items_are_read_from_the_file_in_the_data_folder()
    {
        WriteFile("""{ "ABTestConfig": { "cohortName": "B", "version": 3 }, "other": 1 }""");
        var services = new PublisherServices(new PublisherServicesOptions { DataFolder = folder.Path });

        var config = services.GetRemoteConfig("ABTestConfig", Fallback);

        Assert.Equal(("B", 3), (config.cohortName, config.Version));
        Assert.Same(Fallback, services.GetRemoteConfig("missing", Fallback));
    }

    [Fact]
    public void Items_given_on_start_win_over_the_file()
    {
        WriteFile("""{ "ABTestConfig": { "cohortName": "FromFile" } }""");
        var config = new RemoteConfig(folder.Path, new Dictionary<string, string> { ["ABTestConfig"] = """{"cohortName":"FromCommandLine"}""" });

        Assert.Equal("FromCommandLine", config.Get("ABTestConfig", Fallback).cohortName);
    }

    [Theory]
    [InlineData("{ \"ABTestConfig\": { \"cohortName\": ", "not valid JSON")]
    [InlineData("[1, 2]", "must hold a JSON object")]
    [InlineData("{ \"ABTestConfig\": { \"cohortName\": 5 } }", "ABTestConfig")]
    [InlineData("{ \"ABTestConfig\": \"text\" }", "ABTestConfig")]
    public void Unreadable_input_is_logged_and_the_fallback_used(string fileText, string logged)
    {
        WriteFile(fileText);
        // Capture starts before the config is built, so an error counts whether it is logged while
        // the file is read or by Get.
        using var log = new LogCapture();

        var config = new RemoteConfig(folder.Path).Get("ABTestConfig", Fallback);

        Assert.Same(Fallback, config);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(logged, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("fifo", "FIFO")]
    [InlineData("link to a device", "symbolic link")]
    [InlineData("too large", "bytes")]
    public void A_file_that_is_no_small_regular_file_is_logged_and_ignored_without_waiting_on_it(string kind, string logged)
    {
        var path = folder.File(RemoteConfig.FileName);
        switch (kind)
        {
            case "fifo": folder.MakeFifo(RemoteConfig.FileName); break;
            case "link to a device": File.CreateSymbolicLink(path, "/dev/zero"); break;
            // Two mebibytes, 2,097,152 bytes, set by length alone without writing any content.
            default: using (var big = File.Create(path)) big.SetLength(2 * 1024 * 1024); break;
        }
        using var log = new LogCapture();

        var config = new RemoteConfig(folder.Path).Get("ABTestConfig", Fallback);

        Assert.Same(Fallback, config);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void A_start_item_that_is_not_JSON_is_logged_and_skipped()
    {
        using var log = new LogCapture();

        var config = new RemoteConfig(null, new Dictionary<string, string> { ["ABTestConfig"] = "B" });

        // The bare letter B is not JSON, since a JSON string needs quotes, so the item is dropped
        // rather than kept as text.
        Assert.False(config.Has("ABTestConfig"));
        Assert.Equal(1, log.Count(LogLevel.Error, "'ABTestConfig'"));
    }

    [Fact]
    public void A_null_item_and_no_file_give_the_fallback()
    {
        Assert.Same(Fallback, new RemoteConfig(folder.Path).Get("ABTestConfig", Fallback));
        // A key that is present with a null value must act like a missing key, not return null.
        WriteFile("""{ "ABTestConfig": null }""");
        Assert.Same(Fallback, new RemoteConfig(folder.Path).Get("ABTestConfig", Fallback));
    }
}
