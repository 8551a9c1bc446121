/*
 * Checks that a host without a window moves its clock, scene time and frame count together, and
 * that a quit request ends its run. Time is virtual: running seconds means running that many
 * frames' worth of steps, so an hour needs no real hour.
 */
namespace Engine.Tests.Core;

public class HeadlessHostTests
{
    [Fact]
    public void One_virtual_hour_advances_utc_now_and_scene_time_by_one_hour()
    {
        var start = new DateTime(2026, 3, 1, 8, 0, 0, DateTimeKind.Utc);
        var host = HeadlessHost.Create(start);
        // Keeps its own journal, as nothing else is recorded here.
        var counter = host.Scene.CreateObject("counter").AddComponent(new CallRecorder());

        host.RunSeconds(3600);

        // 3,600 seconds at 60 frames each make 216,000 frames.
        Assert.Equal(216_000, host.Scene.Time.FrameCount);
        Assert.Equal(start.AddHours(1), host.Scene.Time.UtcNow, TimeSpan.FromMilliseconds(1));
        Assert.Equal(3600, host.Scene.Time.RealtimeSinceStartup, 6);
        // Each frame gives one update and one late call; the single awake, enable and start are
        // not counted.
        Assert.Equal(216_000 * 2, counter.Journal.Count(j => j is "c.update" or "c.late"));
    }

    [Fact]
    public void Time_scale_changes_scaled_time_but_not_the_clock()
    {
        var host = HeadlessHost.Create();
        var start = host.Scene.Time.UtcNow;
        host.Scene.Time.TimeScale = 4;

        host.RunSeconds(10);

        // 10 seconds at scale 4 give 40 scaled seconds, while the real-time counters below stay at
        // 10.
        Assert.Equal(40, host.Scene.Time.ScaledTime, 6);
        Assert.Equal(10, host.Scene.Time.RealtimeSinceStartup, 6);
        Assert.Equal(start.AddSeconds(10), host.Scene.Time.UtcNow, TimeSpan.FromMilliseconds(1));
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_time_scale_that_is_negative_or_not_finite_is_refused(float scale)
    {
        var time = HeadlessHost.Create().Scene.Time;
        Assert.Throws<ArgumentOutOfRangeException>(() => time.TimeScale = scale);
        // The refused value must not be stored: the scale is still the default 1.
        Assert.Equal(1f, time.TimeScale);
    }

    [Fact]
    public void A_quit_request_from_the_game_ends_the_run_with_the_quit_calls()
    {
        var host = HeadlessHost.Create();
        var recorder = host.Scene.CreateObject("a").AddComponent(new CallRecorder());
        // The request comes in the middle of the first update.
        recorder.OnUpdate = () => host.Scene.Application.Quit();

        host.RunFrames(10);

        Assert.True(host.HasQuit);
        // Ten frames were asked for, but the run stops after the one in which the game quit.
        Assert.Equal(1, host.Scene.Time.FrameCount);
        Assert.Single(recorder.Journal, "c.quit");
    }
}
