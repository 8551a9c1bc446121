/*
 * Checks how BotSceneDataLoader.Parse reads the authored bot.json and refuses damaged copies of
 * it. The damage is done in memory: one member of the parsed JSON is replaced and the text is
 * parsed again, so the file on disk stays as it is.
 */
using System.Text.Json.Nodes;
using Game.Tests.Harness;
using Quenmoor.Gen2.Bot;
using Quenmoor.Ostravel.Settings;

namespace Game.Tests.Tools;

/// <summary>bot.json as authored reads; a damaged one names the file and the place of the fault.</summary>
public class BotSceneDataTests
{
    private static readonly string Authored = File.ReadAllText(Path.Combine(DataFolder.Path, BotSceneData.FileName));

    [Fact]
    public void The_authored_bot_plays_at_its_raised_scale()
    {
        var data = BotSceneDataLoader.Parse(Authored).settings.data;
        Assert.Equal((100, BotSortType.Price), (data.TimeScale, data.SortBy));
    }

    [Theory]
    [InlineData("settings.data.TimeScale", "0", "$.settings.data.TimeScale")]
    [InlineData("settings.data.TimeScale", "101", "$.settings.data.TimeScale")]
    [InlineData("settings.data.WaitMoneyTime", "-1", "$.settings.data.WaitMoneyTime")]
    [InlineData("settings.data.BotQuality", "null", "$.settings.data.BotQuality")]
    [InlineData("charts.incomeCategory", "\"Upgrades\"", "$.charts")]
    [InlineData("charts.background", "\"dark\"", "$.charts.background")]
    [InlineData("charts.maxViewSize", "0.1", "$.charts.maxViewSize")]
    public void A_damaged_value_names_its_place(string member, string value, string place)
    {
        // A new tree is parsed for each case, so one case's damage can't reach the next.
        var node = JsonNode.Parse(Authored)!;
        var path = member.Split('.');
        // Walks to the parent of the last step: for settings.data.TimeScale it stops at data, and
        // TimeScale is then replaced there.
        var parent = path[..^1].Aggregate(node, (n, step) => n[step]!);
        parent[path[^1]] = JsonNode.Parse(value);

        var fault = Assert.Throws<GameDataException>(() => BotSceneDataLoader.Parse(node.ToJsonString()));
        // The message must hold both the file name and the JSON path. For a wrong incomeCategory
        // the path is the whole $.charts, not the member.
        Assert.Contains(BotSceneData.FileName, fault.Message);
        Assert.Contains(place, fault.Message);
    }
}
