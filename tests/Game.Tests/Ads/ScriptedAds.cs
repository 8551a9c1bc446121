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
public sealed class ScriptedAds
{
    private readonly GameDriver game;

    private AdsManager? ads;

    public ScriptedAds(GameDriver game)
    {
        this.game = game;
        Adverts = game.Host.Scene.CreateObject("AdvertServices")
            .AddComponent(new PublisherServices(new PublisherServicesOptions { Policy = AdPolicy.Scripted, Clock = game.Clock }));
        Settings = AdsSettingsLoader.Load(DataFolder.Path);
        Adverts.OverlaysChanged += RecordOverlays;
    }

    public PublisherServices Adverts { get; }

    /// <summary>The authored pacing; a test may change it before StartAds.</summary>
    public AdsSettings Settings { get; }

    public AdsManager Ads => ads ?? throw new InvalidOperationException("the ads have not been started");
    public static double PlayTime => GameModel.Player.GlobalTimer.Value;
    public double ScaledTime => game.Host.Scene.Time.ScaledTime;
    public double RealTime => game.Host.Scene.Time.RealtimeSinceStartup;

    public List<double> BannerShownAtPlayTime { get; } = new();
    public List<double> RatingPromptAtPlayTime { get; } = new();
    public List<(DateTime Utc, bool Playing)> AudioAdvertChanges { get; } = new();
    public List<(SimulatedAdvert Advert, double PlayTime, double ScaledTime, double RealTime)> FullScreenAdverts { get; } = new();

    public IEnumerable<double> InterstitialsAtScaledTime =>
        FullScreenAdverts.Where(a => a.Advert.Kind == AdvertKind.Interstitial).Select(a => a.ScaledTime);

    public List<string> Events => Adverts.Analytics.Events.Select(e => e.Name).ToList();

    /// <summary>Builds the game with the saved play time, puts in its ads manager and starts the game, which initialises the ads.</summary>
    public AdsManager StartAds(int savedPlayTime = 0)
    {
        Utils.SetInt(Player.PlaytimeKey, savedPlayTime);
        game.BuildGame();
        // The scene's own manager speaks to the harness's publisher; this one, to the scripted adverts.
        AdsManager.Instance?.Destroy();
        ads = AdsBuilder.Build(game.Game.Root, Settings, Adverts);
        game.Controller.adsManager = ads;
        game.Publisher.FinishInit();
        return ads;
    }

    /// <summary>Every advert shown from now on ends with this outcome.</summary>
    public void EndEveryAdvertWith(bool success, int count = 50)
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
        if (Adverts.IsAudioAdvertPlaying != audioAdvertPlaying) AudioAdvertChanges.Add((game.Clock.UtcNow, Adverts.IsAudioAdvertPlaying));
        audioAdvertPlaying = Adverts.IsAudioAdvertPlaying;
        if (Adverts.CurrentAdvert != null && Adverts.CurrentAdvert != advert)
            FullScreenAdverts.Add((Adverts.CurrentAdvert, PlayTime, ScaledTime, RealTime));
        advert = Adverts.CurrentAdvert;
    }
}
