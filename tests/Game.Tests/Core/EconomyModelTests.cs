/*
 * Checks that River, Station and Wheel keep their state in the preference store and derive costs,
 * speed and income from it. The usual path saves one model or writes raw keys, loads a second
 * model with the same id, then calls Initialize where derived values are wanted. Assigning a Value
 * raises its changed flag, while loading and initializing must leave the checked flags low. xUnit
 * builds a new instance of the class for each case, so each one gets its own GameDriver, disposed
 * afterwards.
 */
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2.Model;

namespace Game.Tests;

public class EconomyModelTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Gives numbers that can be checked by hand: level cost is 100 * 2^(level - 1), width cost 50
    /// * 3^width, and speed 1 + 0.1 * (level - 1), cut off at 1.25. Keep the maximums above the
    /// levels the tests store, because loading lowers a level beyond its maximum.
    /// </summary>
    private static River NewRiver(int id = 0) => new(id)
    {
        DefaultLevel = 1, MaxLevel = 10, DefaultWidth = 0, MaxWidth = 10, BaseLevelCost = 100, LevelCostRate = 2,
        BaseWidthCost = 50, WidthCostRate = 3, DefaultSpeed = 1f, SpeedStep = 0.1f, MaxSpeed = 1.25f,
    };

    [Fact]
    public void Fresh_models_hold_their_defaults()
    {
        var river = NewRiver();
        var station = new Station(7);
        var wheel = new Wheel(25) { DefaultLevel = 2, MaxLevel = 10 };
        river.Load();
        station.Load();
        wheel.Load();

        Assert.Equal((false, 1, 0), (river.Available.Value, river.Level.Value, river.Width.Value));
        Assert.Equal((false, false, -1), (station.Available.Value, station.Active.Value, station.ManagerId.Value));
        Assert.Equal((false, 2), (wheel.Available.Value, wheel.Level.Value));
        // Load fills neither of these; they keep -1 until the station is placed on a river.
        Assert.Equal((-1, -1), (station.RiverId, station.StationPositionOnRiver));
        Assert.Null(station.Worker.Value);
    }

    [Fact]
    public void River_keys_count_rivers_from_1_and_round_trip()
    {
        var river = NewRiver(0);
        river.Available.Value = true;
        river.Level.Value = 4;
        river.Width.Value = 2;
        river.Save();
        // River ids start at 0 but the key suffix is id + 1, so river 0 owns the keys ending in
        // _1. The keys are sorted before comparing, so the test does not depend on the order the
        // store lists them in.
        Assert.Equal(new[] { "river_available_1", "river_level_1", "river_width_1" }, game.Store.Keys.Order());

        var loaded = NewRiver(0);
        loaded.Load();
        Assert.Equal((true, 4, 2), (loaded.Available.Value, loaded.Level.Value, loaded.Width.Value));
        // A loaded value must not look like a change made during play.
        Assert.False(loaded.Level.changed);
    }

    /// <summary>
    /// Level 0 goes one step below the base: 100 * 2^-1 = 50 and 1 - 0.1 = 0.9. Level 9 would give
    /// a speed of 1.8, so it shows the cap at 1.25.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 1f)]
    [InlineData(0, 50, 0.9f)]
    [InlineData(3, 400, 1.2f)]
    [InlineData(9, 25600, 1.25f)]
    public void River_initialize_derives_cost_and_capped_speed(int level, double levelCost, float speed)
    {
        game.Store.SetInt("river_level_1", level);
        game.Store.SetInt("river_width_1", 2);
        var river = NewRiver();
        river.Load();
        river.Initialize();
        Assert.Equal(levelCost, river.LevelCost.Value, 9);
        Assert.Equal(450, river.WidthCost.Value, 9);
        Assert.Equal(speed, river.Speed.Value);
        // No availability key was stored, so Available can come only from the level: a river above
        // level 0 counts as available.
        Assert.Equal(level > 0, river.Available.Value);
        Assert.False(river.Available.changed || river.LevelCost.changed || river.Speed.changed);
    }

    [Fact]
    public void River_clear_lowers_all_six_flags()
    {
        var river = NewRiver();
        river.Available.Value = true; river.Level.Value = 1; river.Width.Value = 1;
        river.LevelCost.Value = 1; river.WidthCost.Value = 1; river.Speed.Value = 1;
        river.Clear();
        Assert.DoesNotContain(true, new[] { river.Available.changed, river.Level.changed, river.Width.changed,
            river.LevelCost.changed, river.WidthCost.changed, river.Speed.changed });
    }

    [Fact]
    public void Station_round_trips_and_leaves_the_earlier_key_alone()
    {
        // The earlier key says level 3, yet the saved Active of false must win on loading, and
        // saving must not overwrite the earlier key.
        game.Store.SetInt("factory_level_7", 3);
        var station = new Station(7);
        station.Available.Value = true;
        station.Active.Value = false;
        station.ManagerId.Value = 12;
        station.Save();

        var loaded = new Station(7);
        loaded.Load();
        Assert.Equal((true, false, 12), (loaded.Available.Value, loaded.Active.Value, loaded.ManagerId.Value));
        Assert.Equal(3, game.Store.GetInt("factory_level_7"));
    }

    /// <summary>
    /// Without station_active_7 both flags follow the earlier level and the saved availability is
    /// overruled: level 2 makes the station available although false was stored, and levels 0 and
    /// -1 close it although true was stored.
    /// </summary>
    [Theory]
    [InlineData(2, false, true, true)]
    [InlineData(0, true, false, false)]
    [InlineData(-1, true, false, false)]
    public void A_station_without_an_active_key_comes_from_the_earlier_level(int earlierLevel, bool savedAvailable, bool active, bool available)
    {
        game.Store.SetInt("factory_level_7", earlierLevel);
        Utils.SetBool("station_available_7", savedAvailable);
        var station = new Station(7);
        station.Load();
        Assert.Equal((active, available), (station.Active.Value, station.Available.Value));

        station.Save();
        Assert.Equal(active ? 1 : 0, game.Store.GetInt("station_active_7"));
        // The save above wrote the active key, so the earlier level is no longer consulted.
        // Raising it to 5 must not open a station that was saved as inactive.
        game.Store.SetInt("factory_level_7", 5);
        var again = new Station(7);
        again.Load();
        Assert.Equal(active, again.Active.Value);
    }

    [Fact]
    public void Station_clear_lowers_its_four_flags()
    {
        var station = new Station(1);
        station.Available.Value = true; station.Active.Value = true; station.ManagerId.Value = 1; station.Worker.Value = null;
        station.Clear();
        Assert.DoesNotContain(true, new[] { station.Available.changed, station.Active.changed, station.ManagerId.changed, station.Worker.changed });
    }

    [Fact]
    public void Wheel_round_trips_and_derives_cost_and_income()
    {
        var wheel = new Wheel(6) { MaxLevel = 10, BaseCost = 10, CostRate = 1.5, BaseIncome = 2, IncomeRate = 1.1 };
        wheel.Available.Value = true;
        wheel.Level.Value = 2;
        wheel.Save();
        Assert.Equal(new[] { "wheel_available_6", "wheel_level_6" }, game.Store.Keys.Order());

        // The rates have to be given again because Save writes only availability and level. Cost
        // and income are worked out anew by Initialize.
        var loaded = new Wheel(6) { MaxLevel = 10, BaseCost = 10, CostRate = 1.5, BaseIncome = 2, IncomeRate = 1.1 };
        loaded.Load();
        loaded.Initialize();
        Assert.Equal((true, 2), (loaded.Available.Value, loaded.Level.Value));
        // The exponent is the level itself, not level - 1 as for a river: 10 * 1.5^2 = 22.5, and
        // the income below is 2 * 1.1^2 = 2.42.
        Assert.Equal(22.5, loaded.Cost.Value, 9);
        Assert.Equal(2.42, loaded.Income.Value, 9);
        Assert.False(loaded.Cost.changed || loaded.Income.changed);
    }

    [Fact]
    public void A_stored_2_reads_as_not_available()
    {
        // Flags are saved as 0 or 1, and a 2 must not pass for true. River id 1 is used below
        // because its key ends in _2.
        game.Store.SetInt("wheel_available_3", 2);
        game.Store.SetInt("river_available_2", 2);
        var wheel = new Wheel(3) { MaxLevel = 10 };
        var river = NewRiver(1);
        wheel.Load();
        river.Load();
        Assert.False(wheel.Available.Value);
        Assert.False(river.Available.Value);
    }
}
