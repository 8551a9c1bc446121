/*
 * Checks when audio adverts switch on and off, measured on the game clock in UTC. Each test sets
 * the waits before StartAds, runs game time and reads the recorded changes of the playing state.
 */
using Game.Tests.Harness;
using Quenmoor;

namespace Game.Tests.Ads;

public class AudioAdvertTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly ScriptedAds scriptedAds;

    public AudioAdvertTests() => scriptedAds = new ScriptedAds(game);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Tolerance of two frames at 60 per second, since a change can be seen only when a frame runs.
    /// </summary>
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(2.0 / 60);

    [Theory]
    [InlineData(5, 30.0)]
    [InlineData(300, 1.0)]
    public void Audio_adverts_follow_their_first_wait_and_then_their_cooldown_on_the_clock(int savedPlayTime, double firstAfterSeconds)
    {
        scriptedAds.Settings.audioAdFirstCooldown = new Period(0, 0, 0, 30);
        scriptedAds.Settings.audioAdCooldown = new Period(0, 0, 0, 20);
        scriptedAds.Adverts.AudioAdvertsEnabled = true;
        scriptedAds.StartAds(savedPlayTime);
        var start = game.Clock.UtcNow;

        // Long enough for three changes and too short for a fourth. With a first wait of 30
        // seconds they fall at about 30, 50 and 70, and the run ends at 71.
        game.RunSeconds(firstAfterSeconds + 41);

        Assert.Equal([true, false, true], scriptedAds.AudioAdvertChanges.Select(c => c.Playing));
        var due = start.AddSeconds(firstAfterSeconds);
        Assert.InRange(scriptedAds.AudioAdvertChanges[0].Utc, due, due + Frame);
        for (int i = 1; i < 3; i++)
        {
            // Each change is measured from the one recorded before it, so frame delays do not add
            // up across the checks.
            var next = scriptedAds.AudioAdvertChanges[i - 1].Utc.AddSeconds(20);
            Assert.InRange(scriptedAds.AudioAdvertChanges[i].Utc, next, next + Frame);
        }
    }

    [Fact]
    public void No_audio_advert_plays_while_they_are_disabled()
    {
        // A wait of 1 second would run out within the 5 seconds played; the test never turns
        // AudioAdvertsEnabled on.
        scriptedAds.Settings.audioAdFirstCooldown = new Period(0, 0, 0, 1);
        scriptedAds.StartAds();

        game.RunSeconds(5);

        Assert.Empty(scriptedAds.AudioAdvertChanges);
    }
}
