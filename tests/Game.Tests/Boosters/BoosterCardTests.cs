/*
 * Works the booster window as a player would, from the tool button to the use and buy buttons on
 * the cards. PlayWithPanel starts the game with the panel and runs a setup on the model. Tests
 * that open the window put a booster in stock first and run a frame, since the tool button is
 * hidden while nothing has been acquired. Results are read both from the model and from the card's
 * texts, so the two must agree.
 */
using Game.Tests.Boosters;
using Game.Tests.Harness;
using Quenmoor.Gen2;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.View;

namespace Game.Tests.BoosterPanels;

/// <summary>The booster window played by clicks: the tool button, the cards' stock and countdown, using and buying.</summary>
public class BoosterCardTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly BoosterPlay boosterPlay;

    public BoosterCardTests() => boosterPlay = new BoosterPlay(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_tool_button_appears_once_a_booster_is_acquired()
    {
        boosterPlay.PlayWithPanel();
        Assert.False(boosterPlay.Panel.ToolButton.IsVisible);

        BoosterPlay.Booster(BoosterType.Time5X).Quantity.Value = 1;
        game.RunFrame();

        Assert.True(boosterPlay.Panel.ToolButton.IsVisible);
    }

    [Fact]
    public void Using_from_the_card_starts_the_booster_spends_one_and_shows_the_time_left()
    {
        boosterPlay.PlayWithPanel(() => BoosterPlay.Booster(BoosterType.Time5X).Quantity.Value = 2);
        // Lets the tool button appear, as OpenWindow depends on it.
        game.RunFrame();
        boosterPlay.OpenWindow();
        Assert.Equal("2", boosterPlay.Card(BoosterType.Time5X).quantityCounter!.Value);
        // Taken before the use, as the base for the booster's factor.
        double income = Quenmoor.Gen2.System.IncomeSystem.Income;

        game.Click(boosterPlay.Card(BoosterType.Time5X).useBoosterButton!);
        game.RunFrame();

        var booster = BoosterPlay.Booster(BoosterType.Time5X);
        Assert.True(booster.IsActive.Value);
        Assert.Equal(1, booster.Quantity.Value);
        Assert.Equal("1", boosterPlay.Card(BoosterType.Time5X).quantityCounter!.Value);
        // The expected text comes from the same formatter and the current clock, so the check is
        // that the card counts down to the model's end date.
        Assert.Equal(UseBoosterView.TimeLeft(booster.EndDate.Value - BoosterPlay.UtcNow), boosterPlay.Card(BoosterType.Time5X).timer!.Value);
        Assert.NotEqual(UseBoosterView.IdleTimer, boosterPlay.Card(BoosterType.Time5X).timer!.Value);
        // Without income there is nothing to multiply, so the factor is compared only when the
        // base is positive.
        if (income > 0) Assert.Equal(income * booster.Modifier, Quenmoor.Gen2.System.IncomeSystem.Income, 6);
    }

    [Theory]
    [InlineData(39, false)]
    [InlineData(40, true)]
    public void The_gold_card_buys_only_with_enough_gold(double gold, bool bought)
    {
        // A booster in stock shows the tool button that opens the window.
        boosterPlay.PlayWithPanel(() =>
        {
            GameModel.Player.Gold.Value = gold;
            BoosterPlay.Booster(BoosterType.Time2X).Quantity.Value = 1;
        });
        game.RunFrame();
        boosterPlay.OpenWindow();
        var buy = boosterPlay.Card(BoosterType.Time10X).buyForGoldButton!;
        // The button is hidden, not merely disabled, when the gold falls short, so the click below
        // happens only in the affordable case.
        Assert.Equal(bought, buy.GameObject.ActiveInHierarchy);

        if (bought) game.Click(buy);
        game.RunFrame();

        Assert.Equal(bought ? 1 : 0, BoosterPlay.Booster(BoosterType.Time10X).Quantity.Value);
        // The price is 40: a balance of 40 is spent to 0, while 39 stays as it was.
        Assert.Equal(bought ? 0 : gold, GameModel.Player.Gold.Value);
    }

    /// <summary>
    /// Hours appear only when there are any and take no leading zero, while minutes and seconds
    /// keep two digits: 1:05:09 against 05:09.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 9, "05:09")]
    [InlineData(1, 5, 9, "1:05:09")]
    [InlineData(0, 0, 0, "00:00")]
    public void The_time_left_keeps_its_hours(int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, UseBoosterView.TimeLeft(new TimeSpan(hours, minutes, seconds)));
}
