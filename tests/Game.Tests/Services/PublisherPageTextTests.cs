using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Services;
using Engine.UI;
using Game.Tests.Harness;
using Quenmoor.Ostravel.Services;
using Quenmoor.Startup;

namespace Game.Tests.Services;

/// <summary>
/// The publisher's pages over the real scene (the advert at each of its stages, the privacy screen and the
/// rating prompt) show their title and message in the scene's language with every line at its full size:
/// a line too long for the page's width would be drawn smaller to fit, in a tall window and a wide one.
/// </summary>
public sealed class PublisherPageTextTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>The least share of its own size that a line keeps once fitted into the page's width.</summary>
    private const float FullSize = 0.95f;

    /// <summary>A typical letter of the text font is a little over half as wide as it is tall.</summary>
    private const float LetterWidth = 0.55f;

    [Theory]
    [InlineData("en", 540, 960)]
    [InlineData("de", 540, 960)]
    [InlineData("de", 960, 540)]
    public void Every_page_s_lines_keep_their_full_size(string language, int width, int height)
    {
        game.Store.SetString(LanguageChoice.Key, language);
        game.Host = HeadlessHost.Create();
        ((ScriptedInput)game.Scene.Events.Input).ScreenSize = new Vector2(width, height);
        var services = new PublisherServices(new PublisherServicesOptions { Policy = AdPolicy.AskPlayer, AdvertSeconds = 5, Clock = game.Host.Clock });
        GameSceneBuilder.Build(game.Scene, DataFolder.Path, game.Store, services);
        game.RunSeconds(1);
        var faults = new List<string>();

        services.ShowInterstitial(_ => { });
        game.RunSeconds(1);
        faults.AddRange(Shrunk(PublisherOverlay.AdvertName, "the break's countdown"));
        game.RunSeconds(5);
        faults.AddRange(Shrunk(PublisherOverlay.AdvertName, "the break's end"));
        services.CloseAdvert();
        game.RunSeconds(1);
        services.ShowRewardedVideo(_ => { }, "Test");
        game.RunSeconds(1);
        faults.AddRange(Shrunk(PublisherOverlay.AdvertName, "the video's countdown"));
        game.RunSeconds(5);
        faults.AddRange(Shrunk(PublisherOverlay.AdvertName, "the video's end"));
        services.CloseAdvert();
        services.RequestPrivacyScreen();
        game.RunFrame();
        faults.AddRange(Shrunk(PublisherOverlay.PrivacyName, "the privacy screen"));
        services.DismissPrivacyScreen();
        services.RequestRatingPrompt();
        game.RunFrame();
        faults.AddRange(Shrunk(PublisherOverlay.RatingName, "the rating prompt"));

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Each text of the page shown whose longest line, at its own size, is wider than its place.</summary>
    private IEnumerable<string> Shrunk(string page, string stage)
    {
        var shown = game.Scene.Find(page)!;
        Assert.True(shown.ActiveInHierarchy, stage);
        foreach (var text in shown.GetComponentsInChildren<Text>().Where(t => t.Value.Length > 0))
        {
            var rect = text.RectTransform.ScreenRect!.Value;
            var size = text.FontSize * rect.Height / text.RectTransform.LocalRect.Height;
            var longest = text.Value.Split('\n').MaxBy(line => line.Length)!;
            var fitted = MathF.Min(size, rect.Width / (LetterWidth * longest.Length));
            if (fitted < FullSize * size)
                yield return $"{stage}: '{longest}' is drawn at {fitted:0.#} px of its {size:0.#} px";
        }
    }
}
