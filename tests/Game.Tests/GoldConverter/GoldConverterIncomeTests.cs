/*
 * Checks that the converter's income matches IncomeSystem.Income right after a purchase and again
 * one frame later, and that a conversion then pays at the new rate. One theory runs three kinds of
 * purchase, chosen by name in Buy, against the same steps. The rate before the purchase is kept so
 * that the test also proves the income really rose.
 */
using Game.Tests.Bonuses;
using Game.Tests.Harness;
using Quenmoor.Gen2;
using Quenmoor.Gen2.System;

namespace Game.Tests.GoldConverter;

/// <summary>
/// The converter keeps its income until an input of it changes: a purchase must reach its rate and its payout
/// at once, before the next frame and after it.
/// </summary>
public class GoldConverterIncomeTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly BonusScreen bonusScreen;

    public GoldConverterIncomeTests() => bonusScreen = new BonusScreen(game);

    public void Dispose() => game.Dispose();

    private Quenmoor.Gen2.Behaviours.GoldConverter Converter => game.Game.GoldConverter;

    /// <summary>
    /// These names select the branches in Buy; "income bonus" is handled by its default branch, so
    /// a new name needs its own case there.
    /// </summary>
    public static TheoryData<string> Purchases => ["wheel level", "second station", "income bonus"];

    private void Buy(string purchase)
    {
        switch (purchase)
        {
            case "wheel level":
                game.Money.Value = game.Wheel(1).Cost.Value;
                game.WheelControl(1).IncreaseLevel();
                break;
            case "second station":
                game.Money.Value = game.Station(2).Cost;
                game.StationControl(2).Buy();
                break;
            default:
                bonusScreen.OpenWindow();
                game.Money.Value = BonusScreen.Bonus(BonusScreen.MoneyIncome).Cost.Value;
                // The window gets a frame with the new money before the buy button is pressed.
                game.RunFrame();
                game.Click(bonusScreen.Card(BonusScreen.MoneyIncome).buttonBuy!);
                Assert.Equal(1, BonusScreen.Bonus(BonusScreen.MoneyIncome).Level.Value);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_reaches_the_rate_and_the_payout_at_once(string purchase)
    {
        bonusScreen.PlayWithBonuses();
        game.BuyStation(1);
        game.RunSeconds(1.1);
        double before = Converter.Income;
        Assert.Equal(IncomeSystem.Income, before, 9);

        Buy(purchase);
        // No frame has run since a wheel or station purchase, so an income kept from before would
        // show here. The bonus goes through a click, which plays two frames of its own.
        Assert.Equal(IncomeSystem.Income, Converter.Income, 9);
        game.RunFrame();
        double after = Converter.Income;
        Assert.Equal(IncomeSystem.Income, after, 9);
        Assert.True(after > before, $"{purchase}: {before} before, {after} after");

        game.Gold.Value = Converter.cost;
        // Money is read after the purchase and no frame runs before the payout check, so no earned
        // income mixes into the difference.
        double money = game.Money.Value;
        Converter.ConvertGoldToMoney();
        Assert.Equal(money + Converter.cost * after, game.Money.Value, 6);
    }
}
