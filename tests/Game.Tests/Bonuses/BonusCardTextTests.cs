using Quenmoor.Gen2.System;

namespace Game.Tests.Bonuses;

/// <summary>What the cards and badges show: whole percent, effect, price, description, badge counts.</summary>
public class BonusCardTextTests : BonusSceneTest
{
    [Theory]
    [InlineData(0.155, 15)]
    [InlineData(0.999, 99)]
    [InlineData(0.29, 29)]
    [InlineData(0.57, 57)]
    [InlineData(0.05, 5)]
    [InlineData(0.1, 10)]
    [InlineData(1.0, 100)]
    [InlineData(0.0, 0)]
    public void Whole_percent_truncates_without_float_error(double fraction, int percent) =>
        Assert.Equal(percent, BonusTexts.WholePercent(fraction));

    [Theory]
    [InlineData(MoneyIncome, 3, "+30%", "$512K", "+10% income per level")]
    [InlineData(GoldIncome, 2, "+50%", "22", "+25% income per level")]
    [InlineData(MoneyOffline, 2, "+60 min", "$180K", "+30 min of offline income per level")]
    public void The_card_shows_effect_price_and_step_per_level(int id, int level, string effect, string price, string description)
    {
        PlayWithBonuses();
        Bonus(id).Level.Value = level;
        RunFrame();
        OpenWindow();

        Assert.Equal(effect, Card(id).modifierText!.Value);
        Assert.Equal(price, Card(id).costText!.Value);
        Assert.Equal(description, Card(id).description!.GameObject.GetComponent<Engine.UI.Text>()!.Value);
    }

    /// <summary>The bar fills from the left in its colour over a darker track: a bonus not yet bought reads empty.</summary>
    [Fact]
    public void A_bonus_not_yet_bought_shows_an_empty_bar_and_a_bought_level_its_share_in_the_fill_colour()
    {
        PlayWithBonuses();
        RunFrame();
        OpenWindow();
        var bar = Card(MoneyIncome).progressbar!;
        Assert.Equal(0f, bar.NormalizedValue);
        var track = bar.GameObject.GetComponent<Engine.UI.Image>()!.Color;
        var fill = bar.FillColor!.Value;
        Assert.True(fill.R + fill.G + fill.B > 1.5f * (track.R + track.G + track.B), $"fill {fill} is not brighter than the track {track}");

        Bonus(MoneyIncome).Level.Value = 1;
        RunSeconds(1);
        Assert.Equal(1f / Bonus(MoneyIncome).MaxLevel, bar.NormalizedValue, 1e-5);
    }

    [Fact]
    public void Gold_gained_with_the_window_closed_updates_the_badges_in_that_frame()
    {
        PlayWithBonuses();
        Gold.Value = 0;
        RunFrame();
        Assert.False(Panel.WindowView.goldNotificatorIcon!.ActiveSelf);

        Gold.Value = 15;
        RunFrame();

        Assert.False(Panel.Window.IsVisible);
        Assert.Equal("2", Panel.WindowView.goldNotificatorCounter!.Value);
        Assert.True(Panel.WindowView.goldNotificatorIcon.ActiveSelf);
        Assert.Equal(2 + int.Parse(Panel.WindowView.moneyNotificatorCounter!.Value), Panel.WindowView.NotificationCount.Value);
        Assert.Equal(Panel.WindowView.NotificationCount.Value.ToString(), Panel.OpenButton.counterText!.Value);
    }

    [Fact]
    public void Money_equal_to_the_price_counts_on_the_money_badge()
    {
        PlayWithBonuses();
        Money.Value = Bonus(MoneyIncome).Cost.Value;
        RunFrame();

        Assert.Equal("1", Panel.WindowView.moneyNotificatorCounter!.Value);
    }

    [Fact]
    public void Opening_the_window_shows_what_changed_while_it_was_closed()
    {
        PlayWithBonuses();
        Money.Value = 0;
        RunFrame();
        Money.Value = 1e9;
        RunFrame();

        OpenWindow();

        Assert.True(Card(MoneyIncome).buttonBuy!.Interactable);
        Assert.True(Card(MoneyOffline).buttonBuy!.Interactable);
    }

    [Fact]
    public void Opening_orders_the_cards_money_before_gold_and_finished_ones_last_of_their_currency()
    {
        PlayWithBonuses(() =>
        {
            Bonus(MoneyIncome).Level.Value = Bonus(MoneyIncome).MaxLevel;
            Bonus(GoldIncome).Level.Value = 3;
        });
        RunFrame();

        OpenWindow();

        var ordered = Panel.Cards.OrderBy(card => card.Transform.SiblingIndex).Select(card => card.ID).ToArray();
        Assert.Equal(new[] { MoneyOffline, MoneyIncome, GoldOffline, GoldIncome }, ordered);
        float Top(int id) => Engine.UI.RectTransform.Of(Card(id).GameObject).ScreenRect!.Value.Y;
        Assert.True(Top(MoneyOffline) < Top(MoneyIncome));
        Assert.True(Top(GoldOffline) < Top(GoldIncome));
    }
}
