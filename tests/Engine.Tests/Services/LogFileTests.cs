/*
 * Checks that a log file follows the engine's shared Log into a folder, handles a link at its
 * name, turns over at its size limit and survives losing its folder. A LogFile is made with two
 * file names, pointed at a folder by WriteTo, and then receives what is written through Log.
 * Disposing it ends the writing, so the tests do that before they read the file.
 */
namespace Engine.Tests.Services;

/// <summary>The run's log file in the data folder, where a link may stand at its name.</summary>
public sealed class LogFileTests : IDisposable
{
    private const string FileName = "test.log";
    private const string PreviousFileName = "test.previous.log";
    private readonly TempFolder folder = new();
    private readonly TempFolder outside = new();

    public void Dispose()
    {
        folder.Dispose();
        outside.Dispose();
    }

    /// <summary>
    /// The false case leaves the link dangling; opening it for writing could create the missing
    /// target outside the folder.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_at_the_log_name_is_moved_aside_and_nothing_outside_is_written(bool targetExists)
    {
        var target = outside.File("precious.txt");
        if (targetExists) File.WriteAllText(target, "keep me");
        File.CreateSymbolicLink(folder.File(FileName), target);

        using (var log = new LogFile(FileName, PreviousFileName))
        {
            log.WriteTo(folder.Path);
            Log.Warning("a line for the file");
        }

        if (targetExists) Assert.Equal("keep me", File.ReadAllText(target));
        else Assert.False(File.Exists(target), "the log was written through a dangling link");
        Assert.Contains("a line for the file", File.ReadAllText(folder.File(FileName)));
        // LinkTarget is null for an ordinary file, which shows that the link was replaced.
        Assert.Null(new FileInfo(folder.File(FileName)).LinkTarget);
    }

    [Fact]
    public void A_log_that_reaches_its_size_limit_moves_to_the_previous_file_and_goes_on_in_a_new_one()
    {
        var line = new string('x', 1000);
        using (var log = new LogFile(FileName, PreviousFileName))
        {
            log.WriteTo(folder.Path);
            // Each message has 1000 characters, so the loop writes about twice the limit and
            // forces a turnover.
            for (var i = 0; i < 2 * LogFile.MaxFileSize / 1000; i++) Log.Info(line);
            Log.Info("the last line");
        }

        var current = new FileInfo(folder.File(FileName));
        var previous = new FileInfo(folder.File(PreviousFileName));
        Assert.InRange(current.Length, 1, LogFile.MaxFileSize);
        // The margin of 1100 leaves room for one message of 1000 characters and what the log adds
        // around it.
        Assert.InRange(previous.Length, LogFile.MaxFileSize - 1100, LogFile.MaxFileSize);
        Assert.EndsWith("the last line\n", File.ReadAllText(current.FullName));
        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
    }

    [Fact]
    public void A_log_that_can_no_longer_be_written_drops_its_lines_and_never_throws()
    {
        var log = new LogFile(FileName, PreviousFileName);
        log.WriteTo(folder.Path);
        Log.Info("before");
        // The open file stays writable, but the new file of the size limit cannot be made.
        Directory.Delete(folder.Path, recursive: true);

        // Dispose is inside the guarded action too, since closing the file must not throw either.
        var failure = Record.Exception(() =>
        {
            for (var i = 0; i < 2 * LogFile.MaxFileSize / 1000; i++) Log.Info(new string('y', 1000));
            log.Dispose();
        });

        Assert.Null(failure);
        // The log must not bring the deleted folder back.
        Assert.False(Directory.Exists(folder.Path));
    }
}
