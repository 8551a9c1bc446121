/*
 * Checks that the preference store brings back the last good save after crashes, damage, failed
 * writes and odd files. Its file holds two slots that saves write in turn, so the save before the
 * newest stays readable. Most tests save through one instance, alter the file or make a hook
 * throw, then open a new instance on the same folder and read. SlotLevels looks inside both slots,
 * while DamageNewestSlot and TearNewestSlot spoil the newest to show what the other one holds.
 * Each test has its own temporary folder, deleted on dispose.
 */
using System.Globalization;
using System.Text;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private const string LockName = "test.lock";
    /// <summary>
    /// Serves as the first line of texts built by hand below, and as an awkward key that could be
    /// mistaken for that line.
    /// </summary>
    private static readonly string Header = PreferenceFileMarks.Plain.Header;

    private string MainFile => folder.File(FilePreferenceStore.DefaultFileName);

    /// <summary>
    /// A new instance has nothing in memory, so what it returns must have come from disk.
    /// </summary>
    private FilePreferenceStore Reopen() => new(folder.Path);

    /// <summary>
    /// A type of its own, because the store catches an IOException from a hook and logs it, while
    /// this one passes out of Save and cuts it short as a crash would.
    /// </summary>
    private sealed class SimulatedCrash : Exception;

    [Fact]
    public void Saved_values_of_every_type_load_in_a_new_instance_and_unsaved_ones_do_not()
    {
        var store = Reopen();
        store.SetInt("money", int.MinValue);
        store.SetFloat("zoom", 0.1f);
        store.SetString("name", "Dam");
        store.Save();
        store.SetInt("unsaved", 1);

        var again = Reopen();

        Assert.Equal(int.MinValue, again.GetInt("money"));
        Assert.Equal(0.1f, again.GetFloat("zoom"));
        Assert.Equal("Dam", again.GetString("name"));
        // The key exists but holds an int, so reading it as a float gives the caller's default and
        // no conversion.
        Assert.Equal(-1f, again.GetFloat("money", -1f));
        Assert.False(again.HasKey("unsaved"));
    }

    [Theory]
    [InlineData("1.25", "9.75")]
    [InlineData("1.25", "1234.5")]
    [InlineData("1234.5", "7")]
    public void A_value_changed_between_saves_loads_as_last_saved_whatever_the_length_of_its_text(string first, string then)
    {
        var store = Reopen();
        store.SetString("money", first);
        store.SetInt("level", 4);
        store.Save();
        store.SetString("money", then);
        store.Save();
        // The third save changes only the level and goes over the slot of the first. Going from
        // 1234.5 to 7, that slot held a longer text, whose leftover bytes must not be read as part
        // of the new one.
        store.SetInt("level", 5);
        store.Save();

        var again = Reopen();

        Assert.Equal((then, 5), (again.GetString("money"), again.GetInt("level")));
    }

    /// <summary>
    /// Tabs and line breaks separate fields and lines in the file, and two entries imitate its
    /// header and end lines. Literal backslash sequences must not come back as the character they
    /// would name. A lone surrogate has no UTF-8 form, so it survives only if it is escaped.
    /// </summary>
    public static TheoryData<string> AwkwardKeys => new()
    {
        "", " ", "a=b", "line\nbreak", "cr\r\nlf", "tab\there", "\"quoted\"", "back\\slash", @"\n literally",
        "end\t3", Header, "ünïcødé 水力 🌊", "\0nul\u0001", "lone \ud800 surrogate", "\u2028separator", "\\u0041",
    };

    [Theory, MemberData(nameof(AwkwardKeys))]
    public void Keys_and_string_values_of_any_characters_round_trip(string text)
    {
        var store = Reopen();
        store.SetString(text, text);
        store.SetInt(text + "#", 3);
        store.Save();

        var again = Reopen();

        Assert.Equal(text, again.GetString(text, "missing"));
        Assert.Equal(3, again.GetInt(text + "#"));
        // Two keys were set, the text and the text with a hash sign, so a key split or merged by
        // its own characters changes the count.
        Assert.Equal(2, again.Keys.Count);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(-0f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    [InlineData(float.MinValue)]
    [InlineData(1.00000012f)]
    [InlineData(16777217f)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.NaN)]
    public void Floats_round_trip_bit_for_bit_under_a_decimal_comma_culture(float value)
    {
        var previous = CultureInfo.CurrentCulture;
        // German culture writes 0.1 as 0,1, so a number formatted or parsed with the current
        // culture would go wrong here. The finally block restores the old culture for whatever
        // runs next on this thread.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var store = Reopen();
            store.SetFloat("f", value);
            store.Save();

            var read = Reopen().GetFloat("f", 42f);

            // Bits are compared because -0f equals 0f as a number, so a lost sign would go
            // unnoticed.
            Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
            Assert.DoesNotContain((byte)',', PreferenceSlots.NewestText(File.ReadAllBytes(MainFile)));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void A_crash_before_the_save_reaches_the_disk_leaves_the_last_save_to_load()
    {
        var store = Reopen();
        store.SetInt("level", 1);
        store.Save();
        store.SetInt("level", 2);
        store.Save();
        var before = File.ReadAllBytes(MainFile);

        store.SetInt("level", 3);
        // The hook throws before any byte is written, so the file must stay identical, not merely
        // loadable.
        store.BeforeWrite = () => throw new SimulatedCrash();
        Assert.Throws<SimulatedCrash>(store.Save);

        Assert.Equal(before, File.ReadAllBytes(MainFile));
        Assert.Equal(2, Reopen().GetInt("level"));
    }

    [Fact]
    public void A_new_file_left_half_written_by_a_crash_before_its_rename_is_removed_and_the_save_loads()
    {
        var store = Reopen();
        store.SetInt("level", 1);
        store.Save();
        // The name follows the pattern of the store's temporary files, the main name with .tmp-
        // and a GUID. Opening the store clears such leftovers and must not load them.
        var stale = MainFile + ".tmp-" + Guid.NewGuid().ToString("N");
        File.WriteAllBytes(stale, File.ReadAllBytes(MainFile)[..100]);

        var again = Reopen();

        Assert.Equal(1, again.GetInt("level"));
        Assert.False(File.Exists(stale));
    }

    [Fact]
    public void A_failed_write_is_logged_kept_as_the_last_error_and_the_values_stay_in_memory()
    {
        using var log = new LogCapture();
        var store = Reopen();
        store.SetInt("level", 1);
        store.Save();
        Assert.Null(store.LastSaveError);
        store.SetInt("level", 2);
        store.BeforeWrite = () => throw new IOException("disk full");

        store.Save();

        Assert.Equal(1, log.Count(LogLevel.Error, store.FilePath));
        Assert.Contains("disk full", store.LastSaveError);
        // A failed save loses nothing in memory, so the same values can be saved again once the
        // disk works, as the steps below do.
        Assert.Equal(2, store.GetInt("level"));
        Assert.Equal(1, Reopen().GetInt("level"));

        store.BeforeWrite = null;
        store.Save();
        // A save that succeeds clears the error of the one before.
        Assert.Null(store.LastSaveError);
        Assert.Equal(2, Reopen().GetInt("level"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Saves_alternate_between_the_slots_in_place_and_keep_the_save_before(bool inBackground)
    {
        var store = Reopen();
        for (var level = 1; level <= 5; level++)
        {
            store.SetInt("level", level);
            if (inBackground) store.SaveInBackground();
            else store.Save();
        }

        Assert.Null(store.LastSaveError);
        // Levels 1, 3 and 5 go to one slot and 2 and 4 to the other, each over the last, so 4 and
        // 5 remain after five saves.
        Assert.Equal([4, 5], SlotLevels());
        Assert.Equal(5, Reopen().GetInt("level"));
        // Saves that fit are written within the existing file, so no temporary file may be left
        // behind.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp*"));
    }

    [Fact]
    public void A_failed_sync_in_the_background_is_told_when_waited_for_and_the_next_save_goes_over_the_slot_in_doubt()
    {
        using var log = new LogCapture();
        var store = Reopen();
        store.SetInt("level", 1);
        store.Save();
        store.SetInt("level", 2);
        store.BeforeSync = () => throw new IOException("sync failed");

        store.SaveInBackground();

        // The failure comes from background work at a time the test can't know, so it polls, for
        // at most 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => store.LastSaveError != null, TimeSpan.FromSeconds(30)));
        Assert.Contains("sync failed", store.LastSaveError);
        Assert.Equal(1, log.Count(LogLevel.Error, store.FilePath));
        store.BeforeSync = null;
        store.SetInt("level", 3);
        store.SaveInBackground();
        Assert.Null(store.LastSaveError);
        // Level 2 was written but its sync failed, so it may not be on disk. Level 3 has to go
        // over that slot and spare level 1, the last save known to be synced. Plain alternation
        // would leave 2 and 3 instead.
        Assert.Equal([1, 3], SlotLevels());
        Assert.Equal(3, Reopen().GetInt("level"));
    }

    /// <summary>The level each slot of the file holds, both slots whole, in ascending order.</summary>
    private int[] SlotLevels()
    {
        var file = File.ReadAllBytes(MainFile);
        var capacity = PreferenceSlots.ReadCapacity(file);
        return new[] { 0, 1 }.Select(k =>
        {
            var (_, length, fault) = PreferenceSlots.ReadSlot(file, capacity, k);
            // A damaged slot fails the test here, so a returned pair of levels means that both
            // slots are whole.
            Assert.Null(fault);
            return PreferenceFileFormat.Read(file.AsSpan(PreferenceSlots.TextOffset(capacity, k), length))["level"].Int;
        }).Order().ToArray();
    }

    [Fact]
    public void A_save_that_outgrows_its_slots_moves_to_a_larger_file_and_keeps_the_save_before()
    {
        var store = Reopen();
        store.SetString("small", "x");
        store.Save();
        var before = new FileInfo(MainFile).Length;

        store.SetString("large", new string('w', 200_000));
        store.Save();

        Assert.True(new FileInfo(MainFile).Length > before);
        Assert.Equal(200_000, Reopen().GetString("large").Length);
        // With the newest slot spoiled, the store falls back to the other one. Finding the small
        // value there shows that the move to a larger file carried the earlier save along.
        TearNewestSlot();
        var older = Reopen();
        Assert.Equal("x", older.GetString("small"));
        Assert.False(older.HasKey("large"));
    }

    /// <summary>Damage to the newest slot, as a power cut or a kill in the middle of its write leaves it, or as a hand edit.</summary>
    public static TheoryData<string> SlotDamage => new() { "torn", "changed digit", "length past the end" };

    [Theory, MemberData(nameof(SlotDamage))]
    public void Damage_to_the_newest_slot_is_detected_and_the_save_before_loads(string damage)
    {
        var store = Reopen();
        store.SetInt("level", 1);
        store.Save();
        // The number holds a 2 so that the changed digit case has one to turn into a 9. That
        // damage keeps the length and leaves plain readable text, so a parser alone may not notice
        // it.
        store.SetInt("level", 27);
        store.Save();
        using var log = new LogCapture();

        DamageNewestSlot(damage);
        var again = Reopen();

        Assert.Equal(1, again.GetInt("level"));
        // This is a warning and no error, and nothing is set aside, because the other slot still
        // gives a usable save.
        Assert.Equal(1, log.Count(LogLevel.Warning, "is unusable"));
        again.SetInt("level", 3);
        again.Save();
        Assert.Equal(3, Reopen().GetInt("level"));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.corrupt-*"));
    }

    public static TheoryData<string> Damage => new()
    {
        { "garbage" },
        { "cut inside the header" },
        { "bad-utf8" },
        { "bad-number" },
        { "empty" },
        { "both slots" },
        { "header" },
    };

    [Theory, MemberData(nameof(Damage))]
    public void An_unreadable_file_is_kept_aside_byte_for_byte_logged_and_the_store_starts_empty(string damage)
    {
        var store = Reopen();
        store.SetInt("level", 1);
        store.Save();
        store.SetInt("level", 2);
        store.Save();
        var good = File.ReadAllBytes(MainFile);
        // The garbage, UTF-8 and number cases replace the whole file: 0xFF never occurs in UTF-8,
        // and 2x is no integer. The both slots case flips one bit in the first text byte of each
        // slot, so neither can stand in for the other. The empty case takes the last arm.
        var damaged = damage switch
        {
            "garbage" => "not a preference file"u8.ToArray(),
            "cut inside the header" => good[..12],
            "bad-utf8" => [.. Encoding.UTF8.GetBytes(Header + "\n"), 0xFF, (byte)'\n'],
            "bad-number" => Encoding.UTF8.GetBytes(Header + "\ni\tlevel\t2x\nend\t1\n"),
            "both slots" => [.. good.Select((b, i) => IsFirstTextByte(i, good) ? (byte)(b ^ 1) : b)],
            "header" => [.. good.Select((b, i) => i == 9 ? (byte)(b ^ 1) : b)],
            _ => [],
        };
        File.WriteAllBytes(MainFile, damaged);
        using var log = new LogCapture();

        var again = Reopen();

        Assert.Empty(again.Keys);
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "prefs.dat.corrupt-*"));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        // The bad file is moved, not copied, which frees its name for the next save.
        Assert.False(File.Exists(MainFile));
        // The log must name the copy's path, so that whoever reads it can find the data that was
        // kept.
        Assert.Equal(1, log.Lines.Count(l => l.Level == LogLevel.Error && l.Message.Contains(aside, StringComparison.Ordinal)));
    }

    /// <summary>Files of the wrong length around whole slots: saves of levels 1, 2 (and 3) leave 1 in the first slot, 2 in the second (3 over 1).</summary>
    public static TheoryData<int, string, int> Misshapen => new()
    {
        { 2, "cut after the first slot", 1 },
        { 3, "cut after the first slot", 3 },
        { 2, "one byte appended", 2 },
        { 3, "one byte appended", 3 },
        { 2, "cut inside the second slot's text", 1 },
        { 2, "cut in the padding after the second slot's text", 2 },
    };

    /// <summary>
    /// The number of saves decides which slot is newest. After two, cutting off the second slot
    /// loses level 2 and leaves 1; after three, the first slot holds 3 and the same cut costs only
    /// the older save.
    /// </summary>
    [Theory, MemberData(nameof(Misshapen))]
    public void A_file_cut_short_or_grown_loads_the_newest_slot_it_holds_whole_and_the_next_save_mends_it(int saves, string damage, int level)
    {
        var store = Reopen();
        for (var n = 1; n <= saves; n++)
        {
            store.SetInt("level", n);
            store.Save();
        }
        var good = File.ReadAllBytes(MainFile);
        var capacity = PreferenceSlots.ReadCapacity(good);
        // The start of the second slot is the cut that keeps the first one whole. Ten bytes past
        // the start of its text leaves that text incomplete. Taking four bytes off the end removes
        // only padding, so level 2 still loads.
        byte[] damaged = damage switch
        {
            "cut after the first slot" => good[..(int)PreferenceSlots.SlotOffset(capacity, 1)],
            "one byte appended" => [.. good, (byte)'x'],
            "cut inside the second slot's text" => good[..(PreferenceSlots.TextOffset(capacity, 1) + 10)],
            _ => good[..^4],
        };
        File.WriteAllBytes(MainFile, damaged);
        using var log = new LogCapture();

        var again = Reopen();

        Assert.Equal(level, again.GetInt("level"));
        Assert.Equal(1, log.Count(LogLevel.Warning, $"the file is {damaged.Length} bytes"));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.corrupt-*"));
        again.SetInt("level", 9);
        again.Save();
        var mended = File.ReadAllBytes(MainFile);
        // The next save must also restore the file's proper length and layout, not only write a
        // readable slot.
        Assert.Null(PreferenceSlots.ShapeFault(mended, PreferenceSlots.ReadCapacity(mended)));
        Assert.Equal(9, Reopen().GetInt("level"));
        // Spoiling the mended file's newest slot shows that the level recovered from the damaged
        // file was kept as the save before.
        TearNewestSlot();
        Assert.Equal(level, Reopen().GetInt("level"));
    }

    [Fact]
    public void A_save_near_the_size_limit_round_trips_and_one_over_it_is_refused_before_anything_is_written()
    {
        var store = Reopen();
        store.SetInt("level", 1);
        store.Save();
        // The header line, the entry's type, key and tabs, the end line: what the text holds besides the value.
        var room = PreferenceSlots.MaxTextSize - (Header + "\ns\tbig\t\nend\t2\ni\tlevel\t1\n").Length;
        store.SetString("big", new string('w', room));
        store.Save();
        Assert.Null(store.LastSaveError);
        // The value is plain ASCII, one byte a character, so the text fills its limit exactly. The
        // file has to be larger than that text but within the limit for files, or it would be
        // refused on loading.
        Assert.InRange(new FileInfo(MainFile).Length, PreferenceSlots.MaxTextSize, PreferenceSlots.MaxFileSize);
        Assert.Equal(room, Reopen().GetString("big").Length);
        var before = File.ReadAllBytes(MainFile);
        using var log = new LogCapture();

        // One more character makes the text one byte too long.
        store.SetString("big", new string('w', room + 1));
        store.Save();

        Assert.Contains("more than the", store.LastSaveError);
        Assert.Equal(1, log.Count(LogLevel.Error, store.FilePath));
        Assert.Equal(before, File.ReadAllBytes(MainFile));
        Assert.Equal(room, Reopen().GetString("big").Length);
        // A refused save must not block later ones: a smaller value clears the error and is
        // written.
        store.SetString("big", "small again");
        store.Save();
        Assert.Null(store.LastSaveError);
        Assert.Equal("small again", Reopen().GetString("big"));
    }

    [Theory]
    [InlineData(20_000)]
    [InlineData(58_000)]
    [InlineData(66_000)]
    [InlineData(700_000)]
    public void The_file_stays_under_two_and_a_half_times_its_text_as_the_save_grows(int textSize)
    {
        var store = Reopen();
        // The value grows by half each time, 1000, 1500, 2250 and so on, and Min stops it at the
        // wanted size, which is saved and checked before the loop ends.
        for (var size = 1000; ; size = Math.Min(textSize, size * 3 / 2))
        {
            store.SetString("text", new string('t', size));
            store.Save();
            var file = File.ReadAllBytes(MainFile);
            // Two slots need at least twice the text. The extra 8192 bytes allow for small saves,
            // where fixed overhead outweighs the text; the check after the loop drops that
            // allowance.
            Assert.InRange(file.Length, 0, 2.5 * PreferenceSlots.NewestText(file).Length + 2 * 4096);
            if (size == textSize) break;
        }
        var text = PreferenceSlots.NewestText(File.ReadAllBytes(MainFile)).Length;
        Assert.InRange(new FileInfo(MainFile).Length, 2 * text, 2.5 * text);
    }

    [Fact]
    public void A_file_of_the_earlier_slot_size_loads_and_the_next_save_fits_it_to_the_text()
    {
        var text = Encoding.UTF8.GetBytes($"{Header}\ns\tmoney\t{new string('9', 58_000)}\ni\tlevel\t7\nend\t2\n");
        var slot = new byte[PreferenceSlots.SlotHeaderSize + text.Length];
        text.CopyTo(slot, PreferenceSlots.SlotHeaderSize);
        // The text is copied in before the slot is sealed with sequence number 5. The second slot
        // is left empty, so this one is the only save in the file.
        PreferenceSlots.Seal(slot, 5);
        File.WriteAllBytes(MainFile, PreferenceSlots.NewFile(PreferenceFileMarks.Plain, 131_072, slot, []));
        // Two slots of 131,072 bytes and 16 bytes besides. The size is checked first, so the later
        // check proves that a save really shrinks the file.
        Assert.Equal(262_160, new FileInfo(MainFile).Length);

        var store = Reopen();
        Assert.Equal(7, store.GetInt("level"));
        store.SetInt("level", 8);
        store.Save();

        // The text is a little over 58,000 bytes, so the file must drop from 262,160 to between
        // about 116,000 and 145,000.
        Assert.InRange(new FileInfo(MainFile).Length, 2 * text.Length, 2.5 * text.Length);
        Assert.Equal(8, Reopen().GetInt("level"));
        TearNewestSlot();
        Assert.Equal(7, Reopen().GetInt("level"));
    }

    [Fact]
    public void A_file_of_the_earlier_text_format_loads_and_stays_the_save_before_the_next()
    {
        // The earlier format is the bare text without slots: a header line, one line for each
        // entry with type, key and value between tabs, and an end line with the number of entries,
        // here 3.
        File.WriteAllText(MainFile, Header + "\ni\tlevel\t4\nf\tzoom\t0.5\ns\tplayer_money\t12.5\nend\t3\n");

        var store = Reopen();
        Assert.Equal((4, 0.5f, "12.5"), (store.GetInt("level"), store.GetFloat("zoom"), store.GetString("player_money")));
        store.SetInt("level", 5);
        store.Save();

        Assert.True(PreferenceSlots.IsSlotFile(File.ReadAllBytes(MainFile)));
        Assert.Equal(5, Reopen().GetInt("level"));
        // The first save turns the text file into a slot file. Spoiling its newest slot shows that
        // the old contents went into the other one.
        TearNewestSlot();
        Assert.Equal(4, Reopen().GetInt("level"));
    }

    [Fact]
    public void A_damaged_file_of_the_earlier_format_gives_way_to_its_backup()
    {
        // Without its end line the text counts as cut short, even though its one entry is
        // readable. The backup has an end line with the right count, so level 3 is loaded.
        File.WriteAllText(MainFile, Header + "\ni\tlevel\t4\n");
        File.WriteAllText(MainFile + ".bak", Header + "\ni\tlevel\t3\nend\t1\n");

        Assert.Equal(3, Reopen().GetInt("level"));
        Assert.Single(Directory.GetFiles(folder.Path, "prefs.dat.corrupt-*"));
    }

    [Fact]
    public void A_file_larger_than_any_save_is_moved_aside_unread()
    {
        // One byte over the limit, made by length alone, so the size is the only thing that can
        // rule the file out before it is read.
        using (var big = File.Create(MainFile)) big.SetLength(PreferenceSlots.MaxFileSize + 1);

        Assert.Empty(Reopen().Keys);
        Assert.Single(Directory.GetFiles(folder.Path, "prefs.dat.corrupt-*"));
    }

    /// <summary>What may stand at the file's name instead of a file; the store must neither read it nor hang on it.</summary>
    public static TheoryData<string, string> Foreign => new()
    {
        { "link to a device", "symbolic link" },
        { "link to an outside file", "symbolic link" },
        { "fifo", "FIFO" },
        { "folder", "folder" },
    };

    [Theory, MemberData(nameof(Foreign))]
    public void Anything_but_a_regular_file_is_refused_with_a_clear_message_and_nothing_outside_is_touched(string kind, string named)
    {
        using var outside = new TempFolder();
        var outsideFile = outside.File("precious.txt");
        File.WriteAllText(outsideFile, "keep me");
        switch (kind)
        {
            case "link to a device": File.CreateSymbolicLink(MainFile, "/dev/zero"); break;
            case "link to an outside file": File.CreateSymbolicLink(MainFile, outsideFile); break;
            case "fifo": folder.MakeFifo(FilePreferenceStore.DefaultFileName); break;
            default: Directory.CreateDirectory(MainFile); break;
        }

        // The constructor itself throws, so a caller never gets a store that would start empty and
        // later save over the foreign item.
        var error = Assert.Throws<DataFolderException>(Reopen);

        Assert.Contains(named, error.Message);
        Assert.Contains(MainFile, error.Message);
        Assert.Equal("keep me", File.ReadAllText(outsideFile));
        // The one entry left is the foreign item: it was not set aside, and no new file was made
        // next to it.
        Assert.Single(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void A_link_planted_at_a_temporary_name_is_never_written_through()
    {
        using var outside = new TempFolder();
        var outsideFile = outside.File("precious.txt");
        File.WriteAllText(outsideFile, "keep me");
        var store = Reopen();
        store.SetString("large", new string('w', 10));
        store.Save();
        File.CreateSymbolicLink(MainFile + ".tmp", outsideFile);

        // This value outgrows the slots, so the save has to build a new file under a temporary
        // name. The link stands at the plain .tmp name, and writing through it would destroy the
        // outside file.
        store.SetString("large", new string('w', 200_000));
        store.Save();

        Assert.Null(store.LastSaveError);
        Assert.Equal("keep me", File.ReadAllText(outsideFile));
        Assert.Equal(200_000, Reopen().GetString("large").Length);
    }

    [Fact]
    public void The_data_folder_lock_lets_one_holder_at_a_time_and_is_released_on_dispose()
    {
        using (var first = DataFolderLock.TryAcquire(folder.Path, LockName))
        {
            Assert.NotNull(first);
            // The second attempt comes from the same process while the first lock is held, and it
            // gets null, not an exception.
            Assert.Null(DataFolderLock.TryAcquire(folder.Path, LockName));
        }
        using var again = DataFolderLock.TryAcquire(folder.Path, LockName);
        Assert.NotNull(again);
    }

    /// <summary>Data folders the game cannot use, and the words that must name the fault.</summary>
    [Theory]
    [InlineData("a file", "is a file")]
    [InlineData("inside a file", "is a file")]
    [InlineData("a name part too long", "too long")]
    [InlineData("a path too long", "too long")]
    public void A_data_folder_it_cannot_be_is_refused_by_name_before_anything_is_made(string kind, string words)
    {
        var file = folder.File("not-a-folder");
        File.WriteAllText(file, "x");
        // A 256 character name is one over the usual limit of 255. In the last case each part is a
        // legal 200 characters, but 21 of them make over 4200, beyond the 4096 that Linux allows
        // for a path.
        var dataFolder = kind switch
        {
            "a file" => file,
            "inside a file" => Path.Combine(file, "data"),
            "a name part too long" => folder.File(new string('n', 256)),
            _ => Path.Combine([folder.Path, .. Enumerable.Repeat(new string('p', 200), 21)]),
        };

        var check = Assert.Throws<DataFolderException>(() => DataFolderLock.CheckUsable(dataFolder));
        var error = Assert.Throws<DataFolderException>(() => DataFolderLock.TryAcquire(dataFolder, LockName));

        Assert.Contains(words, check.Message);
        // Both entry points must give the same message, so a check made early tells the user just
        // what taking the lock would.
        Assert.Equal(check.Message, error.Message);
        Assert.Equal("x", File.ReadAllText(file));
        // The file made above is still the only entry, so the refusal came before any folder or
        // lock file was created.
        Assert.Equal([file], Directory.GetFileSystemEntries(folder.Path));
    }

    private static bool IsFirstTextByte(int index, byte[] file) =>
        Enumerable.Range(0, 2).Any(k => index == PreferenceSlots.SlotOffset(PreferenceSlots.ReadCapacity(file), k) + PreferenceSlots.SlotHeaderSize);

    private void TearNewestSlot() => DamageNewestSlot("torn");

    /// <summary>Damages whichever slot holds the higher sequence number.</summary>
    private void DamageNewestSlot(string damage)
    {
        var file = File.ReadAllBytes(MainFile);
        var capacity = PreferenceSlots.ReadCapacity(file);
        // The slot's place says nothing about its age, since saves take turns, so the sequence
        // number decides.
        var newest = new[] { 0, 1 }.MaxBy(k => PreferenceSlots.ReadSlot(file, capacity, k).Sequence);
        var at = (int)PreferenceSlots.SlotOffset(capacity, newest);
        var (_, length, _) = PreferenceSlots.ReadSlot(file, capacity, newest);
        var text = PreferenceSlots.TextOffset(capacity, newest);
        switch (damage)
        {
            // Clears the second half and leaves the first, like a write that stopped midway: of 41
            // bytes, the first 20 stay and 21 become zero.
            case "torn": file.AsSpan(text + length / 2, length - length / 2).Clear(); break;
            case "changed digit": file[Array.IndexOf(file, (byte)'2', text)] = (byte)'9'; break;
            // Puts the slot's whole capacity where its header, at offset 16, holds the text
            // length. The header takes up part of that capacity, so a text of this length would
            // run past the slot's end.
            default: BitConverter.GetBytes(capacity).CopyTo(file, at + 16); break;
        }
        File.WriteAllBytes(MainFile, file);
    }

    [Fact]
    public void DeleteAll_then_Save_leaves_an_empty_store_on_disk()
    {
        var store = Reopen();
        store.SetInt("a", 1);
        store.SetString("b", "two");
        store.Save();

        store.DeleteAll();
        store.Save();

        // An empty set of values must still be written as a save; if it were skipped, the two old
        // keys would load again.
        Assert.Empty(Reopen().Keys);
    }

    [Fact]
    public void Saving_creates_the_data_folder_when_it_is_missing()
    {
        // Two levels are missing, so the whole chain has to be created, and building the store on
        // a folder that isn't there must not fail.
        var nested = Path.Combine(folder.Path, "a", "b");
        var store = new FilePreferenceStore(nested);
        store.SetInt("x", 1);

        store.Save();

        Assert.Equal(1, new FilePreferenceStore(nested).GetInt("x"));
    }

    /// <summary>
    /// The name is checked in the constructor, before any file is touched, which keeps the store's
    /// file directly inside the data folder.
    /// </summary>
    [Theory]
    [InlineData("../prefs.dat")]
    [InlineData("sub/prefs.dat")]
    [InlineData("")]
    public void A_file_name_with_a_path_is_refused(string fileName) =>
        Assert.Throws<ArgumentException>(() => new FilePreferenceStore(folder.Path, fileName));
}
