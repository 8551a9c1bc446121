/*
 * Restarts the game on the same saved state and data, moving the clock between runs, and checks
 * where the worker stands, when its period ends and how much gold is paid. WorkerPlay sends the
 * worker by clicks, except in the last test, which writes the assignment into the saved state
 * before the start. Where gold is read matters: read before a restart it takes in what the start
 * itself pays, read after it only what the new run pays.
 */
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Model;

namespace Game.Tests.Workers;

/// <summary>A worker's purchase, station and end date outlive a restart; its period runs on while the game is closed.</summary>
public class WorkerSaveTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly WorkerPlay workerPlay;

    public WorkerSaveTests() => workerPlay = new WorkerPlay(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_worker_sent_before_a_restart_stands_there_again_and_pays_its_first_gold_a_minute_later()
    {
        using var data = WorkerPlay.OneWorker(1800, WorkerPlay.Effect("GoldPerMinute", minGold: 1, maxGold: 1), WorkerPlay.Effect("StationCostDiscount", discount: 0.2f));
        workerPlay.PlayWithBoughtWorker(data.Path);
        workerPlay.SendWorker(1, game.StationViewOf(WorkerPlay.SlotStation));
        // Whole seconds per frame from here on; the scroll to the station ran at the usual step.
        game.Host.Step = 1;
        // Kept from before the restart to compare with the date that is loaded.
        DateTime end = WorkerPlay.Worker(1).EndDate.Value;
        game.RunSeconds(300);

        // Five minutes played and ten closed use up half of the 30-minute period, so the worker
        // must still be there.
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Restart(data.Path);
        double gold = game.Gold.Value;

        var worker = WorkerPlay.Worker(1);
        Assert.True(worker.Bought.Value);
        Assert.Equal(WorkerPlay.SlotStation, worker.TargetStationID.Value);
        // The loaded date has lost its fraction of a second: an end at 12:30:00.7 comes back as
        // 12:30:00.
        Assert.Equal(end.AddTicks(-(end.Ticks % TimeSpan.TicksPerSecond)), worker.EndDate.Value);
        Assert.Same(worker, game.Station(WorkerPlay.SlotStation).Worker.Value);
        var wheel = GameModel.GetWheelById(WheelIds.Of(WorkerPlay.SlotStation, 0));
        Assert.Equal((1 - (double)0.2f) * Quenmoor.Gen2.System.WheelsSystem.CostOf(wheel, 1), wheel.Cost.Value, 1e-9);

        // Nothing is due at 58 seconds and one payment has come by 61, so the minute is counted
        // from the restart.
        game.RunSeconds(58);
        Assert.Equal(gold, game.Gold.Value);
        game.RunSeconds(3);
        Assert.Equal(gold + 1, game.Gold.Value);
    }

    [Fact]
    public void A_period_that_ended_while_the_game_was_closed_pays_its_last_gold_and_frees_the_worker()
    {
        using var data = WorkerPlay.OneWorker(600, WorkerPlay.Effect("GoldPerMinute", minGold: 2, maxGold: 2));
        workerPlay.PlayWithBoughtWorker(data.Path);
        workerPlay.SendWorker(1, game.StationViewOf(WorkerPlay.SlotStation));
        GameModel.Save();
        // Read before the restart, so the payment made during the start shows up in the
        // difference.
        double gold = game.Gold.Value;

        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Restart(data.Path);

        // Ten minute marks went by while the game was closed, yet a single payment of 2 is
        // expected.
        Assert.Equal(gold + 2, game.Gold.Value);
        Assert.Equal(0, WorkerPlay.Worker(1).TargetStationID.Value);
        Assert.Null(game.Station(WorkerPlay.SlotStation).Worker.Value);
        GameModel.Save();
        // The fallback of −1 tells a missing key from a stored 0, the value of a worker that has
        // come back.
        Assert.Equal(0, Utils.GetInt(SaveKey.Of("worker", "target_station_id", 1), -1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(365)]
    public void A_clock_set_back_between_runs_leaves_the_worker_no_more_than_its_period_and_its_gold(int daysBack)
    {
        using var data = WorkerPlay.OneWorker(600, WorkerPlay.Effect("GoldPerMinute", minGold: 1, maxGold: 1));
        workerPlay.PlayWithBoughtWorker(data.Path);
        workerPlay.SendWorker(1, game.StationViewOf(WorkerPlay.SlotStation));
        game.Host.Step = 1;
        game.RunSeconds(120);
        game.Restart(data.Path);

        // The stored end date now lies at least a day ahead of the clock; kept as it is, it would
        // hold the worker far beyond the 601 seconds played below.
        game.Clock.UtcNow -= TimeSpan.FromDays(daysBack);
        game.Restart(data.Path);
        double gold = game.Gold.Value;
        game.RunSeconds(601);

        Assert.Equal(0, WorkerPlay.Worker(1).TargetStationID.Value);
        // A full 600-second period pays ten times at 1 gold each; the range allows one payment
        // more and asks for at least one.
        Assert.InRange(game.Gold.Value - gold, 1, 11);
    }

    [Fact]
    public void With_the_worker_system_switched_off_every_assignment_ends_at_the_start()
    {
        game.Play(() =>
        {
            WorkerPlay.SaveStationBought(WorkerPlay.SlotStation);
            WorkerPlay.SaveWorkerBought(1);
            Utils.SetInt(SaveKey.Of("worker", "target_station_id", 1), WorkerPlay.SlotStation);
            Utils.SetDateTime(SaveKey.Of("worker", "end_date", 1), game.StartUtc.AddHours(1));
            // Switched off before the start, with an assignment that still has an hour to run.
            game.Game.Workers.System.GameObject.SetActive(false);
        });
        double gold = game.Gold.Value;

        game.RunSeconds(120);

        Assert.Equal(0, WorkerPlay.Worker(1).TargetStationID.Value);
        // The end date has been pulled back from an hour ahead to the start, give or take a
        // second.
        Assert.True(WorkerPlay.Worker(1).EndDate.Value <= game.StartUtc.AddSeconds(1));
        Assert.Null(game.Station(WorkerPlay.SlotStation).Worker.Value);
        Assert.Equal(gold, game.Gold.Value);
    }
}
