using System.Globalization;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string MainFile => folder.File(FilePreferenceStore.DefaultFileName);

    private FilePreferenceStore Reopen() => new(folder.Path);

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
        Assert.Equal(-1f, again.GetFloat("money", -1f));
        Assert.False(again.HasKey("unsaved"));
    }

    public static TheoryData<string> AwkwardKeys => new()
    {
        "", " ", "a=b", "line\nbreak", "cr\r\nlf", "tab\there", "\"quoted\"", "back\\slash", @"\n literally",
        "end\t3", "hydro-prefs 1", "ünïcødé 水力 🌊", "\0nul\u0001", "lone \ud800 surrogate", "\u2028separator", "\\u0041",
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
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var store = Reopen();
            store.SetFloat("f", value);
            store.Save();

            var read = Reopen().GetFloat("f", 42f);

            Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
            Assert.DoesNotContain(",", File.ReadAllText(MainFile));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void A_crash_between_the_temporary_write_and_the_rename_leaves_the_old_file_whole()
    {
        var store = Reopen();
        store.SetInt("level", 1);
        store.Save();
        var before = File.ReadAllBytes(MainFile);

        store.SetInt("level", 2);
        store.BeforeReplace = () => throw new SimulatedCrash();
        Assert.Throws<SimulatedCrash>(store.Save);

        Assert.Equal(before, File.ReadAllBytes(MainFile));
        Assert.True(File.Exists(store.TempPath));
        var again = Reopen();
        Assert.Equal(1, again.GetInt("level"));
        Assert.False(File.Exists(again.TempPath));
    }

    [Fact]
    public void A_failed_write_is_logged_and_the_values_stay_in_memory()
    {
        using var log = new LogCapture();
        var store = Reopen();
        store.SetInt("level", 1);
        store.Save();
        store.SetInt("level", 2);
        store.BeforeReplace = () => throw new IOException("disk full");

        store.Save();

        Assert.Equal(1, log.Count(LogLevel.Error, store.FilePath));
        Assert.Equal(2, store.GetInt("level"));
        Assert.Equal(1, Reopen().GetInt("level"));
    }

    [Fact]
    public void Each_save_keeps_the_previous_file_as_the_backup()
    {
        var store = Reopen();
        store.SetInt("level", 1);
        store.Save();
        store.SetInt("level", 2);
        store.Save();

        Assert.Equal(1, PreferenceFileFormat.Read(File.ReadAllBytes(store.BackupPath))["level"].Int);
        Assert.Equal(2, Reopen().GetInt("level"));
    }

    public static TheoryData<string> Damage => new()
    {
        { "garbage" },
        { "cut" },
        { "bad-utf8" },
        { "bad-number" },
        { "empty" },
    };

    [Theory, MemberData(nameof(Damage))]
    public void A_damaged_file_is_kept_aside_under_a_new_name_logged_and_the_backup_loads(string damage)
    {
        var store = Reopen();
        store.SetInt("level", 1);
        store.Save();
        store.SetInt("level", 2);
        store.SetString("note", "newest");
        store.Save();
        var good = File.ReadAllBytes(MainFile);
        var damaged = damage switch
        {
            "garbage" => "not a preference file"u8.ToArray(),
            "cut" => good[..^4],
            "bad-utf8" => [.. good[..^1], 0xFF, (byte)'\n'],
            "bad-number" => System.Text.Encoding.UTF8.GetBytes(System.Text.Encoding.UTF8.GetString(good).Replace("\t2\n", "\t2x\n")),
            _ => [],
        };
        File.WriteAllBytes(MainFile, damaged);
        using var log = new LogCapture();

        var again = Reopen();

        Assert.Equal(1, again.GetInt("level"));
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "prefs.dat.corrupt-*"));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.False(File.Exists(MainFile));
        Assert.Equal(1, log.Lines.Count(l => l.Level == LogLevel.Error && l.Message.Contains(aside, StringComparison.Ordinal)));
    }

    [Fact]
    public void After_recovering_from_the_backup_the_next_save_writes_a_whole_file_again()
    {
        var store = Reopen();
        store.SetInt("level", 1);
        store.Save();
        store.Save();
        File.WriteAllText(MainFile, "broken");

        var recovered = Reopen();
        recovered.SetInt("level", 3);
        recovered.Save();

        Assert.Equal(3, Reopen().GetInt("level"));
        Assert.Single(Directory.GetFiles(folder.Path, "prefs.dat.corrupt-*"));
    }

    [Fact]
    public void Damaged_file_and_backup_both_kept_aside_and_the_store_starts_empty()
    {
        File.WriteAllText(MainFile, "broken");
        File.WriteAllText(MainFile + ".bak", "also broken");

        var store = Reopen();

        Assert.Empty(store.Keys);
        Assert.Equal(2, Directory.GetFiles(folder.Path, "*.corrupt-*").Length);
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

        Assert.Empty(Reopen().Keys);
    }

    [Fact]
    public void Saving_creates_the_data_folder_when_it_is_missing()
    {
        var nested = Path.Combine(folder.Path, "a", "b");
        var store = new FilePreferenceStore(nested);
        store.SetInt("x", 1);

        store.Save();

        Assert.Equal(1, new FilePreferenceStore(nested).GetInt("x"));
    }

    [Theory]
    [InlineData("../prefs.dat")]
    [InlineData("sub/prefs.dat")]
    [InlineData("")]
    public void A_file_name_with_a_path_is_refused(string fileName) =>
        Assert.Throws<ArgumentException>(() => new FilePreferenceStore(folder.Path, fileName));
}
