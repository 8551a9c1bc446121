using Engine;
using Engine.Services;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.View;

namespace Quenmoor.Ostravel.Services;

/// <summary>
/// The single advertising service. Paces the banner, the first interstitial and the rating prompt on
/// the total play time, spaces interstitials by scaled frame time since the last interstitial or
/// rewarded video, runs audio adverts on UTC cooldowns, and is the one entry for rewarded videos.
/// Nothing is saved: the timers start afresh on every run.
/// </summary>
public class AdsManager : SceneSingleton<AdsManager>, IAdsInitializer
{
    public const string InterstitialBeganEvent = "Interstitial began";
    public const string InterstitialShownEvent = "Interstitial shown";
    public const string RewardedVideoBeganEvent = "Rewarded video began";
    public const string LogTag = "CustomAdsManager";

    /// <summary>Play time under which a run waits the first cooldown for its first audio advert.</summary>
    public const double FreshRunPlayTime = 10;

    public IPublisherServices? publisherServices;
    public IAdPoster? adPoster;
    public int noAdDelay;
    public int rateAppDelay;
    public int softInterstitialDelay;
    public int hardInterstitialDelay;
    public int posterShowDuration = 6;
    public int posterInterval = 60;
    public Period audioAdFirstCooldown;
    public Period audioAdCooldown;

    private float _timeSinceLastInterstitial;
    private bool _interstitialTriggered;
    private bool _isInitialized;
    private bool _noAdTimePassed;
    private bool _rateAppTimePassed;
    private DateTime _audioAdTimer;

    /// <summary>Due interstitials go through the ad-break poster.</summary>
    public bool ForceInterstitial { get; set; }

    public bool InterstitialAvailable => _noAdTimePassed && InterstitialDelayPassed;
    public bool InterstitialDelayPassed => _timeSinceLastInterstitial > softInterstitialDelay;

    private IPublisherServices Publisher => publisherServices ?? throw new InvalidOperationException("the ads manager has no publisher services");
    private static double PlayTime => GameModel.Player.GlobalTimer.Value;

    public void InitializeAds()
    {
        _noAdTimePassed = PlayTime > noAdDelay;
        _rateAppTimePassed = PlayTime > rateAppDelay;
        try
        {
            if (_noAdTimePassed) Publisher.ShowBanner();
            else Publisher.HideBanner();
            SetAdTimings(noAdDelay, softInterstitialDelay, hardInterstitialDelay);
            _isInitialized = true;
            var firstWait = PlayTime < FreshRunPlayTime ? audioAdFirstCooldown : new Period(0, 0, 0, 1);
            _audioAdTimer = GameTime.UtcNow + firstWait;
        }
        catch (Exception e)
        {
            Log.Warning("AdsManager Initialization Failed: " + e.Message + " \n Stack: " + e.StackTrace);
        }
    }

    /// <summary>Passes the pacing to the publisher and keeps it; before the models exist the banner flag is left alone.</summary>
    public static void SetAdTimings(int timeUntilFirstAds, int timeBetweenInterstitial, int hardTimeBetweenInterstitial)
    {
        var manager = Instance;
        if (manager == null) return;
        // The stand-in's only display condition is the spacing; the first delay and the spacing after a
        // rewarded video are kept by the manager itself.
        if (manager.publisherServices is PublisherServices services) services.InterstitialSpacingSeconds = timeBetweenInterstitial;
        manager.noAdDelay = timeUntilFirstAds;
        manager.softInterstitialDelay = timeBetweenInterstitial;
        manager.hardInterstitialDelay = hardTimeBetweenInterstitial;
        if (GameModel.IsInitialized) manager._noAdTimePassed = PlayTime > timeUntilFirstAds;
    }

    protected override void Update()
    {
        if (!_isInitialized) return;
        _timeSinceLastInterstitial += Time.DeltaTime;
        var playTime = PlayTime;
        if (!_noAdTimePassed && playTime > noAdDelay)
        {
            _noAdTimePassed = true;
            Publisher.ShowBanner();
        }
        if (!_rateAppTimePassed && playTime > rateAppDelay)
        {
            _rateAppTimePassed = true;
            // Nobody is there to answer it while the balancing bot plays.
            if (!BotActivity.IsActive()) Publisher.RequestRatingPrompt();
        }
        if (_timeSinceLastInterstitial > hardInterstitialDelay && !_interstitialTriggered)
        {
            if (ForceInterstitial) TryShowPoster();
            else TryShowInterstitial();
        }
        if (Utils.IsUtcPast(_audioAdTimer) && Publisher.AudioAdvertsEnabled)
        {
            ToggleAudioAdvert();
            _audioAdTimer = GameTime.UtcNow + audioAdCooldown;
        }
    }

    /// <summary>Shows an interstitial under the publisher's display conditions once the play time and the spacing allow one.</summary>
    public static void TryShowInterstitial()
    {
        var manager = Instance;
        if (manager == null || !manager.InterstitialAvailable || !manager.Publisher.IsInterstitialAvailable) return;
        manager.ShowInterstitial(ignoreConditions: false);
    }

    /// <summary>Hands a due interstitial to the poster; nothing is marked, so it is tried again every frame until it runs.</summary>
    public void TryShowPoster()
    {
        if (!InterstitialAvailable || Publisher.AdsRemoved) return;
        if (adPoster == null || adPoster.IsShowing || !adPoster.IsActiveInScene) return;
        if (!Publisher.IsInterstitialAvailable) return;
        adPoster.Show(posterShowDuration);
    }

    /// <summary>An interstitial that ignores the publisher's display conditions; a failure to show completes as not shown.</summary>
    public static void ShowDefaultInter()
    {
        var manager = Instance;
        if (manager == null || !manager.Publisher.IsInterstitialAvailable) return;
        manager.ShowInterstitial(ignoreConditions: true);
    }

    /// <summary>The completion of every interstitial, shown or not: restarts the spacing.</summary>
    public static void OnInterstitialShown(bool shown)
    {
        var manager = Instance;
        if (manager == null) return;
        manager._timeSinceLastInterstitial = 0;
        manager._interstitialTriggered = false;
        manager.Publisher.SendEvent(InterstitialShownEvent);
    }

    /// <summary>
    /// Shows a rewarded video; the completion arrives on a later frame with true when the reward is earned.
    /// Without an available video nothing is shown and the completion is never called.
    /// </summary>
    public static void ShowDefaultRewardedVideo(Action<bool> completion, string? placement)
    {
        ArgumentNullException.ThrowIfNull(completion);
        var manager = Instance;
        if (manager == null || !manager.Publisher.IsRewardedVideoAvailable) return;
        manager.Publisher.ShowRewardedVideo(completion, placement);
        manager._timeSinceLastInterstitial = 0;
        manager._interstitialTriggered = false;
        manager.Publisher.SendEvent(RewardedVideoBeganEvent);
    }

    public static void ShowBanner() => Instance?.Publisher.ShowBanner();
    public static void HideBanner() => Instance?.Publisher.HideBanner();

    /// <summary>Before the play time passes the first delay: that test; afterwards whether the spacing nears the end of a poster cycle.</summary>
    public bool IsPosterReady()
    {
        if (!_noAdTimePassed) return PlayTime > noAdDelay;
        return _timeSinceLastInterstitial % posterInterval >= posterInterval - posterShowDuration && !_interstitialTriggered;
    }

    /// <summary>A show that throws completes as not shown, so the triggered mark never stays set.</summary>
    private void ShowInterstitial(bool ignoreConditions)
    {
        _interstitialTriggered = true;
        Exception? failure = null;
        try
        {
            Publisher.ShowInterstitial(OnInterstitialShown, ignoreConditions);
        }
        catch (Exception e)
        {
            failure = e;
        }
        Publisher.SendEvent(InterstitialBeganEvent);
        if (failure == null) return;
        Log.Error(failure.Message);
        Log.Error($"[Ads] {LogTag}: {failure.Message}");
        OnInterstitialShown(false);
    }

    /// <summary>A due audio advert ends the one still playing, otherwise starts one.</summary>
    private void ToggleAudioAdvert()
    {
        if (Publisher.IsAudioAdvertPlaying) Publisher.HideAudioAdvert();
        else Publisher.ShowAudioAdvert();
    }
}
