namespace Game.Tests.Ads;

public class BannerAndRatingTests : AdsSceneTest
{
    private const double Frame = 1.0 / 60;

    [Fact]
    public void A_first_run_hides_the_banner_at_start_and_shows_it_once_when_the_play_time_passes_the_delay()
    {
        Settings.noAdDelay = 5;
        Adverts.ShowBanner();
        BannerShownAtPlayTime.Clear();

        StartAds();
        Assert.False(Adverts.IsBannerVisible);
        RunSeconds(10);

        var shownAt = Assert.Single(BannerShownAtPlayTime);
        Assert.InRange(shownAt, 5, 5 + 2 * Frame);
        Assert.True(Adverts.IsBannerVisible);
    }

    [Fact]
    public void A_run_that_starts_past_the_delay_shows_the_banner_at_start()
    {
        Settings.noAdDelay = 5;

        StartAds(savedPlayTime: 6);

        Assert.Equal([6.0], BannerShownAtPlayTime);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    [InlineData(11, 0)]
    public void The_rating_prompt_is_requested_once_when_the_play_time_passes_its_delay_and_never_in_a_run_that_starts_past_it(int savedPlayTime, int requests)
    {
        Settings.rateAppDelay = 10;
        StartAds(savedPlayTime);
        Adverts.OverlaysChanged += () => { if (Adverts.IsRatingPromptShown) Adverts.DismissRatingPrompt(); };

        RunSeconds(15);

        Assert.Equal(requests, RatingPromptAtPlayTime.Count);
        Assert.All(RatingPromptAtPlayTime, at => Assert.InRange(at, 10, 10 + 2 * Frame));
    }
}
