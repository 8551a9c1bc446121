namespace Quenmoor.Gen2.Rewards;

/// <summary>One icon's part of a reward, waiting for its icon to arrive; each share is its own, even when two are alike.</summary>
public sealed class PendingShare(RewardType reward, double amount)
{
    public RewardType Reward { get; } = reward;
    public double Amount { get; } = amount;
}
