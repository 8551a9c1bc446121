/*
 * Runs the flying bonus from two ticks that meet through GameModel.FlyBonus. Once ShowDate has
 * passed, LogicTick sets the next date, picks a set and restarts the box on its curve. ViewTick
 * passes a changed TargetReward to ShowSet, and keeps the window's button in line with video
 * availability. Without a registered view neither does anything, so a due flight waits for one.
 */
using Engine;
using Engine.Services;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.FlyBonuses;

/// <summary>Starts a flight every interval with another reward set, hides the box at the end of its curve and fills the window.</summary>
public class FlyBonusSystem : Component, ISystem
{
    public required IPublisherServices publisherServices;

    private static FlyBonusModel Model => GameModel.FlyBonus;

    public void Initialize() { }

    public void LogicTick()
    {
        if (GameView.FlyBonus is not { } view || Model.Data is not { } data) return;
        if (Utils.IsUtcPast(Model.ShowDate.Value))
        {
            // Counted from now, not from the old date, so a long pause brings one flight and not
            // one for each missed interval.
            Model.ShowDate.Value = GameTime.UtcNow + data.ShowDelay;
            Model.TargetReward.Value = NextSet(data);
            view.follower.GameObject.SetActive(true);
            view.follower.Duration = data.MoveDuration;
            view.follower.Restart();
        }
        if (IsAtEnd(view.follower.Percent)) view.follower.GameObject.SetActive(false);
    }

    public void ViewTick()
    {
        if (GameView.FlyBonus is not { } view) return;
        if (Model.TargetReward.changed) ShowSet(view, Model.TargetReward.Value);
        if (!view.window.IsVisible) return;
        bool available = publisherServices.IsRewardedVideoAvailable;
        if (available == view.button.Interactable) return;
        view.button.Interactable = available;
        view.adIcon.Enabled = available;
        view.noWiFiIcon.Enabled = !available;
    }

    /// <summary>The money lines are shown at the income of this frame.</summary>
    public static void ShowSet(FlyBonusView view, RewardSet set)
    {
        if (set.BoxIcon is { } icon) view.boxIcon.Sprite = icon;
        var rewards = set.Reward;
        // Matched by index: with three panels and two rewards the third panel is hidden, and
        // rewards beyond the last panel are not shown.
        for (int i = 0; i < view.panels.Length; i++)
        {
            var panel = view.panels[i];
            if (i >= rewards.Count)
            {
                panel.Panel.SetActive(false);
                continue;
            }
            var reward = rewards[i];
            panel.Panel.SetActive(true);
            if (reward.RewardIcon is { } rewardIcon) panel.Icon.Sprite = rewardIcon;
            panel.Counter.GameObject.SetActive(true);
            panel.Description.GameObject.SetActive(false);
            panel.Counter.Value = CounterText(reward);
        }
    }

    /// <summary>
    /// Money values are multiples of income: 3 at an income of 200 formats 600. Gold and boosters
    /// format their plain value, and any other kind throws.
    /// </summary>
    public static string CounterText(Reward reward) => reward.Type switch
    {
        RewardType.Money => "$" + Utils.MoneyFormat(reward.Value * IncomeSystem.Income),
        RewardType.Gold or RewardType.BoosterX2 or RewardType.BoosterX5 or RewardType.BoosterX10 => Utils.MoneyFormat(reward.Value),
        _ => throw new ArgumentOutOfRangeException(nameof(reward), reward.Type, "no such reward kind"),
    };

    /// <summary>Another set than the current one where there is one.</summary>
    private static RewardSet NextSet(FlyBonusData data)
    {
        var sets = data.Rewards;
        if (sets.Count == 1) return sets[0];
        var current = Model.TargetReward.Value;
        // Two unequal sets therefore alternate; if every entry equals the current one, the first
        // is used.
        var others = sets.Where(s => s != current).ToList();
        return others.Count == 0 ? sets[0] : others[RandomNumbers.Range(0, others.Count)];
    }

    /// <summary>
    /// Near 1 the tolerance is about 0.000001, so 0.9999995 counts as the end and 0.999 does not.
    /// </summary>
    private static bool IsAtEnd(float p) => Math.Abs(1 - p) < Math.Max(0.000001f * Math.Max(Math.Abs(p), 1f), float.Epsilon * 8);
}
