/*
 * Tests what each kind of purchase does to money, events, vibrations and levels. Purchases go
 * through the river, station and wheel controllers, with the money set beforehand to the exact
 * price, just below it, or far above it. The event list is cleared after the setup, because setup
 * purchases send events of their own.
 */
using Game.Tests.Harness;
using Quenmoor.Gen2;

namespace Game.Tests.Economy;

public class PurchaseTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row holds the purchase, the single event it must send and the number of vibrations;
    /// unlocking a river gives none.
    /// </summary>
    public static TheoryData<string, string, int> Purchases => new()
    {
        { "river level", "River_0:Level_2", 1 },
        { "river width", "River_0:Width_1", 1 },
        { "station", "Station_1", 1 },
        { "wheel", "Station_1:Wheel_0:Level_2", 1 },
        { "river unlock", "River_1:Unlocked", 0 },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void Exactly_enough_money_buys_it_leaves_0_and_sends_its_event(string purchase, string expectedEvent, int vibrations)
    {
        game.Play();
        // A wheel can be upgraded once its station is bought, and the unlock of river 1 is set up
        // by owning stations 1 to 12.
        if (purchase is "wheel" or "river unlock") game.BuyStation(1);
        if (purchase == "river unlock")
            for (int id = 2; id <= 12; id++) game.BuyStation(id);
        game.Publisher.Events.Clear();
        // Setup purchases may vibrate as well, so the test compares the difference.
        int vibrationsBefore = game.Vibrations;

        // Prepare runs inside the chosen arm, so by the end of the switch the money equals the
        // price of that one purchase, and buy() does the purchase itself.
        Action buy = purchase switch
        {
            "river level" => Prepare(game.River(0).LevelCost.Value, game.RiverControl(0).IncreaseLevel),
            "river width" => Prepare(game.River(0).WidthCost.Value, game.RiverControl(0).IncreaseWidth),
            "station" => Prepare(game.Station(1).Cost, game.StationControl(1).Buy),
            "wheel" => Prepare(game.Wheel(1).Cost.Value, game.WheelControl(1).IncreaseLevel),
            _ => Prepare(game.River(1).UnlockCost, game.RiverControl(1).UnlockRiver),
        };
        buy();

        Assert.Equal(0, game.Money.Value);
        Assert.Equal([expectedEvent], game.Publisher.Events);
        Assert.Equal(vibrations, game.Vibrations - vibrationsBefore);
    }

    [Fact]
    public void Buying_too_little_or_twice_spends_nothing_and_sends_nothing()
    {
        game.Play();
        // One cent short of the price must be refused.
        game.Money.Value = game.Station(1).Cost - 0.01;
        game.StationControl(1).Buy();
        Assert.False(game.Station(1).Active.Value);

        game.BuyStation(1);
        game.Money.Value = 1000;
        game.Publisher.Events.Clear();
        game.StationControl(1).Buy();

        Assert.Equal(1000, game.Money.Value);
        Assert.Empty(game.Publisher.Events);
        // Buying the station left its first wheel at level 1, and the refused second purchase must
        // not raise it.
        Assert.Equal(1, game.Wheel(1).Level.Value);
    }

    [Fact]
    public void A_repeated_unlock_charges_nothing_and_keeps_the_level()
    {
        game.Play();
        for (int id = 1; id <= 12; id++) game.BuyStation(id);
        // Three times the price leaves enough for a repeated charge, so a second payment would
        // show: two prices must remain, not one.
        game.Money.Value = game.River(1).UnlockCost * 3;
        var control = game.RiverControl(1);
        control.UnlockRiver();
        game.RunFrame();
        // A level other than the starting one shows whether the repeated unlock resets the river.
        game.River(1).Level.Value = 4;
        game.RunFrame();
        game.Publisher.Events.Clear();

        control.UnlockRiver();

        Assert.Equal(game.River(1).UnlockCost * 2, game.Money.Value, 6);
        Assert.Equal(4, game.River(1).Level.Value);
        Assert.Empty(game.Publisher.Events);
    }

    [Fact]
    public void At_the_maximum_no_upgrade_spends_money()
    {
        game.Play();
        game.BuyStation(1);
        game.River(0).Level.Value = game.River(0).MaxLevel;
        game.River(0).Width.Value = game.River(0).MaxWidth;
        game.Wheel(1).Level.Value = game.Wheel(1).MaxLevel;
        game.RunFrame();
        // More money than any price needs, so a refusal can come from the maximum alone.
        game.Money.Value = 1e30;
        game.Publisher.Events.Clear();

        game.RiverControl(0).IncreaseLevel();
        game.RiverControl(0).IncreaseWidth();
        game.WheelControl(1).IncreaseLevel();

        Assert.Equal(1e30, game.Money.Value);
        Assert.Empty(game.Publisher.Events);
        Assert.Equal(game.River(0).MaxLevel, game.River(0).Level.Value);
    }

    /// <summary>
    /// Sets the money at once and hands the purchase back unexecuted, for the caller to run after
    /// its setup.
    /// </summary>
    private Action Prepare(double price, Action buy)
    {
        game.Money.Value = price;
        return buy;
    }
}
