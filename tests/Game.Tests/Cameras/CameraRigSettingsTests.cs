/*
 * Checks that the loader accepts the authored camera rig file and rejects damaged versions of it
 * with an error that names the file and the field. With takes the authored text, changes one value
 * and returns new text for Parse, so the file on disk is never touched. Load is used where the
 * file itself matters.
 */
using System.Text.Json.Nodes;
using Game.Tests.Harness;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Ostravel.Settings;

namespace Game.Tests.Cameras;

public class CameraRigSettingsTests
{
    private static readonly string Authored = File.ReadAllText(Path.Combine(DataFolder.Path, CameraRigSettingsLoader.File));

    /// <summary>
    /// Replaces the value at a dotted path, or removes the field when the json is empty. For
    /// map.angle it walks to map and then changes angle there.
    /// </summary>
    private static string With(string path, string json)
    {
        var root = JsonNode.Parse(Authored)!;
        var parts = path.Split('.');
        var parent = parts[..^1].Aggregate(root, (node, part) => node[part]!);
        if (json == "") parent.AsObject().Remove(parts[^1]);
        else parent[parts[^1]] = JsonNode.Parse(json);
        return root.ToJsonString();
    }

    [Fact]
    public void The_authored_values_cover_every_width_of_the_first_river()
    {
        var settings = CameraRigSettingsLoader.Load(DataFolder.Path, 3);

        // Widths run from 0 to 3, so a maximum of 3 needs four entries in each table.
        Assert.Equal(4, settings.stations.levels.Length);
        Assert.Equal(4, settings.stations.zoomRanges.Length);
    }

    /// <summary>
    /// Where two values contradict each other, the error may name the other one: a minZoom of 70 is
    /// reported at maxZoom. List entries are named by index, so the reversed fourth range is
    /// zoomRanges[3].
    /// </summary>
    [Theory]
    [InlineData("stations.levels", "[[0,0,0],[1,0,0],[2,0,0]]", "$.stations.levels")]
    [InlineData("stations.zoomRanges", "[[14,22],[16,26],[18,30],[34,20]]", "$.stations.zoomRanges[3]")]
    [InlineData("stations.inertia", "1", "$.stations.inertia")]
    [InlineData("map.maxVelocity", "0", "$.map.maxVelocity")]
    [InlineData("map.minZoom", "70", "$.map.maxZoom")]
    [InlineData("stations.moveAxis", "[0,0,0]", "$.stations.moveAxis")]
    [InlineData("map.size", "[160]", "$.map.size")]
    [InlineData("map.scrollLayer", "32", "$.map.scrollLayer")]
    [InlineData("mapCameraOffRotation", "[1,2]", "$.mapCameraOffRotation")]
    public void Bad_values_stop_the_start_naming_the_file_and_the_field(string path, string json, string place)
    {
        var error = Assert.Throws<GameDataException>(() => CameraRigSettingsLoader.Parse(With(path, json), 3));

        Assert.Equal(CameraRigSettingsLoader.File, error.File);
        Assert.Equal(place, error.JsonPath);
    }

    [Fact]
    public void A_missing_field_is_named()
    {
        var error = Assert.Throws<GameDataException>(() => CameraRigSettingsLoader.Parse(With("map.angle", ""), 3));

        Assert.Equal(CameraRigSettingsLoader.File, error.File);
        Assert.Contains("angle", error.Message);
    }

    [Fact]
    public void A_missing_file_is_named()
    {
        // The temp folder stands for a data folder without the file.
        var error = Assert.Throws<GameDataException>(() => CameraRigSettingsLoader.Load(Path.GetTempPath(), 3));

        Assert.Equal(CameraRigSettingsLoader.File, error.File);
    }
}
