/*
 * Parses short JSON texts through GameDataLoader into Holder and checks the resulting rewards, or
 * the fault when a field is absent.
 */
using Quenmoor.Ostravel.Settings;

namespace Game.Tests.Rewards;

/// <summary>Rewards and sets as authored data reads them: every field kept, a missing field named.</summary>
public class RewardDataTests
{
    private sealed class Holder
    {
        /// <summary>
        /// The name has to match the "sets" key of the JSON texts below.
        /// </summary>
        public List<RewardSet> sets = new();
    }

    [Fact]
    public void A_set_reads_back_with_its_box_and_rewards()
    {
        var holder = GameDataLoader.Parse<Holder>("""
            { "sets": [ { "boxIcon": "square", "reward": [
                { "type": "Money", "value": 30.5, "rewardIcon": "coin" },
                { "type": "BoosterX10", "value": 1, "rewardIcon": "clock" } ] } ] }
            """, "test.json");

        var set = Assert.Single(holder.sets);
        Assert.Equal("square", set.BoxIcon);
        // Rewards compare by value, so this checks type, amount and picture of both entries, and
        // their order.
        Assert.Equal([new Reward(RewardType.Money, 30.5, "coin"), new Reward(RewardType.BoosterX10, 1, "clock")], set.Reward);
    }

    [Fact]
    public void A_reward_without_its_amount_is_named()
    {
        var fault = Assert.Throws<GameDataException>(() => GameDataLoader.Parse<Holder>(
            """{ "sets": [ { "boxIcon": "square", "reward": [ { "type": "Gold", "rewardIcon": "ingot" } ] } ] }""", "test.json"));

        // The entry leaves out "value"; the message must name that field, not just report a
        // failure.
        Assert.Contains("value", fault.Message);
    }
}
