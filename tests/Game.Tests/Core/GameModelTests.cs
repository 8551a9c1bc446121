/*
 * Checks the static GameModel: how it numbers and links what it builds from world settings, how it
 * looks models up, spends currency, resets and saves. GenerateModel fills the tables, Load reads
 * the store and Initialize completes the derived values, in that order. The model is static, so
 * state is shared beyond a single test object; each test therefore starts from its own GameDriver
 * and builds the world it needs.
 */
using Game.Tests.Harness;
using Quenmoor.Gen2;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Ostravel.Settings;

namespace Game.Tests;

public sealed class GameModelTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Loaded once and shared by the tests of this class, so it must not be changed. A test that
    /// needs altered data loads its own copy.
    /// </summary>
    private static readonly GameData Data = GameDataLoader.Load(DataFolder.Path);

    /// <summary>
    /// Only the river layout is new; bonuses, boosters and balance are the very objects held by
    /// Data.
    /// </summary>
    private static WorldGenSettings WorldOf(params (int Stations, int Wheels)[] rivers)
    {
        var world = Data.World;
        return new WorldGenSettings
        {
            rivers = rivers.Select(r => new RiverGenerationData { stationCount = r.Stations, wheelCount = r.Wheels }).ToList(),
            bonusesData = world.bonusesData,
            boosterData = world.boosterData,
            balance = world.balance,
        };
    }

    [Fact]
    public void Ids_run_across_rivers_and_reserve_four_wheel_ids_per_station()
    {
        GameModel.GenerateModel(WorldOf((2, 3), (2, 3)));

        Assert.Equal([1, 2, 3, 4], GameModel.Stations.Keys);
        // A wheel's id is (station - 1) * 4 + position + 1. With three wheels per station the ids
        // 4, 8, 12 and 16 stay unused: station 3 starts at 2 * 4 + 1 = 9.
        Assert.Equal([1, 2, 3, 5, 6, 7, 9, 10, 11, 13, 14, 15], GameModel.Wheels.Keys);
        Assert.Equal([1, 2, 3, 4], GameModel.ChunkCities.Keys);
        Assert.Equal([0, 0, 1, 1], GameModel.Stations.Values.Select(s => s.RiverId));
        Assert.Equal([0, 1, 2], GameModel.GetWheelsByStationId(3).Select(w => w.PositionOnStation));
        // Station 3 is the first on river 1, so its price is that river's curve at position 0:
        // positions restart on each river while ids run on.
        Assert.Equal(GameModel.GetStationById(3).Cost, Data.World.balance.GetStationSettings(1, 0).Cost(0));
    }

    [Fact]
    public void A_river_without_stations_leaves_the_next_station_id_to_the_following_river()
    {
        GameModel.GenerateModel(WorldOf((1, 4), (0, 4), (2, 4)));

        // The empty river still exists and keeps its id; it just uses up no station ids, so the
        // third river begins at station 2.
        Assert.Equal([0, 1, 2], GameModel.Rivers.Keys);
        Assert.Empty(GameModel.GetStationsByRiverId(1));
        Assert.Equal([2, 3], GameModel.GetStationsByRiverId(2).Select(s => s.ID));
        Assert.Equal([9, 10, 11, 12], GameModel.GetWheelsByStationId(3).Select(w => w.ID));
    }

    [Fact]
    public void Lookups_find_what_was_built_and_fail_loudly_for_other_ids()
    {
        GameModel.GenerateModel(Data.World);

        Assert.Same(GameModel.GetChunkCityById(7), GameModel.GetChunkCityByStationId(7));
        // This lookup answers null for an unknown station, unlike the two below, which throw.
        Assert.Null(GameModel.GetChunkCityByStationId(999));
        Assert.Throws<KeyNotFoundException>(() => GameModel.GetStationById(999));
        Assert.Throws<KeyNotFoundException>(() => GameModel.GetRiverById(-1));
        Assert.Equal(3, GameModel.Boosters.Count);
        Assert.Same(GameModel.GetMapById(1), GameModel.Maps[1]);
        var bonuses = GameModel.GetBonusesByInstituteId(2);
        // The order is part of the check: income, auto-take, then progress time.
        Assert.Equal([GameModel.GetCityIncomeBonusByInstituteId(2), GameModel.GetCityAutoTakeBonusByInstituteId(2), GameModel.GetCityProgressTimeBonusByInstituteId(2)], bonuses);

        // This is a live query, not a copied list. Moving station 13 to river 0 afterwards makes
        // the same variable count one more.
        var stations = GameModel.GetStationsByRiverId(0);
        int before = stations.Count();
        GameModel.GetStationById(13).RiverId = 0;
        Assert.Equal(before + 1, stations.Count());
    }

    [Fact]
    public void A_fifth_wheel_meets_the_next_station_and_a_repeated_bonus_id_is_refused()
    {
        // A fresh load, because the next lines change the balance and Data is shared.
        var fiveWheels = GameDataLoader.Load(DataFolder.Path).World;
        var wheels = fiveWheels.balance.rivers[0].WheelSettings;
        // Gives the fifth wheel settings of its own, so the failure comes from the ids and not
        // from a missing entry.
        wheels.Add(wheels[3]);
        fiveWheels.rivers = [new RiverGenerationData { stationCount = 2, wheelCount = 5 }];
        // Station 1 takes ids 1 to 5, and the first wheel of station 2 also works out to 5, which
        // the table refuses. What was added before the failure stays, as the next check shows.
        Assert.Throws<ArgumentException>(() => GameModel.GenerateModel(fiveWheels));
        Assert.Equal([1, 2, 3, 4, 5], GameModel.Wheels.Keys);

        // Clears those leftovers; otherwise the second build would fail on an existing id and
        // prove nothing about the repeated bonus.
        GameModel.Reset();
        var world = WorldOf((1, 1));
        world.bonusesData = [Data.World.bonusesData[0], Data.World.bonusesData[0]];
        Assert.Throws<ArgumentException>(() => GameModel.GenerateModel(world));
    }

    public static TheoryData<double, double, bool, double> Spends => new()
    {
        // balance, amount, spent, balance after
        { 100, 40, true, 60 },
        { 100, 100, true, 0 },
        { 100, 100.5, false, 100 },
        { 100, 0, false, 100 },
        { 100, -5, false, 100 },
        { 100, double.NaN, false, 100 },
        { double.PositiveInfinity, double.PositiveInfinity, false, double.PositiveInfinity },
        { 100, double.NegativeInfinity, false, 100 },
    };

    /// <summary>
    /// The limits are exact: all 100 of 100 may be spent, 100.5 may not. Infinity against an
    /// infinite balance would pass a plain comparison and leave NaN, so the amount must also be
    /// finite.
    /// </summary>
    [Theory]
    [MemberData(nameof(Spends))]
    public void Spending_takes_only_a_finite_positive_amount_the_balance_covers(double balance, double amount, bool spent, double after)
    {
        GameModel.GenerateModel(WorldOf((1, 1)));
        var player = GameModel.Player;
        // Sets the balance without raising the changed flag, so a raised flag later can come only
        // from the spending.
        player.Money.SetUnevented(balance);
        player.Gold.SetUnevented(balance);

        Assert.Equal(spent, GameModel.TrySpendMoney(amount));
        Assert.Equal(spent, GameModel.TrySpendGold(amount));

        Assert.Equal((after, after), (player.Money.Value, player.Gold.Value));
        // A refused payment must leave the flags low as well as the balance untouched.
        Assert.Equal((spent, spent), (player.Money.changed, player.Gold.changed));
    }

    [Fact]
    public void Reset_empties_every_table_and_keeps_the_single_models()
    {
        GameModel.GenerateModel(Data.World);
        var player = GameModel.Player;

        GameModel.Reset();

        Assert.Empty(GameModel.Rivers);
        Assert.Empty(GameModel.Stations);
        Assert.Empty(GameModel.Wheels);
        Assert.Empty(GameModel.Boosters);
        Assert.Empty(GameModel.Cities);
        Assert.Empty(GameModel.InstitutesBonuses);
        Assert.Empty(GameModel.CityProgressTimeBonuses);
        // Reset empties the tables but neither replaces the player nor withdraws IsInitialized.
        Assert.Same(player, GameModel.Player);
        Assert.True(GameModel.IsInitialized);
    }

    [Fact]
    public void Every_save_writes_all_models_and_flushes_and_a_first_start_holds_the_defaults()
    {
        GameModel.GenerateModel(Data.World);
        GameModel.Load();
        GameModel.Initialize();

        Assert.Equal((10, 3), (GameModel.Player.Money.Value, GameModel.Player.Gold.Value));
        Assert.Equal(1, GameModel.GetRiverById(0).Level.Value);
        // Only the first river begins at level 1; this one begins at 0.
        Assert.Equal(0, GameModel.GetRiverById(1).Level.Value);

        GameModel.Save();
        int keys = game.Store.Keys.Count;
        // Nothing changed since the first save, yet the store must be flushed again, and writing
        // the same models must add no new key.
        GameModel.Save();

        Assert.Equal(2, game.Store.SaveCount);
        Assert.Equal(keys, game.Store.Keys.Count);
        // The highest ids show that the save reached the end of the tables: wheel 480 is the
        // fourth wheel of station 120, and river_level_10 belongs to river id 9.
        Assert.Contains("wheel_level_480", game.Store.Keys);
        Assert.Contains("river_level_10", game.Store.Keys);
    }
}
