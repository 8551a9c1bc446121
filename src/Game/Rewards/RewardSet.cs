using System.Collections.ObjectModel;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

/// <summary>A set of rewards carried by one box, with the box's picture.</summary>
public struct RewardSet : IEquatable<RewardSet>
{
    [JsonInclude] internal string? boxIcon;
    [JsonInclude] internal Reward[]? reward;

    public RewardSet(string? boxIcon, Reward[] reward)
    {
        this.boxIcon = boxIcon;
        this.reward = reward;
    }

    [JsonIgnore] public readonly string? BoxIcon => boxIcon;

    [JsonIgnore] public readonly IReadOnlyList<Reward> Reward => reward == null ? [] : new ReadOnlyCollection<Reward>(reward);

    /// <summary>The same box picture and the very same array of rewards; equal contents in another array do not count.</summary>
    public readonly bool Equals(RewardSet other) =>
        string.Equals(boxIcon, other.boxIcon, StringComparison.Ordinal) && ReferenceEquals(reward, other.reward);

    public override readonly bool Equals(object? obj) => obj is RewardSet other && Equals(other);

    public override readonly int GetHashCode() =>
        HashCode.Combine(boxIcon, reward == null ? 0 : RuntimeHelpers.GetHashCode(reward));

    public static bool operator ==(RewardSet left, RewardSet right) => left.Equals(right);

    public static bool operator !=(RewardSet left, RewardSet right) => !left.Equals(right);
}
