using Quenmoor.Ostravel.Services;

namespace Game.Tests.Ads;

public class AdsManagerServiceTests : AdsSceneTest
{
    [Fact]
    public void A_second_manager_removes_itself_and_the_first_stays_the_instance()
    {
        var first = StartAds();

        var second = AdsBuilder.Build(Game.Root, Settings, Adverts);

        Assert.Same(first, AdsManager.Instance);
        Assert.True(second.IsDestroyed);
        Assert.False(first.IsDestroyed);
    }

    [Fact]
    public void Nothing_is_paced_before_the_game_has_started_the_ads()
    {
        Settings.noAdDelay = 0;
        Settings.rateAppDelay = 0;
        Settings.hardInterstitialDelay = 1;
        BuildGame();
        AdsBuilder.Build(Game.Root, Settings, Adverts);
        Adverts.AudioAdvertsEnabled = true;

        RunSeconds(5);

        Assert.Empty(BannerShownAtPlayTime);
        Assert.Empty(RatingPromptAtPlayTime);
        Assert.Empty(FullScreenAdverts);
        Assert.Empty(AudioAdvertChanges);
    }
}
