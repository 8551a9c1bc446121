using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine.Storage;
using Quenmoor.Startup;

namespace Desktop.Tests;

/// <summary>The built program, started as its own process, with what it printed and its exit code.</summary>
public sealed partial record ProgramRun(int ExitCode, string Output, string Errors)
{
    public const int SIGHUP = 1;
    public const int SIGINT = 2;
    public const int SIGTERM = 15;
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public static ProgramRun Start(params string[] args) => Run(AppContext.BaseDirectory, args, null);

    /// <summary>Starts the copy of the program in the folder (see CopyTo) and waits for its end.</summary>
    public static ProgramRun StartFrom(string programFolder, params string[] args) => Run(programFolder, args, null);

    /// <summary>Copies the built program with its authored data into the folder, for a test that changes that data.</summary>
    public static void CopyTo(string folder)
    {
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(folder, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>Starts the program on the named X display, or with none when null.</summary>
    public static ProgramRun OnDisplay(string? display, params string[] args) => Run(AppContext.BaseDirectory, args, null, start =>
    {
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display == null) start.Environment.Remove("DISPLAY");
        else start.Environment["DISPLAY"] = display;
    });

    /// <summary>
    /// Starts the program as a user without the rights of the test's own: the test's user when that is not
    /// root, who is then bound by a file's mode; otherwise the user nobody, whom root's files refuse.
    /// </summary>
    public static ProgramRun Unprivileged(params string[] args) => Run(AppContext.BaseDirectory, args, null, start =>
    {
        if (!Environment.IsPrivilegedProcess) return;
        start.ArgumentList.Insert(0, start.FileName);
        foreach (var option in new[] { "--reuid=nobody", "--regid=nogroup", "--clear-groups" }.Reverse()) start.ArgumentList.Insert(0, option);
        start.FileName = "setpriv";
        start.Environment["HOME"] = Path.GetTempPath();
    });

    /// <summary>Starts the program in the working folder with the environment's variables set, or removed where null.</summary>
    public static ProgramRun InEnvironment(string workingFolder, IReadOnlyDictionary<string, string?> variables, params string[] args) =>
        Run(AppContext.BaseDirectory, args, null, start =>
        {
            start.WorkingDirectory = workingFolder;
            foreach (var (name, value) in variables)
                if (value == null) start.Environment.Remove(name);
                else start.Environment[name] = value;
        });

    /// <summary>The save the program keeps in a data folder.</summary>
    public static FilePreferenceStore Save(string folder) => new(folder, marks: GameFiles.SaveMarks);

    /// <summary>Starts the program, runs the action while it runs, and waits for its end.</summary>
    public static ProgramRun While(Action<Process> during, params string[] args) => Run(AppContext.BaseDirectory, args, during);

    /// <summary>
    /// Starts the program on the data folder, sends it the signal once it has drawn its first frame (its log
    /// says so) and the time has passed, and waits for its end. On a loaded machine the start and the first
    /// frames are slow; counting from the first frame leaves the game that much time to play.
    /// </summary>
    public static ProgramRun Signalled(int signal, TimeSpan afterFirstFrame, string dataFolder, params string[] args) =>
        Run(AppContext.BaseDirectory, ["--data-dir", dataFolder, .. args], process =>
        {
            var log = Path.Combine(dataFolder, GameFiles.LogFileName);
            var waiting = Stopwatch.StartNew();
            while (!process.HasExited && waiting.Elapsed < Limit && !HasDrawn(log)) Thread.Sleep(50);
            if (process.WaitForExit(afterFirstFrame)) return;
            Signal(process, signal);
        });

    private static bool HasDrawn(string log)
    {
        try
        {
            using var reader = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(reader).ReadToEnd().Contains("first frame shown", StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static ProgramRun Run(string programFolder, string[] args, Action<Process>? during, Action<ProcessStartInfo>? setUp = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(programFolder, "hydro.dll"));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        setUp?.Invoke(start);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the program did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        during?.Invoke(process);
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the program ran past {Limit}");
        }
        return new ProgramRun(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Sends the signal to the running program.</summary>
    public static void Signal(Process process, int signal) => Assert.Equal(0, kill(process.Id, signal));

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int kill(int pid, int signal);
}
