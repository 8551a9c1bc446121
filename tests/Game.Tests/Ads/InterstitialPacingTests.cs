/*
 * Checks when the ads manager shows interstitials by itself, with no poster attached. Each test
 * sets the delays, starts the ads, runs game time and reads when full-screen adverts appeared, in
 * play, scaled or real time. EndEveryAdvertWith queues outcomes so that an advert closes by itself
 * and pacing can go on; without it the first advert stays open. Bounds allow a few frames of 1/60
 * second, as an advert can start only on a frame.
 */
using Game.Tests.Harness;
using Quenmoor.Ostravel.Services;

namespace Game.Tests.Ads;

public class InterstitialPacingTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly ScriptedAds scriptedAds;

    public InterstitialPacingTests() => scriptedAds = new ScriptedAds(game);

    public void Dispose() => game.Dispose();

    private const double Frame = 1.0 / 60;

    /// <summary>
    /// The later of the two waits decides. From 28 seconds, play time passes 30 after 2 seconds but
    /// the hard delay ends after 5, so the advert comes at 33 seconds of play.
    /// </summary>
    [Theory]
    [InlineData(0, 30.0)]   // the play time passes the first delay long after the hard delay
    [InlineData(28, 5.0)]   // the play time passes it before the hard delay has run out
    [InlineData(100, 5.0)]  // a run that starts past it waits only for the hard delay
    public void The_first_interstitial_waits_for_the_total_play_time_and_then_for_the_hard_delay(int savedPlayTime, double expectedAfter)
    {
        scriptedAds.Settings.noAdDelay = 30;
        scriptedAds.Settings.softInterstitialDelay = 2;
        scriptedAds.Settings.hardInterstitialDelay = 5;
        scriptedAds.StartAds(savedPlayTime);
        scriptedAds.EndEveryAdvertWith(true);

        // The extra half second leaves room for frame delay but ends well before the next hard
        // delay, so exactly one advert is expected.
        game.RunSeconds(expectedAfter + 0.5);

        var first = Assert.Single(scriptedAds.FullScreenAdverts);
        Assert.True(first.PlayTime > scriptedAds.Settings.noAdDelay);
        Assert.InRange(first.PlayTime - savedPlayTime, expectedAfter - Frame, expectedAfter + 2 * Frame);
    }

    [Fact]
    public void The_authored_pacing_leaves_the_first_ten_minutes_free_and_then_spaces_interstitials_by_eight_minutes()
    {
        scriptedAds.StartAds();
        scriptedAds.EndEveryAdvertWith(true);
        // A coarse step of a quarter second brings 41 minutes down to 9,840 steps.
        game.Host.Step = 0.25;

        game.RunSeconds(41 * 60);

        var shows = scriptedAds.InterstitialsAtScaledTime.ToList();
        Assert.True(shows.Count >= 2, $"only {shows.Count} interstitials in 41 minutes");
        Assert.True(scriptedAds.FullScreenAdverts[0].PlayTime >= 10 * 60, $"the first interstitial came at {scriptedAds.FullScreenAdverts[0].PlayTime} s of play");
        // Zipping the list with itself shifted by one pairs each interstitial with the next. With
        // fewer than two there are no pairs and the loop checks nothing, hence the count check
        // above.
        foreach (var (earlier, later) in shows.Zip(shows.Skip(1)))
            Assert.True(later - earlier >= 8 * 60, $"interstitials {later - earlier} s apart");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_completion_shown_or_failed_restarts_the_spacing_and_is_reported(bool outcome)
    {
        scriptedAds.Settings.noAdDelay = 0;
        scriptedAds.Settings.softInterstitialDelay = 2;
        scriptedAds.Settings.hardInterstitialDelay = 6;
        scriptedAds.StartAds();
        scriptedAds.EndEveryAdvertWith(outcome);

        // With 6 seconds between them, adverts come at about 6, 12, 18, 24 and 30 seconds. The
        // last second absorbs frame delays, and a sixth would not come before 36.
        game.RunSeconds(31);

        var shows = scriptedAds.InterstitialsAtScaledTime.ToList();
        Assert.Equal(5, shows.Count);
        foreach (var (earlier, later) in shows.Zip(shows.Skip(1)))
            Assert.InRange(later - earlier, 6 - Frame, 6 + 3 * Frame);
        Assert.Equal(5, scriptedAds.Events.Count(e => e == "Interstitial began"));
        // The event named "Interstitial shown" is expected five times for failed adverts too, so
        // it reports completion, not success.
        Assert.Equal(5, scriptedAds.Events.Count(e => e == "Interstitial shown"));
    }

    /// <summary>
    /// The 6-second hard delay runs in scaled time: at double speed it takes 6 / 2 = 3 real
    /// seconds, at half speed 6 / 0.5 = 12.
    /// </summary>
    [Theory]
    [InlineData(2f, 3.0)]
    [InlineData(0.5f, 12.0)]
    public void The_spacing_counts_scaled_frame_time(float timeScale, double realSecondsUntilDue)
    {
        scriptedAds.Settings.noAdDelay = 0;
        scriptedAds.Settings.softInterstitialDelay = 1;
        scriptedAds.Settings.hardInterstitialDelay = 6;
        scriptedAds.StartAds();
        scriptedAds.EndEveryAdvertWith(true);
        game.Host.Scene.Time.TimeScale = timeScale;

        game.RunSeconds(realSecondsUntilDue + 0.5);

        var first = Assert.Single(scriptedAds.FullScreenAdverts);
        Assert.InRange(first.RealTime, realSecondsUntilDue - Frame, realSecondsUntilDue + 2 * Frame);
    }

    [Fact]
    public void While_the_game_is_paused_no_interstitial_becomes_due()
    {
        scriptedAds.Settings.noAdDelay = 0;
        scriptedAds.Settings.hardInterstitialDelay = 3;
        scriptedAds.StartAds();
        // At a time scale of 0 no scaled time passes, so 20 real seconds never use up the 3-second
        // delay.
        game.Host.Scene.Time.TimeScale = 0;

        game.RunSeconds(20);

        Assert.Empty(scriptedAds.FullScreenAdverts);
    }

    [Fact]
    public void A_hard_delay_lowered_below_the_soft_one_still_waits_for_the_soft_delay()
    {
        scriptedAds.Settings.noAdDelay = 0;
        scriptedAds.StartAds();
        // The soft delay is 8 and the hard delay 2. The larger one wins, and the call also passes
        // it on to the publisher's own spacing.
        AdsManager.SetAdTimings(0, 8, 2);
        Assert.Equal(8, scriptedAds.Adverts.InterstitialSpacingSeconds);
        // Only the manager's own spacing is under test here.
        scriptedAds.Adverts.InterstitialSpacingSeconds = 0;
        scriptedAds.EndEveryAdvertWith(true);

        // Adverts are due at about 8 and 16 seconds, and a third would not come before 24.
        game.RunSeconds(17);

        var shows = scriptedAds.InterstitialsAtScaledTime.ToList();
        Assert.Equal(2, shows.Count);
        // This bound is on scaled time itself, not on a difference, so it relies on that time
        // being near zero when the ads start.
        Assert.InRange(shows[0], 8 - Frame, 8 + 2 * Frame);
        Assert.InRange(shows[1] - shows[0], 8 - Frame, 8 + 3 * Frame);
    }

    [Fact]
    public void An_interstitial_still_showing_is_not_followed_by_another()
    {
        scriptedAds.Settings.noAdDelay = 0;
        scriptedAds.Settings.softInterstitialDelay = 1;
        scriptedAds.Settings.hardInterstitialDelay = 2;
        scriptedAds.StartAds();

        // No outcome is queued, so the first advert stays open. Ten seconds would otherwise hold
        // several 2-second delays, and the missing "Interstitial shown" event confirms that it
        // never completed.
        game.RunSeconds(10);

        Assert.Single(scriptedAds.FullScreenAdverts);
        Assert.Equal(["Interstitial began"], scriptedAds.Events);
    }
}
