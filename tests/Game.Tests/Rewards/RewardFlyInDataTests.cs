/*
 * Takes the authored fly-in file as a valid base, spoils one thing in its JSON tree and parses the
 * result, so that a fault can come from that one change.
 */
using System.Text.Json.Nodes;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Ostravel.Settings;

namespace Game.Tests.Rewards;

/// <summary>The authored fly-in data: a bad value stops the start naming the file and the field.</summary>
public class RewardFlyInDataTests
{
    private static readonly string Authored = File.ReadAllText(Path.Combine(Harness.DataFolder.Path, RewardFlyInDataLoader.RewardsFile));

    [Fact]
    public void The_authored_file_has_an_entry_for_every_reward_type() =>
        Assert.Equal(Enum.GetValues<RewardType>().Length, RewardFlyInDataLoader.Parse(Authored).icons.Count);

    /// <summary>
    /// Money is itself a known type, so the last row fails on its place in the table, not on its
    /// spelling.
    /// </summary>
    [Theory]
    [InlineData("maxCount", "0", "$.icons[1].maxCount")]
    [InlineData("spreadRange", "-1", "$.icons[1].spreadRange")]
    [InlineData("icon", "\"star\"", "$.icons[1].icon")]
    [InlineData("target", "\"\"", "$.icons[1].target")]
    [InlineData("rewardType", "\"Money\"", "$.icons[1].rewardType")]
    public void A_bad_entry_is_named(string field, string value, string path)
    {
        var root = JsonNode.Parse(Authored)!;
        // The value is parsed as JSON, so 0 arrives as a number while star, with its inner quotes,
        // arrives as a string.
        root["icons"]![1]![field] = JsonNode.Parse(value);

        var fault = Assert.Throws<GameDataException>(() => RewardFlyInDataLoader.Parse(root.ToJsonString()));

        Assert.Contains(RewardFlyInDataLoader.RewardsFile, fault.Message);
        Assert.Contains(path, fault.Message);
    }

    [Fact]
    public void A_missing_reward_type_is_named()
    {
        var root = JsonNode.Parse(Authored)!;
        // Relies on the order of the authored file: the entry at index 4 is the one for
        // BoosterX10.
        root["icons"]!.AsArray().RemoveAt(4);

        var fault = Assert.Throws<GameDataException>(() => RewardFlyInDataLoader.Parse(root.ToJsonString()));

        Assert.Contains("BoosterX10", fault.Message);
    }
}
