using Quenmoor.Gen2;
using Quenmoor.Gen2.Model;

namespace Game.Tests.Economy;

public class UnlockChainTests : EconomySceneTest
{
    [Fact]
    public void A_fresh_game_opens_river_0_at_level_1_and_only_station_1()
    {
        Play();

        Assert.True(River(0).Available.Value);
        Assert.Equal(1, River(0).Level.Value);
        Assert.All(GameModel.Rivers.Values.Skip(1), r => Assert.False(r.Available.Value));
        Assert.Equal([1], GameModel.Stations.Values.Where(s => s.Available.Value).Select(s => s.ID));
    }

    [Fact]
    public void Each_purchase_opens_the_next_station_of_the_river_and_the_last_one_the_next_river()
    {
        Play();

        BuyStation(1);
        Assert.True(Station(2).Available.Value);
        Assert.False(Station(3).Available.Value);

        for (int id = 2; id <= 11; id++) BuyStation(id);
        Assert.False(River(1).Available.Value);

        BuyStation(12);
        Assert.True(River(1).Available.Value);
        Assert.Equal(0, River(1).Level.Value);
        Assert.False(Station(13).Available.Value);
    }

    [Fact]
    public void The_first_station_of_a_later_river_opens_the_frame_after_the_river_is_unlocked()
    {
        Play();
        for (int id = 1; id <= 12; id++) BuyStation(id);

        Money.Value = River(1).UnlockCost;
        RiverControl(1).UnlockRiver();
        Assert.False(Station(13).Available.Value);
        RunFrame();

        Assert.Equal(1, River(1).Level.Value);
        Assert.True(Station(13).Available.Value);
        Assert.Equal(River(1).DefaultSpeed, River(1).Speed.Value);
    }

    [Fact]
    public void A_saved_game_with_a_broken_chain_is_repaired_at_start()
    {
        Play(() =>
        {
            // Rivers 0 and 1 complete, river 2 never marked available, its first station bought.
            for (int id = 1; id <= 25; id++) Store.SetInt($"station_active_{id}", 1);
            for (int id = 1; id <= 25; id++) Store.SetInt($"wheel_level_{WheelIds.Of(id, 0)}", 1);
            Store.SetInt("river_level_2", 1);
            // A wheel built on station 26 without the station marked bought.
            Store.SetInt($"wheel_level_{WheelIds.Of(26, 0)}", 3);
        });

        Assert.True(River(2).Available.Value);
        Assert.Equal(1, River(2).Level.Value);
        Assert.True(Station(26).Active.Value);
        Assert.True(Station(27).Available.Value);
        Assert.False(River(3).Available.Value);
    }
}
