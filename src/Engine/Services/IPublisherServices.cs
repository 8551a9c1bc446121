namespace Engine.Services;

/// <summary>
/// The publisher's services: start-up signal, analytics, adverts, remote configuration and the
/// publisher's own screens. Every advert completion arrives on a later frame, never inside the show call.
/// </summary>
public interface IPublisherServices
{
    /// <summary>Calls the handler once initialisation has finished; at once when it already has. The argument carries no result.</summary>
    void SubscribeInitFinished(Action<object?> handler);

    /// <summary>The remote-configuration item of the given name, or the fallback when none is set or it cannot be read.</summary>
    T GetRemoteConfig<T>(string name, T fallback) where T : class;

    void SendEvent(string name);

    bool IsRewardedVideoAvailable { get; }

    /// <summary>Shows a rewarded video; the completion arrives on a later frame, never inside this call.
    /// When no video is available nothing is shown and the completion is never called.</summary>
    void ShowRewardedVideo(Action<bool> completion, string? placement);

    /// <summary>Tells the publisher that a button offering a rewarded video became visible.</summary>
    void NotifyRewardButtonShown(string placement);

    bool IsInterstitialAvailable { get; }

    /// <summary>Shows an interstitial; the completion (shown to the end or not) arrives on a later frame,
    /// false when none could be shown. ignoreConditions skips the minimum spacing between interstitials.</summary>
    void ShowInterstitial(Action<bool> completion, bool ignoreConditions = false);

    /// <summary>Once set, interstitials, banners and audio adverts are no longer shown; rewarded videos still are.</summary>
    bool AdsRemoved { get; set; }

    bool IsBannerVisible { get; }
    void ShowBanner();
    void HideBanner();

    bool AudioAdvertsEnabled { get; set; }
    bool IsAudioAdvertPlaying { get; }
    void ShowAudioAdvert();
    void HideAudioAdvert();

    /// <summary>Asks for the store-rating prompt; a renderer shows it until dismissed.</summary>
    void RequestRatingPrompt();

    /// <summary>Asks for the privacy screen; a renderer shows it until dismissed.</summary>
    void RequestPrivacyScreen();

    /// <summary>Pauses the advert layer (its countdowns stop) while the game shows something of its own.</summary>
    void PauseAdLayer();
    void ResumeAdLayer();
}
