/*
 * Checks that capture requests stay queued while frames run, and that each caller learns whether
 * its own write succeeded.
 */
using Engine;
using Engine.Capture;

namespace Desktop.Tests;

public sealed class CaptureTests
{
    [Fact]
    public void Headless_requests_wait_and_a_failed_write_is_reported_to_the_caller()
    {
        var host = HeadlessHost.Create();
        var capture = ScreenCapture.Of(host.Scene);
        var outcomes = new List<bool>();
        capture.Request("first.png", outcomes.Add);
        capture.Request("second.png", outcomes.Add);
        host.RunFrames(3);
        Assert.Equal(2, capture.PendingCount);

        // The writer accepts only first.png, so the callbacks give true then false, and the failed
        // request leaves the queue as well.
        capture.Fulfil(new Writer(path => path == "first.png"));

        Assert.Equal([true, false], outcomes);
        Assert.Equal(0, capture.PendingCount);
    }

    private sealed class Writer(Func<string, bool> write) : IFrameWriter
    {
        public bool WritePng(string path) => write(path);
    }
}
