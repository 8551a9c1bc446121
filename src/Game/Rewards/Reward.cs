using System.Text.Json.Serialization;

/// <summary>
/// One reward: its kind, its amount and its picture. A money amount is a multiple of the income per
/// second that the user of the reward multiplies in; the other kinds are counts.
/// </summary>
public readonly struct Reward : IEquatable<Reward>
{
    public readonly RewardType type;
    public readonly double value;
    public readonly string? rewardIcon;

    [JsonConstructor]
    public Reward(RewardType type, double value, string? rewardIcon)
    {
        this.type = type;
        this.value = value;
        this.rewardIcon = rewardIcon;
    }

    [JsonIgnore] public RewardType Type => type;
    [JsonIgnore] public double Value => value;
    [JsonIgnore] public string? RewardIcon => rewardIcon;

    /// <summary>Equal kinds, equal amounts (two not-a-number amounts count as equal) and the same picture.</summary>
    public bool Equals(Reward other) =>
        type == other.type && value.Equals(other.value) && string.Equals(rewardIcon, other.rewardIcon, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is Reward other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(type, value, rewardIcon);

    public static bool operator ==(Reward left, Reward right) => left.Equals(right);

    public static bool operator !=(Reward left, Reward right) => !left.Equals(right);
}
