using System.Diagnostics;

namespace Engine;

/// <summary>Real time since the operating system started this process, runtime start-up included.</summary>
public static class ProcessClock
{
    private static readonly DateTime StartedAt = Process.GetCurrentProcess().StartTime;

    public static double SecondsSinceStart => (DateTime.Now - StartedAt).TotalSeconds;
}
