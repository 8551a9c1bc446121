using Game.Tests.Harness;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Game.Tests.UI;

/// <summary>The community button of the real scene opens the authored link; the link in the data must be https.</summary>
public sealed class CommunityButtonTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_asks_to_open_the_authored_link_and_a_test_run_launches_nothing()
    {
        game.StartGame();
        game.RunFrames(2);
        var link = WidgetsData.Load(DataFolder.Path).communityLink;

        game.Click(HudWidgetsBuilder.CommunityName);

        Assert.Equal([new Uri(link).AbsoluteUri], game.Host.Scene.Application.OpenedLinks);
        Assert.False(game.Host.Scene.Application.LaunchBrowser);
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
