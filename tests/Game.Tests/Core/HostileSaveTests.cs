/*
 * Puts one bad value in the store, starts the game, and checks the log line, the money and what
 * the next save writes. The remaining tests cover the opposite side: values the game wrote itself
 * come back exactly and without a warning, and play time too large for an int is capped on saving.
 * Warnings are gathered through the static log event from construction until Dispose.
 */
using Game.Tests.Harness;
using System.Globalization;
using Engine;
using Engine.Storage;
using Game.Tests.Economy;
using Quenmoor.Gen2;

namespace Game.Tests;

/// <summary>
/// Saved values a damaged or hand-edited file may hold: each loads as its key's default, logged, and is saved
/// as the default; a level above its maximum (a save from before the maximum was lowered) loads as the maximum.
/// </summary>
public sealed class HostileSaveTests : IDisposable
{
    private readonly GameDriver game = new();

    private readonly List<string> warnings = new();

    /// <summary>
    /// Field initializers run before this body, so the driver already exists when collecting
    /// begins.
    /// </summary>
    public HostileSaveTests() => Log.MessageLogged += CollectWarning;

    private void CollectWarning(LogLevel level, string message)
    {
        if (level == LogLevel.Warning) warnings.Add(message);
    }

    public void Dispose()
    {
        // The static event would otherwise keep this instance alive and go on filling its list
        // during later tests.
        Log.MessageLogged -= CollectWarning;
        game.Dispose();
    }

    /// <summary>Key, the type it is stored as (i, f or s), the hostile value, and what the next save holds instead.</summary>
    public static TheoryData<string, char, string, string> Values => new()
    {
        { "player_money", 's', "NaN", "10" },
        { "player_money", 's', "Infinity", "10" },
        { "player_money", 's', "-Infinity", "10" },
        { "player_money", 's', "-1e308", "10" },
        { "player_money", 's', "1E+400", "10" },
        { "player_money", 's', "ten", "10" },
        { "player_money", 's', new string('9', 1 << 20), "10" },
        { "player_money", 'i', "25", "10" },
        { "player_gold", 's', "NaN", "3" },
        { "player_gold", 's', "-1", "3" },
        { "wheel_level_1", 'i', "3", "2" }, // the wheel's maximum is 2
        { "wheel_level_1", 'i', "2147483647", "2" },
        { "wheel_level_1", 'i', "-5", "0" },
        { "wheel_level_1", 's', "3", "0" },
        { "river_level_1", 'i', "100000", "5" },
        { "river_width_1", 'i', "-1", "0" },
        { "river_width_1", 'i', "4", "3" },
        { "bonus_level_1", 'i', "-2", "0" },
        { "cityLevel_1", 'i', "1000000", "10" },
        { "InstituteLevel_2", 'i', "-2", "-1" },
        { "cityLevelCost_1", 's', "-100", "100" },
        { "cityProgress_1", 'f', "NaN", "0" },
        { "booster_quantity_1", 'i', "-1", "0" },
        { "booster_total_seconds_1", 's', "Infinity", "0" },
        { "booster_end_date_3", 'i', "2147483647", "0" },
        { "booster_total_seconds_3", 's', "1e12", "0" },
        { "player_playtime", 'i', "-7", "1" }, // 0, and the one frame played, rounded up
        { "camera_game_position_z", 'f', "Infinity", "-21" },
        { "worker_target_station_id_1", 'i', "100000", "-1" },
        { "worker_end_date_1", 's', "the day after tomorrow", "2024-03-04T10:15:30" },
    };

    /// <summary>
    /// Three rules meet in the table. A wrong type is refused, not converted: money stored as the
    /// int 25 loads as 10. A level that is too high is lowered: river level 100000 becomes 5. A
    /// level below its range falls back to the default: wheel level -5 becomes 0, and institute
    /// level -2 becomes -1.
    /// </summary>
    [Theory, MemberData(nameof(Values))]
    public void A_hostile_value_loads_as_its_default_or_a_level_as_its_maximum_with_a_log_line_and_is_saved_so(string key, char type, string value, string saved)
    {
        // The type is chosen apart from the key, so a value can be stored under a type the game
        // does not use for that key. Strings go in unparsed.
        switch (type)
        {
            case 'i': game.Store.SetInt(key, int.Parse(value, CultureInfo.InvariantCulture)); break;
            case 'f': game.Store.SetFloat(key, float.Parse(value, CultureInfo.InvariantCulture)); break;
            default: game.Store.SetString(key, value); break;
        }

        // The value must be in the store by now, because starting the game is what loads it.
        game.Play();

        // The quotes around the key matter: without them wheel_level_1 would also match a line
        // about wheel_level_10.
        Assert.Contains(warnings, w => w.Contains($"'{key}'", StringComparison.Ordinal));
        var line = warnings.First(w => w.Contains($"'{key}'", StringComparison.Ordinal));
        // The line must show how the value begins but not all of it; one row stores 1,048,576
        // nines, which would swamp the log.
        Assert.Contains(value.Length > 40 ? value[..40] : value, line);
        Assert.True(line.Length < 300, "the log line repeats the whole value");
        // Holds for each row, whichever key was damaged: one bad value must not spoil the money.
        Assert.True(double.IsFinite(game.Money.Value) && game.Money.Value >= 0, $"money is {game.Money.Value}");
        GameModel.Save();
        // Reads by the type the key has after saving, which can differ from the seeded one: money
        // seeded as an int is written back as a string.
        var written = game.Store.TypeOf(key) switch
        {
            PreferenceType.Int => game.Store.GetInt(key).ToString(CultureInfo.InvariantCulture),
            PreferenceType.Float => game.Store.GetFloat(key).ToString(CultureInfo.InvariantCulture),
            _ => game.Store.GetString(key),
        };
        Assert.Equal(saved, written);
    }

    /// <summary>
    /// The values are the largest double, the smallest positive one, and two with long fractions.
    /// 0.1 + 0.2 is 0.30000000000000004, which needs 17 significant digits, so a shorter text form
    /// would come back changed.
    /// </summary>
    [Theory]
    [InlineData(1.7976931348623157e308)]
    [InlineData(double.Epsilon)]
    [InlineData(0.1 + 0.2)]
    [InlineData(123456789.98765432)]
    public void Money_round_trips_to_the_last_bit(double money)
    {
        game.Play();
        game.Money.Value = money;
        GameModel.Save();
        // Reloads only the player, replacing the value in memory with the one read from the store.
        GameModel.Player.Load();

        Assert.Equal(money, game.Money.Value);
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_game_played_and_saved_loads_again_without_a_single_refused_value()
    {
        game.Play();
        game.RunSeconds(5);
        GameModel.Save();
        // Drops whatever the first start logged, so the check covers only values the game has
        // written itself.
        warnings.Clear();

        GameModel.Load();

        Assert.Empty(warnings);
    }

    [Fact]
    public void Play_time_saturates_at_the_largest_int_instead_of_wrapping()
    {
        game.Play();
        // Adding a double makes the sum a double, so it is 2147493647 and does not overflow here.
        // The conversion to int happens on saving, where it must stop at 2147483647.
        GameModel.Player.GlobalTimer.Value = int.MaxValue + 10_000.0;
        GameModel.Save();

        Assert.Equal(int.MaxValue, game.Store.GetInt(Quenmoor.Gen2.Model.Player.PlaytimeKey));
    }
}
