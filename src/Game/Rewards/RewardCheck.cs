using Engine.Rendering;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.Rewards;

/// <summary>An authored reward: a known kind, a finite amount above 0 and a known icon.</summary>
public static class RewardCheck
{
    public static void Validate(DataCheck check, Reward reward, string at)
    {
        check.That(Enum.IsDefined(reward.Type), at + ".type", "is no reward kind");
        check.Positive(reward.Value, at + ".value");
        check.That(reward.RewardIcon is { } icon && SpriteShape.IsKnown(icon), at + ".rewardIcon",
            $"must be one of {string.Join(", ", SpriteShape.All)}");
    }
}
