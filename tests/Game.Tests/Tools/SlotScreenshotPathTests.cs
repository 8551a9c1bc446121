/*
 * Checks that a slot's screenshot name, which comes from an editable file, leads only to a regular
 * picture of allowed size inside the screenshot folder, and that the row falls back to its
 * placeholder otherwise. Each test plants files on disk, writes a slot file that names them, then
 * starts the tools and opens the list, so the names take the same path as in play. The data folder
 * lies inside ToolsPlay's Root, which leaves room for files that must stay untouched.
 */
using Game.Tests.Harness;
using Quenmoor.Ostravel.Saves;

namespace Game.Tests.Tools;

public class SlotScreenshotPathTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly ToolsPlay testerTools;

    public SlotScreenshotPathTests() => testerTools = new ToolsPlay(game);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second value says which folder the name would reach if it were followed. From the
    /// screenshot folder inside data, "../victim.png" lands in data and "../../victim.png" in root.
    /// The braces are replaced by absolute paths, for which Path.Combine drops the folder in front.
    /// </summary>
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
        // The victim really exists, so a missing screenshot in the row means that the name was
        // refused and not that the file was absent.
        File.WriteAllBytes(victim, [9, 8, 7]);
        var screenshot = name.Replace("{root}", testerTools.Root).Replace("{data}", testerTools.DataDir);
        var file = new PrefsStorageSaveLoad(testerTools.DataDir);

        var row = OpenOneSlot(screenshot);
        Assert.Null(row.Screenshot);
        Assert.Null(testerTools.Tools.Storage.Screenshots.Resolve(screenshot));

        // A slot with a refused name can still be deleted: the slot goes, but the file its name
        // points to keeps its bytes.
        game.Click(row.DeleteButton);

        Assert.Equal([9, 8, 7], File.ReadAllBytes(victim));
        Assert.Empty(file.LoadStorage().prefsList);
        Assert.Empty(testerTools.Rows);
    }

    /// <summary>What stands at a slot's screenshot name in the folder instead of a picture.</summary>
    public static TheoryData<string> NoPictures => new() { "FIFO", "link to a device", "link to a picture outside", "folder", "over the size limit" };

    [Theory]
    [MemberData(nameof(NoPictures))]
    public void A_screenshot_that_is_no_regular_file_of_a_pictures_size_shows_the_placeholder_unopened(string kind)
    {
        Directory.CreateDirectory(testerTools.ScreenshotDir);
        var picture = Path.Combine(testerTools.ScreenshotDir, "Screen1.png");
        var outside = Path.Combine(testerTools.Root, "outside.png");
        File.WriteAllBytes(outside, [9, 8, 7]);
        switch (kind)
        {
            // Opening a FIFO for reading waits for a writer: the game would stop there for good.
            case "FIFO": MakeFifo(picture); break;
            case "link to a device": File.CreateSymbolicLink(picture, "/dev/zero"); break;
            case "link to a picture outside": File.CreateSymbolicLink(picture, outside); break;
            case "folder": Directory.CreateDirectory(picture); break;
            // One byte over the limit, the smallest size that must be refused.
            default: File.WriteAllBytes(picture, new byte[ScreenshotFolder.MaxPictureSize + 1]); break;
        }

        var row = OpenOneSlot("Screen1.png");

        Assert.Null(row.Screenshot);
        Assert.True(row._placeholder!.ActiveSelf);
    }

    /// <summary>Writes a slot file of one slot with the screenshot name, starts the tools and opens the slots window on it.</summary>
    private UiSaveSlot OpenOneSlot(string screenshot)
    {
        var hostile = new AllPrefs();
        hostile.prefsList.Add(new PrefsSaveData("hostile", "", screenshot, [new("player_gold", "5")]));
        hostile.botDataList.Add(new BotData());
        // Has to be written before StartTools, whose first frame loads the slots.
        new PrefsStorageSaveLoad(testerTools.DataDir).Write(hostile);
        testerTools.StartTools();
        testerTools.OpenSlots();
        return Assert.Single(testerTools.Rows);
    }

    private static void MakeFifo(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        // A failed mkfifo would leave nothing at the path, and the case would then pass as a
        // merely missing picture.
        Assert.Equal(0, mkfifo.ExitCode);
    }

    [Fact]
    public void A_missing_picture_shows_the_placeholder_and_later_rows_still_show()
    {
        var file = new PrefsStorageSaveLoad(testerTools.DataDir);
        var data = new AllPrefs();
        Directory.CreateDirectory(testerTools.ScreenshotDir);
        File.WriteAllBytes(Path.Combine(testerTools.ScreenshotDir, "Screen2.png"), [1]);
        // The slot without a picture comes first, so an error while showing it would also cost the
        // row after it.
        data.prefsList.Add(new PrefsSaveData("gone", "", "Screen1.png", []));
        data.prefsList.Add(new PrefsSaveData("kept", "", "Screen2.png", []));
        data.botDataList.AddRange([new BotData(), new BotData()]);
        file.Write(data);

        testerTools.StartTools();
        testerTools.OpenSlots();

        Assert.Equal(["gone", "kept"], testerTools.Rows.Select(r => r.Name));
        Assert.Null(testerTools.Rows[0].Screenshot);
        Assert.True(testerTools.Rows[0]._placeholder!.ActiveSelf);
        // The row carries the file's bytes as they are; a single byte, which is no valid PNG, is
        // enough here.
        Assert.Equal([1], testerTools.Rows[1].Screenshot?.Png);
        Assert.False(testerTools.Rows[1]._placeholder!.ActiveSelf);
    }
}
