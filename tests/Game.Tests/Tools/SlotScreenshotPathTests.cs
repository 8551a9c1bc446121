using Quenmoor.Ostravel.Saves;

namespace Game.Tests.Tools;

public class SlotScreenshotPathTests : ToolsSceneTest
{
    public static TheoryData<string, string> HostileNames => new()
    {
        { "../victim.png", "data" },
        { "../../victim.png", "root" },
        { "Screen1.png/../../victim.png", "data" },
        { "sub/../../../victim.png", "root" },
        { "{root}/victim.png", "root" },
        { "{data}/victim.png", "data" },
    };

    [Theory]
    [MemberData(nameof(HostileNames))]
    public void A_screenshot_name_pointing_outside_its_folder_is_refused_and_no_file_there_is_read_or_deleted(string name, string where)
    {
        var victimFolder = where == "root" ? Root : DataDir;
        var victim = Path.Combine(victimFolder, "victim.png");
        File.WriteAllBytes(victim, [9, 8, 7]);
        var screenshot = name.Replace("{root}", Root).Replace("{data}", DataDir);
        var file = new PrefsStorageSaveLoad(DataDir);
        var hostile = new AllPrefs();
        hostile.prefsList.Add(new PrefsSaveData("hostile", "points outside", screenshot, [new("player_gold", "5")]));
        hostile.botDataList.Add(new BotData());
        file.Write(hostile);

        StartTools();
        OpenSlots();
        var row = Assert.Single(Rows);
        Assert.Null(row.Screenshot);
        Assert.Null(Tools.Storage.Screenshots.Resolve(screenshot));

        Click(row.DeleteButton);

        Assert.Equal([9, 8, 7], File.ReadAllBytes(victim));
        Assert.Empty(file.LoadStorage().prefsList);
        Assert.Empty(Rows);
    }

    [Fact]
    public void A_missing_picture_shows_the_placeholder_and_later_rows_still_show()
    {
        var file = new PrefsStorageSaveLoad(DataDir);
        var data = new AllPrefs();
        Directory.CreateDirectory(ScreenshotDir);
        File.WriteAllBytes(Path.Combine(ScreenshotDir, "Screen2.png"), [1]);
        data.prefsList.Add(new PrefsSaveData("gone", "", "Screen1.png", []));
        data.prefsList.Add(new PrefsSaveData("kept", "", "Screen2.png", []));
        data.botDataList.AddRange([new BotData(), new BotData()]);
        file.Write(data);

        StartTools();
        OpenSlots();

        Assert.Equal(["gone", "kept"], Rows.Select(r => r.Name));
        Assert.Null(Rows[0].Screenshot);
        Assert.True(Rows[0]._placeholder!.ActiveSelf);
        Assert.Equal(Path.Combine(ScreenshotDir, "Screen2.png"), Rows[1].Screenshot?.Path);
        Assert.False(Rows[1]._placeholder!.ActiveSelf);
    }
}
