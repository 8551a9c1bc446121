using Quenmoor.Gen2.SOData;

namespace Quenmoor.Gen2.Rewards;

/// <summary>A number of boosters of one kind added to the player's stock.</summary>
public sealed class BoosterRewardData : IRewardResolver
{
    public BoosterType BoosterType;
    public int Count;

    /// <summary>Nothing before the model store is built.</summary>
    public void Resolve()
    {
        if (!GameModel.IsInitialized) return;
        GameModel.GetBoosterById((int)BoosterType).Quantity.Value += Count;
    }
}
