namespace Engine.Tests.Services;

/// <summary>The run's log file in the data folder, where a link may stand at its name.</summary>
public sealed class LogFileTests : IDisposable
{
    private const string FileName = "test.log";
    private readonly TempFolder folder = new();
    private readonly TempFolder outside = new();

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_at_the_log_name_is_moved_aside_and_nothing_outside_is_written(bool targetExists)
    {
        var target = outside.File("precious.txt");
        if (targetExists) File.WriteAllText(target, "keep me");
        File.CreateSymbolicLink(folder.File(FileName), target);

        using (var log = new LogFile(FileName, "test.previous.log"))
        {
            log.WriteTo(folder.Path);
            Log.Warning("a line for the file");
        }

        if (targetExists) Assert.Equal("keep me", File.ReadAllText(target));
        else Assert.False(File.Exists(target), "the log was written through a dangling link");
        Assert.Contains("a line for the file", File.ReadAllText(folder.File(FileName)));
        Assert.Null(new FileInfo(folder.File(FileName)).LinkTarget);
    }
}
