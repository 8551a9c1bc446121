using Engine;
using Quenmoor.Gen2;
using Quenmoor.Ostravel.Saves;

namespace Game.Tests.Tools;

public class SaveSlotStorageTests : ToolsSceneTest
{
    [Fact]
    public void A_slot_with_bot_data_round_trips_through_its_file_and_comes_back_at_the_next_start()
    {
        StartTools(storage => storage._progressWriters.Add(new BotStateWriter()));
        GameModel.Player.Money.Value = 1234.5;
        AddSlot("Before river 2", "money set by hand");

        var written = new PrefsStorageSaveLoad(DataDir).LoadStorage();
        var slot = Assert.Single(written.prefsList);
        Assert.Equal(("Before river 2", "money set by hand"), (slot.name, slot.description));
        Assert.True(File.Exists(Path.Combine(ScreenshotDir, slot.screenshot)));
        var savedMoney = Assert.IsType<string>(slot.prefsList!.Single(pair => pair.Key == "player_money").Value);
        Assert.Equal(1234.5, double.Parse(savedMoney, System.Globalization.CultureInfo.InvariantCulture));
        AssertBotState(Assert.Single(written.botDataList));

        GameModel.Player.Money.Value = 7;
        Click(Assert.Single(Rows).PlayButton);
        Assert.True(Host.Scene.Application.RestartRequested);
        Assert.Equal(slot.prefsList!.Count, Store.Keys.Count);
        Assert.Equal(savedMoney, Store.GetString("player_money"));

        // The next start hands every reader the restored slot once, then forgets the mark.
        var next = new HeadlessHost(new Scene(new Time(Clock)), Clock);
        next.Scene.Application.DataFolder = DataDir;
        var reader = new RecordingReader();
        next.Scene.CreateObject("Storage").AddComponent(new PrefsSavesStorage { _progressReaders = { reader } });
        next.RunFrames(3);
        var read = Assert.Single(reader.Reads);
        Assert.Equal((0, true), read.Mark);
        AssertBotState(read.Bot);
    }

    [Fact]
    public void Values_keep_their_types_through_the_file()
    {
        var folder = Path.Combine(DataDir, "types");
        var file = new PrefsStorageSaveLoad(folder);
        var data = new AllPrefs();
        data.prefsList.Add(new PrefsSaveData("s", "d", "Screen1.png", [new("int", 3), new("float", 3f), new("fraction", 0.1f), new("text", "3")]));
        data.botDataList.Add(new BotData());
        file.Write(data);

        var values = file.LoadStorage().prefsList[0].prefsList!.ToDictionary(p => p.Key, p => p.Value);
        Assert.Equal(3, Assert.IsType<int>(values["int"]));
        Assert.Equal(3f, Assert.IsType<float>(values["float"]));
        Assert.Equal(0.1f, Assert.IsType<float>(values["fraction"]));
        Assert.Equal("3", Assert.IsType<string>(values["text"]));
    }

    [Fact]
    public void An_unreadable_slot_file_is_kept_aside_and_nothing_is_deleted()
    {
        const string damaged = "{\"prefsList\": [ {\"name\": \"half";
        Directory.CreateDirectory(ScreenshotDir);
        File.WriteAllText(SlotFile, damaged);
        var picture = Path.Combine(ScreenshotDir, "Screen1.png");
        File.WriteAllBytes(picture, [1, 2, 3]);

        var errors = ExpectErrors(() => StartTools());
        Assert.Contains("unreadable", Assert.Single(errors));
        var aside = Assert.Single(Directory.GetFiles(DataDir, PrefsStorageSaveLoad.SaveName + ".unreadable-*"));
        Assert.Equal(damaged, File.ReadAllText(aside));
        Assert.Empty(Tools.Storage.SaveData.prefsList);

        Host.Quit();
        Assert.True(File.Exists(picture));
        Assert.Equal(damaged, File.ReadAllText(aside));
    }

    [Fact]
    public void A_new_slot_after_an_unreadable_file_is_saved_beside_the_kept_one_without_reusing_its_pictures()
    {
        Directory.CreateDirectory(ScreenshotDir);
        File.WriteAllText(SlotFile, "not json");
        var picture = Path.Combine(ScreenshotDir, "Screen1.png");
        File.WriteAllBytes(picture, [1, 2, 3]);
        ExpectErrors(() => StartTools());

        AddSlot("fresh", "");

        Assert.Equal([1, 2, 3], File.ReadAllBytes(picture));
        Assert.NotEqual("Screen1.png", Assert.Single(new PrefsStorageSaveLoad(DataDir).LoadStorage().prefsList).screenshot);
        Assert.Single(Directory.GetFiles(DataDir, PrefsStorageSaveLoad.SaveName + ".unreadable-*"));
    }

    /// <summary>What may stand at the slot file's name, or at a temporary name beside it, with the message that refuses it.</summary>
    public static TheoryData<string, string> ForeignSlotFiles => new()
    {
        { "link to an outside file", "symbolic link" },
        { "link to a device", "symbolic link" },
        { "fifo", "FIFO" },
        { "huge file", "more than the" },
        { "planted temporary link", "" },
    };

    [Theory, MemberData(nameof(ForeignSlotFiles))]
    public void A_foreign_slot_file_is_refused_with_a_message_and_nothing_outside_the_data_folder_is_written(string kind, string message)
    {
        var outside = Path.Combine(Root, "precious.bin");
        byte[] precious = [.. "keep me"u8, 0, 0xFF, (byte)'\n'];
        File.WriteAllBytes(outside, precious);
        switch (kind)
        {
            case "link to an outside file": File.CreateSymbolicLink(SlotFile, outside); break;
            case "link to a device": File.CreateSymbolicLink(SlotFile, "/dev/zero"); break;
            case "fifo": Assert.Equal(0, RunToEnd("mkfifo", SlotFile)); break;
            case "huge file":
                using (var huge = File.Create(SlotFile)) huge.SetLength(PrefsStorageSaveLoad.MaxFileSize + 1L);
                break;
        }

        if (message.Length > 0) Assert.Contains(message, Assert.Single(ExpectErrors(() => StartTools())));
        else StartTools();
        if (kind == "planted temporary link") File.CreateSymbolicLink(SlotFile + ".tmp", outside);
        var refused = kind is "link to an outside file" or "link to a device" or "fifo";
        void AddAndQuit()
        {
            AddSlot("after", "");
            Host.Quit();
        }
        if (refused) Assert.All(ExpectErrors(AddAndQuit), error => Assert.Contains("not written", error));
        else AddAndQuit();

        Assert.Equal(precious, File.ReadAllBytes(outside));
        if (refused) Assert.Equal(kind == "fifo" ? null : (kind == "link to a device" ? "/dev/zero" : outside), new FileInfo(SlotFile).LinkTarget);
        else Assert.Equal("after", Assert.Single(new PrefsStorageSaveLoad(DataDir).LoadStorage().prefsList).name);
        if (kind == "huge file") Assert.Single(Directory.GetFiles(DataDir, PrefsStorageSaveLoad.SaveName + ".unreadable-*"));
    }

    [Fact]
    public void Slots_over_the_file_s_size_limit_are_refused_at_write_time_and_the_file_keeps_its_slots()
    {
        StartTools();
        AddSlot("kept", "");
        var before = File.ReadAllBytes(SlotFile);
        Store.SetString("huge", new string('h', PrefsStorageSaveLoad.MaxFileSize));

        Assert.Contains("more than the", Assert.Single(ExpectErrors(() => AddSlot("too big", ""))));

        Assert.Equal(before, File.ReadAllBytes(SlotFile));
        Assert.Equal("kept", Assert.Single(new PrefsStorageSaveLoad(DataDir).LoadStorage().prefsList).name);
    }

    private static int RunToEnd(string program, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }

    [Fact]
    public void Deleting_a_slot_writes_the_file_at_once_and_a_new_screenshot_never_takes_a_kept_slots_name()
    {
        StartTools();
        AddSlot("one", "");
        AddSlot("two", "");
        var second = Tools.Storage.SaveData.prefsList[1].screenshot;

        Click(Rows[0].DeleteButton);
        Assert.Equal(["two"], new PrefsStorageSaveLoad(DataDir).LoadStorage().prefsList.Select(s => s.name));

        AddSlot("three", "");
        var names = Tools.Storage.SaveData.prefsList.Select(s => s.screenshot).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.True(File.Exists(Path.Combine(ScreenshotDir, second)));
    }

    [Fact]
    public void Rows_of_slots_with_the_same_name_act_on_their_own_slot()
    {
        StartTools();
        AddSlot("same", "first");
        AddSlot("same", "second");

        Click(Rows[1].DeleteButton);

        Assert.Equal(["first"], Tools.Storage.SaveData.prefsList.Select(s => s.description));
        Assert.Equal("first", Assert.Single(Rows).Description);
    }

    [Fact]
    public void Quitting_with_no_slots_left_removes_the_file_and_the_screenshots()
    {
        StartTools();
        AddSlot("one", "");
        Click(Assert.Single(Rows).DeleteButton);
        File.WriteAllBytes(Path.Combine(ScreenshotDir, "Screen9.png"), [1]);

        Host.Quit();

        Assert.False(File.Exists(SlotFile));
        Assert.Empty(Directory.GetFiles(ScreenshotDir));
    }

    [Fact]
    public void A_name_not_in_the_list_is_refused_on_restore_and_delete_and_nothing_changes()
    {
        StartTools();
        AddSlot("kept", "");
        var file = File.ReadAllText(SlotFile);
        var keys = Store.Keys.Count;

        Assert.Equal(PrefsSavesStorage.MissingSlotOnLoad, Assert.Throws<ArgumentException>(() => Tools.Storage.LoadFromStorage("other")).Message.Split(" (")[0]);
        Assert.Equal(PrefsSavesStorage.MissingSlotOnDelete, Assert.Throws<ArgumentException>(() => Tools.Storage.DeleteFromStorage("other")).Message.Split(" (")[0]);

        Assert.Equal(file, File.ReadAllText(SlotFile));
        Assert.Equal(keys, Store.Keys.Count);
        Assert.False(Host.Scene.Application.RestartRequested);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_restore_mark_for_a_slot_the_file_lacks_reaches_no_reader(int index)
    {
        var data = new AllPrefs { indexForRead = index, needRead = true };
        data.prefsList.Add(new PrefsSaveData("only", "", "", []));
        data.botDataList.Add(new BotData());
        new PrefsStorageSaveLoad(DataDir).Write(data);
        var reader = new RecordingReader();

        StartTools(storage => storage._progressReaders.Add(reader));

        Assert.Empty(reader.Reads);
        Assert.False(Tools.Storage.SaveData.needRead);
    }

    [Fact]
    public void Closing_the_slot_list_hides_a_half_filled_add_window_with_it()
    {
        StartTools();
        OpenSlots();
        Click(Tools.SlotWindow.Find(SaveSlotWindowBuilder.AddName)!);
        Assert.True(Tools.AddWindow.GameObject.ActiveInHierarchy);

        Click(Tools.SlotsButton);

        Assert.False(Tools.AddWindow.GameObject.ActiveInHierarchy);
        Assert.Empty(Tools.Storage.SaveData.prefsList);
    }

    private static void AssertBotState(BotData bot)
    {
        var expected = BotStateWriter.State();
        Assert.Equal(Json(expected), Json(bot));
        Assert.True(bot.HasBotState);
        Assert.Equal(float.NegativeInfinity, bot.upgradesGraphPoints!["Upgrades"][1].y);
    }

    private static string Json(BotData bot) => Engine.Services.Json.Serialize(bot);

    /// <summary>Stands for the bot's pieces: fills the new slot's bot entry.</summary>
    private sealed class BotStateWriter : IProgressWriter<AllPrefs>
    {
        public static BotData State() => new()
        {
            botSettings = new SlotBotSettings
            {
                data = new SlotBotSettingsData
                {
                    TimeBeforeBuy = 1, WaitMoneyTime = 2.5f, ThinkingTime = 0.5f, TimeScale = 100, BuyBonuses = true, UseBoosters = true,
                    SortBy = 1, BotQuality = new SlotBotQuality { UseLight = true, UseWorld = false },
                },
            },
            incomeGraphPoints = new() { ["Income"] = [new(1, 10), new(2, 25.5f)] },
            upgradesGraphPoints = new() { ["Upgrades"] = [new(1, 3), new(2, float.NegativeInfinity)] },
            sessionTime = 12.25f,
            scaledSessionTime = 1225,
            savedRealtime = 98765.4321,
            incomeList = ["1:10", "2:25"],
            upgradedList = ["River 0 level 2"],
        };

        public void WriteProgress(AllPrefs allData) => allData.botDataList[^1] = State();
    }

    private sealed class RecordingReader : IProgressReader<AllPrefs>
    {
        public List<((int, bool) Mark, BotData Bot)> Reads { get; } = new();

        public void ReadProgress(AllPrefs allData) =>
            Reads.Add(((allData.indexForRead, allData.needRead), allData.botDataList[allData.indexForRead]));
    }
}
