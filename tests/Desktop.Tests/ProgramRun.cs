using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine.Storage;
using Quenmoor.Startup;

namespace Desktop.Tests;

/// <summary>The built program, started as its own process, with what it printed and its exit code.</summary>
public sealed partial record ProgramRun(int ExitCode, string Output, string Errors)
{
    public const int SIGINT = 2;
    public const int SIGTERM = 15;
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public static ProgramRun Start(params string[] args) => Run(args, null);

    /// <summary>Starts the program on the named X display, or with none when null.</summary>
    public static ProgramRun OnDisplay(string? display, params string[] args) => Run(args, null, start =>
    {
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display == null) start.Environment.Remove("DISPLAY");
        else start.Environment["DISPLAY"] = display;
    });

    /// <summary>The save the program keeps in a data folder.</summary>
    public static FilePreferenceStore Save(string folder) => new(folder, marks: GameFiles.SaveMarks);

    /// <summary>Starts the program, runs the action while it runs, and waits for its end.</summary>
    public static ProgramRun While(Action<Process> during, params string[] args) => Run(args, during);

    /// <summary>Starts the program, sends it the signal once the time has passed, and waits for its end.</summary>
    public static ProgramRun Signalled(int signal, TimeSpan after, params string[] args) => Run(args, process =>
    {
        if (process.WaitForExit(after)) return;
        Assert.Equal(0, kill(process.Id, signal));
    });

    private static ProgramRun Run(string[] args, Action<Process>? during, Action<ProcessStartInfo>? setUp = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "hydro.dll"));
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

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int kill(int pid, int signal);
}
