/*
 * Drives the publisher overlay through a headless scene as a player would: ask the services for a
 * page, run frames, read the texts and click the close button. The services and the overlay sit on
 * separate objects, and the overlay shows the state it reads from the services. Pages change as
 * frames run, so a test has to advance the host between a request and its check.
 */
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
        // The first frame lets the overlay set itself up, so that its pages can be found by name
        // afterwards.
        host.RunFrame();
    }

    /// <summary>
    /// Hidden pages are found as well, which lets tests check that a page is inactive.
    /// </summary>
    private GameObject Page(string name) => host.Scene.Find(name)!;

    private void ClickClose(string page)
    {
        // The click goes through scripted input at the button's centre on the screen, so layout
        // and hit testing take part. The page must be showing, with its rectangle laid out.
        var rect = RectTransform.Of(Page(page).Find(PublisherOverlay.CloseName)!).ScreenRect!.Value;
        ((ScriptedInput)host.Scene.Events.Input).Click(rect.Center);
        // A few frames let the press and release be handled and the overlay react.
        host.RunFrames(3);
    }

    private string Message(string page) => Page(page).Find(PublisherOverlay.MessageName)!.GetComponent<Text>()!.Value;

    /// <summary>
    /// The countdown lasts 5 s: after 1 s the text shows 4 s left and closing gives false; after 6
    /// s the reward is earned. The page is still up then because the AskPlayer policy waits for the
    /// player.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(6, true)]
    public void The_advert_shows_its_countdown_and_closing_it_before_the_end_gives_no_reward(double secondsBeforeClosing, bool rewarded)
    {
        // Null means that no callback came, which differs from a callback with false.
        bool? outcome = null;
        services.ShowRewardedVideo(ok => outcome = ok, "Test");
        host.RunSeconds(secondsBeforeClosing);
        Assert.True(Page(PublisherOverlay.AdvertName).ActiveInHierarchy);
        Assert.StartsWith(rewarded ? "Reward earned" : "Watch to the end for your reward: 4 s left", Message(PublisherOverlay.AdvertName));

        ClickClose(PublisherOverlay.AdvertName);

        Assert.Equal(rewarded, outcome);
        Assert.False(Page(PublisherOverlay.AdvertName).ActiveSelf);
    }

    [Fact]
    public void An_interstitial_promises_no_reward_and_every_page_hides_the_game_beneath_it()
    {
        services.ShowInterstitial(_ => { });
        host.RunSeconds(1);

        Assert.Equal("A short break: the game goes on in 4 s", Message(PublisherOverlay.AdvertName));
        host.RunSeconds(5);
        Assert.DoesNotContain("reward", Message(PublisherOverlay.AdvertName), StringComparison.OrdinalIgnoreCase);
        foreach (var name in new[] { PublisherOverlay.AdvertName, PublisherOverlay.PrivacyName, PublisherOverlay.RatingName })
            Assert.Equal(1f, Page(name).GetComponent<Image>()!.Color.A);
    }

    [Fact]
    public void The_pages_and_the_banner_speak_the_language_of_the_scene_tables()
    {
        var localization = new Localization();
        localization.AddTable("EN", new Dictionary<string, string> { ["Advert.Banner"] = "Banner" });
        localization.AddTable("DE", new Dictionary<string, string> { ["Advert.Banner"] = "Werbebanner", ["Advert.Close"] = "Schließen" });
        // The German table has a close text and the English one has none, so the button's text
        // below can only come from the chosen language.
        localization.SetLanguage("DE");
        // The tables join the scene after the overlay was set up, so its texts have to be looked
        // up later than that.
        host.Scene.SetService(localization);
        services.ShowBanner();
        services.RequestRatingPrompt();
        host.RunFrame();

        Assert.Equal("Werbebanner", ScreenStrip.Of(host.Scene).Text);
        var close = Page(PublisherOverlay.RatingName).Find(PublisherOverlay.CloseName)!.GetComponentInChildren<Text>()!;
        Assert.Equal("Schließen", close.Value);
        services.HideBanner();
        host.RunFrame();
        // The strip belongs to the scene and follows the services once a frame has run.
        Assert.False(ScreenStrip.Of(host.Scene).IsShown);
    }

    [Fact]
    public void The_privacy_screen_and_the_rating_prompt_show_on_request_and_close_with_their_button()
    {
        Assert.False(Page(PublisherOverlay.PrivacyName).ActiveSelf);
        services.RequestPrivacyScreen();
        host.RunFrame();
        Assert.True(Page(PublisherOverlay.PrivacyName).ActiveSelf);

        ClickClose(PublisherOverlay.PrivacyName);
        // The button must dismiss the request in the services; hiding the page alone would leave
        // this flag true.
        Assert.False(services.IsPrivacyScreenShown);

        services.RequestRatingPrompt();
        host.RunFrame();
        ClickClose(PublisherOverlay.RatingName);
        Assert.False(services.IsRatingPromptShown);
    }
}
