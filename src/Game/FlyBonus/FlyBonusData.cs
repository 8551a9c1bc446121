using System.Text.Json.Serialization;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.FlyBonuses;

/// <summary>The flying bonus of the world settings: when it flies, how long a flight takes and the reward sets it carries.</summary>
public sealed class FlyBonusData
{
    public Period showDelay;
    public float moveDuration;

    /// <summary>Money values are multiples of the income per second.</summary>
    public RewardSet[] rewards = [];

    [JsonIgnore] public Period ShowDelay => showDelay;
    [JsonIgnore] public float MoveDuration => moveDuration;
    [JsonIgnore] public IReadOnlyList<RewardSet> Rewards => rewards;

    /// <summary>The most rewards one set holds: the window needs as many lines.</summary>
    [JsonIgnore] public int MostRewards => rewards.Length == 0 ? 0 : rewards.Max(set => set.Reward.Count);

    public void Validate(DataCheck check, string at)
    {
        check.That(showDelay.TotalSeconds > 0, at + ".showDelay", "must be longer than 0");
        check.Positive(moveDuration, at + ".moveDuration");
        check.That(rewards.Length > 0, at + ".rewards", "needs at least one set");
        for (int i = 0; i < rewards.Length; i++)
        {
            var set = rewards[i];
            string place = $"{at}.rewards[{i}]";
            check.That(set.Reward.Count > 0, place + ".reward", "needs at least one reward");
            for (int k = 0; k < set.Reward.Count; k++) RewardCheck.Validate(check, set.Reward[k], $"{place}.reward[{k}]");
        }
    }
}
