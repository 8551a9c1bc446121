using System.Diagnostics;
using Engine;

namespace Headless.Bench;

/// <summary>
/// Runs a scene headless and reports the time and the bytes allocated per frame twice: over the first
/// frames, while the methods are still being compiled, and in the steady state after a long run, as the
/// median of several blocks.
/// </summary>
public static class FrameRun
{
    public static void Measure(string name, HeadlessHost host, int warmUpFrames = 6000, int steadyAfter = 30_000,
        int blocks = 5, int blockFrames = 2000)
    {
        var warmUp = Block(host, warmUpFrames);
        host.RunFrames(Math.Max(0, steadyAfter - warmUpFrames));
        var steady = Enumerable.Range(0, blocks).Select(_ => Block(host, blockFrames)).OrderBy(b => b.Milliseconds).ToList();
        var median = steady[blocks / 2];
        Console.WriteLine($"{name}");
        Console.WriteLine($"  first {warmUpFrames,6:N0} frames (compiling)   {warmUp.Milliseconds,8:N4} ms/frame {warmUp.Bytes,10:N1} bytes/frame");
        Console.WriteLine($"  after {steadyAfter,6:N0} frames (steady)      {median.Milliseconds,8:N4} ms/frame {median.Bytes,10:N1} bytes/frame" +
                          $"   (blocks of {blockFrames:N0}: {steady[0].Milliseconds:N4} to {steady[^1].Milliseconds:N4} ms)");
    }

    /// <summary>Time and bytes per frame of a block of frames; a collection first, so none is owed from before.</summary>
    private static (double Milliseconds, double Bytes) Block(HeadlessHost host, int frames)
    {
        GC.Collect();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        host.RunFrames(frames);
        watch.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return (watch.Elapsed.TotalMilliseconds / frames, (double)allocated / frames);
    }
}
