using System.Diagnostics;
using Engine;

namespace GameWindow.Bench;

/// <summary>Passes each draw on and notes its time and the bytes it allocated.</summary>
public sealed class MeasuredRenderer(IRenderer inner) : IRenderer
{
    private readonly List<double> times = new();
    private readonly Stopwatch watch = new();
    private long bytes;

    public double MedianMilliseconds
    {
        get
        {
            if (times.Count == 0) return 0;
            var sorted = times.Order().ToList();
            return sorted[sorted.Count / 2];
        }
    }

    public double BytesPerFrame => times.Count == 0 ? 0 : (double)bytes / times.Count;

    public void Draw(Scene scene)
    {
        if (times.Count == times.Capacity) times.Capacity = Math.Max(1024, times.Capacity * 2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        watch.Restart();
        inner.Draw(scene);
        times.Add(watch.Elapsed.TotalMilliseconds);
        bytes += GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public void Reset()
    {
        times.Clear();
        bytes = 0;
    }
}
