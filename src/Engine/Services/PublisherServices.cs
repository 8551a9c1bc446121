/*
 * Simulates adverts, a banner, an audio advert and two prompt screens as plain state. A request to
 * show an advert is either refused or fills CurrentAdvert, the single slot that keeps a second
 * advert from starting. A countdown, a scripted outcome or CloseAdvert ends it through EndAdvert,
 * which queues the completion in pending, and Update calls it once its frame is due. The banner,
 * audio advert and prompts are flags that change through SetOverlay, which raises OverlaysChanged.
 */
namespace Engine.Services;

/// <summary>
/// Stand-in for the publisher SDK. It is a component: add it to a scene object so that its Update runs
/// once a frame; countdowns, the delayed end of initialisation and every advert completion happen there,
/// so a completion never arrives inside the call that showed the advert. Countdowns use unscaled time.
/// The simulated full-screen advert (CurrentAdvert) and the overlay flags are state for a renderer to draw.
/// </summary>
public sealed class PublisherServices : Component, IPublisherServices
{
    private readonly List<Action<object?>> initHandlers = new();
    /// <summary>
    /// Completions waiting for DeliverDue. NotBeforeFrame is the earliest frame for the call, not
    /// an exact one.
    /// </summary>
    private readonly List<(int NotBeforeFrame, Action<bool> Completion, bool Success)> pending = new();
    private readonly Queue<bool> scriptedOutcomes = new();
    private readonly List<SimulatedAdvert> shownAdverts = new();
    private readonly List<string> rewardButtonPlacements = new();
    private readonly IClock clock;
    private readonly double initDelaySeconds;
    private Time? time;
    /// <summary>
    /// Unscaled seconds summed by Update; the initialisation delay and the interstitial spacing are
    /// both measured on it, so neither moves while Update does not run.
    /// </summary>
    private double realSeconds;
    private double? lastInterstitialEnd;
    private bool adsRemoved;
    private bool bannerVisible;
    private bool audioAdvertPlaying;
    private bool ratingPromptShown;
    private bool privacyScreenShown;

    public PublisherServices() : this(new PublisherServicesOptions()) { }

    public PublisherServices(PublisherServicesOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        Policy = options.Policy;
        AdvertSeconds = options.AdvertSeconds;
        InterstitialSpacingSeconds = options.InterstitialSpacingSeconds;
        clock = options.Clock ?? new SystemClock();
        Analytics = new AnalyticsLog(options.DataFolder);
        RemoteConfig = new RemoteConfig(options.DataFolder, options.RemoteConfigItems);
        initDelaySeconds = options.InitDelaySeconds;
        // With no delay, initialisation is over before anyone can subscribe, so
        // SubscribeInitFinished calls each handler at once.
        if (initDelaySeconds <= 0) IsInitialised = true;
    }

    public AdPolicy Policy { get; set; }

    public double AdvertSeconds
    {
        get;
        // NaN fails the first test and infinity the second. StartAdvert copies the value, so a
        // change affects later adverts, not the one on show.
        set => field = value >= 0 && double.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), "advert seconds must be finite and not negative");
    }

    public double InterstitialSpacingSeconds { get; set; }

    public bool IsInitialised { get; private set; }
    public AnalyticsLog Analytics { get; }
    public RemoteConfig RemoteConfig { get; }

    /// <summary>The full-screen advert on show, or null.</summary>
    public SimulatedAdvert? CurrentAdvert { get; private set; }
    public bool IsShowingAdvert => CurrentAdvert != null;
    public double RemainingSeconds => CurrentAdvert?.RemainingSeconds ?? 0;

    /// <summary>Every advert shown, oldest first.</summary>
    public IReadOnlyList<SimulatedAdvert> ShownAdverts => shownAdverts;
    public IReadOnlyList<string> RewardButtonPlacements => rewardButtonPlacements;

    /// <summary>In scripted mode: whether adverts are available.</summary>
    public bool ScriptedAvailable { get; set; } = true;

    public bool IsBannerVisible => bannerVisible;
    public bool AudioAdvertsEnabled { get; set; }
    public bool IsAudioAdvertPlaying => audioAdvertPlaying;
    public bool IsRatingPromptShown => ratingPromptShown;
    public bool IsPrivacyScreenShown => privacyScreenShown;
    public bool IsAdLayerPaused { get; private set; }

    /// <summary>Raised whenever something a renderer draws changes: the advert, banner, audio advert or a screen.</summary>
    public event Action? OverlaysChanged;

    /// <summary>
    /// Turning this on hides the banner and audio advert and makes interstitials unavailable, while
    /// rewarded videos stay available. Turning it off does not bring back what was hidden.
    /// </summary>
    public bool AdsRemoved
    {
        get => adsRemoved;
        set
        {
            adsRemoved = value;
            if (!value) return;
            HideBanner();
            HideAudioAdvert();
        }
    }

    public bool IsRewardedVideoAvailable => AdvertsAvailable;

    public bool IsInterstitialAvailable => AdvertsAvailable && !adsRemoved;

    private bool AdvertsAvailable => CurrentAdvert == null && (Policy == AdPolicy.Scripted ? ScriptedAvailable : Policy != AdPolicy.Never);

    /// <summary>
    /// Zero until Awake has stored the time, so an advert can be requested before then.
    /// </summary>
    private int Frame => time?.FrameCount ?? 0;

    public void SubscribeInitFinished(Action<object?> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (IsInitialised) handler(null);
        else initHandlers.Add(handler);
    }

    /// <summary>Ends initialisation now and calls the waiting handlers; later calls do nothing.</summary>
    public void FinishInitialisation()
    {
        if (IsInitialised) return;
        IsInitialised = true;
        // The flag is set and the list copied and emptied before the calls, so a handler that
        // subscribes another has it called at once and does not alter the list being walked.
        var handlers = initHandlers.ToArray();
        initHandlers.Clear();
        foreach (var handler in handlers) Contained(() => handler(null), "an init-finished handler");
    }

    public T GetRemoteConfig<T>(string name, T fallback) where T : class => RemoteConfig.Get(name, fallback);

    public void SendEvent(string name) => Analytics.Record(name, clock.UtcNow);

    /// <summary>
    /// A refusal is only logged and the completion is not called, so a caller that waits for an
    /// answer must check IsRewardedVideoAvailable first. ShowInterstitial does answer a refusal.
    /// </summary>
    public void ShowRewardedVideo(Action<bool> completion, string? placement)
    {
        ArgumentNullException.ThrowIfNull(completion);
        if (!IsRewardedVideoAvailable)
        {
            Log.Warning($"no rewarded video available for '{placement}'");
            return;
        }
        StartAdvert(AdvertKind.RewardedVideo, placement, completion);
    }

    public void NotifyRewardButtonShown(string placement) => rewardButtonPlacements.Add(placement);

    public void ShowInterstitial(Action<bool> completion, bool ignoreConditions = false)
    {
        ArgumentNullException.ThrowIfNull(completion);
        // The first interstitial has no earlier end to wait for. With a spacing of 30 and an end
        // at 100, a request at 120 is too soon (20 < 30) and one at 130 is allowed.
        var tooSoon = !ignoreConditions && lastInterstitialEnd.HasValue && realSeconds - lastInterstitialEnd.Value < InterstitialSpacingSeconds;
        if (!IsInterstitialAvailable || tooSoon)
        {
            // A refusal is reported as false through the queue, in a later frame, so the caller's
            // completion does not run inside its own call.
            pending.Add((Frame + 1, completion, false));
            return;
        }
        StartAdvert(AdvertKind.Interstitial, null, completion);
    }

    /// <summary>In scripted mode: the outcome of the next advert to end (queued in order).</summary>
    public void CompleteNext(bool success) => scriptedOutcomes.Enqueue(success);

    /// <summary>The player's close button: ends the advert, well only when its countdown has run out.</summary>
    public void CloseAdvert()
    {
        // Closing a 5 second advert with 1.2 seconds left reports false; at 0 left it reports
        // true.
        if (CurrentAdvert != null) EndAdvert(CurrentAdvert.CountdownFinished);
    }

    public void ShowBanner() => SetOverlay(ref bannerVisible, !adsRemoved);
    public void HideBanner() => SetOverlay(ref bannerVisible, false);
    public void ShowAudioAdvert() => SetOverlay(ref audioAdvertPlaying, AudioAdvertsEnabled && !adsRemoved);
    public void HideAudioAdvert() => SetOverlay(ref audioAdvertPlaying, false);
    public void RequestRatingPrompt() => SetOverlay(ref ratingPromptShown, true);
    public void DismissRatingPrompt() => SetOverlay(ref ratingPromptShown, false);
    public void RequestPrivacyScreen() => SetOverlay(ref privacyScreenShown, true);
    public void DismissPrivacyScreen() => SetOverlay(ref privacyScreenShown, false);

    public void PauseAdLayer() => IsAdLayerPaused = true;
    public void ResumeAdLayer() => IsAdLayerPaused = false;

    protected internal override void Awake() => time = Time;

    /// <summary>
    /// The order matters: time moves first because the checks read it, and delivery comes last so
    /// that an advert ended by AdvanceAdvert completes in the same Update.
    /// </summary>
    protected internal override void Update()
    {
        var delta = Time.UnscaledDeltaTime;
        realSeconds += delta;
        if (!IsInitialised && realSeconds >= initDelaySeconds) FinishInitialisation();
        AdvanceAdvert(delta);
        DeliverDue();
    }

    private void StartAdvert(AdvertKind kind, string? placement, Action<bool> completion)
    {
        // A scripted advert has no countdown, so CountdownFinished is true from the start and
        // CloseAdvert reports success.
        var seconds = Policy == AdPolicy.Scripted ? 0 : AdvertSeconds;
        CurrentAdvert = new SimulatedAdvert(kind, placement, seconds, Frame, completion);
        shownAdverts.Add(CurrentAdvert);
        OverlaysChanged?.Invoke();
    }

    private void AdvanceAdvert(float delta)
    {
        var advert = CurrentAdvert;
        // The frame that showed the advert does not count towards its countdown, so even a 0
        // second advert stays until the next frame.
        if (advert == null || Frame <= advert.ShownFrame) return;
        if (Policy == AdPolicy.Scripted)
        {
            // Outcomes may be queued before an advert is shown. Without one the advert stays, and
            // pausing the ad layer has no effect in this mode.
            if (scriptedOutcomes.Count > 0) EndAdvert(scriptedOutcomes.Dequeue());
            return;
        }
        if (IsAdLayerPaused) return;
        advert.RemainingSeconds = Math.Max(0, advert.RemainingSeconds - delta);
        // Only the Always policy ends the advert by itself; otherwise a finished advert stays
        // until CloseAdvert.
        if (Policy == AdPolicy.Always && advert.CountdownFinished) EndAdvert(true);
    }

    private void EndAdvert(bool success)
    {
        var advert = CurrentAdvert!;
        // Emptied before the event and the completion, so code called from either can already show
        // the next advert.
        CurrentAdvert = null;
        if (advert.Kind == AdvertKind.Interstitial) lastInterstitialEnd = realSeconds;
        // An advert shown in frame 10 and closed in that same frame completes in frame 11 at the
        // earliest; closed in frame 50, it is due at the next delivery.
        pending.Add((advert.ShownFrame + 1, advert.Completion, success));
        OverlaysChanged?.Invoke();
    }

    private void DeliverDue()
    {
        // Leaves early so that idle frames skip the overload's query and the closure its lambdas
        // need.
        if (pending.Count > 0) DeliverDue(Frame);
    }

    private void DeliverDue(int frame)
    {
        var due = pending.Where(p => p.NotBeforeFrame <= frame).ToArray();
        if (due.Length == 0) return;
        // Due entries leave the queue before the calls, so a completion may request another advert
        // and add to pending without disturbing this loop or being called twice.
        pending.RemoveAll(p => p.NotBeforeFrame <= frame);
        foreach (var (_, completion, success) in due) Contained(() => completion(success), "an advert completion");
    }

    /// <summary>
    /// Raises the event only on a real change, so repeated calls are silent. A Show call whose
    /// condition fails passes false and so hides what was showing.
    /// </summary>
    private void SetOverlay(ref bool flag, bool value)
    {
        if (flag == value) return;
        flag = value;
        OverlaysChanged?.Invoke();
    }

    /// <summary>
    /// Logs a callback's exception and goes on, so one failing handler does not keep the others
    /// from being called or stop Update.
    /// </summary>
    private static void Contained(Action call, string what)
    {
        try { call(); }
        catch (Exception e)
        {
            Log.Error($"{what} failed: {e.Message}. STACK: {e.StackTrace}");
        }
    }
}
