using System.Collections;
using System.Globalization;
using Engine;
using Engine.Services;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Controllers;

/// <summary>
/// The offline window's claims: a plain claim with the button's multiplier, one bought with gold and
/// one doubled by a rewarded video; each start pays once. Also slows the game behind the window.
/// </summary>
public class OfflineIncomeController : Component
{
    public const double SlowMotionLockSeconds = 100;
    public const double SlowMotionDelay = 0.5;
    public const double SlowMotionDuration = 0.5;
    public const float SlowMotionScale = 0.04f;

    public UIManager? manager;
    public UIWindow? window;
    public IPublisherServices? publisherServices;

    /// <summary>Shows a rewarded video for a placement and reports its outcome; never calls back when none is available.</summary>
    public Action<Action<bool>, string> showRewardedVideo = AdsManager.ShowDefaultRewardedVideo;

    private double _modifier = 1;
    private Transform? _button;
    private RoutineHandle? _slowMotioning;
    private bool _slowed;

    private static OfflineIncome Model => GameModel.OfflineIncome;

    public void SetButtonTransform(Transform button) => _button = button;

    public void SetModifier(double modifier) => _modifier = modifier;

    /// <summary>Spends the gold of a gold claim; false, spending nothing, once claimed or without enough gold.</summary>
    public bool SpendGold(double gold) => !Model.Collected.Value && GameModel.TrySpendGold(gold);

    /// <summary>Flies the amount times the multiplier to the money counter and closes the window; a second call pays nothing.</summary>
    public void Collect()
    {
        if (Model.Collected.Value) return;
        Model.Collected.Value = true;
        double amount = Model.Income.Value * _modifier;
        if (RewardPuller.Instance is { } puller) puller.Pull(_button ?? Transform, RewardType.Money, amount, fromWorld: false);
        else RewardCredit.Add(RewardType.Money, amount);
        publisherServices?.SendEvent("OfflineIncome_X" + _modifier.ToString(CultureInfo.InvariantCulture));
        if (window is not { IsVisible: true }) return;
        GameView.OfflineIncome?.SetCloseBlock(false);
        manager?.CloseIfOpen(window);
    }

    /// <summary>A claim button: its reward flies from the button, times its multiplier.</summary>
    public void Claim(Transform button, double multiplier)
    {
        Aim(button, multiplier);
        Collect();
    }

    /// <summary>A gold claim button: pays the gold first, and claims only when it was paid.</summary>
    public void ClaimForGold(Transform button, double multiplier, double gold)
    {
        Aim(button, multiplier);
        if (SpendGold(gold)) Collect();
    }

    /// <summary>The advert claim button: the claim follows a watched video.</summary>
    public void ClaimByAdvert(Transform button, double multiplier)
    {
        Aim(button, multiplier);
        StartRewardVideo();
    }

    private void Aim(Transform button, double multiplier)
    {
        SetButtonTransform(button);
        SetModifier(multiplier);
    }

    public void StartRewardVideo()
    {
        if (Model.Collected.Value) return;
        showRewardedVideo(OnReward, AdPlacements.OfflineIncome);
    }

    public void OnReward(bool success)
    {
        publisherServices?.SendEvent("OfflineIncome_Reward_" + (success ? "Success" : "Failure"));
        if (success)
        {
            publisherServices?.NotifyRewardButtonShown(AdPlacements.OfflineIncome);
            Collect();
        }
        SetGameTimeScale(1);
    }

    public void SetGameTimeScale(float scale)
    {
        StopRoutine(_slowMotioning);
        _slowMotioning = null;
        _slowed = false;
        Time.TimeScale = scale;
    }

    /// <summary>Restores the normal pace, only when the slow motion changed it.</summary>
    public void EndSlowMotion()
    {
        if (_slowed) SetGameTimeScale(1);
    }

    /// <summary>Slows the game to a near halt over half a second; not in the first moments after start-up.</summary>
    public void SlowMotion()
    {
        if (Time.RealtimeSinceStartup < SlowMotionLockSeconds) return;
        StopRoutine(_slowMotioning);
        _slowed = true;
        _slowMotioning = StartRoutine(SlowDown());
    }

    private IEnumerator SlowDown()
    {
        yield return Wait.Seconds(SlowMotionDelay);
        double t = 0;
        while (true)
        {
            t += Time.UnscaledDeltaTime;
            double share = Math.Clamp(t / SlowMotionDuration, 0, 1);
            Time.TimeScale = (float)(1 + (SlowMotionScale - 1) * share);
            if (t > SlowMotionDuration) yield break;
            yield return null;
        }
    }
}
