/*
 * Checks that the loaders for the reward bar and the reward window accept the authored files and
 * refuse spoiled ones. Each failing case changes one JSON file in a DataCopy through Write, loads
 * from that copy's path, and expects a GameDataException whose message holds both the file name
 * and the JSON path of the bad value. The passing check reads DataFolder.Path, so it covers the
 * authored data itself.
 */
using System.Text.Json.Nodes;
using Game.Tests.Harness;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Game.Tests.Rewards;

/// <summary>The authored reward bar and reward window: a bad value stops the start naming the file and the place.</summary>
public class RewardPanelDataTests : IDisposable
{
    private readonly DataCopy data = new();

    public void Dispose() => data.Dispose();

    private void Write(string file, Action<JsonNode> change) => data.Edit(UiDataFile.Folder + "/" + file, change);

    [Fact]
    public void The_authored_files_load()
    {
        Assert.Equal([25, 50, 75, 100], RewardBarData.Load(DataFolder.Path).dividers);
        Assert.NotEmpty(RewardWindowData.Load(DataFolder.Path).groups);
    }

    /// <summary>
    /// Three markers name the array, while a repeated 50, a 0 and a 101 name their own index.
    /// </summary>
    [Theory]
    [InlineData("[25, 50, 75]", "$.dividers")]
    [InlineData("[25, 50, 50, 100]", "$.dividers[2]")]
    [InlineData("[0, 50, 75, 100]", "$.dividers[0]")]
    [InlineData("[25, 50, 75, 101]", "$.dividers[3]")]
    public void Bad_markers_are_named(string dividers, string path)
    {
        Write(RewardBarData.FileName, root => root["dividers"] = JsonNode.Parse(dividers));

        var fault = Assert.Throws<GameDataException>(() => RewardBarData.Load(data.Path));

        Assert.Contains(RewardBarData.FileName, fault.Message);
        Assert.Contains(path, fault.Message);
    }

    /// <summary>
    /// The path goes as deep as the fault. In the last case two groups both give Time5X, with
    /// counts 1 and 2, and the second is named at [1][0].
    /// </summary>
    [Theory]
    [InlineData("[]", "$.groups")]
    [InlineData("[[]]", "$.groups[0]")]
    [InlineData("""[[{ "type": "GoldRewardData", "Gold": -5 }]]""", "$.groups[0][0].Gold")]
    [InlineData("""[[{ "type": "BoosterRewardData", "BoosterType": "Time2X", "Count": 1 }]]""", "$.groups[0][0].BoosterType")]
    [InlineData("""[[{ "type": "BoosterRewardData", "BoosterType": "Time5X", "Count": 1 }], [{ "type": "BoosterRewardData", "BoosterType": "Time5X", "Count": 2 }]]""", "$.groups[1][0]")]
    public void Bad_reward_groups_are_named(string groups, string path)
    {
        Write(RewardWindowData.FileName, root => root["groups"] = JsonNode.Parse(groups));

        var fault = Assert.Throws<GameDataException>(() => RewardWindowData.Load(data.Path));

        Assert.Contains(RewardWindowData.FileName, fault.Message);
        Assert.Contains(path, fault.Message);
    }
}
