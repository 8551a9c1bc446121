/*
 * Drives the tester's save slots from button click to slot file, and reads the result back with a
 * second PrefsStorageSaveLoad so that the asserts see what reached the disk. Each test plants its
 * files, starts the tools through ToolsPlay, acts on the slot rows and then checks the file, the
 * screenshots and the game's store. The order matters: a slot file has to be in place before
 * StartTools, whose first frame loads it. BotStateWriter and RecordingReader stand at the two ends
 * of the bot data's way through a slot, writing it on save and receiving it after a restart.
 */
using Game.Tests.Harness;
using Engine;
using Quenmoor.Gen2;
using Quenmoor.Ostravel.Saves;

namespace Game.Tests.Tools;

public class SaveSlotStorageTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly ToolsPlay testerTools;

    /// <summary>
    /// Runs before the game starts, because ToolsPlay points the scene's data folder at a fresh
    /// temporary one. xUnit builds a new instance for each case, so no case sees another's files.
    /// </summary>
    public SaveSlotStorageTests() => testerTools = new ToolsPlay(game);

    /// <summary>
    /// Disposing the driver is also what triggers the folder clean-up that ToolsPlay registered
    /// with it.
    /// </summary>
    public void Dispose() => game.Dispose();

    [Fact]
    public void A_slot_with_bot_data_round_trips_through_its_file_and_comes_back_at_the_next_start()
    {
        // The writer has to be registered before AddSlot, since it fills the bot entry while the
        // slot is being saved.
        testerTools.StartTools(storage => storage._progressWriters.Add(new BotStateWriter()));
        GameModel.Player.Money.Value = 1234.5;
        testerTools.AddSlot("Before river 2", "money set by hand");

        var written = new PrefsStorageSaveLoad(testerTools.DataDir).LoadStorage();
        var slot = Assert.Single(written.prefsList);
        Assert.Equal(("Before river 2", "money set by hand"), (slot.name, slot.description));
        Assert.True(File.Exists(Path.Combine(testerTools.ScreenshotDir, slot.screenshot)));
        // Money is kept as text in the slot; parsing it with the invariant culture reads 1234.5
        // the same on a machine that uses a decimal comma.
        var savedMoney = Assert.IsType<string>(slot.prefsList!.Single(pair => pair.Key == "player_money").Value);
        Assert.Equal(1234.5, double.Parse(savedMoney, System.Globalization.CultureInfo.InvariantCulture));
        AssertBotState(Assert.Single(written.botDataList));

        // Moves the live value away from the saved one, so a store that holds the saved text again
        // can only have got it from the slot.
        GameModel.Player.Money.Value = 7;
        game.Click(Assert.Single(testerTools.Rows).PlayButton);
        Assert.True(game.Host.Scene.Application.RestartRequested);
        // The key count would differ if the restore left keys in the store that the slot does not
        // have.
        Assert.Equal(slot.prefsList!.Count, game.Store.Keys.Count);
        Assert.Equal(savedMoney, game.Store.GetString("player_money"));

        // The next start hands every reader the restored slot once, then forgets the mark.
        var next = new HeadlessHost(new Scene(new Time(game.Clock)), game.Clock);
        next.Scene.Application.DataFolder = testerTools.DataDir;
        // One frame is enough for a read; the further frames would expose a second one, which
        // Assert.Single on the reads would catch.
        var reader = new RecordingReader();
        next.Scene.CreateObject("Storage").AddComponent(new PrefsSavesStorage { _progressReaders = { reader } });
        next.RunFrames(3);
        var read = Assert.Single(reader.Reads);
        // While the reader runs, the mark still holds index 0, the only slot, with needRead set;
        // it is cleared after the readers have had it.
        Assert.Equal((0, true), read.Mark);
        AssertBotState(read.Bot);
    }

    [Fact]
    public void Without_a_window_a_new_slot_is_kept_without_its_screenshot_instead_of_waiting_for_one()
    {
        // The replacement host keeps the same scene, so the data folder set on that scene's
        // application still applies. It declines captures, so no picture will ever arrive for the
        // new slot.
        game.Host = new HeadlessHost(game.Scene, game.Clock) { DeclinesCaptures = true };
        testerTools.StartTools();
        testerTools.AddSlot("headless", "");

        var slot = Assert.Single(new PrefsStorageSaveLoad(testerTools.DataDir).LoadStorage().prefsList);
        Assert.Equal(("headless", ""), (slot.name, slot.screenshot));
        Assert.False(testerTools.Tools.Storage.IsSaving);
        Assert.Single(testerTools.Rows);
    }

    [Fact]
    public void Values_keep_their_types_through_the_file()
    {
        // The test does not create this folder, so the loader has to make it before writing.
        var folder = Path.Combine(testerTools.DataDir, "types");
        var file = new PrefsStorageSaveLoad(folder);
        var data = new AllPrefs();
        // 3, 3f and "3" are easily confused once they are text in a file, so each is checked for
        // its exact type. 0.1f has no exact binary form and would fail if it came back as a
        // double.
        data.prefsList.Add(new PrefsSaveData("s", "d", "Screen1.png", [new("int", 3), new("float", 3f), new("fraction", 0.1f), new("text", "3")]));
        // Slots and bot entries are paired by index, so each slot added by hand needs a bot entry
        // too.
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
        // The text breaks off inside a string, so no JSON parser can accept it.
        const string damaged = "{\"prefsList\": [ {\"name\": \"half";
        Directory.CreateDirectory(testerTools.ScreenshotDir);
        File.WriteAllText(testerTools.SlotFile, damaged);
        var picture = Path.Combine(testerTools.ScreenshotDir, "Screen1.png");
        File.WriteAllBytes(picture, [1, 2, 3]);

        var errors = game.ExpectErrors(() => testerTools.StartTools());
        Assert.Contains("unreadable", Assert.Single(errors));
        var aside = Assert.Single(Directory.GetFiles(testerTools.DataDir, PrefsStorageSaveLoad.SaveName + ".unreadable-*"));
        Assert.Equal(damaged, File.ReadAllText(aside));
        Assert.Empty(testerTools.Tools.Storage.SaveData.prefsList);

        // Quitting with an empty list normally clears the screenshot folder. Here the picture must
        // stay, because the list is empty only since the file could not be read, and the kept file
        // may still name it.
        game.Host.Quit();
        Assert.True(File.Exists(picture));
        Assert.Equal(damaged, File.ReadAllText(aside));
    }

    [Fact]
    public void A_new_slot_after_an_unreadable_file_is_saved_beside_the_kept_one_without_reusing_its_pictures()
    {
        Directory.CreateDirectory(testerTools.ScreenshotDir);
        File.WriteAllText(testerTools.SlotFile, "not json");
        // No readable slot names this picture, so a free name has to be found by looking in the
        // folder and not only in the slot list. Its three bytes differ from what FakeFrameWriter
        // writes, so an overwrite would show.
        var picture = Path.Combine(testerTools.ScreenshotDir, "Screen1.png");
        File.WriteAllBytes(picture, [1, 2, 3]);
        game.ExpectErrors(() => testerTools.StartTools());

        testerTools.AddSlot("fresh", "");

        Assert.Equal([1, 2, 3], File.ReadAllBytes(picture));
        Assert.NotEqual("Screen1.png", Assert.Single(new PrefsStorageSaveLoad(testerTools.DataDir).LoadStorage().prefsList).screenshot);
        // Saving the new slot neither removes the kept file nor sets a second one aside.
        Assert.Single(Directory.GetFiles(testerTools.DataDir, PrefsStorageSaveLoad.SaveName + ".unreadable-*"));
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

    /// <summary>
    /// Needs a Unix system, for mkfifo, /dev/zero and symbolic links. An empty message means that
    /// the start itself must pass without an error.
    /// </summary>
    [Theory, MemberData(nameof(ForeignSlotFiles))]
    public void A_foreign_slot_file_is_refused_with_a_message_and_nothing_outside_the_data_folder_is_written(string kind, string message)
    {
        var outside = Path.Combine(testerTools.Root, "precious.bin");
        // The zero byte, the 0xFF that is not valid UTF-8 and the line break would betray a
        // rewrite that passed the content through text.
        byte[] precious = [.. "keep me"u8, 0, 0xFF, (byte)'\n'];
        File.WriteAllBytes(outside, precious);
        switch (kind)
        {
            case "link to an outside file": File.CreateSymbolicLink(testerTools.SlotFile, outside); break;
            // /dev/zero never reaches an end, so reading it whole would never finish.
            case "link to a device": File.CreateSymbolicLink(testerTools.SlotFile, "/dev/zero"); break;
            case "fifo": Assert.Equal(0, RunToEnd("mkfifo", testerTools.SlotFile)); break;
            case "huge file":
                // SetLength makes the file one byte longer than the limit without writing that
                // much content.
                using (var huge = File.Create(testerTools.SlotFile)) huge.SetLength(PrefsStorageSaveLoad.MaxFileSize + 1L);
                break;
        }

        if (message.Length > 0) Assert.Contains(message, Assert.Single(game.ExpectErrors(() => testerTools.StartTools())));
        else testerTools.StartTools();
        // Planted after the start but before the first save, so it is the write that meets the
        // link. The slot must still be saved and the link's target left alone.
        if (kind == "planted temporary link") File.CreateSymbolicLink(testerTools.SlotFile + ".tmp", outside);
        // Links and the FIFO stay where they are and block later writes. The huge file is
        // different: it is set aside under an unreadable name, which frees the slot file's name,
        // so the new slot is saved normally.
        var refused = kind is "link to an outside file" or "link to a device" or "fifo";
        void AddAndQuit()
        {
            testerTools.AddSlot("after", "");
            game.Host.Quit();
        }
        if (refused) Assert.All(game.ExpectErrors(AddAndQuit), error => Assert.Contains("not written", error));
        else AddAndQuit();

        Assert.Equal(precious, File.ReadAllBytes(outside));
        // LinkTarget is null for a FIFO, which is no link. For the two links an unchanged target
        // shows that the refused write did not replace them with a regular file.
        if (refused) Assert.Equal(kind == "fifo" ? null : (kind == "link to a device" ? "/dev/zero" : outside), new FileInfo(testerTools.SlotFile).LinkTarget);
        else Assert.Equal("after", Assert.Single(new PrefsStorageSaveLoad(testerTools.DataDir).LoadStorage().prefsList).name);
        if (kind == "huge file") Assert.Single(Directory.GetFiles(testerTools.DataDir, PrefsStorageSaveLoad.SaveName + ".unreadable-*"));
    }

    [Fact]
    public void Slots_over_the_file_s_size_limit_are_refused_at_write_time_and_the_file_keeps_its_slots()
    {
        testerTools.StartTools();
        testerTools.AddSlot("kept", "");
        var before = File.ReadAllBytes(testerTools.SlotFile);
        // The value alone has as many characters as the file may have bytes, so the JSON around it
        // pushes the slot file over the limit.
        game.Store.SetString("huge", new string('h', PrefsStorageSaveLoad.MaxFileSize));

        Assert.Contains("more than the", Assert.Single(game.ExpectErrors(() => testerTools.AddSlot("too big", ""))));

        // Comparing bytes shows that the refusal came before the existing file was touched.
        Assert.Equal(before, File.ReadAllBytes(testerTools.SlotFile));
        Assert.Equal("kept", Assert.Single(new PrefsStorageSaveLoad(testerTools.DataDir).LoadStorage().prefsList).name);
    }

    private static int RunToEnd(string program, params string[] arguments)
    {
        // The exit code can be read only after the process has ended, hence the wait.
        using var process = System.Diagnostics.Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }

    [Fact]
    public void Deleting_a_slot_writes_the_file_at_once_and_a_new_screenshot_never_takes_a_kept_slots_name()
    {
        testerTools.StartTools();
        testerTools.AddSlot("one", "");
        testerTools.AddSlot("two", "");
        // Remembered before the first slot goes. A name made from the slot count could clash here:
        // with one slot left the next number would be 2, which the kept slot may already use.
        var second = testerTools.Tools.Storage.SaveData.prefsList[1].screenshot;

        game.Click(testerTools.Rows[0].DeleteButton);
        // Read back before any quit, so the deletion itself must have written the file.
        Assert.Equal(["two"], new PrefsStorageSaveLoad(testerTools.DataDir).LoadStorage().prefsList.Select(s => s.name));

        testerTools.AddSlot("three", "");
        var names = testerTools.Tools.Storage.SaveData.prefsList.Select(s => s.screenshot).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.True(File.Exists(Path.Combine(testerTools.ScreenshotDir, second)));
    }

    [Fact]
    public void Rows_of_slots_with_the_same_name_act_on_their_own_slot()
    {
        testerTools.StartTools();
        testerTools.AddSlot("same", "first");
        testerTools.AddSlot("same", "second");

        // Deletes the later of the two. A lookup by name would find the earlier one and remove
        // "first" instead.
        game.Click(testerTools.Rows[1].DeleteButton);

        Assert.Equal(["first"], testerTools.Tools.Storage.SaveData.prefsList.Select(s => s.description));
        Assert.Equal("first", Assert.Single(testerTools.Rows).Description);
    }

    [Fact]
    public void Quitting_with_no_slots_left_removes_the_file_and_the_screenshots()
    {
        testerTools.StartTools();
        testerTools.AddSlot("one", "");
        game.Click(Assert.Single(testerTools.Rows).DeleteButton);
        // No slot names this picture, yet quitting with an empty list has to remove it as well.
        File.WriteAllBytes(Path.Combine(testerTools.ScreenshotDir, "Screen9.png"), [1]);

        game.Host.Quit();

        Assert.False(File.Exists(testerTools.SlotFile));
        Assert.Empty(Directory.GetFiles(testerTools.ScreenshotDir));
    }

    [Fact]
    public void A_name_not_in_the_list_is_refused_on_restore_and_delete_and_nothing_changes()
    {
        testerTools.StartTools();
        testerTools.AddSlot("kept", "");
        var file = File.ReadAllText(testerTools.SlotFile);
        var keys = game.Store.Keys.Count;

        // ArgumentException appends the parameter name in brackets to its message, so the text is
        // cut at " (" before it is compared with the constant.
        Assert.Equal(PrefsSavesStorage.MissingSlotOnLoad, Assert.Throws<ArgumentException>(() => testerTools.Tools.Storage.LoadFromStorage("other")).Message.Split(" (")[0]);
        Assert.Equal(PrefsSavesStorage.MissingSlotOnDelete, Assert.Throws<ArgumentException>(() => testerTools.Tools.Storage.DeleteFromStorage("other")).Message.Split(" (")[0]);

        Assert.Equal(file, File.ReadAllText(testerTools.SlotFile));
        Assert.Equal(keys, game.Store.Keys.Count);
        Assert.False(game.Host.Scene.Application.RestartRequested);
    }

    /// <summary>
    /// With one slot only index 0 is valid: 1 lies just past the end and -1 before the start.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_restore_mark_for_a_slot_the_file_lacks_reaches_no_reader(int index)
    {
        var data = new AllPrefs { indexForRead = index, needRead = true };
        data.prefsList.Add(new PrefsSaveData("only", "", "", []));
        data.botDataList.Add(new BotData());
        new PrefsStorageSaveLoad(testerTools.DataDir).Write(data);
        var reader = new RecordingReader();

        testerTools.StartTools(storage => storage._progressReaders.Add(reader));

        Assert.Empty(reader.Reads);
        // The mark is dropped even though no reader was called.
        Assert.False(testerTools.Tools.Storage.SaveData.needRead);
    }

    [Fact]
    public void Closing_the_slot_list_hides_a_half_filled_add_window_with_it()
    {
        testerTools.StartTools();
        testerTools.OpenSlots();
        game.Click(testerTools.Tools.SlotWindow.Find(SaveSlotWindowBuilder.AddName)!);
        Assert.True(testerTools.Tools.AddWindow.GameObject.ActiveInHierarchy);

        // The list is already open, so this click closes it. ActiveInHierarchy is false as soon as
        // a parent is inactive, whatever the add window's own state.
        game.Click(testerTools.Tools.SlotsButton);

        Assert.False(testerTools.Tools.AddWindow.GameObject.ActiveInHierarchy);
        Assert.Empty(testerTools.Tools.Storage.SaveData.prefsList);
    }

    /// <summary>
    /// Compares as JSON, which covers the nested settings, graphs and lists in one step. The
    /// infinite point is also checked by value, because JSON has no number for infinity.
    /// </summary>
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
        /// <summary>
        /// Builds a new object on each call, so the expected state shares nothing with the one
        /// handed to the storage.
        /// </summary>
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

        /// <summary>
        /// Overwrites the last entry, so the storage must have appended the new slot's bot entry
        /// before it calls its writers; on an empty list this would throw.
        /// </summary>
        public void WriteProgress(AllPrefs allData) => allData.botDataList[^1] = State();
    }

    private sealed class RecordingReader : IProgressReader<AllPrefs>
    {
        /// <summary>
        /// The mark is copied as values at the moment of the read, so clearing needRead on the same
        /// AllPrefs afterwards does not change what was recorded.
        /// </summary>
        public List<((int, bool) Mark, BotData Bot)> Reads { get; } = new();

        /// <summary>
        /// Indexes without a check, so a mark outside the list would throw here; the storage has to
        /// filter such marks first.
        /// </summary>
        public void ReadProgress(AllPrefs allData) =>
            Reads.Add(((allData.indexForRead, allData.needRead), allData.botDataList[allData.indexForRead]));
    }
}
