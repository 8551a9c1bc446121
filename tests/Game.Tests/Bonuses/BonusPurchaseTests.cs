/*
 * Plays the game through a GameDriver and buys bonus levels by clicking cards in the bonus window.
 * xUnit builds a new instance of the class for each test case, so each gets its own driver, which
 * Dispose releases. BonusScreen wraps that driver: PlayWithBonuses has to come first, because it
 * starts the game and captures the panel that OpenWindow and Card read. Tests then set balances or
 * levels on the model, run a frame so the game reacts, click, and compare balances, levels, events
 * and income with the values before the purchase.
 */
using Game.Tests.Harness;
using Quenmoor.Gen2.System;

namespace Game.Tests.Bonuses;

/// <summary>Buying bonus levels from the cards: the balance spent, the level, the analytics event, the price that follows.</summary>
public class BonusPurchaseTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly BonusScreen bonusScreen;

    public BonusPurchaseTests() => bonusScreen = new BonusScreen(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_money_bonus_bought_with_exactly_its_price_leaves_nothing_and_sends_its_event()
    {
        bonusScreen.PlayWithBonuses();
        bonusScreen.OpenWindow();
        // Counted after the window has opened, so the comparison at the end covers the purchase
        // click alone.
        int vibrations = game.Vibrations;
        game.Money.Value = BonusScreen.Bonus(BonusScreen.MoneyIncome).Cost.Value;
        // The card's button follows the balance only once a frame has run, so the frame comes
        // before the check and the click.
        game.RunFrame();
        Assert.True(bonusScreen.Card(BonusScreen.MoneyIncome).buttonBuy!.Interactable);

        game.Click(bonusScreen.Card(BonusScreen.MoneyIncome).buttonBuy!);

        Assert.Equal(0, game.Money.Value);
        Assert.Equal(1, BonusScreen.Bonus(BonusScreen.MoneyIncome).Level.Value);
        Assert.Contains("Bonus_Money_1:Level_1", game.Publisher.Events);
        Assert.Equal(vibrations, game.Vibrations);
        // The first level raises the price to 8000 while the balance is 0, which is why the button
        // ends up disabled below.
        Assert.Equal(8000, BonusScreen.Bonus(BonusScreen.MoneyIncome).Cost.Value);
        Assert.Equal("$8K", bonusScreen.Card(BonusScreen.MoneyIncome).costText!.Value);
        Assert.False(bonusScreen.Card(BonusScreen.MoneyIncome).buttonBuy!.Interactable);
    }

    [Theory]
    [InlineData(9.99, false)]
    [InlineData(10, true)]
    [InlineData(25, true)]
    public void A_gold_bonus_spends_gold_only_when_the_gold_pays_for_it(double gold, bool bought)
    {
        bonusScreen.PlayWithBonuses();
        bonusScreen.OpenWindow();
        double money = game.Money.Value;
        game.Gold.Value = gold;
        game.RunFrame();
        Assert.Equal(bought, bonusScreen.Card(BonusScreen.GoldIncome).buttonBuy!.Interactable);

        // With 9.99 gold this click lands on a disabled button and must change nothing.
        game.Click(bonusScreen.Card(BonusScreen.GoldIncome).buttonBuy!);

        // The price is 10: 9.99 stays 9.99, 10 becomes 0 and 25 becomes 15.
        Assert.Equal(bought ? gold - 10 : gold, game.Gold.Value, 9);
        Assert.Equal(bought ? 1 : 0, BonusScreen.Bonus(BonusScreen.GoldIncome).Level.Value);
        Assert.Equal(bought, game.Publisher.Events.Contains("Bonus_Gold_2:Level_1"));
        Assert.Equal(money, game.Money.Value);
    }

    [Fact]
    public void Gold_is_spent_through_the_model_spending_rule()
    {
        // TrySpendGold turns down a price that is not finite; so must the purchase.
        bonusScreen.PlayWithBonuses(() => BonusScreen.Bonus(BonusScreen.GoldOffline).BaseCost = double.PositiveInfinity);
        BonusScreen.Bonus(BonusScreen.GoldOffline).Level.Value = 0;
        // The largest finite balance is still less than an infinite price.
        game.Gold.Value = double.MaxValue;
        game.RunFrame();
        bonusScreen.OpenWindow();

        game.Click(bonusScreen.Card(BonusScreen.GoldOffline).buttonBuy!);

        Assert.Equal(double.MaxValue, game.Gold.Value);
        Assert.Equal(0, BonusScreen.Bonus(BonusScreen.GoldOffline).Level.Value);
        Assert.DoesNotContain(game.Publisher.Events, name => name.StartsWith("Bonus_Gold_4", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(BonusScreen.MoneyIncome)]
    [InlineData(BonusScreen.GoldIncome)]
    public void An_income_bonus_raises_the_income_by_its_share(int id)
    {
        // A station with a levelled wheel makes the income positive; with an income of zero the
        // product checked at the end would hold whatever the bonus did.
        bonusScreen.PlayWithBonuses(() =>
        {
            game.BuyStation(1);
            game.Wheel(1).Level.Value = 3;
            game.Money.Value = 1e9;
            game.Gold.Value = 1e6;
        });
        // The income has to be recalculated for the station and wheel before it is read as the
        // baseline.
        game.RunFrame();
        double before = IncomeSystem.Income;
        Assert.True(before > 0);
        bonusScreen.OpenWindow();

        game.Click(bonusScreen.Card(id).buttonBuy!);

        // One level was bought from level zero, so the whole modifier equals a single level's
        // share.
        Assert.Equal(BonusScreen.Bonus(id).ModifierPerLevel, BonusScreen.Bonus(id).Modifier.Value);
        Assert.Equal(before * (1 + BonusScreen.Bonus(id).ModifierPerLevel), IncomeSystem.Income, 6);
    }

    [Fact]
    public void An_offline_bonus_leaves_the_income_as_it_is()
    {
        bonusScreen.PlayWithBonuses(() =>
        {
            game.BuyStation(1);
            game.Wheel(1).Level.Value = 3;
            game.Money.Value = 1e9;
        });
        game.RunFrame();
        double before = IncomeSystem.Income;
        bonusScreen.OpenWindow();

        game.Click(bonusScreen.Card(BonusScreen.MoneyOffline).buttonBuy!);

        // The purchase did take effect, with a modifier of 30 after one level, so the unchanged
        // income below is not due to a failed click.
        Assert.Equal(30, BonusScreen.Bonus(BonusScreen.MoneyOffline).Modifier.Value);
        Assert.Equal(before, IncomeSystem.Income, 6);
    }

    [Theory]
    [InlineData(BonusScreen.MoneyIncome)]
    [InlineData(BonusScreen.GoldOffline)]
    public void At_the_maximum_the_card_shows_max_and_a_purchase_spends_nothing(int id)
    {
        bonusScreen.PlayWithBonuses();
        BonusScreen.Bonus(id).Level.Value = BonusScreen.Bonus(id).MaxLevel;
        // Both currencies are plentiful, so only the level limit can stop the purchase.
        game.Money.Value = 1e300;
        game.Gold.Value = 1e300;
        game.RunFrame();
        bonusScreen.OpenWindow();
        var card = bonusScreen.Card(id);

        Assert.True(card.maxIcon!.ActiveInHierarchy);
        Assert.Equal("MAX", card.maxIcon.GetComponentInChildren<Engine.UI.Text>()!.Value);
        Assert.False(card.buttonBuy!.GameObject.ActiveInHierarchy);
        Assert.Equal(1f, card.progressbar!.Value);

        // The buy button is hidden at the maximum, so the controller is called directly to show
        // that the purchase itself refuses, not just the button.
        card.GameObject.GetComponent<Quenmoor.Gen2.Controllers.BonusController>()!.BuyBonus();
        game.RunFrame();

        Assert.Equal(1e300, game.Money.Value);
        Assert.Equal(1e300, game.Gold.Value);
        Assert.Equal(BonusScreen.Bonus(id).MaxLevel, BonusScreen.Bonus(id).Level.Value);
        Assert.DoesNotContain(game.Publisher.Events, name => name.StartsWith("Bonus_", StringComparison.Ordinal));
    }
}
