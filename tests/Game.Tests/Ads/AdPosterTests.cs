using Quenmoor.Ostravel.Services;

namespace Game.Tests.Ads;

public class AdPosterTests : AdsSceneTest
{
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

    private void StartForced(bool adsRemoved = false)
    {
        Settings.noAdDelay = 0;
        Settings.softInterstitialDelay = 1;
        Settings.hardInterstitialDelay = 3;
        Settings.posterShowDuration = 6;
        var ads = StartAds();
        ads.adPoster = poster;
        ads.ForceInterstitial = true;
        Adverts.AdsRemoved = adsRemoved;
    }

    [Fact]
    public void A_due_interstitial_goes_to_the_poster_once_with_its_countdown_and_is_not_shown_directly()
    {
        StartForced();

        RunSeconds(10);

        Assert.Equal([6f], poster.Shows);
        Assert.Empty(FullScreenAdverts);
    }

    [Fact]
    public void The_poster_is_asked_again_every_frame_until_it_runs()
    {
        StartForced();
        poster.IsActiveInScene = false;
        RunSeconds(5);
        Assert.Empty(poster.Shows);

        poster.IsActiveInScene = true;
        RunFrame();

        Assert.Single(poster.Shows);
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void No_break_starts_without_an_active_idle_poster_or_with_adverts_removed(bool active, bool idle, bool adsRemoved)
    {
        StartForced(adsRemoved);
        poster.IsActiveInScene = active;
        poster.IsShowing = !idle;

        RunSeconds(10);

        Assert.Empty(poster.Shows);
        Assert.Empty(FullScreenAdverts);
    }

    [Fact]
    public void The_interstitial_the_poster_asks_for_ignores_the_display_spacing_and_restarts_the_pacing()
    {
        StartForced();
        Adverts.InterstitialSpacingSeconds = 1000;
        EndEveryAdvertWith(true);
        RunSeconds(4);
        Assert.Single(poster.Shows);

        AdsManager.ShowDefaultInter();
        RunFrame();
        poster.IsShowing = false;

        Assert.Single(FullScreenAdverts);
        Assert.Equal(["Interstitial began", "Interstitial shown"], Events);
        RunSeconds(2.5);
        Assert.Single(poster.Shows);
        RunSeconds(1);
        Assert.Equal(2, poster.Shows.Count);
    }
}
