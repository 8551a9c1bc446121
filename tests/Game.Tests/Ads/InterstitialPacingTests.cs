using Quenmoor.Ostravel.Services;

namespace Game.Tests.Ads;

public class InterstitialPacingTests : AdsSceneTest
{
    private const double Frame = 1.0 / 60;

    [Theory]
    [InlineData(0, 30.0)]   // the play time passes the first delay long after the hard delay
    [InlineData(28, 5.0)]   // the play time passes it before the hard delay has run out
    [InlineData(100, 5.0)]  // a run that starts past it waits only for the hard delay
    public void The_first_interstitial_waits_for_the_total_play_time_and_then_for_the_hard_delay(int savedPlayTime, double expectedAfter)
    {
        Settings.noAdDelay = 30;
        Settings.softInterstitialDelay = 2;
        Settings.hardInterstitialDelay = 5;
        StartAds(savedPlayTime);
        EndEveryAdvertWith(true);

        RunSeconds(expectedAfter + 0.5);

        var first = Assert.Single(FullScreenAdverts);
        Assert.True(first.PlayTime > Settings.noAdDelay);
        Assert.InRange(first.PlayTime - savedPlayTime, expectedAfter - Frame, expectedAfter + 2 * Frame);
    }

    [Fact]
    public void The_authored_pacing_leaves_the_first_ten_minutes_free_and_then_spaces_interstitials_by_eight_minutes()
    {
        StartAds();
        EndEveryAdvertWith(true);
        Host.Step = 0.25;

        RunSeconds(41 * 60);

        var shows = InterstitialsAtScaledTime.ToList();
        Assert.True(shows.Count >= 2, $"only {shows.Count} interstitials in 41 minutes");
        Assert.True(FullScreenAdverts[0].PlayTime >= 10 * 60, $"the first interstitial came at {FullScreenAdverts[0].PlayTime} s of play");
        foreach (var (earlier, later) in shows.Zip(shows.Skip(1)))
            Assert.True(later - earlier >= 8 * 60, $"interstitials {later - earlier} s apart");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_completion_shown_or_failed_restarts_the_spacing_and_is_reported(bool outcome)
    {
        Settings.noAdDelay = 0;
        Settings.softInterstitialDelay = 2;
        Settings.hardInterstitialDelay = 6;
        StartAds();
        EndEveryAdvertWith(outcome);

        RunSeconds(31);

        var shows = InterstitialsAtScaledTime.ToList();
        Assert.Equal(5, shows.Count);
        foreach (var (earlier, later) in shows.Zip(shows.Skip(1)))
            Assert.InRange(later - earlier, 6 - Frame, 6 + 3 * Frame);
        Assert.Equal(5, Events.Count(e => e == "Interstitial began"));
        Assert.Equal(5, Events.Count(e => e == "Interstitial shown"));
    }

    [Theory]
    [InlineData(2f, 3.0)]
    [InlineData(0.5f, 12.0)]
    public void The_spacing_counts_scaled_frame_time(float timeScale, double realSecondsUntilDue)
    {
        Settings.noAdDelay = 0;
        Settings.softInterstitialDelay = 1;
        Settings.hardInterstitialDelay = 6;
        StartAds();
        EndEveryAdvertWith(true);
        Host.Scene.Time.TimeScale = timeScale;

        RunSeconds(realSecondsUntilDue + 0.5);

        var first = Assert.Single(FullScreenAdverts);
        Assert.InRange(first.RealTime, realSecondsUntilDue - Frame, realSecondsUntilDue + 2 * Frame);
    }

    [Fact]
    public void While_the_game_is_paused_no_interstitial_becomes_due()
    {
        Settings.noAdDelay = 0;
        Settings.hardInterstitialDelay = 3;
        StartAds();
        Host.Scene.Time.TimeScale = 0;

        RunSeconds(20);

        Assert.Empty(FullScreenAdverts);
    }

    [Fact]
    public void A_hard_delay_lowered_below_the_soft_one_still_waits_for_the_soft_delay()
    {
        Settings.noAdDelay = 0;
        StartAds();
        AdsManager.SetAdTimings(0, 8, 2);
        Assert.Equal(8, Adverts.InterstitialSpacingSeconds);
        // Only the manager's own spacing is under test here.
        Adverts.InterstitialSpacingSeconds = 0;
        EndEveryAdvertWith(true);

        RunSeconds(17);

        var shows = InterstitialsAtScaledTime.ToList();
        Assert.Equal(2, shows.Count);
        Assert.InRange(shows[0], 8 - Frame, 8 + 2 * Frame);
        Assert.InRange(shows[1] - shows[0], 8 - Frame, 8 + 3 * Frame);
    }

    [Fact]
    public void An_interstitial_still_showing_is_not_followed_by_another()
    {
        Settings.noAdDelay = 0;
        Settings.softInterstitialDelay = 1;
        Settings.hardInterstitialDelay = 2;
        StartAds();

        RunSeconds(10);

        Assert.Single(FullScreenAdverts);
        Assert.Equal(["Interstitial began"], Events);
    }
}
