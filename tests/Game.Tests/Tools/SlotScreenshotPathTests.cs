using Game.Tests.Harness;
using Quenmoor.Ostravel.Saves;

namespace Game.Tests.Tools;

public class SlotScreenshotPathTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly ToolsPlay testerTools;

    public SlotScreenshotPathTests() => testerTools = new ToolsPlay(game);

    public void Dispose() => game.Dispose();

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
        var victimFolder = where == "root" ? testerTools.Root : testerTools.DataDir;
        var victim = Path.Combine(victimFolder, "victim.png");
        File.WriteAllBytes(victim, [9, 8, 7]);
        var screenshot = name.Replace("{root}", testerTools.Root).Replace("{data}", testerTools.DataDir);
        var file = new PrefsStorageSaveLoad(testerTools.DataDir);
        var hostile = new AllPrefs();
        hostile.prefsList.Add(new PrefsSaveData("hostile", "points outside", screenshot, [new("player_gold", "5")]));
        hostile.botDataList.Add(new BotData());
        file.Write(hostile);

        testerTools.StartTools();
        testerTools.OpenSlots();
        var row = Assert.Single(testerTools.Rows);
        Assert.Null(row.Screenshot);
        Assert.Null(testerTools.Tools.Storage.Screenshots.Resolve(screenshot));

        game.Click(row.DeleteButton);

        Assert.Equal([9, 8, 7], File.ReadAllBytes(victim));
        Assert.Empty(file.LoadStorage().prefsList);
        Assert.Empty(testerTools.Rows);
    }

    [Fact]
    public void A_missing_picture_shows_the_placeholder_and_later_rows_still_show()
    {
        var file = new PrefsStorageSaveLoad(testerTools.DataDir);
        var data = new AllPrefs();
        Directory.CreateDirectory(testerTools.ScreenshotDir);
        File.WriteAllBytes(Path.Combine(testerTools.ScreenshotDir, "Screen2.png"), [1]);
        data.prefsList.Add(new PrefsSaveData("gone", "", "Screen1.png", []));
        data.prefsList.Add(new PrefsSaveData("kept", "", "Screen2.png", []));
        data.botDataList.AddRange([new BotData(), new BotData()]);
        file.Write(data);

        testerTools.StartTools();
        testerTools.OpenSlots();

        Assert.Equal(["gone", "kept"], testerTools.Rows.Select(r => r.Name));
        Assert.Null(testerTools.Rows[0].Screenshot);
        Assert.True(testerTools.Rows[0]._placeholder!.ActiveSelf);
        Assert.Equal(Path.Combine(testerTools.ScreenshotDir, "Screen2.png"), testerTools.Rows[1].Screenshot?.Path);
        Assert.False(testerTools.Rows[1]._placeholder!.ActiveSelf);
    }
}
