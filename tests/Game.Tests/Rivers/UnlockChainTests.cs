/*
 * Follows the chain in which one purchase makes the next thing available: station to station
 * within a river, the last station to the next river, and an unlocked river to its first station.
 * The tests buy stations through the driver and read Available, Active and Level from the models.
 * The last test starts from saved values that contradict each other and expects the start to bring
 * them in line.
 */
using Game.Tests.Harness;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Model;

namespace Game.Tests.Economy;

public class UnlockChainTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fresh_game_opens_river_0_at_level_1_and_only_station_1()
    {
        game.Play();

        Assert.True(game.River(0).Available.Value);
        Assert.Equal(1, game.River(0).Level.Value);
        Assert.All(GameModel.Rivers.Values.Skip(1), r => Assert.False(r.Available.Value));
        Assert.Equal([1], GameModel.Stations.Values.Where(s => s.Available.Value).Select(s => s.ID));
    }

    [Fact]
    public void Each_purchase_opens_the_next_station_of_the_river_and_the_last_one_the_next_river()
    {
        game.Play();

        game.BuyStation(1);
        Assert.True(game.Station(2).Available.Value);
        Assert.False(game.Station(3).Available.Value);

        for (int id = 2; id <= 11; id++) game.BuyStation(id);
        Assert.False(game.River(1).Available.Value);

        game.BuyStation(12);
        Assert.True(game.River(1).Available.Value);
        // Available is not yet unlocked: the river stays at level 0, and station 13 stays closed
        // until UnlockRiver has run.
        Assert.Equal(0, game.River(1).Level.Value);
        Assert.False(game.Station(13).Available.Value);
    }

    [Fact]
    public void The_first_station_of_a_later_river_opens_the_frame_after_the_river_is_unlocked()
    {
        game.Play();
        for (int id = 1; id <= 12; id++) game.BuyStation(id);

        game.Money.Value = game.River(1).UnlockCost;
        game.RiverControl(1).UnlockRiver();
        // Station 13 is still closed right after the call, since it opens in the next frame.
        Assert.False(game.Station(13).Available.Value);
        game.RunFrame();

        Assert.Equal(1, game.River(1).Level.Value);
        Assert.True(game.Station(13).Available.Value);
        Assert.Equal(game.River(1).DefaultSpeed, game.River(1).Speed.Value);
    }

    [Fact]
    public void A_saved_game_with_a_broken_chain_is_repaired_at_start()
    {
        game.Play(() =>
        {
            // Rivers 0 and 1 complete, river 2 never marked available, its first station bought.
            for (int id = 1; id <= 25; id++) game.Store.SetInt($"station_active_{id}", 1);
            for (int id = 1; id <= 25; id++) game.Store.SetInt($"wheel_level_{WheelIds.Of(id, 0)}", 1);
            game.Store.SetInt("river_level_2", 1);
            // A wheel built on station 26 without the station marked bought.
            game.Store.SetInt($"wheel_level_{WheelIds.Of(26, 0)}", 3);
        });

        Assert.True(game.River(2).Available.Value);
        Assert.Equal(1, game.River(2).Level.Value);
        // Station 26 counts as bought because of its wheel at level 3, and that in turn opens
        // station 27. The repair stops there, so river 3 stays closed.
        Assert.True(game.Station(26).Active.Value);
        Assert.True(game.Station(27).Available.Value);
        Assert.False(game.River(3).Available.Value);
    }
}
