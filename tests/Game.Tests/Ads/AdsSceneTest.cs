using Engine.Services;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Model;
using Quenmoor.Ostravel.Services;

namespace Game.Tests.Ads;

/// <summary>
/// Plays the real scene with the ads manager added under the game's root and started by the game
/// controller, on the engine's publisher services in scripted mode. Records when the banner, the
/// rating prompt, audio adverts and full-screen adverts appear.
/// </summary>
public abstract class AdsSceneTest : GameSceneTest
{
    private AdsManager? ads;

    protected AdsSceneTest()
    {
        Adverts = Host.Scene.CreateObject("AdvertServices")
            .AddComponent(new PublisherServices(new PublisherServicesOptions { Policy = AdPolicy.Scripted, Clock = Clock }));
        Settings = AdsSettingsLoader.Load(DataFolder.Path);
        Adverts.OverlaysChanged += RecordOverlays;
    }

    protected PublisherServices Adverts { get; }

    /// <summary>The authored pacing; a test may change it before StartAds.</summary>
    protected AdsSettings Settings { get; }

    protected AdsManager Ads => ads ?? throw new InvalidOperationException("the ads have not been started");
    protected static double PlayTime => GameModel.Player.GlobalTimer.Value;
    protected double ScaledTime => Host.Scene.Time.ScaledTime;
    protected double RealTime => Host.Scene.Time.RealtimeSinceStartup;

    protected List<double> BannerShownAtPlayTime { get; } = new();
    protected List<double> RatingPromptAtPlayTime { get; } = new();
    protected List<(DateTime Utc, bool Playing)> AudioAdvertChanges { get; } = new();
    protected List<(SimulatedAdvert Advert, double PlayTime, double ScaledTime, double RealTime)> FullScreenAdverts { get; } = new();

    protected IEnumerable<double> InterstitialsAtScaledTime =>
        FullScreenAdverts.Where(a => a.Advert.Kind == AdvertKind.Interstitial).Select(a => a.ScaledTime);

    protected List<string> Events => Adverts.Analytics.Events.Select(e => e.Name).ToList();

    /// <summary>Builds the game with the saved play time, puts in its ads manager and starts the game, which initialises the ads.</summary>
    protected AdsManager StartAds(int savedPlayTime = 0)
    {
        Utils.SetInt(Player.PlaytimeKey, savedPlayTime);
        BuildGame();
        // The scene's own manager speaks to the harness's publisher; this one, to the scripted adverts.
        AdsManager.Instance?.Destroy();
        ads = AdsBuilder.Build(Game.Root, Settings, Adverts);
        Controller.adsManager = ads;
        Publisher.FinishInit();
        return ads;
    }

    /// <summary>Every advert shown from now on ends with this outcome.</summary>
    protected void EndEveryAdvertWith(bool success, int count = 50)
    {
        for (int i = 0; i < count; i++) Adverts.CompleteNext(success);
    }

    private bool bannerVisible;
    private bool ratingPromptShown;
    private bool audioAdvertPlaying;
    private SimulatedAdvert? advert;

    private void RecordOverlays()
    {
        if (Adverts.IsBannerVisible && !bannerVisible) BannerShownAtPlayTime.Add(PlayTime);
        bannerVisible = Adverts.IsBannerVisible;
        if (Adverts.IsRatingPromptShown && !ratingPromptShown) RatingPromptAtPlayTime.Add(PlayTime);
        ratingPromptShown = Adverts.IsRatingPromptShown;
        if (Adverts.IsAudioAdvertPlaying != audioAdvertPlaying) AudioAdvertChanges.Add((Clock.UtcNow, Adverts.IsAudioAdvertPlaying));
        audioAdvertPlaying = Adverts.IsAudioAdvertPlaying;
        if (Adverts.CurrentAdvert != null && Adverts.CurrentAdvert != advert)
            FullScreenAdverts.Add((Adverts.CurrentAdvert, PlayTime, ScaledTime, RealTime));
        advert = Adverts.CurrentAdvert;
    }
}
