using Quenmoor.Gen2;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.System;

namespace Game.Tests.Economy;

/// <summary>Prices, speeds and incomes after the systems' tick, against the authored river 0 and station values.</summary>
public class PriceTests : EconomySceneTest
{
    // River 0: speed 1 + 0.05 per level up to 2.2; level price 25 × 1.35^(L−1); width price 150 × 6^W.
    [Theory]
    [InlineData(1, 1.0f, 25.0)]
    [InlineData(2, 1.05f, 33.75)]
    [InlineData(10, 1.45f, 25 * 14.893745087865)]
    [InlineData(25, 2.2f, 25 * 1342.7972522341734)]
    public void River_speed_and_level_price_follow_the_level(int level, float speed, double levelCost)
    {
        Play();
        River(0).Level.Value = level;
        RunFrame();

        Assert.Equal(speed, River(0).Speed.Value, 5);
        Assert.Equal(levelCost, River(0).LevelCost.Value, 6);
    }

    [Fact]
    public void Speed_never_passes_its_maximum()
    {
        Play();
        River(0).Level.Value = 60;
        RunFrame();
        Assert.Equal(2.2f, River(0).Speed.Value);
    }

    [Theory]
    [InlineData(0, 150.0)]
    [InlineData(1, 900.0)]
    [InlineData(3, 32400.0)]
    public void Width_price_follows_the_width(int width, double cost)
    {
        Play();
        River(0).Width.Value = width;
        RunFrame();
        Assert.Equal(cost, River(0).WidthCost.Value, 6);
    }

    // Wheel 0 of station s (from 1): price 5 × 1.5^(s−1) × 1.16^L, income 0.5 × 1.45^(s−1) × 1.06^L.
    [Theory]
    [InlineData(1, 1, 5 * 1.16, 0.5 * 1.06)]
    [InlineData(1, 7, 5 * 2.8262197344665587, 0.5 * 1.5036302589913606)]
    [InlineData(2, 1, 7.5 * 1.16, 0.725 * 1.06)]
    public void Wheel_price_and_income_follow_its_level_and_station(int station, int level, double cost, double income)
    {
        Play();
        var wheel = Wheel(4 * (station - 1) + 1);
        wheel.Level.Value = level;
        RunFrame();

        Assert.Equal(cost, wheel.Cost.Value, 9);
        Assert.Equal(income, wheel.Income.Value, 9);
    }

    [Theory]
    [InlineData(1, 1f, 1.0700000524520874)]
    [InlineData(1, 2f, 2 * 1.0700000524520874)]
    [InlineData(13, 1f, 1.0)]
    public void Station_particles_show_its_own_income_with_the_early_factor_and_the_particle_factor(int stationId, float factor, double k)
    {
        Play();
        StationsSystem.ABStationIncomeParticleModificator = factor;
        var station = Station(stationId);
        station.Active.Value = true;
        var wheel = Wheel(4 * (stationId - 1) + 1);
        wheel.Level.Value = 2;
        RunFrame();

        float speed = River(station.RiverId).Speed.Value;
        Assert.Equal(k * (wheel.Income.Value * 2) * speed, StationIncome.Amount(station), 9);
        Assert.Equal(IncomeSystem.Income, StationIncome.Amount(station) / factor, 9);
    }

    [Fact]
    public void Income_bonuses_and_running_boosters_scale_the_particle_amount()
    {
        Play();
        BuyStation(1);
        double plain = StationIncome.Amount(Station(1));
        var bonus = GameModel.Bonuses.Values.First(b => b.Type == Quenmoor.Gen2.SOData.BonusType.Income);
        bonus.Modifier.Value = 0.5;
        GameModel.GetBoosterById((int)BoosterType.Time5X).IsActive.Value = true;

        Assert.Equal(plain * 1.5 * 5, StationIncome.Amount(Station(1)), 9);
    }

    [Theory]
    [InlineData(1f, 1, 1f, 30 + 2 + 1)]
    [InlineData(2.5f, 1, 1f, 2.5f * 33)]
    [InlineData(2.5f, 80, 2.2f, 2.5f * 150)]
    [InlineData(1f, 80, 2.2f, 150)]
    public void Rotor_speed_is_boosted_and_capped(float booster, int level, float riverSpeed, float expected)
    {
        Play();
        var wheel = Wheel(1);
        wheel.Level.SetUnevented(level);
        Assert.Equal(expected, WheelsSystem.AngleSpeed(wheel, riverSpeed, booster), 4);
    }
}
