/*
 * Checks that InstallSettings hands each model the right entry of the balance, and that a Bonus
 * then derives its cost and modifier. In the shared Balance the first river, city and institute
 * are left at their defaults, while the second carries distinctive values, so picking the wrong
 * entry shows up at once. Rivers are addressed from 0 but cities and institutes from 1: River(1),
 * CityModel(2) and InstituteModel(2) all read the second entry. The balance is static and shared,
 * so tests must only read it.
 */
using Game.Tests.Harness;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.WorldGeneration.Balance;
using Quenmoor.Ostravel.Settings;
using Quenmoor;

namespace Game.Tests;

/// <summary>What each model copies from a small balance of two rivers, two cities and two institutes.</summary>
public class ModelSettingsTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Has to stand above Balance: static fields are initialized in textual order, and Balance
    /// refers to this object both in its city list and in the progress-time bonus. Declared below,
    /// it would still be null there.
    /// </summary>
    private static readonly CityBalance SecondCity = new()
    {
        DefaultLevel = 0, DefaultLevelCost = 750, MaxLevel = 8, ProgressPerSecond = 0.01f, IncomeMultiplierPercents = 40,
        StationForOpenCityId = 5, StationForOpenAutoTakeId = 6, IncomeStationsId = [5, 6], InstitutesId = [2],
    };

    /// <summary>
    /// The second river holds both kinds of wheel settings: the first wheel takes its values from a
    /// table with one entry per station position, the second computes them from rates.
    /// </summary>
    private static readonly BalanceSettings Balance = new()
    {
        fakeLevelSwitcherCost = 1e12,
        rivers =
        {
            new RiverBalance(),
            new RiverBalance
            {
                DefaultLevel = 0, DefaultWidth = 1, DefaultSpeed = 1.5f, MaxLevel = 30, MaxWidth = 3, MaxSpeed = 4f,
                UnlockCost = 1e6, BaseLevelCost = 2e5, LevelCostRate = 1.2, BaseWidthCost = 3e5, WidthCostRate = 4,
                SpeedStep = 0.25f,
                StationsSettings = new FactorySettings { baseCost = 100, costRate = 2 },
                WheelSettings =
                {
                    new WheelBalance { ManualBalance = { new(), new(), new() { BaseCost = 9, CostRate = 8, BaseIncome = 7, IncomeRate = 6 } }, UseManualSettings = true },
                    new WheelBalance
                    {
                        DefaultLevel = 1, MaxLevel = 50, BaseCost = 10, CostRate = 1.15, CostStationRate = 3,
                        BaseIncome = 2, IncomeRate = 1.1, IncomeStationRate = 5,
                        BaseAngleSpeed = 30, AnglePerLevel = 2, MaxAngleSpeed = 120,
                    },
                },
            },
        },
        map = new MapBalance
        {
            FactoryForActivateButtonsId = 3,
            Cities = { new CityBalance(), SecondCity },
            Institutes =
            {
                new InstituteBalance(),
                new InstituteBalance
                {
                    DefaultLevel = -1, DefaultLevelCost = 10, MaxLevel = 5, RequestCity = 2,
                    Bonuses =
                    [
                        new CityIncomeBonusBalance { BonusType = BonusType.GOLD, DefaultLevel = 1, MaxLevel = 10, CostRate = 1.5, StationId = 5, StationMultiplier = 0.5, ModifierPerLevel = 0.1 },
                        new AutoTakeBonusBalance { BonusType = BonusType.MONEY, MaxLevel = 9, CostRate = 2, StationId = 6, StationMultiplier = 2, BeginTime = 60, DecreaseStep = 6 },
                        new CityProgressTimeBonusBalance { MaxLevel = 7, CostRate = 3, StationId = 7, StationMultiplier = 3, CityBalance = SecondCity, SecondsPerLevel = 5 },
                    ],
                },
            },
        },
    };

    [Fact]
    public void River_copies_its_own_balance_entry()
    {
        // The id is used directly as an index here, so river 1 is the second entry.
        var river = new River(1);
        river.InstallSettings(Balance);
        Assert.Equal((0, 30, 1, 3), (river.DefaultLevel, river.MaxLevel, river.DefaultWidth, river.MaxWidth));
        Assert.Equal((1e6, 2e5, 1.2, 3e5, 4.0), (river.UnlockCost, river.BaseLevelCost, river.LevelCostRate, river.BaseWidthCost, river.WidthCostRate));
        Assert.Equal((1.5f, 0.25f, 4f), (river.DefaultSpeed, river.SpeedStep, river.MaxSpeed));
    }

    /// <summary>
    /// The price is 100 * 2^position, so position 0 costs the bare 100 and position 3 costs 100 * 8
    /// = 800.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 200)]
    [InlineData(3, 800)]
    public void Station_price_comes_from_its_river_curve_by_position(int position, double cost)
    {
        // The id 9 plays no part in the price; river and position are passed in explicitly.
        var station = new Station(9);
        station.InstallSettings(Balance, 1, position);
        Assert.Equal((position, cost), (station.StationPositionOnRiver, station.Cost));
    }

    [Fact]
    public void Wheel_bases_scale_with_the_station_position()
    {
        // PositionOnStation must be set before InstallSettings, since it selects the wheel's entry
        // in the river's list. The arguments after the balance are the river and the station's
        // position on it.
        var wheel = new Wheel(10) { PositionOnStation = 1 };
        wheel.InstallSettings(Balance, 1, 2);
        Assert.Equal((1, 50, 30f, 2f, 120f), (wheel.DefaultLevel, wheel.MaxLevel, wheel.BaseAngleSpeed, wheel.AnglePerLevel, wheel.MaxAngleSpeed));
        // The bases grow with the station position, here 2: cost 10 * 3^2 = 90 and income 2 * 5^2
        // = 50.
        Assert.Equal(90, wheel.BaseCost, 9);
        Assert.Equal(50, wheel.BaseIncome, 9);
        // The rates per level are copied unscaled; the station position affects only the two
        // bases.
        Assert.Equal((1.15, 1.1), (wheel.CostRate, wheel.IncomeRate));
    }

    [Fact]
    public void Wheel_bases_come_from_the_manual_entry_of_the_station_position()
    {
        // Position 0 selects the entry with UseManualSettings, and station position 2 its third
        // row. Only that row is filled, so a neighbouring row would not give 9, 8, 7 and 6.
        var wheel = new Wheel(9) { PositionOnStation = 0 };
        wheel.InstallSettings(Balance, 1, 2);
        Assert.Equal((9.0, 8.0, 7.0, 6.0), (wheel.BaseCost, wheel.CostRate, wheel.BaseIncome, wheel.IncomeRate));
    }

    [Fact]
    public void Map_level_switch_and_city_copy_their_settings()
    {
        // The map's id selects nothing here, as there is a single map balance, while the city's id
        // 2 picks the second city.
        var map = new MapModel(1);
        var switcher = new FakeLevelSwitcher();
        var city = new CityModel(2);
        map.InstallSettings(Balance);
        switcher.InstallSettings(Balance);
        city.InstallSettings(Balance);

        Assert.Equal(3, map.FactoryForActivateButtonsId);
        Assert.Equal(1e12, switcher.Cost);
        Assert.Equal((0, 8, 750.0, 0.01f, 40f, 5, 6),
            (city.DefaultLevel, city.MaxLevel, city.DefaultLevelCost, city.ProgressPerSecond, city.IncomeMultiplierPercents, city.StationForOpenCity, city.StationForOpenAutoTake));
        // The lists are shared with the balance, not copied, so changing them through the model
        // would change the settings of every model that uses them.
        Assert.Same(SecondCity.IncomeStationsId, city.IncomeStations);
        Assert.Same(SecondCity.InstitutesId, city.Institutes);
    }

    [Fact]
    public void Institute_and_its_bonuses_copy_their_settings()
    {
        var institute = new InstituteModel(2);
        institute.InstallSettings(Balance);
        // The 60 seconds match BeginTime of the auto-take entry among the institute's bonuses; the
        // institute entry in the balance above sets no such time itself.
        Assert.Equal((-1, 10.0, 5, 2, 60f), (institute.DefaultLevel, institute.DefaultLevelCost, institute.MaxLevel, institute.RequestCity, institute.AutoTakeBeginTime));

        // The second argument is the institute. The three models share institute 2, and each must
        // end up with the values of the bonus entry of its own kind.
        var income = new CityIncomeBonusModel(1, 2);
        var autoTake = new AutoTakeBonusModel(2, 2);
        var progress = new CityProgressTimeBonusModel(3, 2);
        income.InstallSettings(Balance);
        autoTake.InstallSettings(Balance);
        progress.InstallSettings(Balance);

        Assert.Equal((BonusType.GOLD, 1, 10, 1.5, 5, 0.5), (income.BonusType, income.DefaultLevel, income.MaxLevel, income.CostRate, income.StationId, income.StationMultiplier));
        Assert.Equal(0.1, income.ModifierPerLevel);
        Assert.Equal((BonusType.MONEY, 9, 6, 60f, 6f), (autoTake.BonusType, autoTake.MaxLevel, autoTake.StationId, autoTake.BeginTime, autoTake.DecreaseStep));
        // ProgressPerSecond is not set on the bonus entry: the 0.01 comes from the city that entry
        // refers to.
        Assert.Equal((7, 7, 5, 0.01f), (progress.MaxLevel, progress.StationId, progress.SecondsPerLevel, progress.ProgressPerSecond));
    }

    [Fact]
    public void Bonus_copies_its_data()
    {
        var bonus = new Bonus(4);
        bonus.InstallSettings(new BonusData
        {
            ID = 4, Currency = Currency.Gold, Type = Quenmoor.Gen2.SOData.BonusType.Offline,
            BaseCost = 5, CostRate = 2, ModifierPerLevel = 15, MaxLevel = 6,
        });
        Assert.Equal((Currency.Gold, Quenmoor.Gen2.SOData.BonusType.Offline, 5.0, 2.0, 15.0, 6),
            (bonus.Currency, bonus.Type, bonus.BaseCost, bonus.CostRate, bonus.ModifierPerLevel, bonus.MaxLevel));

        // Stored after the settings are installed but before Load. Level 3 lies under the maximum
        // of 6, so it is kept as it is.
        game.Store.SetInt("bonus_level_4", 3);
        bonus.Load();
        bonus.Initialize();
        // Cost is 5 * 2^3 = 40 and the modifier 15 * 3 = 45: the cost grows by powers, the
        // modifier in equal steps.
        Assert.Equal((3, 40.0, 45.0), (bonus.Level.Value, bonus.Cost.Value, bonus.Modifier.Value));
        bonus.Save();
        // Only the level is saved. Cost and modifier are derived again by Initialize, so a changed
        // balance takes effect on existing saves.
        Assert.Equal(new[] { "bonus_level_4" }, game.Store.Keys);
    }

    [Fact]
    public void A_fresh_bonus_starts_at_level_0()
    {
        // With nothing stored the level is 0, which gives the plain base cost, 5 * 2^0 = 5, and no
        // modifier at all.
        var bonus = new Bonus(1) { BaseCost = 5, CostRate = 2, ModifierPerLevel = 0.1 };
        bonus.Load();
        bonus.Initialize();
        Assert.Equal((0, 5.0, 0.0), (bonus.Level.Value, bonus.Cost.Value, bonus.Modifier.Value));
    }
}
