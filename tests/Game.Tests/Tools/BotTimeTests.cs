/*
 * Tests BotTime alone, on an empty scene, with frames run by GameDriver. Clockwork adds the clock
 * to a new object with the wanted scale, and the tests count its ticks.
 */
using Game.Tests.Harness;
using Engine;
using Quenmoor.Gen2.Bot;

namespace Game.Tests.Tools;

/// <summary>The bot clock at 60 frames a second: one tick per frame at most, standing still while time is stopped.</summary>
public class BotTimeTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private readonly HeadlessHost host;

    /// <summary>
    /// Puts a bare scene in place of the driver's own host, on the same game clock, so RunFrames
    /// moves this one.
    /// </summary>
    public BotTimeTests() => game.Host = host = new HeadlessHost(new Scene(new Time(game.Clock)), game.Clock);

    private BotTime Clockwork(int timeScale) =>
        host.Scene.CreateObject("Bot").AddComponent(new BotTime { _botSettings = new BotSettings { data = new BotSettingsStruct { TimeScale = timeScale } } });

    /// <summary>
    /// At scale 30, 60 frames are 30 scaled seconds and give 30 ticks. At scale 100 they are 100
    /// scaled seconds, but one tick a frame limits the count to 60.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 1)]
    [InlineData(1, 600, 10)]
    [InlineData(30, 60, 30)]
    [InlineData(100, 60, 60)]
    [InlineData(100, 600, 600)]
    public void The_clock_ticks_when_scaled_time_enters_a_new_second_and_at_most_once_a_frame(int timeScale, int frames, int ticks)
    {
        var clock = Clockwork(timeScale);
        Assert.Equal(timeScale, host.Scene.Time.TimeScale);

        game.RunFrames(frames);

        Assert.Equal(ticks, clock.ScaledSessionTime);
    }

    [Fact]
    public void A_pause_stops_the_clock_and_the_end_of_it_returns_to_the_bot_scale_not_to_one()
    {
        var clock = Clockwork(100);
        game.RunFrames(30);

        clock.Pause();
        game.RunFrames(120);
        // The 120 paused frames add nothing to the 30 ticks from before.
        Assert.Equal((30, 0f), (clock.ScaledSessionTime, host.Scene.Time.TimeScale));

        clock.Unpause();
        Assert.Equal(100f, host.Scene.Time.TimeScale);
        game.RunFrames(30);
        Assert.Equal(60, clock.ScaledSessionTime);
    }
}
