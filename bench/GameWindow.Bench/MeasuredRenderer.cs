using System.Diagnostics;
using Engine;
using Engine.RaylibBackend;

namespace GameWindow.Bench;

/// <summary>Passes each draw on and notes its time, the CPU time the calling thread spent in it, and the time of each of its passes.</summary>
public sealed class MeasuredRenderer(RaylibRenderer inner) : IRenderer
{
    private readonly List<double> times = new();
    private readonly List<double> cpu = new();
    private readonly List<double> world = new();
    private readonly List<double> labels = new();
    private readonly List<double> canvas = new();
    private readonly Stopwatch watch = new();

    public double MedianMilliseconds => Median(times);

    /// <summary>The median CPU time of the drawing thread in a draw: its wall time less what it waited for.</summary>
    public double MedianCpuMilliseconds => Median(cpu);

    /// <summary>The medians of the world pass, the world labels and the canvases.</summary>
    public (double World, double Labels, double Canvas) MedianPassMilliseconds => (Median(world), Median(labels), Median(canvas));

    public void Draw(Scene scene)
    {
        var cpuBefore = ThreadClock.Milliseconds();
        watch.Restart();
        inner.Draw(scene);
        times.Add(watch.Elapsed.TotalMilliseconds);
        cpu.Add(ThreadClock.Milliseconds() - cpuBefore);
        var passes = inner.LastFramePassTimes;
        world.Add(passes.World);
        labels.Add(passes.Labels);
        canvas.Add(passes.Canvas);
    }

    /// <summary>Forgets what was noted; the lists keep their room, so measuring allocates nothing.</summary>
    public void Reset()
    {
        foreach (var list in (ReadOnlySpan<List<double>>)[times, cpu, world, labels, canvas])
        {
            list.Clear();
            list.Capacity = Math.Max(list.Capacity, 4096);
        }
    }

    private static double Median(List<double> values)
    {
        if (values.Count == 0) return 0;
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
