/*
 * Checks the numbers the systems compute from levels, widths and bonuses. Most tests start the
 * game, write a level or width straight into the model and run one frame, because the derived
 * prices, speeds and incomes are read after the tick. The expected values come from the formulas
 * beside the tests or from the authored balance data, while the rotor test calls its calculation
 * directly without a frame.
 */
using Game.Tests.Harness;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.System;
using Quenmoor.Ostravel.Settings;

namespace Game.Tests.Economy;

/// <summary>Prices, speeds and incomes after the systems' tick, against the authored river 0 and station values.</summary>
public class PriceTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    // River 0: speed 1 + 0.2 per level up to 1.8; level price 30 × 4^(L−1); width price 200 × 5^W.
    [Theory]
    [InlineData(1, 1.0f, 30.0)]
    [InlineData(2, 1.2f, 120.0)]
    [InlineData(4, 1.6f, 30 * 64.0)]
    [InlineData(5, 1.8f, 30 * 256.0)]
    public void River_speed_and_level_price_follow_the_level(int level, float speed, double levelCost)
    {
        game.Play();
        game.River(0).Level.Value = level;
        game.RunFrame();

        // Level 4 gives 1 + 0.2 × 3 = 1.6 and a price of 30 × 4^3 = 1920.
        Assert.Equal(speed, game.River(0).Speed.Value, 5);
        Assert.Equal(levelCost, game.River(0).LevelCost.Value, 6);
    }

    [Fact]
    public void Speed_never_passes_its_maximum()
    {
        game.Play();
        game.River(0).Level.Value = 60;
        game.RunFrame();
        // Without the cap, level 60 would give 1 + 0.2 × 59 = 12.8. The comparison is exact
        // because the maximum itself is expected.
        Assert.Equal(1.8f, game.River(0).Speed.Value);
    }

    [Theory]
    [InlineData(0, 200.0)]
    [InlineData(1, 1000.0)]
    [InlineData(3, 25000.0)]
    public void Width_price_follows_the_width(int width, double cost)
    {
        game.Play();
        game.River(0).Width.Value = width;
        game.RunFrame();
        // Width 3 costs 200 × 5^3 = 25000; width 0 is the plain base price.
        Assert.Equal(cost, game.River(0).WidthCost.Value, 6);
    }

    // Wheel 0 of station s (from 1): price BaseCost × CostStationRate^(s−1) × CostRate^L, income
    // BaseIncome × IncomeStationRate^(s−1) × IncomeRate^L, with the authored values of river 0.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(5, 2)]
    public void Wheel_price_and_income_follow_its_level_and_station(int station, int level)
    {
        var authored = GameDataLoader.Load(DataFolder.Path).World.balance.rivers[0].WheelSettings[0];
        game.Play();
        var wheel = game.Wheel(WheelIds.Of(station, 0));
        wheel.Level.Value = level;
        game.RunFrame();

        // The station exponent starts at 0 and the level exponent does not: station 5 at level 2
        // multiplies the base price by CostStationRate^4 and CostRate^2.
        Assert.Equal(authored.BaseCost * Math.Pow(authored.CostStationRate, station - 1) * Math.Pow(authored.CostRate, level), wheel.Cost.Value, 9);
        Assert.Equal(authored.BaseIncome * Math.Pow(authored.IncomeStationRate, station - 1) * Math.Pow(authored.IncomeRate, level), wheel.Income.Value, 9);
    }

    [Theory]
    [InlineData(1, 1f, 1.0700000524520874)]
    [InlineData(1, 2f, 2 * 1.0700000524520874)]
    [InlineData(13, 1f, 1.0)]
    public void Station_particles_show_its_own_income_with_the_early_factor_and_the_particle_factor(int stationId, float factor, double k)
    {
        game.Play();
        StationsSystem.ABStationIncomeParticleModificator = factor;
        var station = game.Station(stationId);
        // Activated directly rather than bought, so station 13 can be tested without buying the
        // twelve before it.
        station.Active.Value = true;
        var wheel = game.Wheel(WheelIds.Of(stationId, 0));
        wheel.Level.Value = 2;
        game.RunFrame();

        float speed = game.River(station.RiverId).Speed.Value;
        // The expected factor k already contains the particle factor: with factor 2 it is 2 ×
        // 1.07. Station 13 has k = 1, so the early factor no longer applies there.
        Assert.Equal(k * (wheel.Income.Value * 2) * speed, StationIncome.Amount(station), 9);
        // The particle factor changes what the notes show, not what is earned, so it is divided
        // out before comparing. One active station makes the total income equal to its own.
        Assert.Equal(IncomeSystem.Income, StationIncome.Amount(station) / factor, 9);
    }

    [Fact]
    public void Income_bonuses_and_running_boosters_scale_the_particle_amount()
    {
        game.Play();
        game.BuyStation(1);
        double plain = StationIncome.Amount(game.Station(1));
        var bonus = GameModel.Bonuses.Values.First(b => b.Type == Quenmoor.Gen2.SOData.BonusType.Income);
        bonus.Modifier.Value = 0.5;
        GameModel.GetBoosterById((int)BoosterType.Time5X).IsActive.Value = true;

        // The bonus modifier is added to 1, giving 1.5, and the booster multiplies that by 5.
        Assert.Equal(plain * 1.5 * 5, StationIncome.Amount(game.Station(1)), 9);
    }

    /// <summary>
    /// The cap of 150 applies before the booster: at level 80 and river speed 2.2 a booster of 2.5
    /// still gives 2.5 × 150 = 375.
    /// </summary>
    [Theory]
    [InlineData(1f, 1, 1f, 30 + 2 + 1)]
    [InlineData(2.5f, 1, 1f, 2.5f * 33)]
    [InlineData(2.5f, 80, 2.2f, 2.5f * 150)]
    [InlineData(1f, 80, 2.2f, 150)]
    public void Rotor_speed_is_boosted_and_capped(float booster, int level, float riverSpeed, float expected)
    {
        game.Play();
        var wheel = game.Wheel(1);
        wheel.Level.SetUnevented(level);
        Assert.Equal(expected, WheelsSystem.AngleSpeed(wheel, riverSpeed, booster), 4);
    }
}
