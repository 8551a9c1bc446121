using Engine;
using Engine.Services;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.Controllers;

/// <summary>The buttons of one booster kind: use a unit from stock, buy one, or get one for a rewarded video.</summary>
public class BoosterController : Component
{
    public const string RewardedPlacement = "Claim BoosterX2";

    public BoosterType boosterType;
    public IPublisherServices? publisherServices;

    /// <summary>Shows a rewarded video for a placement and reports its outcome; never calls back when none is available.</summary>
    public Action<Action<bool>, string>? showRewardedVideo;

    public BoosterType ID => boosterType;

    /// <summary>
    /// Spends one unit: a running period is extended from its end, otherwise a new one starts now. Running
    /// means the end date is still ahead, so a second use in the frame of the first extends it, and a use
    /// after the end but before the system noticed starts afresh instead of from the past end.
    /// </summary>
    public void UseBooster()
    {
        Booster booster = Booster;
        if (booster.Quantity.Value <= 0) return;
        booster.Quantity.Value -= 1;
        var now = GameTime.UtcNow;
        double seconds = booster.Duration.TotalSeconds;
        if (now < booster.EndDate.Value)
        {
            booster.TotalSeconds.Value += seconds;
            booster.EndDate.Value += booster.Duration;
        }
        else
        {
            booster.TotalSeconds.Value = seconds;
            booster.EndDate.Value = now + booster.Duration;
        }
        publisherServices?.SendEvent("BoosterUsed_" + boosterType);
    }

    /// <summary>The use button of the booster window: a spent unit also lights the booster's running indicator.</summary>
    public void UseBooster(BoosterIndicatorsLocator indicators)
    {
        int before = Booster.Quantity.Value;
        UseBooster();
        if (Booster.Quantity.Value < before) indicators.SetBoosterActive(boosterType);
    }

    public void BuyBooster()
    {
        Booster booster = Booster;
        bool paid = booster.Currency switch
        {
            Currency.Gold => GameModel.TrySpendGold(booster.Cost),
            Currency.Money => GameModel.TrySpendMoney(booster.Cost),
            _ => false,
        };
        if (!paid) return;
        booster.Quantity.Value += 1;
        publisherServices?.SendEvent($"BoosterBuy_{booster.Currency}_{boosterType}");
    }

    public void AddBoosterByAd() => showRewardedVideo?.Invoke(OnReward, RewardedPlacement);

    public void OnReward(bool success)
    {
        if (!success) return;
        publisherServices?.NotifyRewardButtonShown(RewardedPlacement);
        Booster.Quantity.Value += 1;
        publisherServices?.SendEvent("BoosterRewarded_" + boosterType);
    }

    private Booster Booster => GameModel.GetBoosterById((int)boosterType);
}
