/// <summary>The reward bar's table: rewards per river id, and the stations that fill one quarter of the bar.</summary>
public class RewardGiverBalance
{
    public Dictionary<int, List<ProgressReward>> ProgressRewardsId = new();
    public float FactoriesPerQuarter = 3;
}
