/*
 * Checks two rules of the ads manager's lifetime: a second manager gives way to the first, and a
 * manager that was built but not started paces nothing. Both tests call AdsBuilder.Build directly
 * to get a manager that has not gone through StartAds.
 */
using Game.Tests.Harness;
using Quenmoor.Ostravel.Services;

namespace Game.Tests.Ads;

public class AdsManagerServiceTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly ScriptedAds scriptedAds;

    public AdsManagerServiceTests() => scriptedAds = new ScriptedAds(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_manager_removes_itself_and_the_first_stays_the_instance()
    {
        var first = scriptedAds.StartAds();

        var second = AdsBuilder.Build(game.Game.Root, scriptedAds.Settings, scriptedAds.Adverts);

        Assert.Same(first, AdsManager.Instance);
        Assert.True(second.IsDestroyed);
        Assert.False(first.IsDestroyed);
    }

    [Fact]
    public void Nothing_is_paced_before_the_game_has_started_the_ads()
    {
        scriptedAds.Settings.noAdDelay = 0;
        scriptedAds.Settings.rateAppDelay = 0;
        scriptedAds.Settings.hardInterstitialDelay = 1;
        game.BuildGame();
        // Building without StartAds is the point of the test. The delays of 0 and 1 second would
        // run out well within the 5 seconds played, so the empty records show that pacing had not
        // begun.
        AdsBuilder.Build(game.Game.Root, scriptedAds.Settings, scriptedAds.Adverts);
        scriptedAds.Adverts.AudioAdvertsEnabled = true;

        game.RunSeconds(5);

        Assert.Empty(scriptedAds.BannerShownAtPlayTime);
        Assert.Empty(scriptedAds.RatingPromptAtPlayTime);
        Assert.Empty(scriptedAds.FullScreenAdverts);
        Assert.Empty(scriptedAds.AudioAdvertChanges);
    }
}
