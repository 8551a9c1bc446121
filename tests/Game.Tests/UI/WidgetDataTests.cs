/*
 * Damages one value at a time in a copy of the game data and checks that loading fails with the
 * right file and JSON path. A row of Faults supplies the file, the member to change and the
 * expected path; Set writes the bad number and Load picks the matching loader. Separate tests
 * cover a malformed colour and the authored data.
 */
using System.Text.Json.Nodes;
using Game.Tests.Harness;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Effector;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Game.Tests.UI;

/// <summary>Bad values in the widget, gold converter and effect files stop the load with the file and the place.</summary>
public sealed class WidgetDataTests
{
    /// <summary>
    /// File names are relative to the data folder, so the ui/ prefix is part of what the error must
    /// report.
    /// </summary>
    public static TheoryData<string, string, string> Faults => new()
    {
        { "ui/" + WidgetsData.FileName, "goToDam.size.X", "$.goToDam.size.X" },
        { "ui/" + GoldConverterData.FileName, "cost", "$.cost" },
        { "ui/" + GoldConverterData.FileName, "size.Y", "$.size.Y" },
        { EffectsData.FileName, "clouds.count", "$.clouds.count" },
        { EffectsData.FileName, "confetti.spread", "$.confetti.spread" },
        { EffectsData.FileName, "clouds.lifetime", "$.clouds.lifetime" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_value_out_of_its_range_is_named_by_file_and_place(string file, string member, string path)
    {
        using var data = new DataCopy();
        // Spread gets 200 and the other members get -1, so that each lands outside its own range.
        data.Edit(file, json => Set(json, member, member.EndsWith("spread") ? 200 : -1));

        var fault = Assert.Throws<GameDataException>(() => Load(file, data.Path));

        Assert.Equal(file, fault.File);
        Assert.Equal(path, fault.JsonPath);
    }

    [Fact]
    public void A_colour_that_is_not_hex_is_named_by_its_place_in_the_list()
    {
        using var data = new DataCopy();
        // List positions count from zero, so changing the second colour must be reported as
        // colors[1].
        data.Edit(EffectsData.FileName, json => json["confetti"]!["colors"]![1] = "orange");

        var fault = Assert.Throws<GameDataException>(() => EffectsData.Load(data.Path));

        Assert.Equal("$.confetti.colors[1]", fault.JsonPath);
    }

    [Fact]
    public void The_authored_files_load()
    {
        Assert.True(GoldConverterData.Load(DataFolder.Path).cost > 0);
        Assert.NotEmpty(EffectsData.Load(DataFolder.Path).clouds.Colors);
        Assert.StartsWith("https://", WidgetsData.Load(DataFolder.Path).communityLink);
    }

    /// <summary>
    /// The gold converter name arrives with its ui/ prefix and is matched by its ending. Other
    /// unmatched names go to the widgets loader.
    /// </summary>
    private static object Load(string file, string folder) => file switch
    {
        EffectsData.FileName => EffectsData.Load(folder),
        _ when file.EndsWith(GoldConverterData.FileName) => GoldConverterData.Load(folder),
        _ => WidgetsData.Load(folder),
    };

    /// <summary>
    /// Walks to the parent of the last name and assigns there: goToDam.size.X steps through goToDam
    /// and size, then sets X. A single name such as cost skips the loop and is set on the root.
    /// Parents must already exist.
    /// </summary>
    private static void Set(JsonNode json, string member, double value)
    {
        var parts = member.Split('.');
        var node = json;
        foreach (var part in parts[..^1]) node = node[part]!;
        node[parts[^1]] = value;
    }
}
