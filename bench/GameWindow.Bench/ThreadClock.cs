using System.Runtime.InteropServices;

namespace GameWindow.Bench;

/// <summary>The calling thread's CPU time, from the kernel's per-thread clock: read without allocating.</summary>
internal static class ThreadClock
{
    private const int ThreadCpuTimeId = 3;

    public static double Milliseconds()
    {
        if (clock_gettime(ThreadCpuTimeId, out var now) != 0) return double.NaN;
        return now.Seconds * 1e3 + now.Nanoseconds / 1e6;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);
}
