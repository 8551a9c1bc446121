using System.Diagnostics;
using Engine;

namespace Headless.Bench;

/// <summary>Runs a scene headless for a number of frames and reports the time and the bytes allocated per frame.</summary>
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
            $"{name,-36} {watch.Elapsed.TotalMilliseconds / frames,9:N4} ms/frame {frames / watch.Elapsed.TotalSeconds,12:N0} frames/s {(double)allocated / frames,10:N1} bytes/frame");
    }
}
