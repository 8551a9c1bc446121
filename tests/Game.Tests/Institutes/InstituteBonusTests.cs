/*
 * Checks how institute bonuses are priced, when they can be bought and what the institute's menu
 * badge counts, by changing GameModel on a played map. Tests may save city and institute levels
 * before the map starts, then set levels or balances through Value and run a frame before reading
 * the results. The badge is compared with the model's own availability flags, which ties the view
 * to the model.
 */
using Game.Tests.Harness;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Model;

namespace Game.Tests.Cities;

/// <summary>Bonus prices follow a station's price to a whole number, halves to even; a bonus is available while affordable and below its maximum.</summary>
public class InstituteBonusTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5, 0.5, 1, 0, 2)]
    [InlineData(7, 0.5, 1, 0, 4)]
    [InlineData(9, 0.5, 1, 0, 4)]
    [InlineData(11, 0.5, 1, 0, 6)]
    [InlineData(13, 0.2, 1, 0, 3)]
    [InlineData(1, 1, 1.5, 1, 2)]
    [InlineData(1, 1, 2.5, 1, 2)]
    [InlineData(1, 1, 1.5, 3, 3)]
    public void ALevelChangeRepricesTheBonusRoundedHalfToEven(double stationCost, double multiplier, double rate, int level, double cost)
    {
        game.PlayMap();
        var bonus = GameModel.GetCityIncomeBonusByInstituteId(1);
        // The expected cost is station cost * multiplier * rate to the power of level, then
        // rounded. 5 * 0.5 = 2.5 goes down to 2 while 7 * 0.5 = 3.5 goes up to 4; a rate of 1.5 at
        // level 3 gives 3.375, so 3.
        GameModel.GetStationById(bonus.StationId).Cost = stationCost;
        bonus.StationMultiplier = multiplier;
        bonus.CostRate = rate;

        bonus.Level.Value = level;
        game.RunFrame();

        Assert.Equal(cost, bonus.Cost.Value);
        Assert.Equal(bonus.ModifierPerLevel * level, bonus.Modifier.Value);
    }

    [Fact]
    public void ABonusAtLevelZeroCostsTheStationPriceShareAndPublishesNothing()
    {
        // City and institute are both opened, so the zero modifiers below come from the bonus
        // level and not from a closed building.
        game.PlayMap(() =>
        {
            Saved.City(1, 2);
            Saved.Institute(1, 1);
        });
        var bonus = GameModel.GetCityIncomeBonusByInstituteId(1);

        Assert.Equal(Math.Round(GameModel.GetStationById(bonus.StationId).Cost * bonus.StationMultiplier, MidpointRounding.ToEven), bonus.Cost.Value);
        Assert.Equal(0, game.Institute(1).CityIncomeModifier.Value);
        Assert.Equal(0, game.City(1).ProgressTimeModifier.Value);
        Assert.False(game.City(1).AutoTake.Value);
    }

    /// <summary>Bonus 1 is priced in money, bonus 2 in gold; balances are given relative to the price.</summary>
    [Theory]
    [InlineData(1, 0, 0, -1, true)]
    [InlineData(1, 0, -1, 1e30, false)]
    [InlineData(1, 10, 1e30, 1e30, false)]
    [InlineData(2, 0, 1e30, 0, true)]
    [InlineData(2, 0, 1e30, -1, false)]
    [InlineData(2, 4, 1e30, 5, true)]
    public void ABonusIsAvailableBelowItsMaximumWhenItsCurrencyCoversThePrice(int bonusId, int level, double moneyOverCost, double goldOverCost, bool available)
    {
        game.PlayMap(() => Saved.Institute(1, 1));
        var bonus = GameModel.GetBonusesByInstituteId(1)[bonusId - 1];
        // The level is set and a frame run first because the price depends on it; the balances
        // below are measured from the new price.
        bonus.Level.Value = level;
        game.RunFrame();

        // An offset of 0 leaves exactly the price, which is enough, and -1 falls one short. The
        // other currency is set to the opposite extreme in some rows to show that it doesn't
        // count.
        GameModel.Player.Money.Value = bonus.Cost.Value + moneyOverCost;
        GameModel.Player.Gold.Value = bonus.Cost.Value + goldOverCost;
        game.RunFrame();

        Assert.Equal(available, bonus.Available.Value);
        // Other bonuses of the institute may be affordable too, so the badge is held against the
        // number available, not against 0 or 1.
        Assert.Equal(GameModel.GetBonusesByInstituteId(1).Count(b => b.Available.Value), game.InstituteViews[0].menuButton!.BadgeCount);
    }

    [Fact]
    public void TheBadgeOfAnInstituteNotOpenedStaysOffWhateverIsAffordable()
    {
        game.PlayMap(() => Saved.Institute(1, 0));
        GameModel.Player.Money.Value = 1e30;
        GameModel.Player.Gold.Value = 1e30;
        game.RunFrame();

        // Proves that there is something to count, so the zero badge can only come from the
        // institute's level 0.
        Assert.True(GameModel.GetBonusesByInstituteId(1).All(b => b.Available.Value));
        Assert.Equal(0, game.InstituteViews[0].menuButton!.BadgeCount);
    }
}
