using System.Text.Json.Serialization;

/// <summary>
/// One reward: its kind, its amount and its picture. A money amount is a multiple of the income per
/// second that the user of the reward multiplies in; the other kinds are counts.
/// </summary>
public struct Reward : IEquatable<Reward>
{
    [JsonInclude] internal RewardType type;
    [JsonInclude] internal double value;
    [JsonInclude] internal string? rewardIcon;

    public Reward(RewardType type, double value, string? rewardIcon)
    {
        this.type = type;
        this.value = value;
        this.rewardIcon = rewardIcon;
    }

    [JsonIgnore] public readonly RewardType Type => type;
    [JsonIgnore] public readonly double Value => value;
    [JsonIgnore] public readonly string? RewardIcon => rewardIcon;

    /// <summary>Equal kinds, equal amounts (two not-a-number amounts count as equal) and the same picture.</summary>
    public readonly bool Equals(Reward other) =>
        type == other.type && value.Equals(other.value) && string.Equals(rewardIcon, other.rewardIcon, StringComparison.Ordinal);

    public override readonly bool Equals(object? obj) => obj is Reward other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(type, value, rewardIcon);

    public static bool operator ==(Reward left, Reward right) => left.Equals(right);

    public static bool operator !=(Reward left, Reward right) => !left.Equals(right);
}
