/*
 * Pins down equality for Reward and RewardSet through their operators, Equals and hash codes, and
 * checks that a set's rewards cannot be written through its property.
 */
namespace Game.Tests.Rewards;

/// <summary>Rewards are equal by kind, amount and picture; sets only when they carry the very same array.</summary>
public class RewardEqualityTests
{
    /// <summary>
    /// The first row matches the reference reward; the others each change a single property, so one
    /// that equality ignored would show up.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Gold, 5.0, "ingot", true)]
    [InlineData(RewardType.Gold, 5.0, "coin", false)]
    [InlineData(RewardType.Money, 5.0, "ingot", false)]
    [InlineData(RewardType.Gold, 5.5, "ingot", false)]
    public void Rewards_compare_by_kind_amount_and_picture(RewardType type, double value, string icon, bool equal)
    {
        var reward = new Reward(RewardType.Gold, 5, "ingot");
        var other = new Reward(type, value, icon);

        Assert.Equal(equal, reward == other);
        Assert.Equal(!equal, reward != other);
        Assert.Equal(equal, reward.Equals((object)other));
        // Hashes are compared just for equal rewards, since unequal ones may share a hash.
        if (equal) Assert.Equal(reward.GetHashCode(), other.GetHashCode());
    }

    [Fact]
    public void Two_not_a_number_amounts_count_as_equal()
    {
        // The == operator on doubles calls NaN unequal to itself, so the amounts must be compared
        // in the manner of double.Equals.
        Assert.True(new Reward(RewardType.Money, double.NaN, "coin") == new Reward(RewardType.Money, double.NaN, "coin"));
    }

    [Fact]
    public void Sets_with_equal_rewards_in_different_arrays_differ()
    {
        Reward[] rewards = [new Reward(RewardType.Gold, 5, "ingot")];
        Reward[] copy = [new Reward(RewardType.Gold, 5, "ingot")];

        Assert.True(new RewardSet("box", rewards) == new RewardSet("box", rewards));
        Assert.True(new RewardSet("box", rewards) != new RewardSet("box", copy));
        Assert.True(new RewardSet("box", rewards) != new RewardSet("chest", rewards));
        Assert.Equal(new RewardSet("box", rewards).GetHashCode(), new RewardSet("box", rewards).GetHashCode());
    }

    [Fact]
    public void A_set_shows_its_rewards_without_letting_them_change()
    {
        Reward[] rewards = [new Reward(RewardType.Gold, 5, "ingot"), new Reward(RewardType.BoosterX2, 1, "clock")];
        var set = new RewardSet("box", rewards);

        Assert.Equal(rewards, set.Reward);
        // A bare array behind the property would accept this write through IList, so the exception
        // shows that a read-only wrapper stands in between.
        Assert.Throws<NotSupportedException>(() => ((IList<Reward>)set.Reward)[0] = default);
    }
}
