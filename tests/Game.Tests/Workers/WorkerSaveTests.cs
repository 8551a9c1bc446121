using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Model;

namespace Game.Tests.Workers;

/// <summary>A worker's purchase, station and end date outlive a restart; its period runs on while the game is closed.</summary>
public class WorkerSaveTests : WorkerSceneTest
{
    [Fact]
    public void A_worker_sent_before_a_restart_stands_there_again_and_pays_its_first_gold_a_minute_later()
    {
        using var data = OneWorker(1800, Effect("GoldPerMinute", minGold: 1, maxGold: 1), Effect("StationCostDiscount", discount: 0.2f));
        PlayWithBoughtWorker(data.Path);
        SendWorker(1, StationViewOf(SlotStation));
        // Whole seconds per frame from here on; the scroll to the station ran at the usual step.
        Host.Step = 1;
        DateTime end = Worker(1).EndDate.Value;
        RunSeconds(300);

        Clock.Advance(TimeSpan.FromMinutes(10));
        Restart(data.Path);
        double gold = Gold.Value;

        var worker = Worker(1);
        Assert.True(worker.Bought.Value);
        Assert.Equal(SlotStation, worker.TargetStationID.Value);
        Assert.Equal(end.AddTicks(-(end.Ticks % TimeSpan.TicksPerSecond)), worker.EndDate.Value);
        Assert.Same(worker, Station(SlotStation).Worker.Value);
        var wheel = GameModel.GetWheelById(WheelIds.Of(SlotStation, 0));
        Assert.Equal((1 - (double)0.2f) * Quenmoor.Gen2.System.WheelsSystem.CostOf(wheel, 1), wheel.Cost.Value, 1e-9);

        RunSeconds(58);
        Assert.Equal(gold, Gold.Value);
        RunSeconds(3);
        Assert.Equal(gold + 1, Gold.Value);
    }

    [Fact]
    public void A_period_that_ended_while_the_game_was_closed_pays_its_last_gold_and_frees_the_worker()
    {
        using var data = OneWorker(600, Effect("GoldPerMinute", minGold: 2, maxGold: 2));
        PlayWithBoughtWorker(data.Path);
        SendWorker(1, StationViewOf(SlotStation));
        GameModel.Save();
        double gold = Gold.Value;

        Clock.Advance(TimeSpan.FromHours(1));
        Restart(data.Path);

        Assert.Equal(gold + 2, Gold.Value);
        Assert.Equal(0, Worker(1).TargetStationID.Value);
        Assert.Null(Station(SlotStation).Worker.Value);
        GameModel.Save();
        Assert.Equal(0, Utils.GetInt(SaveKey.Of("worker", "target_station_id", 1), -1));
    }

    [Fact]
    public void With_the_worker_system_switched_off_every_assignment_ends_at_the_start()
    {
        Play(() =>
        {
            SaveStationBought(SlotStation);
            SaveWorkerBought(1);
            Utils.SetInt(SaveKey.Of("worker", "target_station_id", 1), SlotStation);
            Utils.SetDateTime(SaveKey.Of("worker", "end_date", 1), Start.AddHours(1));
            Game.Workers.System.GameObject.SetActive(false);
        });
        double gold = Gold.Value;

        RunSeconds(120);

        Assert.Equal(0, Worker(1).TargetStationID.Value);
        Assert.True(Worker(1).EndDate.Value <= Start.AddSeconds(1));
        Assert.Null(Station(SlotStation).Worker.Value);
        Assert.Equal(gold, Gold.Value);
    }
}
