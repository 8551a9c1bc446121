
namespace Quenmoor.Gen2.Rewards;

/// <summary>A plain amount of gold, with no income multiplier.</summary>
public sealed class GoldRewardData : IRewardResolver
{
    public double Gold;

    /// <summary>Nothing before the model store is built.</summary>
    public void Resolve()
    {
        if (!GameModel.IsInitialized) return;
        GameModel.Player.Gold.Value += Gold;
    }
}
