using Engine.Services;
using Engine.UI;

namespace Game.Tests.Services;

public class PrivacyPolicyTests : LocalizedSceneTest
{
    [Fact]
    public void The_privacy_button_opens_the_publishers_privacy_screen()
    {
        var publisher = Root.CreateChild("Publisher").AddComponent(new PublisherServices());
        var button = ScreenButton("Privacy");
        button.GameObject.AddComponent(new PrivacyPolicy { publisherServices = publisher });
        Assert.False(publisher.IsPrivacyScreenShown);

        Click(button);

        Assert.True(publisher.IsPrivacyScreenShown);
    }
}
