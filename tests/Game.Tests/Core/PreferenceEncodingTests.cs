/*
 * Fixes the stored form of each preference type, so that saves stay readable. Two helper classes,
 * Utils and PrefsExtension, write to the same store but differ in how they read booleans and name
 * vector entries. Tests either write through a helper and inspect the raw entry in game.Store, or
 * plant a raw entry and read it through a helper. Numbers and dates are also tried under several
 * cultures, because texts written in a culture's own format must still load.
 */
using Game.Tests.Harness;
using System.Numerics;
using Quenmoor;

namespace Game.Tests;

public class PreferenceEncodingTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The two readers disagree on values other than 0 and 1: for 2 or -1, Utils gives false and
    /// PrefsExtension gives true.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(0, false, false)]
    [InlineData(2, false, true)]
    [InlineData(-1, false, true)]
    public void Booleans_read_true_for_1_or_for_any_non_zero(int stored, bool utils, bool extension)
    {
        game.Store.SetInt("k", stored);
        // The default passed is the opposite of the expected answer, so a reader that fell back to
        // it would fail.
        Assert.Equal(utils, Utils.GetBool("k", !utils));
        Assert.Equal(extension, PrefsExtension.GetBool("k", !extension));
    }

    [Fact]
    public void Booleans_are_stored_as_1_or_0_and_default_when_missing()
    {
        Utils.SetBool("a", true);
        PrefsExtension.SetBool("b", false);
        Assert.Equal(1, game.Store.GetInt("a"));
        Assert.Equal(0, game.Store.GetInt("b"));
        Assert.True(Utils.GetBool("missing", true));
        Assert.True(PrefsExtension.GetBool("missing", true));
    }

    /// <summary>
    /// The text must keep the exact value: 0.1 + 0.2 needs all 17 digits, and 0.1f widened to
    /// double shows its float error. 1e15 is still written out in digits, while 1e20 takes an
    /// exponent.
    /// </summary>
    [Theory]
    [InlineData(0.1 + 0.2, "0.30000000000000004")]
    [InlineData(12.5, "12.5")]
    [InlineData(1e20, "1E+20")]
    [InlineData(1e14, "100000000000000")]
    [InlineData(1e15, "1000000000000000")]
    [InlineData(1.7976931348623157e308, "1.7976931348623157E+308")]
    [InlineData(0.0001, "0.0001")]
    [InlineData(0.00001, "1E-05")]
    [InlineData(-1234.5678, "-1234.5678")]
    [InlineData((double)0.1f, "0.10000000149011612")]
    public void Doubles_are_written_in_the_shortest_text_that_reads_back_the_same_in_the_invariant_culture(double value, string text)
    {
        foreach (string culture in new[] { "en-US", "de-DE" })
        {
            game.UseCulture(culture);
            Utils.SetDouble("d", value);
            Assert.Equal(text, game.Store.GetString("d"));
            // None of the cases equals -1, so a failed parse can't pass for a successful read.
            Assert.Equal(value, Utils.GetDouble("d", -1));
        }
    }

    /// <summary>
    /// Texts with a decimal comma load only while a comma culture is current. Under en-US, "12,5"
    /// must give the default and not 125, so the comma may not be taken as a group separator.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "12,5", 12.5)]
    [InlineData("de-DE", "1,5E+20", 1.5e20)]
    [InlineData("fr-FR", "0,3", 0.3)]
    [InlineData("de-DE", "7", 7)]
    [InlineData("en-US", "12,5", -1)]
    [InlineData("en-US", "abc", -1)]
    [InlineData("en-US", "", -1)]
    public void Earlier_culture_texts_are_read_through_the_current_culture(string culture, string text, double expected)
    {
        game.UseCulture(culture);
        game.Store.SetString("d", text);
        Assert.Equal(expected, Utils.GetDouble("d", -1));
    }

    [Fact]
    public void A_double_saved_under_one_culture_reads_back_under_another()
    {
        // Switching culture between write and read shows that the stored text doesn't depend on
        // the writer's culture.
        game.UseCulture("de-DE");
        Utils.SetDouble("d", 1234.5);
        game.UseCulture("en-US");
        Assert.Equal(1234.5, Utils.GetDouble("d", -1));
        Assert.Equal(-1, Utils.GetDouble("missing", -1));
    }

    [Fact]
    public void Dates_are_written_to_the_second_and_read_back_under_any_culture()
    {
        // The 750 milliseconds are there to be dropped: the value read back ends at 10:15:30
        // exactly.
        var written = new DateTime(2024, 3, 4, 10, 15, 30, 750, DateTimeKind.Utc);
        game.UseCulture("en-GB");
        Utils.SetDateTime("t", written);
        game.UseCulture("de-DE");
        DateTime read = Utils.GetDateTime("t", DateTime.MinValue);
        game.UseCulture("en-US");
        Assert.Equal(new DateTime(2024, 3, 4, 10, 15, 30), read);
        Assert.Equal(read, Utils.GetDateTime("t", DateTime.MinValue));
        // DateTime equality ignores Kind, so the UTC kind needs its own check.
        Assert.Equal(DateTimeKind.Utc, read.Kind);
    }

    /// <summary>
    /// The same date, 4 March, in three layouts. en-GB puts the day first and en-US the month, so
    /// the wrong culture would read 04/03 as 3 April.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "04/03/2024 10:15:30")]
    [InlineData("en-US", "3/4/2024 10:15:30 AM")]
    [InlineData("de-DE", "04.03.2024 10:15:30")]
    public void Earlier_culture_dates_are_read_through_the_current_culture(string culture, string text)
    {
        game.UseCulture(culture);
        game.Store.SetString("t", text);
        Assert.Equal(new DateTime(2024, 3, 4, 10, 15, 30), Utils.GetDateTime("t", DateTime.MinValue));
    }

    [Fact]
    public void An_unreadable_date_gives_the_default()
    {
        game.Store.SetString("t", "yesterday-ish");
        Assert.Equal(game.StartUtc, Utils.GetDateTime("t", game.StartUtc));
        Assert.Equal(game.StartUtc, Utils.GetDateTime("missing", game.StartUtc));
    }

    [Fact]
    public void Vectors_use_three_float_entries_with_or_without_a_separator()
    {
        Utils.SetVector3("camera_game_position", new Vector3(1, 2, 3));
        PrefsExtension.SetVector3("mapCameraScrollerPosition", new Vector3(4, 5, 6));

        // Utils joins key and component with an underscore ("camera_game_position_x");
        // PrefsExtension joins them directly ("mapCameraScrollerPositionx"). Changing either would
        // lose positions already stored.
        Assert.Equal(new[] { 1f, 2f, 3f }, new[] { "x", "y", "z" }.Select(c => game.Store.GetFloat("camera_game_position_" + c)));
        Assert.Equal(new[] { 4f, 5f, 6f }, new[] { "x", "y", "z" }.Select(c => game.Store.GetFloat("mapCameraScrollerPosition" + c)));
        Assert.Equal(new Vector3(1, 2, 3), Utils.GetVector3("camera_game_position", Vector3.Zero));
        Assert.Equal(new Vector3(4, 5, 6), PrefsExtension.GetVector3("mapCameraScrollerPosition", Vector3.Zero));
    }

    [Fact]
    public void A_vector_falls_back_per_component()
    {
        // Only y is stored, so x and z come from the default and the result is (1, 8, 3).
        game.Store.SetFloat("v_y", 8);
        Assert.Equal(new Vector3(1, 8, 3), Utils.GetVector3("v", new Vector3(1, 2, 3)));
    }

    [Fact]
    public void Ints_default_when_missing()
    {
        Utils.SetInt("i", -7);
        Assert.Equal(-7, Utils.GetInt("i", 3));
        Assert.Equal(3, Utils.GetInt("missing", 3));
    }
}
