/*
 * Checks the loader of the map's view data against the game data it must agree with. The authored
 * file has to cover each station and river exactly once. For the failing cases a temporary copy of
 * the data folder is edited or loses the file, and the loader must throw an error that names the
 * file and the JSON path of the fault.
 */
using System.Text.Json.Nodes;
using Game.Tests.Harness;
using Quenmoor.Gen2.Map;
using Quenmoor.Ostravel.Settings;

namespace Game.Tests.Map;

public class MapViewDataTests
{
    /// <summary>
    /// Loaded once and shared by the tests. It comes from the unchanged folder, so in the failing
    /// cases only the map file differs.
    /// </summary>
    private static readonly GameData Game = GameDataLoader.Load(DataFolder.Path);

    [Fact]
    public void The_authored_map_has_one_icon_per_station_and_one_dam_per_river()
    {
        var data = MapViewDataLoader.Load(DataFolder.Path, Game.World);
        int stations = Game.World.Rivers.Sum(river => river.StationCount);

        // Comparing the sorted ids with the full range from 1 rules out gaps, duplicates and
        // unknown ids in one step.
        Assert.Equal(Enumerable.Range(1, stations), data.stationIcons.Select(icon => icon.station).Order());
        Assert.Equal(Enumerable.Range(1, Game.World.Rivers.Count), data.dams.Select(dam => dam.levelSwitcherId).Order());
    }

    /// <summary>
    /// Each row holds a name for the fault, the edit that causes it and the path the error must
    /// give. A duplicate is reported at its second place: when entry 1 takes the station of entry
    /// 0, the path is $.stationIcons[1].station.
    /// </summary>
    public static TheoryData<string, Action<JsonNode>, string> BadData => new()
    {
        { "a city missing", d => d["cities"]!.AsArray().RemoveAt(0), "$.cities" },
        { "an unknown station", d => d["stationIcons"]![0]!["station"] = 999, "$.stationIcons[0].station" },
        { "a station listed twice", d => d["stationIcons"]![1]!["station"] = d["stationIcons"]![0]!["station"]!.GetValue<int>(), "$.stationIcons[1].station" },
        { "a road of one point", d => d["stationIcons"]![0]!["road"]!["points"]!.AsArray().RemoveAt(0), "$.stationIcons[0].road.points" },
        { "an institute road to a city it does not serve", d => d["institutes"]![0]!["roads"]![0]!["city"] = 40, "$.institutes[0].roads[0].city" },
        { "a dam of a missing station", d => d["dams"]![0]!["levelSwitcherId"] = 11, "$.dams[0].levelSwitcherId" },
        { "an unknown icon shape", d => d["look"]!["iconShape"] = "star", "$.look.iconShape" },
        { "a bad colour", d => d["look"]!["roadColor"] = "brown", "$.look.roadColor" },
        { "no city stage", d => d["look"]!["cityStages"] = new JsonArray(), "$.look.cityStages" },
        { "a flat box", d => d["look"]!["dam"]![0]!["size"]!["y"] = 0, "$.look.dam[0].size.y" },
        { "an unknown member", d => d["look"]!["glow"] = 1, "$.look.glow" },
    };

    [Theory]
    [MemberData(nameof(BadData))]
    public void Bad_map_data_stops_the_start_naming_the_file_and_the_field(string fault, Action<JsonNode> change, string path)
    {
        // The edit is made in a copy that is disposed after the case, so the authored data stays
        // as it is for the other tests.
        using var copy = new DataCopy();
        copy.Edit(MapViewDataLoader.MapViewFile, change);

        var error = Assert.Throws<GameDataException>(() => MapViewDataLoader.Load(copy.Path, Game.World));

        // The fault's name is passed as the failure message, so a failed run shows which row it
        // was.
        Assert.True(error.File == MapViewDataLoader.MapViewFile, fault);
        Assert.Equal(path, error.JsonPath);
    }

    [Fact]
    public void A_missing_map_file_is_named()
    {
        using var copy = new DataCopy();
        copy.Delete(MapViewDataLoader.MapViewFile);

        var error = Assert.Throws<GameDataException>(() => MapViewDataLoader.Load(copy.Path, Game.World));

        // No field can be named when the whole file is absent, so the path is the root, $.
        Assert.Equal("map-view.json: at $: the file is missing", error.Message);
    }
}
