using System.Diagnostics;
using Engine;

namespace Headless.Bench;

/// <summary>Runs a scene headless for a number of frames and reports frames per second and allocation.</summary>
public static class FrameRun
{
    public static void Measure(string name, HeadlessHost host, int warmupFrames = 600, int frames = 6000)
    {
        host.RunFrames(warmupFrames);
        GC.Collect();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        host.RunFrames(frames);
        watch.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Console.WriteLine(
            $"{name,-32} {frames / watch.Elapsed.TotalSeconds,12:N0} frames/s {(double)allocated / frames,10:N1} bytes/frame");
    }
}
