/*
 * Checks the two things triggered by total play time: the banner and the rating prompt. Saved play
 * time passed to StartAds decides whether a run begins before or after the delay, and the recorded
 * play times show when each appeared.
 */
using Game.Tests.Harness;
namespace Game.Tests.Ads;

public class BannerAndRatingTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly ScriptedAds scriptedAds;

    public BannerAndRatingTests() => scriptedAds = new ScriptedAds(game);

    public void Dispose() => game.Dispose();

    private const double Frame = 1.0 / 60;

    [Fact]
    public void A_first_run_hides_the_banner_at_start_and_shows_it_once_when_the_play_time_passes_the_delay()
    {
        scriptedAds.Settings.noAdDelay = 5;
        // The banner is made visible first so that hiding it at start can be observed. Its record
        // is then cleared, leaving only the later showing to count.
        scriptedAds.Adverts.ShowBanner();
        scriptedAds.BannerShownAtPlayTime.Clear();

        scriptedAds.StartAds();
        Assert.False(scriptedAds.Adverts.IsBannerVisible);
        game.RunSeconds(10);

        var shownAt = Assert.Single(scriptedAds.BannerShownAtPlayTime);
        Assert.InRange(shownAt, 5, 5 + 2 * Frame);
        Assert.True(scriptedAds.Adverts.IsBannerVisible);
    }

    [Fact]
    public void A_run_that_starts_past_the_delay_shows_the_banner_at_start()
    {
        scriptedAds.Settings.noAdDelay = 5;

        scriptedAds.StartAds(savedPlayTime: 6);

        // No frame is run after the start, so the banner must appear during StartAds itself, at
        // exactly the saved 6 seconds.
        Assert.Equal([6.0], scriptedAds.BannerShownAtPlayTime);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    [InlineData(11, 0)]
    public void The_rating_prompt_is_requested_once_when_the_play_time_passes_its_delay_and_never_in_a_run_that_starts_past_it(int savedPlayTime, int requests)
    {
        scriptedAds.Settings.rateAppDelay = 10;
        scriptedAds.StartAds(savedPlayTime);
        // Closing the prompt as soon as it opens lets a repeated request open it again, where an
        // open prompt could hide the repeat.
        scriptedAds.Adverts.OverlaysChanged += () => { if (scriptedAds.Adverts.IsRatingPromptShown) scriptedAds.Adverts.DismissRatingPrompt(); };

        game.RunSeconds(15);

        Assert.Equal(requests, scriptedAds.RatingPromptAtPlayTime.Count);
        // Assert.All passes on an empty list, so the row starting at 11 seconds rests on the count
        // above.
        Assert.All(scriptedAds.RatingPromptAtPlayTime, at => Assert.InRange(at, 10, 10 + 2 * Frame));
    }
}
