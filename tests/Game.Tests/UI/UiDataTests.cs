/*
 * Loads the windows, buttons and heads-up data, first as authored and then with damage, to check
 * that a bad value is reported by file and field. The constructor copies the authored JSON into a
 * private temporary folder, Edit changes one copy there, and Load picks the loader by file name.
 * Dispose deletes the folder, so the authored data is never altered.
 */
using System.Text.Json.Nodes;
using Game.Tests.Harness;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Game.Tests.UI;

public sealed class UiDataTests : IDisposable
{
    /// <summary>
    /// The random part gives each test instance its own folder, so tests running side by side do
    /// not edit one another's copies.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "hydro-ui-" + Guid.NewGuid().ToString("N"));

    public UiDataTests()
    {
        Directory.CreateDirectory(Path.Combine(folder, UiDataFile.Folder));
        foreach (var file in Directory.GetFiles(Path.Combine(DataFolder.Path, UiDataFile.Folder), "*.json"))
            File.Copy(file, Path.Combine(folder, UiDataFile.Folder, Path.GetFileName(file)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private void Edit(string file, Action<JsonNode> change)
    {
        var path = Path.Combine(folder, UiDataFile.Folder, file);
        var node = JsonNode.Parse(File.ReadAllText(path))!;
        change(node);
        File.WriteAllText(path, node.ToJsonString());
    }

    /// <summary>
    /// Names other than the windows and buttons files fall through to the heads-up loader, so a
    /// newly added data file needs its own case.
    /// </summary>
    private static void Load(string file, string dataFolder)
    {
        switch (file)
        {
            case WindowsData.FileName: WindowsData.Load(dataFolder); break;
            case ButtonsData.FileName: ButtonsData.Load(dataFolder); break;
            default: HudData.Load(dataFolder); break;
        }
    }

    [Theory]
    [InlineData(WindowsData.FileName)]
    [InlineData(ButtonsData.FileName)]
    [InlineData(HudData.FileName)]
    public void The_authored_files_load(string file) => Load(file, DataFolder.Path);

    /// <summary>
    /// The json column is JSON text, hence the quotes within quotes. The text "null" stores a JSON
    /// null, whereas a C# null leaves the field out entirely.
    /// </summary>
    [Theory]
    [InlineData(WindowsData.FileName, "manager", "visibleColor", "\"black\"", "visibleColor")]
    [InlineData(WindowsData.FileName, "window", "showDuration", "-1", "$.window.showDuration")]
    [InlineData(WindowsData.FileName, "window", "showEase", "\"Wobbly\"", "showEase")]
    [InlineData(ButtonsData.FileName, "button", "fontSize", "0", "$.button.fontSize")]
    [InlineData(HudData.FileName, "topPanel", "incomeEffectDuration", "null", "incomeEffectDuration")]
    [InlineData(HudData.FileName, "topPanel", "incomeEffectScale", null, "incomeEffectScale")]
    public void A_bad_or_missing_value_stops_the_load_naming_the_file_and_the_field(string file, string section, string field, string? json, string named)
    {
        Edit(file, root =>
        {
            var holder = root[section]!.AsObject();
            // Removing first serves both kinds of row: without json the field stays missing,
            // otherwise it is added again with the bad value.
            holder.Remove(field);
            if (json != null) holder[field] = JsonNode.Parse(json);
        });

        var error = Assert.Throws<GameDataException>(() => Load(file, folder));

        Assert.Equal(UiDataFile.Folder + "/" + file, error.File);
        Assert.Contains(named, error.Message);
    }

    [Fact]
    public void A_missing_file_is_named()
    {
        File.Delete(Path.Combine(folder, UiDataFile.Folder, HudData.FileName));
        var error = Assert.Throws<GameDataException>(() => HudData.Load(folder));
        // The place is $, the document root, since a missing file has no field to point to.
        Assert.Equal("ui/hud.json: at $: the file is missing", error.Message);
    }
}
