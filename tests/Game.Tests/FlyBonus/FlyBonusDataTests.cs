/*
 * Spoils one value of the flying-bonus data per case and expects BuildGame to throw a
 * GameDataException. The Broken table gives the expected file, JSON path and words, while the
 * switch in the test makes the matching edit in a fresh DataCopy.
 */
using System.Text.Json.Nodes;
using Game.Tests.Harness;
using Quenmoor.Gen2.FlyBonuses;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Game.Tests.FlyBonus;

/// <summary>Broken flying-bonus data stops the start, naming the file and the place.</summary>
public class FlyBonusDataTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private const string LookFile = UiDataFile.Folder + "/" + FlyBonusLook.FileName;

    /// <summary>
    /// The first column selects the edit in the switch below, so a new row needs a case of the same
    /// name; without one the data stays whole and nothing is thrown.
    /// </summary>
    public static TheoryData<string, string, string, string> Broken => new()
    {
        // case, file, path, words of the problem
        { "no set", GameDataLoader.WorldFile, "$.flyBonus.rewards", "at least one" },
        { "empty set", GameDataLoader.WorldFile, "$.flyBonus.rewards[0].reward", "at least one" },
        { "reward of nothing", GameDataLoader.WorldFile, "$.flyBonus.rewards[1].reward[0].value", "above 0" },
        { "fewer lines than rewards", LookFile, "$.panelCount", "a line for each" },
        { "curve of one point", LookFile, "$.path", "two points" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void Broken_flying_bonus_data_stops_the_start(string name, string file, string path, string words)
    {
        using var data = new DataCopy();
        switch (name)
        {
            case "no set": data.Edit(GameDataLoader.WorldFile, w => w["flyBonus"]!["rewards"] = new JsonArray()); break;
            case "empty set": data.Edit(GameDataLoader.WorldFile, w => w["flyBonus"]!["rewards"]![0]!["reward"] = new JsonArray()); break;
            case "reward of nothing": data.Edit(GameDataLoader.WorldFile, w => w["flyBonus"]!["rewards"]![1]!["reward"]![0]!["value"] = 0); break;
            // This counts on the data holding a set of more than two rewards.
            case "fewer lines than rewards": data.Edit(LookFile, l => l["panelCount"] = 2); break;
            // A JsonNode can have one parent only, so the first point is cloned before it goes
            // into the new array.
            case "curve of one point": data.Edit(LookFile, l => l["path"] = new JsonArray(l["path"]![0]!.DeepClone())); break;
        }

        var error = Assert.Throws<GameDataException>(() => game.BuildGame(data.Path));

        Assert.Equal((file, path), (error.File, error.JsonPath));
        Assert.Contains(words, error.Problem, StringComparison.OrdinalIgnoreCase);
    }
}
