using Engine;
using Engine.Services;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.System;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;

namespace Quenmoor.Gen2.FlyBonuses;

/// <summary>The flying box's tap and its window's button: a rewarded video pays the set on offer.</summary>
public class FlyBonusController : Component
{
    public required UIManager uIManager;
    public required IPublisherServices publisherServices;
    public Action<Action<bool>, string> showRewardedVideo = AdsManager.ShowDefaultRewardedVideo;

    /// <summary>Ends the flight at once and puts the window in front.</summary>
    public void OpenFlyBonusWindow()
    {
        if (GameView.FlyBonus is not { } view) return;
        view.follower.Percent = 1;
        uIManager.ForceWindow(view.window);
    }

    /// <summary>Without a video the window closes and the set is lost.</summary>
    public void GetReward()
    {
        if (!publisherServices.IsRewardedVideoAvailable)
        {
            Close();
            return;
        }
        showRewardedVideo(OnComplete, AdPlacements.FlyBonus);
    }

    /// <summary>A watched video pays every reward of the set, money at the income of this moment, from its line; then the window closes.</summary>
    public void OnComplete(bool rewarded)
    {
        if (rewarded && GameView.FlyBonus is { } view && view.window.IsVisible)
        {
            publisherServices.NotifyRewardButtonShown(AdPlacements.FlyBonus);
            var rewards = GameModel.FlyBonus.TargetReward.Value.Reward;
            for (int i = 0; i < view.panels.Length && i < rewards.Count; i++)
            {
                var reward = rewards[i];
                double amount = reward.Type == RewardType.Money ? reward.Value * IncomeSystem.Income : reward.Value;
                RewardPuller.Instance?.Pull(view.panels[i].Counter.Transform, reward.Type, amount, fromWorld: false);
            }
        }
        Close();
    }

    private void Close()
    {
        if (GameView.FlyBonus is { } view) uIManager.CloseIfOpen(view.window);
    }
}
