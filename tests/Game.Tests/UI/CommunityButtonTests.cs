using Game.Tests.Harness;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Game.Tests.UI;

/// <summary>The community button of the real scene opens the authored link; the link in the data must be https.</summary>
public sealed class CommunityButtonTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>A test run launches no browser, as a desktop without one: the notice shows the link, which is copied, and goes after a while.</summary>
    [Fact]
    public void A_click_that_no_browser_takes_shows_the_link_on_screen_and_copies_it()
    {
        game.StartGame();
        game.RunFrames(2);
        var link = WidgetsData.Load(DataFolder.Path).communityLink;
        var notice = game.Host.Scene.Find(HudWidgetsBuilder.NoLinkNoticeName)!;
        Assert.False(notice.ActiveInHierarchy);

        game.Click(HudWidgetsBuilder.CommunityName);

        Assert.Equal([new Uri(link).AbsoluteUri], game.Host.Scene.Application.OpenedLinks);
        Assert.False(game.Host.Scene.Application.LaunchBrowser);
        Assert.True(notice.ActiveInHierarchy);
        Assert.Contains(link, notice.GetComponent<Engine.UI.Text>()!.Value);
        Assert.Equal(link, game.Host.Scene.Application.Clipboard);
        game.RunSeconds(10);
        Assert.False(notice.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("http://hydro-tycoon.example/community")]
    [InlineData("file:///etc/passwd")]
    [InlineData("community")]
    public void A_link_that_is_not_https_is_bad_data(string link)
    {
        using var data = new DataCopy();
        data.Edit("ui/" + WidgetsData.FileName, json => json["communityLink"] = link);

        var fault = Assert.Throws<GameDataException>(() => WidgetsData.Load(data.Path));

        Assert.Equal("ui/" + WidgetsData.FileName, fault.File);
        Assert.Equal("$.communityLink", fault.JsonPath);
    }
}
