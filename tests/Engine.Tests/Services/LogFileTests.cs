namespace Engine.Tests.Services;

/// <summary>The run's log file in the data folder, where a link may stand at its name.</summary>
public sealed class LogFileTests : IDisposable
{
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
        File.CreateSymbolicLink(folder.File(LogFile.FileName), target);

        using (var log = new LogFile())
        {
            log.WriteTo(folder.Path);
            Log.Warning("a line for the file");
        }

        if (targetExists) Assert.Equal("keep me", File.ReadAllText(target));
        else Assert.False(File.Exists(target), "the log was written through a dangling link");
        Assert.Contains("a line for the file", File.ReadAllText(folder.File(LogFile.FileName)));
        Assert.Null(new FileInfo(folder.File(LogFile.FileName)).LinkTarget);
    }
}
