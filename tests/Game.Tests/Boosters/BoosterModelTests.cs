/*
 * Tests a single Booster against the driver's store and clock, without starting the game. Loaded
 * builds a booster from settings, then loads and initialises it, so calling it again after Save
 * acts as a restart on the same store. The tests pin down the key names and formats, including the
 * earlier keys that are still read when the current ones are missing. A running period is stored
 * as seconds left, not as a date, so its end is worked out again from the clock at each load.
 */
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.SOData;

namespace Game.Tests;

public class BoosterModelTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The default of 3725 seconds is 1 hour, 2 minutes and 5 seconds, so the hours, minutes and
    /// seconds of the normalised period are all different.
    /// </summary>
    private static Booster NewBooster(BoosterType type = BoosterType.Time5X, int durationSeconds = 3725) => new(new BoosteSettings
    {
        Type = type, Currency = Currency.Gold, Cost = 25, Modifier = 5, Duration = durationSeconds,
    });

    private Booster Loaded(BoosterType type = BoosterType.Time5X, int durationSeconds = 3725)
    {
        // The booster reads the driver's store, so values set or saved there beforehand decide its
        // state.
        var booster = NewBooster(type, durationSeconds);
        booster.Load();
        booster.Initialize();
        return booster;
    }

    [Fact]
    public void The_settings_entry_gives_id_price_factor_and_a_normalised_duration()
    {
        var booster = NewBooster();
        Assert.Equal((2, Currency.Gold, 25.0, 5.0), (booster.ID, booster.Currency, booster.Cost, booster.Modifier));
        Assert.Equal(new Period(0, 1, 2, 5), booster.Duration);
    }

    [Fact]
    public void A_fresh_booster_is_inactive_with_no_stock()
    {
        var booster = Loaded();
        Assert.Equal((false, 0, false, 0.0), (booster.IsActive.Value, booster.Quantity.Value, booster.IsAcquired.Value, booster.TotalSeconds.Value));
        // With nothing saved, zero seconds are left and the end date is the current time.
        Assert.Equal(game.StartUtc, booster.EndDate.Value);
    }

    [Fact]
    public void A_running_period_resumes_with_the_time_it_had_at_the_save()
    {
        var booster = Loaded();
        booster.EndDate.Value = game.StartUtc.AddSeconds(90.7);
        booster.TotalSeconds.Value = 120;
        booster.Quantity.Value = 4;
        booster.IsAcquired.Value = true;
        booster.Save();
        // Each key ends in the booster's ID, which keeps the types apart in one store.
        Assert.Equal(new[] { "booster_end_date_2", "booster_is_acquired_2", "booster_quantity_2", "booster_total_seconds_2" },
            game.Store.Keys.Order(StringComparer.Ordinal));
        // The fraction is dropped: 90.7 seconds are saved as 90.
        Assert.Equal(90, game.Store.GetInt("booster_end_date_2"));

        game.Clock.Advance(TimeSpan.FromHours(1));
        var loaded = Loaded();
        // The hour spent away does not count: the 90 seconds start again from the new current
        // time.
        Assert.Equal(game.Clock.UtcNow.AddSeconds(90), loaded.EndDate.Value);
        Assert.True(loaded.IsActive.Value);
        Assert.Equal((120.0, 4, true), (loaded.TotalSeconds.Value, loaded.Quantity.Value, loaded.IsAcquired.Value));
        // Loading must leave the change flags down, or the restored values would look like fresh
        // changes.
        Assert.False(loaded.EndDate.changed || loaded.IsActive.changed || loaded.Quantity.changed);
    }

    [Fact]
    public void An_ended_period_saves_negative_seconds_and_loads_inactive()
    {
        var booster = Loaded();
        booster.EndDate.Value = game.StartUtc.AddSeconds(-30.9);
        booster.Save();
        // The fraction is cut towards zero, so -30.9 becomes -30, not -31.
        Assert.Equal(-30, game.Store.GetInt("booster_end_date_2"));

        // Without a saved total, the total falls back to the seconds left, even when they are
        // negative.
        game.Store.DeleteKey("booster_total_seconds_2");
        var loaded = Loaded();
        Assert.False(loaded.IsActive.Value);
        Assert.Equal(-30, loaded.TotalSeconds.Value);
    }

    [Theory]
    [InlineData(12.5f, 12)]
    [InlineData(13.5f, 14)]
    [InlineData(-2.5f, -2)]
    [InlineData(7.4f, 7)]
    public void Earlier_float_seconds_round_halves_to_even(float earlier, int secondsLeft)
    {
        // Only the earlier float key is set, so the load has to fall back to it.
        game.Store.SetFloat("booster_time_3", earlier);
        var booster = Loaded(BoosterType.Time10X);
        // Halves go to the even neighbour: 12.5 gives 12 and 13.5 gives 14. This differs from the
        // current key, whose fraction is cut on saving.
        Assert.Equal(game.StartUtc.AddSeconds(secondsLeft), booster.EndDate.Value);
        Assert.Equal(secondsLeft, booster.TotalSeconds.Value);
    }

    /// <summary>A booster of five-minute uses runs at most a million of them: 300,000,000 seconds.</summary>
    [Theory]
    [InlineData("booster_end_date_3", 300_000_000, true)]
    [InlineData("booster_end_date_3", 300_000_001, false)]
    [InlineData("booster_end_date_3", int.MaxValue, false)]
    [InlineData("booster_time_3", 299_999_968, true)]
    [InlineData("booster_time_3", 1e9, false)]
    public void A_saved_period_longer_than_the_whole_stock_could_give_loads_as_ended(string key, double secondsLeft, bool runs)
    {
        if (key.StartsWith("booster_end_date", StringComparison.Ordinal)) game.Store.SetInt(key, (int)secondsLeft);
        else game.Store.SetFloat(key, (float)secondsLeft);
        var warnings = new List<string>();
        void Collect(Engine.LogLevel level, string message) => warnings.Add(message);
        // The log event is static, so the handler is removed in the finally block even when
        // loading throws; otherwise it would go on collecting after this test.
        Engine.Log.MessageLogged += Collect;
        Booster booster;
        try
        {
            booster = Loaded(BoosterType.Time10X, durationSeconds: 300);
        }
        finally
        {
            Engine.Log.MessageLogged -= Collect;
        }

        // 300 seconds times a million uses.
        Assert.Equal(300_000_000, booster.LongestSeconds);
        Assert.Equal(runs, booster.IsActive.Value);
        // A rejected period ends at the current time, just as if nothing had been saved.
        Assert.Equal(runs ? game.StartUtc.AddSeconds(secondsLeft) : game.StartUtc, booster.EndDate.Value);
        // A rejected value gives exactly one warning that names its key in quotes, and an accepted
        // one gives none.
        Assert.Equal(runs ? 0 : 1, warnings.Count(w => w.Contains($"'{key}'", StringComparison.Ordinal)));
    }

    [Fact]
    public void Earlier_stock_and_ownership_keys_are_read_only_when_the_current_ones_are_missing()
    {
        game.Store.SetInt("booster_count_1", 6);
        game.Store.SetInt("booster_recieved_1", 1);
        game.Store.SetFloat("booster_time_1", 40);
        var earlier = Loaded(BoosterType.Time2X);
        Assert.Equal((6, true), (earlier.Quantity.Value, earlier.IsAcquired.Value));

        // Saving creates the current keys; they are then given values unlike the earlier ones, so
        // the next load shows which set was read.
        earlier.Save();
        game.Store.SetInt("booster_quantity_1", 2);
        game.Store.SetInt("booster_is_acquired_1", 0);
        game.Store.SetInt("booster_end_date_1", 5);
        var current = Loaded(BoosterType.Time2X);
        // A current ownership value of 0 wins over the earlier 1: what counts is that the key
        // exists, not what it holds.
        Assert.Equal((2, false), (current.Quantity.Value, current.IsAcquired.Value));
        Assert.Equal(game.StartUtc.AddSeconds(5), current.EndDate.Value);
        // The earlier keys are neither deleted nor rewritten by loading and saving.
        Assert.Equal(6, game.Store.GetInt("booster_count_1"));
        Assert.Equal(40f, game.Store.GetFloat("booster_time_1"));
    }

    [Fact]
    public void Total_seconds_round_trip_under_a_decimal_comma_culture()
    {
        // German formatting would write 1800,5, which would not read back as the same number under
        // another culture.
        game.UseCulture("de-DE");
        var booster = Loaded();
        booster.TotalSeconds.Value = 1800.5;
        booster.Save();
        Assert.Equal("1800.5", game.Store.GetString("booster_total_seconds_2"));
        game.UseCulture("en-US");
        Assert.Equal(1800.5, Loaded().TotalSeconds.Value);
    }

    [Fact]
    public void Clear_never_lowers_the_total_seconds_flag()
    {
        var booster = Loaded();
        booster.EndDate.Value = game.StartUtc;
        booster.Quantity.Value = 1;
        booster.IsActive.Value = true;
        booster.IsAcquired.Value = true;
        booster.TotalSeconds.Value = 1;
        // Clear lowers four of the flags and leaves the one for the total raised, so code that
        // reads TotalSeconds.changed cannot count on Clear to reset it.
        booster.Clear();
        Assert.False(booster.EndDate.changed || booster.Quantity.changed || booster.IsActive.changed || booster.IsAcquired.changed);
        Assert.True(booster.TotalSeconds.changed);
    }
}
