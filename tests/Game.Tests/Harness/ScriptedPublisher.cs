using Engine.Services;

namespace Game.Tests.Harness;

/// <summary>Publisher services under the test's hand: initialisation finishes when told, rewarded videos end as the test says, other adverts never show.</summary>
public sealed class ScriptedPublisher : IPublisherServices
{
    private readonly List<Action<object?>> initHandlers = new();
    private bool finished;

    public int Subscriptions { get; private set; }
    public Exception? SubscribeFailure { get; set; }
    public List<string> Events { get; } = new();
    public bool IsRewardedVideoAvailable { get; set; }

    /// <summary>Reports the end of initialisation to every handler; later subscribers are called at once.</summary>
    public void FinishInit()
    {
        finished = true;
        foreach (var handler in initHandlers.ToArray()) handler(null);
    }

    public void SubscribeInitFinished(Action<object?> handler)
    {
        if (SubscribeFailure != null) throw SubscribeFailure;
        Subscriptions++;
        initHandlers.Add(handler);
        if (finished) handler(null);
    }

    public T GetRemoteConfig<T>(string name, T fallback) where T : class => fallback;
    public void SendEvent(string name) => Events.Add(name);
    /// <summary>The completions of the rewarded videos shown, for the test to call with the outcome.</summary>
    public List<Action<bool>> RewardedVideos { get; } = new();

    public void ShowRewardedVideo(Action<bool> completion, string? placement) => RewardedVideos.Add(completion);
    public void NotifyRewardButtonShown(string placement) { }
    public bool IsInterstitialAvailable => false;
    public void ShowInterstitial(Action<bool> completion, bool ignoreConditions = false) { }
    public bool AdsRemoved { get; set; }
    public bool IsBannerVisible => false;
    public void ShowBanner() { }
    public void HideBanner() { }
    public bool AudioAdvertsEnabled { get; set; }
    public bool IsAudioAdvertPlaying => false;
    public void ShowAudioAdvert() { }
    public void HideAudioAdvert() { }
    public void RequestRatingPrompt() { }
    public int PrivacyScreenRequests { get; private set; }
    public void RequestPrivacyScreen() => PrivacyScreenRequests++;
    /// <summary>The pause and resume signals to the advert layer, oldest first.</summary>
    public List<string> AdLayerSignals { get; } = new();
    public void PauseAdLayer() => AdLayerSignals.Add("pause");
    public void ResumeAdLayer() => AdLayerSignals.Add("resume");
}
