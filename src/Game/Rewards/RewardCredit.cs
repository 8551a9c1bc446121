using Quenmoor.Gen2.SOData;

namespace Quenmoor.Gen2.Rewards;

/// <summary>Adds one share of a reward to the cell it belongs to.</summary>
public static class RewardCredit
{
    public static void Add(RewardType reward, double share)
    {
        switch (reward)
        {
            case RewardType.Money:
                GameModel.Player.Money.Value += share;
                break;
            case RewardType.Gold:
                GameModel.Player.Gold.Value += share;
                break;
            default:
                GameModel.GetBoosterById((int)BoosterOf(reward)).Quantity.Value += (int)share;
                break;
        }
    }

    /// <summary>The reward kinds count from 0 and the booster kinds from 1, so they are matched by meaning.</summary>
    public static BoosterType BoosterOf(RewardType reward) => reward switch
    {
        RewardType.BoosterX2 => BoosterType.Time2X,
        RewardType.BoosterX5 => BoosterType.Time5X,
        RewardType.BoosterX10 => BoosterType.Time10X,
        _ => throw new ArgumentOutOfRangeException(nameof(reward), reward, "not a booster reward"),
    };
}
