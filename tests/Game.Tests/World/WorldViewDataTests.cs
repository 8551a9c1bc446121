/*
 * Checks that the world view data parses against the game's world settings, and that bad data is
 * refused with an error naming the file and the field. The failing tests parse the authored text
 * into a JSON tree, spoil one place in it and hand it back as text to WorldViewDataLoader.Parse,
 * so a case differs from the authored data in a single place.
 */
using System.Text.Json.Nodes;
using Game.Tests.Harness;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Ostravel.Settings;

namespace Game.Tests.World;

public sealed class WorldViewDataTests
{
    /// <summary>
    /// Loaded once and shared by the tests. Parse needs it because the look data must have one
    /// entry per river and per station of this world.
    /// </summary>
    private static readonly WorldGenSettings World = GameDataLoader.Load(DataFolder.Path).World;
    private static readonly string Authored = File.ReadAllText(Path.Combine(DataFolder.Path, WorldViewDataLoader.WorldViewFile));

    [Fact]
    public void The_authored_look_serves_every_river_and_station()
    {
        var data = WorldViewDataLoader.Parse(Authored, World);

        Assert.Equal(World.Rivers.Count, data.rivers.Count);
    }

    [Theory]
    [InlineData("$.rivers[1].baseChunk", "no look is named")]
    [InlineData("$.rivers[0].treeSpawnChance", "between 0 and 1")]
    [InlineData("$.rivers[2].maxTreeScale", "must not be below minTreeScale")]
    [InlineData("$.rivers[0].buildingsTemplates", "needs at least 2")]
    [InlineData("$.stationSkins", "one entry per station")]
    [InlineData("$.fireVfxPositions", "one entry per station")]
    [InlineData("$.rivers", "one entry per river")]
    [InlineData("$.stationChunks.station.backgroundBuildingPositions", "at most 3")]
    [InlineData("$.riverChunks.river-head.water.width", "above 0")]
    [InlineData("$.buildings.house.cageColor", "")]
    public void Bad_data_stops_the_load_naming_the_file_and_the_field(string path, string problem)
    {
        // Parsed anew for each case, so the damage done in one does not reach the next.
        var root = JsonNode.Parse(Authored)!;
        Break(root, path);

        var error = Assert.Throws<GameDataException>(() => WorldViewDataLoader.Parse(root.ToJsonString(), World));

        Assert.Equal(WorldViewDataLoader.WorldViewFile, error.File);
        // The path has two uses: it picks the damage in Break and is the JSON path the error must
        // report.
        Assert.Equal(path, error.JsonPath);
        Assert.Contains(problem, error.Problem);
    }

    [Fact]
    public void A_missing_member_is_named()
    {
        var root = JsonNode.Parse(Authored)!;
        root["trees"]!["pine"]!.AsObject().Remove("trunkHeight");

        var error = Assert.Throws<GameDataException>(() => WorldViewDataLoader.Parse(root.ToJsonString(), World));

        Assert.Equal(WorldViewDataLoader.WorldViewFile, error.File);
        Assert.Contains("trunkHeight", error.Message);
    }

    private static void Break(JsonNode root, string path)
    {
        switch (path)
        {
            case "$.rivers[1].baseChunk": root["rivers"]![1]!["baseChunk"] = "nowhere"; break;
            case "$.rivers[0].treeSpawnChance": root["rivers"]![0]!["treeSpawnChance"] = 1.5; break;
            // This works only while 0.5 is below the authored minTreeScale of the same river.
            case "$.rivers[2].maxTreeScale": root["rivers"]![2]!["maxTreeScale"] = 0.5; break;
            case "$.rivers[0].buildingsTemplates": root["rivers"]![0]!["buildingsTemplates"] = new JsonArray("house"); break;
            case "$.stationSkins": root["stationSkins"]!.AsArray().RemoveAt(0); break;
            case "$.fireVfxPositions": root["fireVfxPositions"]!.AsArray().RemoveAt(0); break;
            case "$.rivers": root["rivers"]!.AsArray().RemoveAt(0); break;
            case "$.stationChunks.station.backgroundBuildingPositions":
                var slots = root["stationChunks"]!["station"]!["backgroundBuildingPositions"]!.AsArray();
                // The authored list already holds the permitted three, so a fourth is one too
                // many. The clone is needed because a JsonNode can have only one parent.
                slots.Add(slots[0]!.DeepClone());
                break;
            case "$.riverChunks.river-head.water.width": root["riverChunks"]!["river-head"]!["water"]!["width"] = 0; break;
            case "$.buildings.house.cageColor": root["buildings"]!["house"]!["cageColor"] = "orange"; break;
            // A path without a case stops the test here, outside Assert.Throws, instead of parsing
            // undamaged data.
            default: throw new ArgumentOutOfRangeException(nameof(path), path, "no way to break it");
        }
    }
}
