using System.Text.Json.Serialization;

/// <summary>One reward of a river's reward bar, given at a bar percentage.</summary>
public class ProgressReward
{
    [JsonInclude, JsonPropertyName("RewardType")] internal RewardType _rewardType;
    [JsonInclude, JsonPropertyName("GiveInPercent")] internal int _giveInPercent;
    [JsonInclude, JsonPropertyName("Count")] internal int _count;

    public ProgressReward()
    {
    }

    public ProgressReward(RewardType rewardType, int giveInPercent, int count)
    {
        _rewardType = rewardType;
        _giveInPercent = giveInPercent;
        _count = count;
    }

    /// <summary>Already paid in this run; never saved.</summary>
    [JsonIgnore]
    public bool Used { get; set; }

    [JsonIgnore] public RewardType RewardType => _rewardType;
    [JsonIgnore] public int GiveInPercent => _giveInPercent;
    [JsonIgnore] public int Count => _count;
}
