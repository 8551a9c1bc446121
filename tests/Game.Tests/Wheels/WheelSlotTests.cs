/*
 * Each test starts its own game, writes river widths and wheel levels straight into the models,
 * runs a frame after such changes, and then reads which wheels are on offer. Station 1's wheel ids
 * start at 1, so slot p is the wheel with id p + 1.
 */
using Game.Tests.Harness;
namespace Game.Tests.Economy;

/// <summary>Slot p of a bought station opens once wheel p − 1 is built and the river is at least p wide.</summary>
public class WheelSlotTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(2, 2, true)]
    [InlineData(2, 3, false)]
    [InlineData(3, 3, true)]
    public void A_slot_opens_when_the_river_is_at_least_as_wide_as_its_position(int width, int position, bool open)
    {
        game.Play();
        game.BuyStation(1);
        game.River(0).Width.Value = width;
        // Builds the wheels in slots 1 to position − 1: position 3 sets ids 2 and 3, position 1
        // sets none.
        for (int k = 1; k < position; k++) game.Wheel(1 + k).Level.Value = 1;
        game.RunFrame();

        Assert.Equal(open, game.Wheel(1 + position).Available.Value);
        // The slots beyond stay shut: position 1 checks ids 3 and 4, position 3 leaves an empty
        // range.
        Assert.All(Enumerable.Range(position + 2, 3 - position), id => Assert.False(game.Wheel(id).Available.Value));
    }

    [Fact]
    public void Widening_opens_slot_1_only_once_wheel_0_is_built()
    {
        game.Play();
        game.River(0).Width.Value = 1;
        game.RunFrame();
        Assert.False(game.Wheel(2).Available.Value);

        game.BuyStation(1);
        game.RunFrame();
        Assert.True(game.Wheel(2).Available.Value);
        Assert.False(game.Wheel(3).Available.Value);
    }

    [Fact]
    public void An_unbought_station_offers_no_slot()
    {
        game.Play();
        Assert.All(Enumerable.Range(1, 4), id => Assert.False(game.Wheel(id).Available.Value));
    }
}
