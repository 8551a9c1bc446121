using System.Collections.ObjectModel;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

/// <summary>A set of rewards carried by one box, with the box's picture.</summary>
public readonly struct RewardSet : IEquatable<RewardSet>
{
    public readonly string? boxIcon;
    public readonly Reward[]? reward;

    [JsonConstructor]
    public RewardSet(string? boxIcon, Reward[] reward)
    {
        this.boxIcon = boxIcon;
        this.reward = reward;
    }

    [JsonIgnore] public string? BoxIcon => boxIcon;

    [JsonIgnore] public IReadOnlyList<Reward> Reward => reward == null ? [] : new ReadOnlyCollection<Reward>(reward);

    /// <summary>The same box picture and the very same array of rewards; equal contents in another array do not count.</summary>
    public bool Equals(RewardSet other) =>
        string.Equals(boxIcon, other.boxIcon, StringComparison.Ordinal) && ReferenceEquals(reward, other.reward);

    public override bool Equals(object? obj) => obj is RewardSet other && Equals(other);

    public override int GetHashCode() =>
        HashCode.Combine(boxIcon, reward == null ? 0 : RuntimeHelpers.GetHashCode(reward));

    public static bool operator ==(RewardSet left, RewardSet right) => left.Equals(right);

    public static bool operator !=(RewardSet left, RewardSet right) => !left.Equals(right);
}
