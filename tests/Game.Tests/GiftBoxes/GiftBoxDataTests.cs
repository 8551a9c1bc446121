/*
 * Breaks the gift-box settings in one place per case and expects the game to refuse to build. A
 * row of Broken names the case and the error it should give; the test makes that edit in its own
 * DataCopy, calls BuildGame and compares the exception's file, path and wording.
 */
using System.Text.Json.Nodes;
using Game.Tests.Harness;
using Quenmoor.Gen2.GiftBoxes;
using Quenmoor.Ostravel.Settings;

namespace Game.Tests.GiftBoxes;

/// <summary>Broken gift-box data stops the start, naming the file and the place.</summary>
public class GiftBoxDataTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Rows and switch cases are tied by the name in the first column. A row whose name has no case
    /// would leave the data intact, and the test would fail for want of an exception.
    /// </summary>
    public static TheoryData<string, string, string, string> Broken => new()
    {
        // case, file, path, words of the problem
        { "station out of the world", GameDataLoader.WorldFile, "$.giftBoxData.stationId", "refers to nothing" },
        { "no reward", GameDataLoader.WorldFile, "$.giftBoxData.rewards", "at least one" },
        { "unknown reward icon", GameDataLoader.WorldFile, "$.giftBoxData.rewards[0].rewardIcon", "one of" },
        { "box that never arrives", GameDataLoader.WorldFile, "$.giftBoxData.templates[0].moveSpeed", "above 0" },
        { "track without mooring points", GiftBoxTrackLook.FileName, "$.destinations", "at least one" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void Broken_gift_box_data_stops_the_start(string name, string file, string path, string words)
    {
        using var data = new DataCopy();
        switch (name)
        {
            // An id that no station of the world has, so the reference leads nowhere.
            case "station out of the world": data.Edit(GameDataLoader.WorldFile, w => w["giftBoxData"]!["stationId"] = 100000); break;
            case "no reward": data.Edit(GameDataLoader.WorldFile, w => w["giftBoxData"]!["rewards"] = new JsonArray()); break;
            case "unknown reward icon": data.Edit(GameDataLoader.WorldFile, w => w["giftBoxData"]!["rewards"]![0]!["rewardIcon"] = "teapot"); break;
            // At speed 0 a box would not move towards its mooring point.
            case "box that never arrives": data.Edit(GameDataLoader.WorldFile, w => w["giftBoxData"]!["templates"]![0]!["moveSpeed"] = 0); break;
            // The mooring points are kept in the track's look file, so this case expects that file
            // in the error and not the world file.
            case "track without mooring points": data.Edit(GiftBoxTrackLook.FileName, t => t["destinations"] = new JsonArray()); break;
        }

        var error = Assert.Throws<GameDataException>(() => game.BuildGame(data.Path));

        Assert.Equal((file, path), (error.File, error.JsonPath));
        // A part of the message is enough and case is ignored, so the rest of the wording may
        // change freely.
        Assert.Contains(words, error.Problem, StringComparison.OrdinalIgnoreCase);
    }
}
