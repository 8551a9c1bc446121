namespace Game.Tests.Economy;

/// <summary>Slot p of a bought station opens once wheel p − 1 is built and the river is at least p wide.</summary>
public class WheelSlotTests : EconomySceneTest
{
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(2, 2, true)]
    [InlineData(2, 3, false)]
    [InlineData(3, 3, true)]
    public void A_slot_opens_when_the_river_is_at_least_as_wide_as_its_position(int width, int position, bool open)
    {
        Play();
        BuyStation(1);
        River(0).Width.Value = width;
        for (int k = 1; k < position; k++) Wheel(1 + k).Level.Value = 1;
        RunFrame();

        Assert.Equal(open, Wheel(1 + position).Available.Value);
        Assert.All(Enumerable.Range(position + 2, 3 - position), id => Assert.False(Wheel(id).Available.Value));
    }

    [Fact]
    public void Widening_opens_slot_1_only_once_wheel_0_is_built()
    {
        Play();
        River(0).Width.Value = 1;
        RunFrame();
        Assert.False(Wheel(2).Available.Value);

        BuyStation(1);
        RunFrame();
        Assert.True(Wheel(2).Available.Value);
        Assert.False(Wheel(3).Available.Value);
    }

    [Fact]
    public void An_unbought_station_offers_no_slot()
    {
        Play();
        Assert.All(Enumerable.Range(1, 4), id => Assert.False(Wheel(id).Available.Value));
    }
}
