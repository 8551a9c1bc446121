using Quenmoor.Gen2;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.Model;

namespace Game.Tests.Cities;

/// <summary>
/// The city income is a snapshot of its supplying wheels' incomes, whatever their level, with the city's
/// share, its institutes' income bonuses and the income factors of that moment.
/// </summary>
public class CityIncomeTests : MapSceneTest
{
    private const double CityShare = 3000f / 100f;

    [Fact]
    public void TheSnapshotFollowsASupplyingWheelButNotABoosterStart()
    {
        PlayMap();
        BuyStation(1);
        Assert.Equal(SupplyingWheelIncome(1) * CityShare, City(1).Income.Value, 9);
        double before = City(1).Income.Value;

        var booster = GameModel.GetBoosterById(1);
        booster.EndDate.Value = Quenmoor.GameTime.UtcNow.AddMinutes(10);
        booster.IsActive.Value = true;
        RunSeconds(2);
        Assert.Equal(before, City(1).Income.Value);

        Money.Value = Wheel(1).Cost.Value;
        Control(new WheelController { ID = 1, publisherServices = Publisher }).IncreaseLevel();
        RunFrame();

        Assert.Equal(SupplyingWheelIncome(1) * CityShare * booster.Modifier, City(1).Income.Value, 9);
        Assert.Equal(Quenmoor.Utils.MoneyFormat(City(1).Income.Value) + "$", CityViews[0].IncomeText);
    }

    [Fact]
    public void AnInstituteIncomeBonusReachesItsCitiesInTheFrameItIsBought()
    {
        PlayMap(() =>
        {
            SaveCity(1, 2);
            SaveInstitute(1, 1);
        });
        var bonus = GameModel.GetCityIncomeBonusByInstituteId(1);

        bonus.Level.Value = 2;
        RunFrame();

        Assert.Equal(2 * bonus.ModifierPerLevel, Institute(1).CityIncomeModifier.Value);
        Assert.Equal(SupplyingWheelIncome(1) * (2 * bonus.ModifierPerLevel + CityShare), City(1).Income.Value, 9);
        Assert.Equal(2, CityViews[0].BuildingStage);
    }

    private static double SupplyingWheelIncome(int cityId) =>
        City(cityId).IncomeStations.Sum(s => GameModel.GetWheelsByStationId(s).Sum(w => w.Income.Value));

    private T Control<T>(T component) where T : Engine.Component => Game.Root.CreateChild(typeof(T).Name).AddComponent(component);
}
