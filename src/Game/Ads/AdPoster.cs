using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Services;
using Engine.UI;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Bot;
using Quenmoor.Gen2.SOData;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;

/// <summary>
/// Turns every loopLength-th due interstitial into an ad break: a countdown while the game goes on, then
/// an offer of a free time booster with the game paused. Whichever answer the player clicks, the game's
/// time scale comes back to what it was before the pause, and only the offer's own window is closed.
/// While the balancing bot's clock is active the pause and the resume go through it, so the game comes
/// back to the bot's time scale.
/// </summary>
public class AdPoster : Component, IAdPoster
{
    public const string RewardSuccessEvent = "Time_Reward_Success";
    public const string RewardFailureEvent = "Time_Reward_Failure";
    public const float OfferPauseDelay = 0.3f;

    public int loopLength = 1;
    public BoosterType booster = BoosterType.Time2X;
    public int count = 1;
    public bool alternative;
    public UIManager? manager;
    public UIWindow? timer;
    public UIWindow? window;
    public Text? timerCounter;
    public RectTransform? buttonGet;
    public Text? buttonNoThanks;
    public IPublisherServices? publisherServices;

    /// <summary>The balancing bot's clock, in the bot's scene only.</summary>
    public BotTime? botTime;

    private RoutineHandle? _popUp;
    private RoutineHandle? _alphing;
    private RoutineHandle? _countdown;
    private int _showCounter;
    private string _unformattedHalftimeString = "{0}";
    private float? _pausedTimeScale;
    private BotTime? _pausingClock;

    public bool IsShowing { get; private set; }
    public bool IsActiveInScene => GameObject.ActiveInHierarchy;

    /// <summary>The game's time scale is held at 0 by the offer.</summary>
    public bool IsPausing => _pausedTimeScale != null || _pausingClock != null;

    protected override void Start() => _unformattedHalftimeString = timerCounter?.Value ?? "{0}";

    public void Show(float posterShowDuration)
    {
        _showCounter++;
        if (_showCounter < loopLength)
        {
            AdsManager.ShowDefaultInter();
            return;
        }
        _showCounter -= loopLength;
        IsShowing = true;
        _countdown = StartRoutine(Countdown(posterShowDuration));
    }

    /// <summary>The offer's answer: true takes the booster, false declines; a second answer to the same offer only closes it.</summary>
    public void OnClick(bool rewarded)
    {
        if (!IsShowing)
        {
            Hide();
            return;
        }
        StopRoutine(_countdown);
        StopRoutine(_popUp);
        Resume();
        if (!alternative)
        {
            AdsManager.ShowDefaultInter();
            if (rewarded) GrantBooster();
        }
        else if (rewarded)
        {
            AdsManager.ShowDefaultRewardedVideo(OnRewarded, null);
        }
        else
        {
            AdsManager.ShowDefaultInter();
        }
        Hide();
    }

    public void OnRewarded(bool success)
    {
        if (success) GrantBooster();
        publisherServices?.SendEvent(success ? RewardSuccessEvent : RewardFailureEvent);
    }

    public void Hide()
    {
        StopRoutine(_countdown);
        if (timer != null) timer.IsVisible = false;
        if (manager != null && window != null && manager.OpenWindow == window) manager.Close();
        IsShowing = false;
    }

    public void SetLoopLength(int length) => loopLength = length;

    /// <summary>A poster taken out of the scene mid-offer gives the game its time back.</summary>
    protected override void OnDisable()
    {
        Resume();
        if (IsShowing) Hide();
    }

    private IEnumerator Countdown(float seconds)
    {
        if (timer != null) timer.IsVisible = true;
        while (seconds > 0)
        {
            if (timerCounter != null)
                timerCounter.Value = string.Format(CultureInfo.InvariantCulture, _unformattedHalftimeString, seconds);
            yield return Wait.Seconds(1);
            seconds -= 1;
            if (publisherServices?.AdsRemoved == true)
            {
                Hide();
                yield break;
            }
        }
        if (timer != null) timer.IsVisible = false;
        if (window != null) manager?.ForceWindow(window);
        StopRoutine(_popUp);
        _popUp = StartRoutine(PulseGetButton());
        StopRoutine(_alphing);
        _alphing = StartRoutine(FadeInNoThanks());
        yield return Wait.Seconds(OfferPauseDelay);
        // The game pauses behind its offer only: an offer put back in the queue by a forced window is
        // answered later with the game running, one closed by someone else ends the break.
        if (window == null || manager == null || manager.OpenWindow == window) Pause();
        else if (!manager.QueuedWindows.Contains(window)) Hide();
    }

    private IEnumerator PulseGetButton()
    {
        float t = 0;
        while (true)
        {
            t += Time.UnscaledDeltaTime;
            if (buttonGet != null) buttonGet.Transform.LocalScale = new Vector3(1.05f + 0.05f * MathF.Sin(1.5f * MathF.PI * t));
            yield return null;
        }
    }

    private IEnumerator FadeInNoThanks()
    {
        if (buttonNoThanks == null) yield break;
        var label = buttonNoThanks;
        label.Color = label.Color with { A = 0f };
        yield return Wait.RealSeconds(2);
        float t = 0;
        while (t < 1f)
        {
            t = Math.Min(1f, t + Time.UnscaledDeltaTime);
            label.Color = label.Color with { A = 0.8f * t };
            yield return null;
        }
    }

    private void Pause()
    {
        if (!IsPausing && botTime is { } clock && clock.GameObject.ActiveInHierarchy) _pausingClock = clock;
        if (_pausingClock != null)
        {
            _pausingClock.Pause();
            return;
        }
        _pausedTimeScale ??= Time.TimeScale;
        Time.TimeScale = 0f;
    }

    private void Resume()
    {
        if (_pausingClock is { } clock)
        {
            _pausingClock = null;
            clock.Unpause();
            return;
        }
        if (_pausedTimeScale is not { } scale) return;
        _pausedTimeScale = null;
        Time.TimeScale = scale;
    }

    private void GrantBooster() => GameModel.GetBoosterById((int)booster).Quantity.Value += count;
}
