using Engine.Input;
using Engine.Services;
using Engine.UI;

namespace Engine.Tests.Services;

public class PublisherOverlayTests
{
    private readonly HeadlessHost host = HeadlessHost.Create();
    private readonly PublisherServices services;

    public PublisherOverlayTests()
    {
        services = new PublisherServices(new PublisherServicesOptions { Policy = AdPolicy.AskPlayer, AdvertSeconds = 5, Clock = host.Clock });
        host.Scene.CreateObject("Publisher").AddComponent(services);
        host.Scene.CreateObject("Overlay").AddComponent(new PublisherOverlay(services));
        host.RunFrame();
    }

    private GameObject Page(string name) => host.Scene.Find(name)!;

    private void ClickClose(string page)
    {
        var rect = RectTransform.Of(Page(page).Find(PublisherOverlay.CloseName)!).ScreenRect!.Value;
        ((ScriptedInput)host.Scene.Events.Input).Click(rect.Center);
        host.RunFrames(3);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(6, true)]
    public void The_advert_shows_its_countdown_and_closing_it_before_the_end_gives_no_reward(double secondsBeforeClosing, bool rewarded)
    {
        bool? outcome = null;
        services.ShowRewardedVideo(ok => outcome = ok, "Test");
        host.RunSeconds(secondsBeforeClosing);
        Assert.True(Page(PublisherOverlay.AdvertName).ActiveInHierarchy);
        var countdown = Page(PublisherOverlay.AdvertName).GetComponentsInChildren<Text>().Select(t => t.Value).ToList();
        Assert.Contains(countdown, text => text.StartsWith(rewarded ? "Reward earned" : "Reward in", StringComparison.Ordinal));

        ClickClose(PublisherOverlay.AdvertName);

        Assert.Equal(rewarded, outcome);
        Assert.False(Page(PublisherOverlay.AdvertName).ActiveSelf);
    }

    [Fact]
    public void The_privacy_screen_and_the_rating_prompt_show_on_request_and_close_with_their_button()
    {
        Assert.False(Page(PublisherOverlay.PrivacyName).ActiveSelf);
        services.RequestPrivacyScreen();
        host.RunFrame();
        Assert.True(Page(PublisherOverlay.PrivacyName).ActiveSelf);

        ClickClose(PublisherOverlay.PrivacyName);
        Assert.False(services.IsPrivacyScreenShown);

        services.RequestRatingPrompt();
        host.RunFrame();
        ClickClose(PublisherOverlay.RatingName);
        Assert.False(services.IsRatingPromptShown);
    }
}
