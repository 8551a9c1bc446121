using Quenmoor.Ostravel.Services;

namespace Game.Tests.Ads;

public class RewardedVideoTests : AdsSceneTest
{
    [Theory]
    [InlineData(true, "Fly bonus")]
    [InlineData(false, "Claim gold")]
    [InlineData(true, null)]
    public void The_outcome_reaches_the_caller_once_on_a_later_frame(bool outcome, string? placement)
    {
        StartAds();
        RunFrame();
        Adverts.CompleteNext(outcome);
        var outcomes = new List<bool>();

        AdsManager.ShowDefaultRewardedVideo(outcomes.Add, placement);

        Assert.Empty(outcomes);
        Assert.Equal(placement, Assert.Single(FullScreenAdverts).Advert.Placement);
        Assert.Contains("Rewarded video began", Events);
        RunFrame();
        Assert.Equal([outcome], outcomes);
        RunFrames(10);
        Assert.Single(outcomes);
    }

    [Fact]
    public void Without_a_video_nothing_is_shown_nothing_is_called_back_and_the_interstitial_spacing_runs_on()
    {
        Settings.noAdDelay = 0;
        Settings.softInterstitialDelay = 1;
        Settings.hardInterstitialDelay = 4;
        StartAds();
        Adverts.ScriptedAvailable = false;
        RunSeconds(2);
        var calls = 0;

        AdsManager.ShowDefaultRewardedVideo(_ => calls++, AdPlacements.OfflineIncome);
        Adverts.ScriptedAvailable = true;
        EndEveryAdvertWith(true);
        RunSeconds(3);

        Assert.Equal(0, calls);
        Assert.DoesNotContain("Rewarded video began", Events);
        var first = Assert.Single(FullScreenAdverts);
        Assert.Equal(Engine.Services.AdvertKind.Interstitial, first.Advert.Kind);
        Assert.InRange(first.ScaledTime, 4 - 1.0 / 60, 4.1);
    }

    [Fact]
    public void A_video_watched_shortly_before_an_interstitial_was_due_delays_it_by_the_full_hard_delay()
    {
        Settings.noAdDelay = 0;
        Settings.softInterstitialDelay = 2;
        Settings.hardInterstitialDelay = 20;
        StartAds();
        RunSeconds(10);
        var watchedAt = ScaledTime;

        AdsManager.ShowDefaultRewardedVideo(_ => { }, AdPlacements.ClaimBooster);
        EndEveryAdvertWith(true);
        RunSeconds(25);

        var interstitial = Assert.Single(InterstitialsAtScaledTime);
        Assert.InRange(interstitial - watchedAt, 20 - 1.0 / 60, 20.1);
    }
}
