using Quenmoor.Gen2.System;

namespace Game.Tests.Bonuses;

/// <summary>Buying bonus levels from the cards: the balance spent, the level, the analytics event, the price that follows.</summary>
public class BonusPurchaseTests : BonusSceneTest
{
    [Fact]
    public void A_money_bonus_bought_with_exactly_its_price_leaves_nothing_and_sends_its_event()
    {
        PlayWithBonuses();
        OpenWindow();
        int vibrations = Vibrations;
        Money.Value = Bonus(MoneyIncome).Cost.Value;
        RunFrame();
        Assert.True(Card(MoneyIncome).buttonBuy!.Interactable);

        Click(Card(MoneyIncome).buttonBuy!);

        Assert.Equal(0, Money.Value);
        Assert.Equal(1, Bonus(MoneyIncome).Level.Value);
        Assert.Contains("Bonus_Money_1:Level_1", Publisher.Events);
        Assert.Equal(vibrations, Vibrations);
        Assert.Equal(8000, Bonus(MoneyIncome).Cost.Value);
        Assert.Equal("$8K", Card(MoneyIncome).costText!.Value);
        Assert.False(Card(MoneyIncome).buttonBuy!.Interactable);
    }

    [Theory]
    [InlineData(9.99, false)]
    [InlineData(10, true)]
    [InlineData(25, true)]
    public void A_gold_bonus_spends_gold_only_when_the_gold_pays_for_it(double gold, bool bought)
    {
        PlayWithBonuses();
        OpenWindow();
        double money = Money.Value;
        Gold.Value = gold;
        RunFrame();
        Assert.Equal(bought, Card(GoldIncome).buttonBuy!.Interactable);

        Click(Card(GoldIncome).buttonBuy!);

        Assert.Equal(bought ? gold - 10 : gold, Gold.Value, 9);
        Assert.Equal(bought ? 1 : 0, Bonus(GoldIncome).Level.Value);
        Assert.Equal(bought, Publisher.Events.Contains("Bonus_Gold_2:Level_1"));
        Assert.Equal(money, Money.Value);
    }

    [Fact]
    public void Gold_is_spent_through_the_model_spending_rule()
    {
        // TrySpendGold turns down a price that is not finite; so must the purchase.
        PlayWithBonuses(() => Bonus(GoldOffline).BaseCost = double.PositiveInfinity);
        Bonus(GoldOffline).Level.Value = 0;
        Gold.Value = double.MaxValue;
        RunFrame();
        OpenWindow();

        Click(Card(GoldOffline).buttonBuy!);

        Assert.Equal(double.MaxValue, Gold.Value);
        Assert.Equal(0, Bonus(GoldOffline).Level.Value);
        Assert.DoesNotContain(Publisher.Events, name => name.StartsWith("Bonus_Gold_4", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(MoneyIncome)]
    [InlineData(GoldIncome)]
    public void An_income_bonus_raises_the_income_by_its_share(int id)
    {
        PlayWithBonuses(() =>
        {
            BuyStation(1);
            Wheel(1).Level.Value = 3;
            Money.Value = 1e9;
            Gold.Value = 1e6;
        });
        RunFrame();
        double before = IncomeSystem.Income;
        Assert.True(before > 0);
        OpenWindow();

        Click(Card(id).buttonBuy!);

        Assert.Equal(Bonus(id).ModifierPerLevel, Bonus(id).Modifier.Value);
        Assert.Equal(before * (1 + Bonus(id).ModifierPerLevel), IncomeSystem.Income, 6);
    }

    [Fact]
    public void An_offline_bonus_leaves_the_income_as_it_is()
    {
        PlayWithBonuses(() =>
        {
            BuyStation(1);
            Wheel(1).Level.Value = 3;
            Money.Value = 1e9;
        });
        RunFrame();
        double before = IncomeSystem.Income;
        OpenWindow();

        Click(Card(MoneyOffline).buttonBuy!);

        Assert.Equal(30, Bonus(MoneyOffline).Modifier.Value);
        Assert.Equal(before, IncomeSystem.Income, 6);
    }

    [Theory]
    [InlineData(MoneyIncome)]
    [InlineData(GoldOffline)]
    public void At_the_maximum_the_card_shows_max_and_a_purchase_spends_nothing(int id)
    {
        PlayWithBonuses();
        Bonus(id).Level.Value = Bonus(id).MaxLevel;
        Money.Value = 1e300;
        Gold.Value = 1e300;
        RunFrame();
        OpenWindow();
        var card = Card(id);

        Assert.True(card.maxIcon!.ActiveInHierarchy);
        Assert.Equal("MAX", card.maxIcon.GetComponentInChildren<Engine.UI.Text>()!.Value);
        Assert.False(card.buttonBuy!.GameObject.ActiveInHierarchy);
        Assert.Equal(1f, card.progressbar!.Value);

        card.GameObject.GetComponent<Quenmoor.Gen2.Controllers.BonusController>()!.BuyBonus();
        RunFrame();

        Assert.Equal(1e300, Money.Value);
        Assert.Equal(1e300, Gold.Value);
        Assert.Equal(Bonus(id).MaxLevel, Bonus(id).Level.Value);
        Assert.DoesNotContain(Publisher.Events, name => name.StartsWith("Bonus_", StringComparison.Ordinal));
    }
}
