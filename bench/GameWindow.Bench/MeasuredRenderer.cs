using System.Diagnostics;
using Engine;
using Engine.RaylibBackend;

namespace GameWindow.Bench;

/// <summary>Passes each draw on and notes its time and the bytes it allocated.</summary>
public sealed class MeasuredRenderer(IRenderer inner) : IRenderer
{
    private readonly List<double> times = new();
    private readonly List<double> canvasTimes = new();
    private readonly List<double> canvasCpuTimes = new();
    private readonly List<double> cpuTimes = new();
    private readonly Stopwatch watch = new();
    private long bytes;

    public double MedianMilliseconds => Median(times);

    /// <summary>The time the drawing thread ran, without its waits for the driver and the time it was not scheduled.</summary>
    public double CpuMedianMilliseconds => Median(cpuTimes);

    /// <summary>The interface pass's share, elapsed and run, where the renderer is the window's.</summary>
    public (double Elapsed, double Cpu)? CanvasMedianMilliseconds => inner is RaylibRenderer ? (Median(canvasTimes), Median(canvasCpuTimes)) : null;

    public double BytesPerFrame => times.Count == 0 ? 0 : (double)bytes / times.Count;

    public void Draw(Scene scene)
    {
        foreach (var list in (ReadOnlySpan<List<double>>)[times, cpuTimes, canvasTimes, canvasCpuTimes])
            if (list.Count == list.Capacity) list.Capacity = Math.Max(1024, list.Capacity * 2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var cpuBefore = ThreadClock.Now();
        watch.Restart();
        inner.Draw(scene);
        times.Add(watch.Elapsed.TotalMilliseconds);
        cpuTimes.Add((ThreadClock.Now() - cpuBefore).TotalMilliseconds);
        if (inner is RaylibRenderer raylib)
        {
            canvasTimes.Add(raylib.LastCanvasTime.Elapsed.TotalMilliseconds);
            canvasCpuTimes.Add(raylib.LastCanvasTime.Cpu.TotalMilliseconds);
        }
        bytes += GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static double Median(List<double> values)
    {
        if (values.Count == 0) return 0;
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    public void Reset()
    {
        times.Clear();
        canvasTimes.Clear();
        canvasCpuTimes.Clear();
        cpuTimes.Clear();
        bytes = 0;
    }
}
