/*
 * Checks the text, bars, badges and card order of the bonus window against the bonus levels and
 * the player's money and gold. Most tests start play through BonusScreen, change model values
 * directly, run a frame so that the views follow, and then read the cards or badges. Some changes
 * are made while the window is closed, since badges must follow at once and cards must be right on
 * opening.
 */
using Game.Tests.Harness;
using Quenmoor.Gen2.System;

namespace Game.Tests.Bonuses;

/// <summary>What the cards and badges show: whole percent, effect, price, description, badge counts.</summary>
public class BonusCardTextTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly BonusScreen bonusScreen;

    public BonusCardTextTests() => bonusScreen = new BonusScreen(game);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Multiplying in doubles can land just below the whole number: 0.29 * 100 gives
    /// 28.999999999999996, which plain truncation would show as 28. Real fractions are still cut,
    /// not rounded, so 0.155 gives 15 and 0.999 gives 99.
    /// </summary>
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

    /// <summary>
    /// The effect is the level times the step: 3 levels of 10% show +30%, and 2 levels of 30
    /// minutes show +60 min.
    /// </summary>
    [Theory]
    [InlineData(BonusScreen.MoneyIncome, 3, "+30%", "$512K", "+10% income per level")]
    [InlineData(BonusScreen.GoldIncome, 2, "+50%", "22", "+25% income per level")]
    [InlineData(BonusScreen.MoneyOffline, 2, "+60 min", "$180K", "+30 min of offline income per level")]
    public void The_card_shows_effect_price_and_step_per_level(int id, int level, string effect, string price, string description)
    {
        bonusScreen.PlayWithBonuses();
        // The level is set without a purchase, and the frame after it lets dependent values such
        // as the price catch up before the window opens.
        BonusScreen.Bonus(id).Level.Value = level;
        game.RunFrame();
        bonusScreen.OpenWindow();

        Assert.Equal(effect, bonusScreen.Card(id).modifierText!.Value);
        Assert.Equal(price, bonusScreen.Card(id).costText!.Value);
        Assert.Equal(description, bonusScreen.Card(id).description!.GameObject.GetComponent<Engine.UI.Text>()!.Value);
    }

    /// <summary>The bar fills from the left in its colour over a darker track: a bonus not yet bought reads empty.</summary>
    [Fact]
    public void A_bonus_not_yet_bought_shows_an_empty_bar_and_a_bought_level_its_share_in_the_fill_colour()
    {
        bonusScreen.PlayWithBonuses();
        game.RunFrame();
        bonusScreen.OpenWindow();
        var bar = bonusScreen.Card(BonusScreen.MoneyIncome).progressbar!;
        Assert.Equal(0f, bar.NormalizedValue);
        var track = bar.GameObject.GetComponent<Engine.UI.Image>()!.Color;
        var fill = bar.FillColor!.Value;
        // Brightness is compared as the sum of the colour channels: with a track summing to 0.6,
        // the fill must sum to more than 0.9.
        Assert.True(fill.R + fill.G + fill.B > 1.5f * (track.R + track.G + track.B), $"fill {fill} is not brighter than the track {track}");

        BonusScreen.Bonus(BonusScreen.MoneyIncome).Level.Value = 1;
        game.RunSeconds(1);
        Assert.Equal(1f / BonusScreen.Bonus(BonusScreen.MoneyIncome).MaxLevel, bar.NormalizedValue, 1e-5);
    }

    [Fact]
    public void Gold_gained_with_the_window_closed_updates_the_badges_in_that_frame()
    {
        bonusScreen.PlayWithBonuses();
        // Starting from zero gold with a frame run gives a hidden badge, so the change below is
        // what makes it appear.
        game.Gold.Value = 0;
        game.RunFrame();
        Assert.False(bonusScreen.Panel.WindowView.goldNotificatorIcon!.ActiveSelf);

        game.Gold.Value = 15;
        game.RunFrame();

        Assert.False(bonusScreen.Panel.Window.IsVisible);
        Assert.Equal("2", bonusScreen.Panel.WindowView.goldNotificatorCounter!.Value);
        Assert.True(bonusScreen.Panel.WindowView.goldNotificatorIcon.ActiveSelf);
        // The total adds both currencies' badges, so the money count is read from its own badge
        // and not assumed to be zero.
        Assert.Equal(2 + int.Parse(bonusScreen.Panel.WindowView.moneyNotificatorCounter!.Value), bonusScreen.Panel.WindowView.NotificationCount.Value);
        Assert.Equal(bonusScreen.Panel.WindowView.NotificationCount.Value.ToString(), bonusScreen.Panel.OpenButton.counterText!.Value);
    }

    [Fact]
    public void Money_equal_to_the_price_counts_on_the_money_badge()
    {
        bonusScreen.PlayWithBonuses();
        // The price is met exactly, so a strict comparison would leave this bonus out and the
        // badge would not read 1.
        game.Money.Value = BonusScreen.Bonus(BonusScreen.MoneyIncome).Cost.Value;
        game.RunFrame();

        Assert.Equal("1", bonusScreen.Panel.WindowView.moneyNotificatorCounter!.Value);
    }

    [Fact]
    public void Opening_the_window_shows_what_changed_while_it_was_closed()
    {
        bonusScreen.PlayWithBonuses();
        game.Money.Value = 0;
        game.RunFrame();
        game.Money.Value = 1e9;
        // This frame passes with the window still closed, so the cards must pick up the new money
        // when they are opened.
        game.RunFrame();

        bonusScreen.OpenWindow();

        Assert.True(bonusScreen.Card(BonusScreen.MoneyIncome).buttonBuy!.Interactable);
        Assert.True(bonusScreen.Card(BonusScreen.MoneyOffline).buttonBuy!.Interactable);
    }

    [Fact]
    public void Opening_orders_the_cards_money_before_gold_and_finished_ones_last_of_their_currency()
    {
        bonusScreen.PlayWithBonuses(() =>
        {
            // At its maximum level the money income bonus counts as finished, so it should fall
            // behind money offline while staying ahead of both gold cards.
            BonusScreen.Bonus(BonusScreen.MoneyIncome).Level.Value = BonusScreen.Bonus(BonusScreen.MoneyIncome).MaxLevel;
            BonusScreen.Bonus(BonusScreen.GoldIncome).Level.Value = 3;
        });
        game.RunFrame();

        bonusScreen.OpenWindow();

        var ordered = bonusScreen.Panel.Cards.OrderBy(card => card.Transform.SiblingIndex).Select(card => card.ID).ToArray();
        Assert.Equal(new[] { BonusScreen.MoneyOffline, BonusScreen.MoneyIncome, BonusScreen.GoldOffline, BonusScreen.GoldIncome }, ordered);
        // Screen Y grows downwards, so a smaller top means a higher card. This checks the laid-out
        // positions as well as the sibling order.
        float Top(int id) => Engine.UI.RectTransform.Of(bonusScreen.Card(id).GameObject).ScreenRect!.Value.Y;
        Assert.True(Top(BonusScreen.MoneyOffline) < Top(BonusScreen.MoneyIncome));
        Assert.True(Top(BonusScreen.GoldOffline) < Top(BonusScreen.GoldIncome));
    }
}
