/*
 * Checks how cities, institutes and institute bonuses load, save and flag their values, and how
 * bonuses derive times and modifiers from a level. The models are given no store; their Save and
 * Load reach the driver's store, so the driver must exist before they are used. Tests either plant
 * keys and load, or save one model and load a second with the same ids. Flags differ by kind: a
 * loaded city has them raised, a loaded institute or bonus does not.
 */
using Game.Tests.Harness;
using R3;
using Quenmoor.Gen2.Model;

namespace Game.Tests;

public class CityInstituteModelTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With nothing stored, these defaults are what Load falls back on, so the expected level 0 and
    /// cost 500 come from here.
    /// </summary>
    private static CityModel NewCity(int id = 2) => new(id) { DefaultLevel = 0, MaxLevel = 10, DefaultLevelCost = 500 };

    [Fact]
    public void A_fresh_city_loads_its_defaults_closed()
    {
        var city = NewCity();
        city.Load();
        Assert.Equal((0f, 0, 500.0, false, false),
            (city.Progress.Value, city.Level.Value, city.LevelCost.Value, city.AutoTake.Value, city.Unlocked.Value));
    }

    [Fact]
    public void A_city_loaded_with_level_2_is_unlocked_and_flags_every_loaded_cell()
    {
        game.Store.SetInt("cityLevel_2", 2);
        var city = NewCity();
        city.Load();
        Assert.True(city.Unlocked.Value);
        // Only the level was stored, yet each of the five cells is flagged, including those that
        // took a default. Clear then lowers the flags.
        Assert.True(city.Level.changed && city.Progress.changed && city.LevelCost.changed && city.AutoTake.changed && city.Unlocked.changed);
        city.Clear();
        Assert.False(city.Level.changed || city.Progress.changed || city.LevelCost.changed || city.AutoTake.changed || city.Unlocked.changed);
    }

    /// <summary>
    /// German writes a decimal comma, so the second case fails if the cost text follows the current
    /// culture instead of using a point.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void A_city_saved_and_loaded_gives_back_its_four_keys(string culture)
    {
        game.UseCulture(culture);
        var city = NewCity();
        city.Progress.Value = 0.75f;
        city.Level.Value = 3;
        city.LevelCost.Value = 1234.5;
        city.AutoTake.Value = true;
        city.Save();
        // Five cells but four keys: Unlocked is not stored. The loaded city is unlocked because
        // its level is 3, though the saved one never had Unlocked set here. Sorting by ordinal
        // keeps the comparison free of both store order and culture.
        Assert.Equal(new[] { "cityAutoTake_2", "cityLevelCost_2", "cityLevel_2", "cityProgress_2" }, game.Store.Keys.Order(StringComparer.Ordinal));
        Assert.Equal("1234.5", game.Store.GetString("cityLevelCost_2"));
        Assert.Equal(0.75f, game.Store.GetFloat("cityProgress_2"));

        var loaded = NewCity();
        loaded.Load();
        Assert.Equal((0.75f, 3, 1234.5, true, true),
            (loaded.Progress.Value, loaded.Level.Value, loaded.LevelCost.Value, loaded.AutoTake.Value, loaded.Unlocked.Value));
    }

    [Theory]
    [InlineData("cheap")]
    [InlineData("")]
    public void An_unreadable_level_cost_loads_the_default(string text)
    {
        game.Store.SetString("cityLevelCost_2", text);
        var city = NewCity();
        city.Load();
        // A cost that cannot be read as a number gives DefaultLevelCost instead of 0 or an
        // exception.
        Assert.Equal(500, city.LevelCost.Value);
    }

    [Fact]
    public void City_auto_take_reads_any_non_zero_as_on()
    {
        game.Store.SetInt("cityAutoTake_2", 2);
        var city = NewCity();
        city.Load();
        Assert.True(city.AutoTake.Value);
    }

    /// <summary>
    /// A stored 0 is raised to 1 for institute 2 but stays 0 for institute 1. A stored -1 and a
    /// level already above 0 are kept.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1)]
    [InlineData(1, 0, 0)]
    [InlineData(3, -1, -1)]
    [InlineData(3, 4, 4)]
    public void Institute_level_loads_with_the_opened_rule(int id, int stored, int expected)
    {
        game.Store.SetInt($"InstituteLevel_{id}", stored);
        var institute = new InstituteModel(id) { DefaultLevel = -1, MaxLevel = 10 };
        institute.Load();
        Assert.Equal(expected, institute.Level.Value);
        Assert.False(institute.Level.changed);
    }

    [Fact]
    public void Institute_round_trips_and_defaults()
    {
        var fresh = new InstituteModel(3) { DefaultLevel = -1, MaxLevel = 10 };
        fresh.Load();
        Assert.Equal(-1, fresh.Level.Value);
        fresh.Level.Value = 5;
        fresh.Save();
        Assert.Equal(5, game.Store.GetInt("InstituteLevel_3"));
        // DefaultLevel is left out here, so the 5 can only come from the store.
        var loaded = new InstituteModel(3) { MaxLevel = 10 };
        loaded.Load();
        Assert.Equal(5, loaded.Level.Value);
    }

    [Fact]
    public void Institute_values_give_the_current_value_then_only_real_changes()
    {
        var institute = new InstituteModel(1) { MaxLevel = 10 };
        var seen = new List<double>();
        // Subscribing delivers the current 0.0 at once, and the second write of 0.5 is not passed
        // on because the value stays the same.
        using var subscription = institute.CityIncomeModifier.Subscribe(seen.Add);
        institute.CityIncomeModifier.Value = 0.5;
        institute.CityIncomeModifier.Value = 0.5;
        institute.CityIncomeModifier.Value = 0.7;
        Assert.Equal(new[] { 0.0, 0.5, 0.7 }, seen);
    }

    [Fact]
    public void Bonus_levels_save_under_their_kind_institute_and_id()
    {
        var models = new InstituteBonusModel[]
        {
            new CityIncomeBonusModel(1, 3) { ModifierPerLevel = 0.2, MaxLevel = 10 },
            new AutoTakeBonusModel(2, 3) { BeginTime = 60, DecreaseStep = 6, MaxLevel = 10 },
            new CityProgressTimeBonusModel(3, 3) { ProgressPerSecond = 0.01f, SecondsPerLevel = 5, MaxLevel = 10 },
        };
        // The levels become 4, 5 and 6, all different, so a mix-up of keys would show after
        // loading.
        for (int i = 0; i < models.Length; i++) models[i].Level.Value = i + 4;
        foreach (var model in models) model.Save();
        Assert.Equal(new[] { "AutoTakeBonus_Institute3_2", "CityIncomeBonus_Institute3_1", "CityProgressTimeBonus_Institute3_3" },
            game.Store.Keys.Order(StringComparer.Ordinal));

        var loaded = new InstituteBonusModel[]
        {
            new CityIncomeBonusModel(1, 3) { ModifierPerLevel = 0.2, DefaultLevel = 9, MaxLevel = 10 },
            new AutoTakeBonusModel(2, 3) { BeginTime = 60, DecreaseStep = 6, MaxLevel = 10 },
            new CityProgressTimeBonusModel(3, 3) { ProgressPerSecond = 0.01f, SecondsPerLevel = 5, MaxLevel = 10 },
        };
        foreach (var model in loaded) model.Load();
        Assert.Equal(new[] { 4, 5, 6 }, loaded.Select(m => m.Level.Value));
        // The modifier is the step for one level, not the total: it stays 0.2 at level 4. For the
        // other two it matches 6 / 60 and 5 * 0.01.
        Assert.Equal(0.2, loaded[0].ModifierByLevel);
        // The casts matter: 0.1f widened to double is not equal to 0.1, so the expected value must
        // go through 32 bits as well.
        Assert.Equal((double)0.1f, loaded[1].ModifierByLevel);
        Assert.Equal((double)0.05f, loaded[2].ModifierByLevel);
        Assert.All(loaded, m => Assert.False(m.Level.changed));
    }

    [Fact]
    public void A_missing_bonus_level_loads_0_not_the_balance_default()
    {
        var bonus = new CityIncomeBonusModel(1, 1) { DefaultLevel = 3, MaxLevel = 10 };
        bonus.Load();
        // Unlike an institute, which falls back on its DefaultLevel, a bonus without a stored
        // level starts at 0 even with a default of 3.
        Assert.Equal(0, bonus.Level.Value);
        Assert.Equal("Institute1", bonus.IDKey);
    }

    /// <summary>
    /// The base time is 1 / 0.01 = 100 s and each level takes off 5, so level 3 gives 85. Level 25
    /// gives -25: the time is limited neither at zero nor by MaxLevel.
    /// </summary>
    [Theory]
    [InlineData(3, 85)]
    [InlineData(0, 100)]
    [InlineData(25, -25)]
    public void Progress_time_bonus_reads_its_current_time(int level, int currentTime)
    {
        var bonus = new CityProgressTimeBonusModel(3, 1) { ProgressPerSecond = 0.01f, SecondsPerLevel = 5, MaxLevel = 10 };
        bonus.Level.Value = level;
        Assert.Equal(currentTime, bonus.CurrentTime);
        Assert.Equal(100f, bonus.BaseTime);
        // Worked out from MaxLevel, 100 - 10 * 5, so it is the same for each level tested.
        Assert.Equal(50f, bonus.LeftSecondsOnMaxLevel);
    }

    /// <summary>
    /// 1 / 0.4 is 2.5, which rounds down to 2, while one level less is 1.5 and rounds up to 2.
    /// Likewise 12.5 and 11.5 both give 12.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0, 2)]
    [InlineData(0.4f, 1, 2)]
    [InlineData(0.08f, 0, 12)]
    [InlineData(0.08f, 1, 12)]
    public void Progress_time_rounds_halves_to_even(float progressPerSecond, int level, int expected)
    {
        var bonus = new CityProgressTimeBonusModel(3, 1) { ProgressPerSecond = progressPerSecond, SecondsPerLevel = 1 };
        bonus.Level.Value = level;
        Assert.Equal(expected, bonus.CurrentTime);
    }

    [Fact]
    public void Bonus_clear_lowers_its_four_flags()
    {
        var bonus = new AutoTakeBonusModel(2, 1);
        // Each cell is written first so that there is a change for Clear to take back.
        bonus.Level.Value = 1; bonus.Cost.Value = 1; bonus.Modifier.Value = 1; bonus.Available.Value = true;
        bonus.Clear();
        Assert.False(bonus.Level.changed || bonus.Cost.changed || bonus.Modifier.changed || bonus.Available.changed);
    }
}
