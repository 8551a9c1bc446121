/*
 * Runs the built program as a process of its own, headless or in a window, and judges it from
 * outside: by exit code, console text, and the save, logs and screenshots it leaves. A test that
 * needs a data folder makes a temporary one, seeds it before the start and reads it again once
 * ProgramRun has returned, which is after the process has ended. Tests about money seed through
 * SaveEarningPlayer or directly, and read back through Money. Tests that must act during a run
 * pass ProgramRun an action that polls the folder for a file before it signals or kills the
 * process.
 */
using System.Globalization;
using Engine.Storage;
using Quenmoor.Startup;

namespace Desktop.Tests;

/// <summary>The program as a player starts it: its command line, its runs and what they leave in the data folder.</summary>
[Collection(WindowCollection.Name)]
public class ProgramTests
{
    /// <summary>
    /// The step cases lie just outside the range the next test accepts: 0.0009 is below 0.001 and 2
    /// is above 1. A step of 0.5 is within that range and is refused here because --headless is
    /// absent. Options that end the list, such as --data-dir, lack their value.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--seconds")]
    [InlineData("--seconds", "-3")]
    [InlineData("--seconds", "NaN")]
    [InlineData("--time-scale", "1000")]
    [InlineData("--headless", "--step", "0")]
    [InlineData("--headless", "--step", "1e-300")]
    [InlineData("--headless", "--step", "0.0009")]
    [InlineData("--headless", "--step", "2")]
    [InlineData("--step", "0.5")]
    [InlineData("--ad-policy", "sometimes")]
    [InlineData("--data-dir")]
    [InlineData("--cohort")]
    [InlineData("--headless", "--screenshot", "shot.png")]
    [InlineData("--multisampling", "4")]
    [InlineData("--multisampling")]
    [InlineData("--headless", "--multisampling", "on")]
    public void Arguments_it_cannot_use_get_the_usage_and_exit_code_2(params string[] args)
    {
        // The parser is asked directly first, then the process: the first shows that the arguments
        // are refused, the second that the refusal reaches the player as usage text on the error
        // stream and as exit code 2.
        var (options, error) = CommandLine.Parse(args);
        Assert.Null(options);
        Assert.NotNull(error);

        var run = ProgramRun.Start(args);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("usage: hydro", run.Errors);
    }

    /// <summary>
    /// Both ends of the range are accepted, 0.001 as well as 1.
    /// </summary>
    [Theory]
    [InlineData("0.001", 0.001)]
    [InlineData("1", 1.0)]
    [InlineData("0.5", 0.5)]
    public void A_step_from_a_millisecond_to_a_second_is_taken(string text, double step)
    {
        // Without --headless even a step in range is refused, so the option has to be here.
        var (options, error) = CommandLine.Parse(["--headless", "--step", text]);

        Assert.Null(error);
        Assert.Equal(step, options!.Step);
    }

    [Theory]
    [InlineData(null, "Default")]
    [InlineData("AdBreaks", "AdBreaks")]
    public void The_cohort_comes_from_the_command_line_before_the_remote_configuration_file(string? option, string cohort)
    {
        using var files = new TempFiles();
        // The file names Default, so AdBreaks in the log can only have come from the command line.
        File.WriteAllText(Path.Combine(files.Folder, "remote-config.json"), """{ "ABTestConfig": { "cohortName": "Default" } }""");
        string[] args = option == null
            ? ["--headless", "--seconds", "1", "--data-dir", files.Folder]
            : ["--headless", "--seconds", "1", "--data-dir", files.Folder, "--cohort", option];

        var run = ProgramRun.Start(args);

        Assert.Equal(0, run.ExitCode);
        Assert.Contains($"A/B cohort: '{cohort}'", File.ReadAllText(Path.Combine(files.Folder, GameFiles.LogFileName)));
    }

    [Fact]
    public void A_broken_remote_configuration_file_is_reported_and_the_game_starts_in_the_default_cohort()
    {
        using var files = new TempFiles();
        // The text stops right after the colon, before any value, so the parser meets the end of
        // the file inside two open objects.
        File.WriteAllText(Path.Combine(files.Folder, "remote-config.json"), """{ "ABTestConfig": { "cohortName": """);

        var run = ProgramRun.Start("--headless", "--seconds", "20", "--data-dir", files.Folder);

        Assert.Equal(0, run.ExitCode);
        Assert.Contains("remote-config.json' is not valid JSON", run.Errors);
        Assert.Contains("A/B cohort: 'Default'", File.ReadAllText(Path.Combine(files.Folder, GameFiles.LogFileName)));
        // A missing key reads as -1, outside the range, so a run that saved no play time fails
        // here. The twenty seconds asked for may be overshot by up to two.
        Assert.InRange(ProgramRun.Save(files.Folder).GetInt("player_playtime", -1), 20, 22);
    }

    [Fact]
    public void A_headless_run_saves_its_play_time_and_the_next_run_goes_on_from_it()
    {
        using var files = new TempFiles();
        string[] args = ["--headless", "--seconds", "20", "--data-dir", files.Folder];

        Assert.Equal(0, ProgramRun.Start(args).ExitCode);
        var first = ProgramRun.Save(files.Folder).GetInt("player_playtime", -1);
        Assert.Equal(0, ProgramRun.Start(args).ExitCode);
        var second = ProgramRun.Save(files.Folder).GetInt("player_playtime", -1);

        Assert.InRange(first, 20, 22);
        // The range is counted from the first result: after 21 the second run must end between 41
        // and 43. A run that began again from zero would end near 20 and fail.
        Assert.InRange(second, first + 20, first + 22);
    }

    [Fact]
    public void A_headless_bot_run_prints_its_figures_and_leaves_its_numbered_files_in_the_logs_folder()
    {
        using var files = new TempFiles();
        string[] args = ["--bot", "--headless", "--seconds", "20", "--data-dir", files.Folder];

        // Both runs get the same folder, so the second finds the first one's save and numbered
        // files.
        var first = ProgramRun.Start(args);
        Assert.Equal(0, first.ExitCode);
        Assert.Contains("bot clock 00:20:00", first.Output);
        Assert.Equal(0, ProgramRun.Start(args).ExitCode);

        var logs = Path.Combine(files.Folder, "Logs");
        // The second run takes number 2 and leaves the first run's three files in place, so all
        // six must exist at the end.
        foreach (var name in new[] { "Log1.txt", "Charts1.json", "Pacing1.txt", "Log2.txt", "Charts2.json", "Pacing2.txt" })
            Assert.True(File.Exists(Path.Combine(logs, name)), name + " is missing");
        Assert.StartsWith("\n Upgraded: Station1\n", File.ReadAllText(Path.Combine(logs, "Log1.txt")));
        // The second run goes on from the first one's save.
        Assert.StartsWith("\n Upgraded: ", File.ReadAllText(Path.Combine(logs, "Log2.txt")));
        // Station1 was upgraded in the first run, and the save carries that over, so the second
        // log must not name it. The closing line break keeps a longer name such as Station10 from
        // matching.
        Assert.DoesNotContain("Upgraded: Station1\n", File.ReadAllText(Path.Combine(logs, "Log2.txt")));
    }

    [Theory]
    [InlineData("not JSON")]
    [InlineData("unknown system")]
    public void Damaged_authored_data_stops_the_start_with_a_message_and_leaves_the_data_folder_as_it_was(string damage) =>
        DamagedDataStops(damage, "--headless", "--seconds", "2");

    // The window opens while the game is built on another thread: the fault still stops the start the same way.
    [WindowTheory]
    [InlineData("not JSON")]
    [InlineData("unknown system")]
    public void Damaged_authored_data_stops_a_window_start_the_same_way(string damage) =>
        DamagedDataStops(damage, "--seconds", "2");

    /// <summary>
    /// Serves the headless and the window test alike; only hostArgs differ. It damages scene.json
    /// in a copy of the program, starts that copy, and expects exit code 1, a message naming the
    /// file, and a data folder with nothing added, moved or rewritten.
    /// </summary>
    private static void DamagedDataStops(string damage, params string[] hostArgs)
    {
        using var files = new TempFiles();
        // A damaged save that opening the data folder would move aside.
        File.WriteAllText(Path.Combine(files.Folder, FilePreferenceStore.DefaultFileName), "damaged");
        // A copy of the program, so the program's own data stays whole for the other tests running meanwhile.
        using var program = new TempFiles();
        ProgramRun.CopyTo(program.Folder);
        // The copy has to be complete before this file is damaged, since the second kind of damage
        // edits the copied text.
        var scene = Path.Combine(program.Folder, "data", "scene.json");
        // The first text lacks its closing brace and cannot be parsed. The other branch keeps the
        // JSON well formed and puts an unknown name at the head of the systems list, so the fault
        // only shows when the names are looked up. It relies on the file spelling the list's
        // opening exactly as searched for.
        if (damage == "not JSON") File.WriteAllText(scene, "{ \"systems\": [\"NoSuchSystem\"] ");
        else File.WriteAllText(scene, File.ReadAllText(scene).Replace("\"systems\": [", "\"systems\": [ \"NoSuchSystem\",", StringComparison.Ordinal));

        var run = ProgramRun.StartFrom(program.Folder, [.. hostArgs, "--data-dir", files.Folder]);

        Assert.Equal(1, run.ExitCode);
        Assert.StartsWith("hydro: the game's data is damaged", run.Errors);
        Assert.Contains("scene.json", run.Errors);
        // The seeded save must be the only entry: a log, a lock file or a save moved aside would
        // each make the list differ.
        Assert.Equal([FilePreferenceStore.DefaultFileName], Directory.GetFileSystemEntries(files.Folder).Select(Path.GetFileName));
        Assert.Equal("damaged", File.ReadAllText(Path.Combine(files.Folder, FilePreferenceStore.DefaultFileName)));
    }

    /// <summary>
    /// Three situations: no DISPLAY at all, a display number with no server, and a number whose
    /// socket file is still there. For the last, the colon is cut from the display name, so :1998
    /// gives a socket file ending in X1998.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(null, true)]
    [InlineData(":1999", false)]
    [InlineData(":1999", true)]
    [InlineData(":1998", false, true)]
    public void Without_a_display_the_window_start_says_so_in_one_line_and_exits_1_touching_nothing(string? display, bool screenshot, bool serverGone = false)
    {
        using var files = new TempFiles();
        // A server that ended without removing its socket file leaves one that nobody listens on.
        using var leftSocket = serverGone ? LeftSocket("/tmp/.X11-unix/X" + display![1..]) : null;
        // The folder is named but not made, so finding it after the run would mean the program had
        // created it before checking for a display.
        var folder = files.File("data");
        string[] args = screenshot ? ["--data-dir", folder, "--screenshot", files.File("shot.png")] : ["--data-dir", folder];

        var run = ProgramRun.OnDisplay(display, args);

        Assert.Equal(1, run.ExitCode);
        // Fails on no line as well as on two, so the whole message must fit on one.
        var line = Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("no display", line);
        Assert.Contains(display == null ? "DISPLAY is not set" : $"'{display}' cannot be opened", line);
        Assert.Contains("--headless", line);
        Assert.False(Directory.Exists(folder), "the data folder was made");
        Assert.False(File.Exists(files.File("shot.png")));
    }

    /// <summary>A socket file that no process listens on, removed when disposed.</summary>
    private static TempSocketFile LeftSocket(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Bound elsewhere and moved, as a socket closed by its binder takes its file with it.
        var bound = path + ".bound-" + Environment.ProcessId;
        using (var socket = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.Unix, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Unspecified))
        {
            // Binding creates the socket file, but the socket never listens, so a connection to it
            // is refused just as when a server has gone.
            socket.Bind(new System.Net.Sockets.UnixDomainSocketEndPoint(bound));
            // The move must come before the socket is disposed at the end of this block;
            // afterwards the file would already be gone.
            File.Move(bound, path);
        }
        // Checked after the socket has closed, to make sure the moved file outlived it.
        Assert.True(File.Exists(path));
        return new TempSocketFile(path);
    }

    /// <summary>
    /// Owns the socket file at the path: disposing it deletes the file, so that a later run can
    /// move a new one to the same name.
    /// </summary>
    private sealed record TempSocketFile(string Path) : IDisposable
    {
        public void Dispose() => File.Delete(Path);
    }

    [WindowFact]
    public void The_window_is_titled_with_the_game_name_has_its_class_and_icon_and_shows_the_heads_up_panel_with_the_starting_money()
    {
        using var files = new TempFiles();
        var shot = files.File("start.png");

        // Set by the action below while the program runs and read after While returns. It stays
        // null if the program ends before its window is seen.
        XWindow? window = null;
        var run = ProgramRun.While(process =>
        {
            // The program lives until its screenshot, so a window slow to appear on a loaded machine is still seen.
            while (!process.HasExited && window == null)
            {
                window = XWindows.Read().FirstOrDefault(w => w.Title == GameWindow.Title);
                Thread.Sleep(50);
            }
        }, "--data-dir", files.Folder, "--screenshot", shot, "--at", "5");

        Assert.Equal(0, run.ExitCode);
        // Title, class and both icon sizes are compared in one go, and a window that was never
        // seen is null and fails here too.
        Assert.Equal(new XWindow("Hydro Tycoon", "hydro-tycoon", GameWindow.IconSize, GameWindow.IconSize), window);
        var picture = Frame.Load(shot);
        Assert.True(picture.DistinctColours > 20, "the window looks blank");
        var coinArea = picture.Count(c => c.R > 200 && c.G > 150 && c.B < 120);
        Assert.True(coinArea > 100, "no coin icon on the panel");
        // Only the panel's band: gold icons further down belong to other widgets.
        var coin = picture.CentreOf(c => c.R > 200 && c.G > 150 && c.B < 120, above: picture.Height / 10)!.Value;
        // In a picture of 540 by 960 the coin's centre must lie above row 96 and left of column
        // 180.
        Assert.True(coin.Y < picture.Height / 10f && coin.X < picture.Width / 3f, $"the coin is at {coin}, not on the panel's left");
        Assert.True(ProgramRun.Save(files.Folder).HasKey("player_money"), "the quit save is missing");
        // Without a sound device the game says so in one line; the sound library's own messages stay off the console.
        var lines = run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.DoesNotContain(lines, line => line.Contains("ALSA", StringComparison.Ordinal) || line.Contains("AUDIO:", StringComparison.Ordinal));
        // No line is right too, as on a machine that has a sound device.
        Assert.True(lines.Count(line => line.Contains("sound", StringComparison.OrdinalIgnoreCase)) <= 1, run.Errors);
    }

    [WindowFact]
    public void The_tester_buttons_show_only_with_the_tools_option()
    {
        using var files = new TempFiles();
        // Runs the program with the extra options and counts the pixels in the buttons' blue
        // within the area where they stand. The number of extra options goes into the file name,
        // so the two calls write tools0.png and tools1.png. Both share one data folder, so the
        // second run starts from the first one's save.
        int ToolButtonPixels(params string[] extra)
        {
            var shot = files.File($"tools{extra.Length}.png");
            var run = ProgramRun.Start(["--data-dir", files.Folder, "--screenshot", shot, "--at", "5", .. extra]);
            Assert.Equal(0, run.ExitCode);
            var picture = Frame.Load(shot);
            // Past the splash screen, the two buttons stand one over the other right of the middle, level with
            // the heads-up display's first row, in the tools' blue.
            var count = 0;
            // Bounds are whole-number shares of the picture, so they follow its size. At 540 by
            // 960 they cover rows 96 to 152 and columns 259 to 360, which is 5814 pixels, of which
            // the buttons must fill more than 2000.
            for (var y = picture.Height * 10 / 100; y < picture.Height * 16 / 100; y++)
                for (var x = picture.Width * 48 / 100; x < picture.Width * 67 / 100; x++)
                    if (picture[x, y] is { B: > 180 } c && c.R < 90 && c.G is > 90 and < 140) count++;
            return count;
        }

        // The run without the option comes first and must find none, which shows that nothing else
        // in this area has that blue.
        Assert.Equal(0, ToolButtonPixels());
        Assert.True(ToolButtonPixels("--tools") > 2000, "the tools' buttons are missing");
    }

    [Fact]
    public void The_console_shows_each_warning_and_error_once_and_the_log_file_keeps_everything()
    {
        using var files = new TempFiles();
        string[] args = ["--headless", "--seconds", "20", "--data-dir", files.Folder];

        var first = ProgramRun.Start(args);
        // The second start on the same folder is what turns the first run's log into
        // hydro.previous.log, checked below.
        var second = ProgramRun.Start(args);

        Assert.Equal(0, second.ExitCode);
        var console = second.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.DoesNotContain(console, line => line.StartsWith("[Info]", StringComparison.Ordinal));
        // Equal counts before and after removing duplicates mean that no line was printed twice.
        Assert.Equal(console.Length, console.Distinct().Count());
        var log = File.ReadAllLines(Path.Combine(files.Folder, "hydro.log"));
        Assert.Contains(log, line => line.Contains("[Info] Starting engine services initialization", StringComparison.Ordinal));
        // Compares line ends, since a log line may carry more in front of the text that the
        // console shows.
        Assert.All(console, line => Assert.Contains(log, logged => logged.EndsWith(line.TrimEnd('\r'), StringComparison.Ordinal)));
        Assert.True(File.Exists(Path.Combine(files.Folder, "hydro.previous.log")), "the first run's log was not kept");
        Assert.Equal(0, first.ExitCode);
    }

    [WindowTheory]
    [InlineData(ProgramRun.SIGTERM)]
    [InlineData(ProgramRun.SIGINT)]
    [InlineData(ProgramRun.SIGHUP)]
    public void Ending_the_program_by_signal_during_play_saves_and_the_next_start_goes_on_with_that_money(int signal)
    {
        using var files = new TempFiles();
        SaveEarningPlayer(files.Folder);

        // The seeded player earns about a dollar a second, so five seconds after the first frame
        // the money should stand clearly above the 1001 checked below.
        var run = ProgramRun.Signalled(signal, TimeSpan.FromSeconds(5), files.Folder, "--ad-policy", "never");

        Assert.Equal(0, run.ExitCode);
        var atQuit = Money(files.Folder);
        // Play earned past the start's own save; only the quit save can hold it.
        Assert.True(atQuit > 1001, $"the save holds {atQuit}");
        Assert.Equal(0, ProgramRun.Start("--headless", "--seconds", "1", "--data-dir", files.Folder).ExitCode);
        // The next run lasts one second and may add about a dollar. Less than atQuit would mean
        // that money was lost between the runs.
        Assert.InRange(Money(files.Folder), atQuit, atQuit + 2);
    }

    [Fact]
    public void A_run_killed_during_play_starts_again_on_its_last_autosave_whole()
    {
        using var files = new TempFiles();
        SaveEarningPlayer(files.Folder);
        var save = files.File(FilePreferenceStore.DefaultFileName);
        // The seeded file's write time is the baseline: once it changes, the program itself has
        // written the save.
        var seeded = File.GetLastWriteTimeUtc(save);

        // Headless, the autosave comes every half minute of virtual time, many times a second.
        var killed = ProgramRun.While(process =>
        {
            // Waiting ends at the first write, at the program's end or after a minute, so a game
            // that never saves cannot hold the test up for good.
            var waiting = System.Diagnostics.Stopwatch.StartNew();
            while (!process.HasExited && waiting.Elapsed < TimeSpan.FromSeconds(60) && File.GetLastWriteTimeUtc(save) == seeded) Thread.Sleep(20);
            // Half a second more lets further autosaves follow, so that the kill may land in the
            // middle of one.
            Thread.Sleep(500);
            process.Kill();
        }, "--headless", "--seconds", "100000", "--data-dir", files.Folder);
        // Read before the next start, which writes the save again.
        var autosaved = Money(files.Folder);
        var next = ProgramRun.Start("--headless", "--seconds", "1", "--data-dir", files.Folder);

        // A process ended by signal 9 reports 128 + 9 = 137. Any other code would mean that it was
        // not the kill that ended the run.
        Assert.Equal(137, killed.ExitCode);
        Assert.True(autosaved > 1001, $"the save holds {autosaved}");
        Assert.Equal(0, next.ExitCode);
        // A slot torn by the kill may send the load to the slot before it; the file itself always loads.
        Assert.DoesNotContain("unreadable", next.Errors);
        Assert.InRange(Money(files.Folder), autosaved, autosaved + 2);
    }

    [WindowFact]
    public void A_signal_while_the_game_is_built_ends_the_run_cleanly_and_keeps_the_save()
    {
        using var files = new TempFiles();
        // Only money is seeded, with no station or wheel, so the amount should stay close to 1000
        // however long the start takes.
        var seed = ProgramRun.Save(files.Folder);
        seed.SetString("player_money", "1000");
        seed.Save();
        // The folder is taken while the game is built, before its window shows.
        var lockFile = Path.Combine(files.Folder, GameFiles.LockFileName);

        var run = ProgramRun.While(process =>
        {
            while (!File.Exists(lockFile) && !process.HasExited) Thread.Sleep(5);
            // Signal asserts that the system accepted it, so a program that ended before this
            // point fails the test here.
            ProgramRun.Signal(process, ProgramRun.SIGTERM);
        }, "--data-dir", files.Folder, "--ad-policy", "never");

        Assert.Equal(0, run.ExitCode);
        Assert.InRange(Money(files.Folder), 1000, 1002);
    }

    [Fact]
    public void A_quit_save_that_fails_is_reported_and_the_exit_code_says_so()
    {
        using var files = new TempFiles();
        var save = Path.Combine(files.Folder, FilePreferenceStore.DefaultFileName);

        var run = ProgramRun.While(process =>
        {
            // Waits for the program's first own save, which shows that saving worked before it is
            // made to fail.
            var deadline = DateTime.UtcNow.AddSeconds(60);
            while (!File.Exists(save) && !process.HasExited && DateTime.UtcNow < deadline) Thread.Sleep(50);
            Assert.True(File.Exists(save), "the game never saved");
            // A folder at the save's name: every later save fails, as on a full disk, and the store says why.
            File.Delete(save);
            // The file has to go first, as a folder cannot be created at a name that a file holds.
            Directory.CreateDirectory(save);
            ProgramRun.Signal(process, ProgramRun.SIGTERM);
        }, "--headless", "--seconds", "100000", "--data-dir", files.Folder);

        // A code of its own, so that a caller can tell a lost save from a normal end.
        Assert.Equal(Program.SaveFailedExitCode, run.ExitCode);
        Assert.Contains("hydro: the last save failed", run.Errors);
        // Lines of a .NET stack trace begin this way; the player should get the message without
        // one.
        Assert.DoesNotContain("   at ", run.Errors);
        Assert.DoesNotContain("cannot go on", run.Errors);
    }

    /// <summary>A player with the first station and its first wheel, earning about a dollar a second.</summary>
    private static void SaveEarningPlayer(string folder)
    {
        // The setters only change the store, and Save writes the file, so it has to come last and
        // before the program starts.
        var seed = ProgramRun.Save(folder);
        seed.SetString("player_money", "1000");
        seed.SetInt("station_active_1", 1);
        seed.SetInt("wheel_available_1", 1);
        seed.SetInt("wheel_level_1", 1);
        seed.Save();
    }

    /// <summary>
    /// Money is stored as text. A missing key counts as 0, and the invariant culture keeps the
    /// decimal point readable under any system language.
    /// </summary>
    private static double Money(string folder) =>
        double.Parse(ProgramRun.Save(folder).GetString("player_money", "0"), CultureInfo.InvariantCulture);
}
