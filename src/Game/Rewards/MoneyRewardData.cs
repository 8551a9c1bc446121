namespace Quenmoor.Gen2.Rewards;

/// <summary>A plain amount of money, with no income multiplier.</summary>
public sealed class MoneyRewardData : IRewardResolver
{
    public double Money;

    /// <summary>Nothing before the model store is built.</summary>
    public void Resolve()
    {
        if (!GameModel.IsInitialized) return;
        GameModel.Player.Money.Value += Money;
    }
}
