/*
 * Checks when a city's income is worked out again and which factors go into it. The expected value
 * is rebuilt from the wheels' current incomes by SupplyingWheelIncome, and the tests change one
 * input at a time. A started booster alone leaves the income as it was, while a wheel level or an
 * institute bonus updates it.
 */
using Game.Tests.Harness;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.Model;

namespace Game.Tests.Cities;

/// <summary>
/// The city income is a snapshot of its supplying wheels' incomes, whatever their level, with the city's
/// share, its institutes' income bonuses and the income factors of that moment.
/// </summary>
public class CityIncomeTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// 3000 percent, so the city earns 30 times what its wheels bring in.
    /// </summary>
    private const double CityShare = 3000f / 100f;

    [Fact]
    public void TheSnapshotFollowsASupplyingWheelButNotABoosterStart()
    {
        game.PlayMap();
        game.BuyStation(1);
        Assert.Equal(SupplyingWheelIncome(1) * CityShare, game.City(1).Income.Value, 9);
        double before = game.City(1).Income.Value;

        var booster = GameModel.GetBoosterById(1);
        // The end date is set ahead of activation and far enough away that the booster is still
        // running at the last check.
        booster.EndDate.Value = Quenmoor.GameTime.UtcNow.AddMinutes(10);
        booster.IsActive.Value = true;
        game.RunSeconds(2);
        Assert.Equal(before, game.City(1).Income.Value);

        game.Money.Value = game.Wheel(1).Cost.Value;
        Control(new WheelController { ID = 1, publisherServices = game.Publisher }).IncreaseLevel();
        game.RunFrame();

        // The purchase makes the city take a new snapshot, and only now does the booster's
        // modifier enter the income.
        Assert.Equal(SupplyingWheelIncome(1) * CityShare * booster.Modifier, game.City(1).Income.Value, 9);
        Assert.Equal(Quenmoor.Utils.MoneyFormat(game.City(1).Income.Value) + "$", game.CityViews[0].IncomeText);
    }

    [Fact]
    public void AnInstituteIncomeBonusReachesItsCitiesInTheFrameItIsBought()
    {
        game.PlayMap(() =>
        {
            Saved.City(1, 2);
            Saved.Institute(1, 1);
        });
        var bonus = GameModel.GetCityIncomeBonusByInstituteId(1);

        bonus.Level.Value = 2;
        game.RunFrame();

        Assert.Equal(2 * bonus.ModifierPerLevel, game.Institute(1).CityIncomeModifier.Value);
        // The bonus is added to the city's share before multiplying: with a bonus sum b the factor
        // is b + 30, not b * 30.
        Assert.Equal(SupplyingWheelIncome(1) * (2 * bonus.ModifierPerLevel + CityShare), game.City(1).Income.Value, 9);
        Assert.Equal(2, game.CityViews[0].BuildingStage);
    }

    private double SupplyingWheelIncome(int cityId) =>
        game.City(cityId).IncomeStations.Sum(s => GameModel.GetWheelsByStationId(s).Sum(w => w.Income.Value));

    /// <summary>
    /// Hangs a component on a new child of the game's root, so that it belongs to the running scene
    /// before the test calls it.
    /// </summary>
    private T Control<T>(T component) where T : Engine.Component => game.Game.Root.CreateChild(typeof(T).Name).AddComponent(component);
}
