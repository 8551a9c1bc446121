using Quenmoor.Gen2;

namespace Game.Tests.Economy;

public class PurchaseTests : EconomySceneTest
{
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
        Play();
        if (purchase is "wheel" or "river unlock") BuyStation(1);
        if (purchase == "river unlock")
            for (int id = 2; id <= 12; id++) BuyStation(id);
        Publisher.Events.Clear();
        int vibrationsBefore = Vibrations;

        Action buy = purchase switch
        {
            "river level" => Prepare(River(0).LevelCost.Value, RiverControl(0).IncreaseLevel),
            "river width" => Prepare(River(0).WidthCost.Value, RiverControl(0).IncreaseWidth),
            "station" => Prepare(Station(1).Cost, StationControl(1).Buy),
            "wheel" => Prepare(Wheel(1).Cost.Value, WheelControl(1).IncreaseLevel),
            _ => Prepare(River(1).UnlockCost, RiverControl(1).UnlockRiver),
        };
        buy();

        Assert.Equal(0, Money.Value);
        Assert.Equal([expectedEvent], Publisher.Events);
        Assert.Equal(vibrations, Vibrations - vibrationsBefore);
    }

    [Fact]
    public void Buying_too_little_or_twice_spends_nothing_and_sends_nothing()
    {
        Play();
        Money.Value = Station(1).Cost - 0.01;
        StationControl(1).Buy();
        Assert.False(Station(1).Active.Value);

        BuyStation(1);
        Money.Value = 1000;
        Publisher.Events.Clear();
        StationControl(1).Buy();

        Assert.Equal(1000, Money.Value);
        Assert.Empty(Publisher.Events);
        Assert.Equal(1, Wheel(1).Level.Value);
    }

    [Fact]
    public void A_repeated_unlock_charges_nothing_and_keeps_the_level()
    {
        Play();
        for (int id = 1; id <= 12; id++) BuyStation(id);
        Money.Value = River(1).UnlockCost * 3;
        var control = RiverControl(1);
        control.UnlockRiver();
        RunFrame();
        River(1).Level.Value = 4;
        RunFrame();
        Publisher.Events.Clear();

        control.UnlockRiver();

        Assert.Equal(River(1).UnlockCost * 2, Money.Value, 6);
        Assert.Equal(4, River(1).Level.Value);
        Assert.Empty(Publisher.Events);
    }

    [Fact]
    public void At_the_maximum_no_upgrade_spends_money()
    {
        Play();
        BuyStation(1);
        River(0).Level.Value = River(0).MaxLevel;
        River(0).Width.Value = River(0).MaxWidth;
        Wheel(1).Level.Value = Wheel(1).MaxLevel;
        RunFrame();
        Money.Value = 1e30;
        Publisher.Events.Clear();

        RiverControl(0).IncreaseLevel();
        RiverControl(0).IncreaseWidth();
        WheelControl(1).IncreaseLevel();

        Assert.Equal(1e30, Money.Value);
        Assert.Empty(Publisher.Events);
        Assert.Equal(River(0).MaxLevel, River(0).Level.Value);
    }

    private Action Prepare(double price, Action buy)
    {
        Money.Value = price;
        return buy;
    }
}
