/*
 * Wires a PrivacyPolicy component to a button and to a PublisherServices instance in a localized
 * scene, then clicks the button. The screen is checked before and after, so the click itself must
 * be what opens it.
 */
using Game.Tests.Harness;
using Engine.Services;
using Engine.UI;

namespace Game.Tests.Services;

public class PrivacyPolicyTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly LocalizedScene localized;

    public PrivacyPolicyTests() => localized = new LocalizedScene(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_privacy_button_opens_the_publishers_privacy_screen()
    {
        var publisher = localized.Root.CreateChild("Publisher").AddComponent(new PublisherServices());
        var button = game.ScreenButton("Privacy");
        button.GameObject.AddComponent(new PrivacyPolicy { publisherServices = publisher });
        Assert.False(publisher.IsPrivacyScreenShown);

        game.Click(button);

        Assert.True(publisher.IsPrivacyScreenShown);
    }
}
