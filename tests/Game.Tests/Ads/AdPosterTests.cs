/*
 * Checks how the ads manager hands a due interstitial to an ad poster instead of showing it
 * itself. StartForced sets short delays, starts the ads and plugs in a stub that records each
 * request. The tests then run game time, flip the stub's state and compare its record with the
 * full-screen adverts that appeared. xUnit builds a new instance per test case, so changed
 * settings do not leak between cases.
 */
using Game.Tests.Harness;
using Quenmoor.Ostravel.Services;

namespace Game.Tests.Ads;

public class AdPosterTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly ScriptedAds scriptedAds;

    public AdPosterTests() => scriptedAds = new ScriptedAds(game);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Show leaves IsShowing true and nothing here resets it, so a test that wants a second break
    /// must clear it itself.
    /// </summary>
    private sealed class PosterStub : IAdPoster
    {
        public bool IsShowing { get; set; }
        public bool IsActiveInScene { get; set; } = true;
        public List<float> Shows { get; } = new();

        public void Show(float posterShowDuration)
        {
            Shows.Add(posterShowDuration);
            IsShowing = true;
        }
    }

    private readonly PosterStub poster = new();

    /// <summary>
    /// The poster can be attached only after StartAds has returned the manager. With these delays a
    /// break falls due after 3 seconds.
    /// </summary>
    private void StartForced(bool adsRemoved = false)
    {
        scriptedAds.Settings.noAdDelay = 0;
        scriptedAds.Settings.softInterstitialDelay = 1;
        scriptedAds.Settings.hardInterstitialDelay = 3;
        scriptedAds.Settings.posterShowDuration = 6;
        var ads = scriptedAds.StartAds();
        ads.adPoster = poster;
        ads.ForceInterstitial = true;
        scriptedAds.Adverts.AdsRemoved = adsRemoved;
    }

    [Fact]
    public void A_due_interstitial_goes_to_the_poster_once_with_its_countdown_and_is_not_shown_directly()
    {
        // Ten seconds cover several 3-second delays, yet one request is expected because the stub
        // stays showing after the first.
        StartForced();

        game.RunSeconds(10);

        Assert.Equal([6f], poster.Shows);
        Assert.Empty(scriptedAds.FullScreenAdverts);
    }

    [Fact]
    public void The_poster_is_asked_again_every_frame_until_it_runs()
    {
        StartForced();
        poster.IsActiveInScene = false;
        // Five seconds pass the 3-second delay, so the break is already due and a single frame is
        // enough once the poster is active.
        game.RunSeconds(5);
        Assert.Empty(poster.Shows);

        poster.IsActiveInScene = true;
        game.RunFrame();

        Assert.Single(poster.Shows);
    }

    /// <summary>
    /// Each row breaks one condition and keeps the other two good, so a failure points to the
    /// condition that was ignored.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void No_break_starts_without_an_active_idle_poster_or_with_adverts_removed(bool active, bool idle, bool adsRemoved)
    {
        StartForced(adsRemoved);
        poster.IsActiveInScene = active;
        poster.IsShowing = !idle;

        game.RunSeconds(10);

        Assert.Empty(poster.Shows);
        Assert.Empty(scriptedAds.FullScreenAdverts);
    }

    [Fact]
    public void The_interstitial_the_poster_asks_for_ignores_the_display_spacing_and_restarts_the_pacing()
    {
        StartForced();
        // With a spacing of 1000 seconds, an advert appearing after 4 seconds proves that the
        // poster's request bypasses it.
        scriptedAds.Adverts.InterstitialSpacingSeconds = 1000;
        scriptedAds.EndEveryAdvertWith(true);
        game.RunSeconds(4);
        Assert.Single(poster.Shows);

        AdsManager.ShowDefaultInter();
        game.RunFrame();
        poster.IsShowing = false;

        Assert.Single(scriptedAds.FullScreenAdverts);
        Assert.Equal(["Interstitial began", "Interstitial shown"], scriptedAds.Events);
        // The 3-second delay counts again from the finished advert: nothing at 2.5 seconds, a
        // second request by 3.5.
        game.RunSeconds(2.5);
        Assert.Single(poster.Shows);
        game.RunSeconds(1);
        Assert.Equal(2, poster.Shows.Count);
    }
}
