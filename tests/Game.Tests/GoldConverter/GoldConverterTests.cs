/*
 * Drives the converter through its real button and text in the running scene, checking price,
 * payout, booster handling, visibility and description refresh. Most tests begin with PlayEarning,
 * because the offer stays hidden until there is income. They then set the player's gold, let a
 * frame update the button, and press it through Convert. Convert separates the conversion's payout
 * from the income earned while the click's frames run.
 */
using Game.Tests.Harness;
using Engine.UI;
using Game.Tests.Economy;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.System;

namespace Game.Tests.GoldConverter;

/// <summary>The gold converter on the heads-up canvas of the real scene, pressed where it is drawn.</summary>
public class GoldConverterTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private Quenmoor.Gen2.Behaviours.GoldConverter Converter => game.Game.GoldConverter;

    private Text Description => Converter.descriptionField.GameObject.GetComponent<Text>()!;

    private static Quenmoor.BooledVariable<double> Gold => GameModel.Player.Gold;

    /// <summary>The first station bought, so the world earns; then a second for the refresh to settle.</summary>
    private void PlayEarning()
    {
        game.Play();
        game.BuyStation(1);
        game.RunSeconds(1.1);
    }

    /// <summary>Presses the convert button and gives back the money it paid, less the income credited meanwhile.</summary>
    private double Convert()
    {
        double before = game.Money.Value;
        // The click plays two frames, in which the session timer may tick and pay income. With an
        // income of 4, a cost of 10 and one tick, money rises by 44; taking off 1 * 4 leaves the
        // 40 the conversion paid.
        int ticks = GameModel.Player.SessionTimer.Value;
        game.Click(Converter.button);
        double credited = (GameModel.Player.SessionTimer.Value - ticks) * IncomeSystem.Income;
        return game.Money.Value - before - credited;
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(25, 15)]
    public void A_press_spends_the_cost_in_gold_and_pays_that_many_seconds_of_income(double gold, double goldLeft)
    {
        PlayEarning();
        Gold.Value = gold;
        game.RunFrame();
        double income = IncomeSystem.Income;
        Assert.True(income > 0);
        Assert.True(Converter.button.Interactable);
        Assert.Equal("10", Converter.priceField.Value);
        Assert.Equal("1 gold = $" + Utils.MoneyFormat(income), Description.Value);

        double paid = Convert();

        Assert.Equal(goldLeft, Gold.Value, 9);
        Assert.Equal(Converter.cost * income, paid, 6);
    }

    [Fact]
    public void Without_enough_gold_the_button_is_off_and_a_press_spends_and_pays_nothing()
    {
        PlayEarning();
        // Just under the cost of 10, so a check that rounds the gold would let the press through.
        Gold.Value = 9.99;
        game.RunFrame();
        Assert.False(Converter.button.Interactable);

        double paid = Convert();
        // Calling the method directly bypasses the disabled button, so the gold check below covers
        // the converter's own refusal as well.
        Converter.ConvertGoldToMoney();

        Assert.Equal(9.99, Gold.Value, 9);
        Assert.Equal(0, paid, 6);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_running_x2_booster_doubles_the_amount_only_when_the_converter_counts_boosters(bool useBoosters, double factor)
    {
        PlayEarning();
        // The plain rate is taken before the flag and the booster are set, as the base for both
        // factors.
        double plain = Converter.Income;
        Converter.useBoosterModifier = useBoosters;
        var x2 = GameModel.Boosters.Values.Single(booster => booster.Modifier == 2);
        // The end date is counted from the driver's manual clock, which is the time the game runs
        // on, and is set before the booster becomes active.
        x2.EndDate.Value = game.Clock.UtcNow.AddHours(1);
        x2.IsActive.Value = true;
        Gold.Value = 10;
        game.RunFrame();

        Assert.Equal(plain * factor, Converter.Income, 9);
        Assert.Equal(10 * plain * factor, Convert(), 6);
    }

    [Fact]
    public void The_offer_waits_hidden_for_the_first_income_and_then_never_reads_zero()
    {
        game.Play();
        // Longer than the one-second refresh, so the offer had its chance to appear and stayed
        // hidden for lack of income.
        game.RunSeconds(1.1);
        Assert.False(Converter.button.GameObject.ActiveInHierarchy);
        Assert.False(Description.GameObject.ActiveInHierarchy);

        game.BuyStation(1);
        game.RunSeconds(1.1);

        Assert.True(Converter.button.GameObject.ActiveInHierarchy);
        Assert.True(Description.GameObject.ActiveInHierarchy);
        Assert.Equal("1 gold = $" + Utils.MoneyFormat(Converter.Income), Description.Value);
        Assert.True(Converter.Income >= 1, $"one gold brings {Converter.Income}");
    }

    [Fact]
    public void The_description_follows_a_new_income_within_a_second_while_the_gold_stays()
    {
        PlayEarning();
        var description = Description;
        string before = description.Value;

        // The level is set on the model while the gold stays as it is, so a gold change cannot be
        // what refreshes the text.
        GameModel.GetWheelById(1).Level.Value = 5;
        game.RunFrame();
        // One frame is too short for the periodic refresh, so the old text still stands; the next
        // 1.05 seconds carry it past a full second.
        Assert.Equal(before, description.Value);
        game.RunSeconds(1.05);

        Assert.NotEqual(before, description.Value);
        Assert.Equal("1 gold = $" + Utils.MoneyFormat(Converter.Income), description.Value);
    }
}
