/*
 * Checks when a rewarded video reports its outcome and how it shifts the next interstitial. The
 * tests set any pacing on the settings before StartAds, script how adverts end, call AdsManager
 * directly, then run game time and read what ScriptedAds recorded. Frames matter, because the
 * callback arrives on a later frame than the call.
 */
using Game.Tests.Harness;
using Quenmoor.Ostravel.Services;

namespace Game.Tests.Ads;

public class RewardedVideoTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly ScriptedAds scriptedAds;

    public RewardedVideoTests() => scriptedAds = new ScriptedAds(game);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, "Fly bonus")]
    [InlineData(false, "Claim gold")]
    [InlineData(true, null)]
    public void The_outcome_reaches_the_caller_once_on_a_later_frame(bool outcome, string? placement)
    {
        scriptedAds.StartAds();
        game.RunFrame();
        // The outcome is queued before the video is shown, so the advert has a scripted end
        // waiting for it.
        scriptedAds.Adverts.CompleteNext(outcome);
        var outcomes = new List<bool>();

        AdsManager.ShowDefaultRewardedVideo(outcomes.Add, placement);

        Assert.Empty(outcomes);
        Assert.Equal(placement, Assert.Single(scriptedAds.FullScreenAdverts).Advert.Placement);
        Assert.Contains("Rewarded video began", scriptedAds.Events);
        game.RunFrame();
        Assert.Equal([outcome], outcomes);
        // Ten further frames would expose a second callback for the same video.
        game.RunFrames(10);
        Assert.Single(outcomes);
    }

    [Fact]
    public void Without_a_video_nothing_is_shown_nothing_is_called_back_and_the_interstitial_spacing_runs_on()
    {
        scriptedAds.Settings.noAdDelay = 0;
        scriptedAds.Settings.softInterstitialDelay = 1;
        scriptedAds.Settings.hardInterstitialDelay = 4;
        scriptedAds.StartAds();
        scriptedAds.Adverts.ScriptedAvailable = false;
        game.RunSeconds(2);
        var calls = 0;

        AdsManager.ShowDefaultRewardedVideo(_ => calls++, AdPlacements.OfflineIncome);
        scriptedAds.Adverts.ScriptedAvailable = true;
        scriptedAds.EndEveryAdvertWith(true);
        game.RunSeconds(3);

        Assert.Equal(0, calls);
        Assert.DoesNotContain("Rewarded video began", scriptedAds.Events);
        var first = Assert.Single(scriptedAds.FullScreenAdverts);
        Assert.Equal(Engine.Services.AdvertKind.Interstitial, first.Advert.Kind);
        // Timed from the start, the hard delay ends at 4 s. Had the refused video at 2 s restarted
        // it, the interstitial would be due near 6 s, after this run stops at about 5 s.
        Assert.InRange(first.ScaledTime, 4 - 1.0 / 60, 4.1);
    }

    [Fact]
    public void A_video_watched_shortly_before_an_interstitial_was_due_delays_it_by_the_full_hard_delay()
    {
        scriptedAds.Settings.noAdDelay = 0;
        scriptedAds.Settings.softInterstitialDelay = 2;
        scriptedAds.Settings.hardInterstitialDelay = 20;
        scriptedAds.StartAds();
        game.RunSeconds(10);
        var watchedAt = scriptedAds.ScaledTime;

        AdsManager.ShowDefaultRewardedVideo(_ => { }, AdPlacements.ClaimBooster);
        scriptedAds.EndEveryAdvertWith(true);
        game.RunSeconds(25);

        var interstitial = Assert.Single(scriptedAds.InterstitialsAtScaledTime);
        // The video plays at about 10 s, so the interstitial belongs near 30 s; the lower bound
        // allows one frame of 1/60 s.
        Assert.InRange(interstitial - watchedAt, 20 - 1.0 / 60, 20.1);
    }
}
