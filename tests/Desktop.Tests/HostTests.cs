using Engine;

namespace Desktop.Tests;

[Collection(WindowCollection.Name)]
public sealed class HostTests : IDisposable
{
    private static readonly DesktopHostOptions Quiet = new() { Audio = false };
    private readonly TempFiles files = new();

    public void Dispose() => files.Dispose();

    [WindowFact]
    public void The_game_asking_to_quit_ends_the_run_with_one_round_of_quit_calls()
    {
        var scene = new TestScene();
        var recorder = scene.Scene.CreateObject("Recorder").AddComponent(new LifecycleRecorder { QuitAfterUpdates = 5 });

        var result = DesktopHost.Run(scene.Scene, Quiet with { MaxSeconds = 20 });

        Assert.Equal(5, recorder.Updates);
        Assert.Equal(5, result.Frames);
        Assert.Equal(1, recorder.Quits);
        Assert.True(result.Seconds < 10, $"ran {result.Seconds} s");
    }

    [WindowFact]
    public void The_run_stops_at_its_time_limit_at_the_frame_rate()
    {
        var scene = new TestScene();
        var recorder = scene.Scene.CreateObject("Recorder").AddComponent<LifecycleRecorder>();

        var result = DesktopHost.Run(scene.Scene, Quiet with { MaxSeconds = 1.0 });

        Assert.InRange(result.Seconds, 1.0, 2.0);
        // The frame rate caps the count; how far below the cap a loaded machine falls is a benchmark's business.
        Assert.InRange(result.Frames, 1, 75);
        Assert.Equal(1, recorder.Quits);
        Assert.NotNull(result.FirstFrameSeconds);
        // The scene's real time starts at its first frame: the window's opening before it, slow on a loaded
        // machine, is not in it.
        Assert.InRange(scene.Scene.Time.RealtimeSinceStartup, result.Seconds - result.FirstFrameSeconds.Value - 0.2, 2.0);
    }

    [WindowFact]
    public void A_screenshot_is_written_at_its_time_and_the_run_then_quits()
    {
        var scene = new TestScene();
        var path = files.File("shot.png");
        XPointer.Park();

        var result = DesktopHost.Run(scene.Scene, Quiet with { ScreenshotPath = path, ScreenshotAtSeconds = 0.3, MaxSeconds = 20 });

        Assert.True(result.ScreenshotWritten, $"the run ended as {result}");
        Assert.InRange(result.Seconds, 0.3, 5);
        var frame = Frame.Load(path);
        Assert.True(Pixels.Near(frame.At(scene.ButtonPoint), TestScene.ButtonColour));
    }
}
