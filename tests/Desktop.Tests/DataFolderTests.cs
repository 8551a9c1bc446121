/*
 * Runs the program against data folders in different states, then checks its exit code, its error
 * output and what is left on disk. Most tests prepare a temporary folder, run the program once and
 * compare. The held-folder test needs two processes at once: it starts a first copy in the
 * background, waits for its save, suspends it, and takes a snapshot of the folder before and after
 * the second copy runs. That order matters, since a first copy still running could change the
 * files itself.
 */
using System.Diagnostics;
using Engine.Storage;
using Quenmoor.Startup;

namespace Desktop.Tests;

/// <summary>The program on a data folder it must not use, or one that another copy of the game holds.</summary>
[Collection(WindowCollection.Name)]
public class DataFolderTests
{
    /// <summary>What stands where the data folder or its save should be, and a word the message must hold.</summary>
    public static TheoryData<string, string> Foreign => new()
    {
        { "folder is a file", "is a file" },
        { "folder inside a file", "is a file" },
        { "folder name too long", "too long" },
        { "save is a link to a device", "symbolic link" },
        { "save is a FIFO", "FIFO" },
        { "save is a folder", "folder" },
    };

    [Theory, MemberData(nameof(Foreign))]
    public void A_data_folder_the_game_must_not_use_gives_a_clear_message_and_exit_code_1_at_once(string kind, string named)
    {
        using var files = new TempFiles();
        var folder = files.File("data");
        var save = Path.Combine(folder, FilePreferenceStore.DefaultFileName);
        // Both kinds put a plain file at the folder's path. They differ in the argument passed
        // below: the file itself, or a path that goes through it.
        if (kind is "folder is a file" or "folder inside a file") File.WriteAllText(folder, "not a folder");
        else Directory.CreateDirectory(folder);
        // A name of 300 characters is over the 255-byte limit for one path component on common
        // Linux file systems, so the folder cannot be created.
        var dataDir = kind switch
        {
            "folder inside a file" => Path.Combine(folder, "data"),
            "folder name too long" => Path.Combine(folder, new string('n', 300)),
            _ => folder,
        };
        // The first two of these would hang a program that simply opened and read its save:
        // /dev/zero never ends, and opening a FIFO for reading blocks until a writer appears. The
        // remaining kinds need nothing at the save's path.
        switch (kind)
        {
            case "save is a link to a device": File.CreateSymbolicLink(save, "/dev/zero"); break;
            case "save is a FIFO": Assert.Equal(0, Process.Start("mkfifo", [save]).WaitForExitAndCode()); break;
            case "save is a folder": Directory.CreateDirectory(save); break;
        }

        var watch = Stopwatch.StartNew();
        var run = ProgramRun.Start("--headless", "--seconds", "2", "--data-dir", dataDir);

        Assert.Equal(1, run.ExitCode);
        // The reason must stand in the first line of the errors, where a user sees it first.
        Assert.Contains(named, run.Errors.Split('\n')[0]);
        // Stack trace lines in .NET begin this way, so their absence shows that the failure was
        // reported as a message and not as an exception dump.
        Assert.DoesNotContain("   at ", run.Errors);
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(60), "the start hung on the data folder");
        // The refused start must leave the folder as it found it: the plain file keeps its text,
        // or no file named after the save with a further suffix remains. The trailing dot keeps
        // prefs.dat itself from matching.
        if (kind is "folder is a file" or "folder inside a file") Assert.Equal("not a folder", File.ReadAllText(folder));
        else Assert.DoesNotContain(Directory.GetFileSystemEntries(folder), e => Path.GetFileName(e).StartsWith("prefs.dat.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_copy_on_a_held_data_folder_exits_with_its_code_and_leaves_the_first_copys_save_alone()
    {
        using var files = new TempFiles();
        var save = files.File(FilePreferenceStore.DefaultFileName);
        using var first = StartFirstCopy(files.Folder);
        try
        {
            // The save's appearance shows that the first copy has got as far as using the folder.
            // Polling every 100 ms ends after 60 seconds, so a copy that fails to start gives a
            // failed assertion and not an endless wait.
            var deadline = DateTime.UtcNow.AddSeconds(60);
            while (!File.Exists(save) && DateTime.UtcNow < deadline) Thread.Sleep(100);
            Assert.True(File.Exists(save), "the first copy never saved");
            // STOP suspends the process without ending it, so it keeps its hold on the folder but
            // writes nothing. Any difference between the two snapshots then comes from the second
            // copy.
            Signal("STOP", first.Id);
            var before = Snapshot(files.Folder);

            var second = ProgramRun.Start("--headless", "--seconds", "2", "--data-dir", files.Folder);

            Assert.Equal(Program.AlreadyRunningExitCode, second.ExitCode);
            Assert.Contains("already running", second.Errors);
            Assert.Equal(before, Snapshot(files.Folder));
        }
        finally
        {
            // This runs after a failed assertion too, so no suspended process is left behind.
            // Waiting for the exit ensures the first copy is gone before the temporary folder is
            // disposed of.
            Signal("CONT", first.Id);
            first.Kill();
            first.WaitForExit();
        }
    }

    [Theory]
    [InlineData("absolute")]
    [InlineData("unset")]
    [InlineData("empty")]
    [InlineData("relative")]
    public void Without_a_data_folder_named_the_save_goes_to_the_users_data_home_never_the_working_folder(string dataHome)
    {
        using var files = new TempFiles();
        var (home, working, xdg) = (files.File("home"), files.File("working"), files.File("xdg"));
        Directory.CreateDirectory(home);
        Directory.CreateDirectory(working);
        // The relative case passes plain "xdg", which would resolve inside the working folder if
        // the program honoured it.
        var variable = dataHome switch { "absolute" => xdg, "unset" => null, "empty" => "", _ => "xdg" };

        var run = ProgramRun.InEnvironment(working, new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = variable },
            "--headless", "--seconds", "1");

        Assert.Equal(0, run.ExitCode);
        // Only the absolute value is followed; unset, empty and relative values all fall back to
        // .local/share under HOME. The check that the working folder is empty catches a relative
        // value that was used after all.
        var expected = dataHome == "absolute" ? xdg : Path.Combine(home, ".local", "share");
        Assert.True(File.Exists(Path.Combine(expected, GameFiles.DataFolderName, FilePreferenceStore.DefaultFileName)), run.Errors);
        Assert.Empty(Directory.GetFileSystemEntries(working));
    }

    [Fact, System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_save_the_program_may_not_read_stops_the_start_and_stays_as_it_was()
    {
        using var files = new TempFiles();
        var store = ProgramRun.Save(files.Folder);
        store.SetString("player_money", "123456");
        store.Save();
        var save = files.File(FilePreferenceStore.DefaultFileName);
        var written = File.ReadAllBytes(save);
        // Root's save is closed to the user the program runs as; the folder itself is open to anyone.
        File.SetUnixFileMode(files.Folder, (UnixFileMode)0b111_111_111);
        // Without privileges the test may own the save under the program's own user, so the
        // owner's access has to be removed as well.
        File.SetUnixFileMode(save, Environment.IsPrivilegedProcess ? UnixFileMode.UserRead | UnixFileMode.UserWrite : UnixFileMode.None);

        var run = ProgramRun.Unprivileged("--headless", "--seconds", "2", "--data-dir", files.Folder);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("cannot be read", run.Errors.Split('\n')[0]);
        Assert.DoesNotContain("   at ", run.Errors);
        // Access is given back first, because the test itself must read the save to compare its
        // bytes.
        File.SetUnixFileMode(save, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(written, File.ReadAllBytes(save));
        Assert.DoesNotContain(Directory.GetFileSystemEntries(files.Folder), e => Path.GetFileName(e).StartsWith("prefs.dat.", StringComparison.Ordinal));
    }

    /// <summary>A headless copy that plays far longer than the test, saving every half minute of its virtual time.</summary>
    private static Process StartFirstCopy(string folder)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in new[] { Path.Combine(AppContext.BaseDirectory, "hydro.dll"), "--headless", "--seconds", "100000", "--data-dir", folder })
            start.ArgumentList.Add(arg);
        var process = Process.Start(start) ?? throw new InvalidOperationException("the first copy did not start");
        // Both redirected streams must be drained while the copy runs; otherwise it would block on
        // output once a pipe's buffer filled up.
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        return process;
    }

    private static void Signal(string signal, int pid) => Process.Start("kill", [$"-{signal}", pid.ToString(System.Globalization.CultureInfo.InvariantCulture)]).WaitForExit();

    /// <summary>Every file's name and contents; the lock file, which the first copy holds, by its name and size.</summary>
    private static string Snapshot(string folder) => string.Join("\n", Directory.GetFiles(folder).Order().Select(f =>
        Path.GetFileName(f) == GameFiles.LockFileName
            ? $"{Path.GetFileName(f)} {new FileInfo(f).Length}"
            : $"{Path.GetFileName(f)} {Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(f)))}"));
}

internal static class ProcessExtensions
{
    /// <summary>
    /// ExitCode throws while a process is still running, so the wait has to come first.
    /// </summary>
    public static int WaitForExitAndCode(this Process process)
    {
        process.WaitForExit();
        return process.ExitCode;
    }
}
