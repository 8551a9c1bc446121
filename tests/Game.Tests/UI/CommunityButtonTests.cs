using System.Numerics;
using Engine.UI;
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
        Assert.Contains(link, notice.GetComponentInChildren<Engine.UI.Text>()!.Value);
        Assert.Equal(link, game.Host.Scene.Application.Clipboard);
        game.RunSeconds(10);
        Assert.False(notice.ActiveInHierarchy);
    }

    /// <summary>At the first start, the first hint's line showing beside it, nothing is drawn over the shown notice, in a tall window and a wide one.</summary>
    [Theory]
    [InlineData(540, 960, "en")]
    [InlineData(540, 960, "de")]
    [InlineData(1280, 720, "de")]
    public void Nothing_is_drawn_over_the_notice(int width, int height, string language)
    {
        game.Input.ScreenSize = new Vector2(width, height);
        game.Store.SetString(Quenmoor.Ostravel.Services.LanguageChoice.Key, language);
        game.Play();
        game.RunSeconds(3);
        Assert.True(game.Host.Scene.Find(Quenmoor.Ostravel.TutorialBuilder.HintTextName)!.ActiveInHierarchy);

        game.Click(HudWidgetsBuilder.CommunityName);

        var notice = game.Host.Scene.Find(HudWidgetsBuilder.NoLinkNoticeName)!;
        var shown = RectTransform.Of(notice).ScreenRect!.Value;
        var own = RectTransform.Of(notice).Canvas!;
        var above = UiHitTester.CanvasesTopFirst(game.Host.Scene).ToList().TakeWhile(c => c != own);
        var over = above.SelectMany(c => c.GameObject.GetComponentsInChildren<Graphic>())
            .Where(g => g.GameObject.ActiveInHierarchy && g.VisibleAlpha > 0.01f && g is not Text { Value.Length: 0 })
            .Where(g => g.RectTransform.ScreenRect is { } rect && Overlap(rect, shown))
            .Select(g => g.GameObject.Name);
        Assert.Empty(over);
    }

    private static bool Overlap(Rect a, Rect b) =>
        MathF.Min(a.Max.X, b.Max.X) > MathF.Max(a.X, b.X) && MathF.Min(a.Max.Y, b.Max.Y) > MathF.Max(a.Y, b.Y);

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
