using Game.Tests.Harness;
using Quenmoor.Gen2;

namespace Game.Tests.Workers;

/// <summary>A worker on a station pays gold on every minute mark of its period and once more when the period ends, on the UTC clock.</summary>
public class WorkerGoldTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly WorkerPlay workerPlay;

    public WorkerGoldTests() => workerPlay = new WorkerPlay(game);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(600, 10)]
    [InlineData(630, 11)]
    [InlineData(30, 1)]
    public void An_assignment_pays_each_minute_mark_before_its_end_and_once_at_the_end(int seconds, int payments)
    {
        using var data = WorkerPlay.OneWorker(seconds, WorkerPlay.Effect("GoldPerMinute", minGold: 2, maxGold: 2));
        workerPlay.PlayWithBoughtWorker(data.Path);
        var station = game.StationViewOf(WorkerPlay.SlotStation);
        // Whole seconds per frame from here on; the scroll to the station ran at the usual step.
        game.Host.Step = 1;
        workerPlay.SendWorker(1, station);
        double before = game.Gold.Value;

        game.RunSeconds(seconds + 5);

        Assert.Equal(0, WorkerPlay.Worker(1).TargetStationID.Value);
        Assert.Null(game.Station(WorkerPlay.SlotStation).Worker.Value);
        Assert.Equal(before + 2 * payments, game.Gold.Value);
    }

    [Fact]
    public void Gold_is_drawn_between_the_bounds_written_in_either_order_with_both_ends_reached()
    {
        using var data = WorkerPlay.OneWorker(3600, WorkerPlay.Effect("GoldPerMinute", minGold: 5, maxGold: 3));
        workerPlay.PlayWithBoughtWorker(data.Path);
        workerPlay.SendWorker(1, game.StationViewOf(WorkerPlay.SlotStation));
        // Whole seconds per frame from here on; the scroll to the station ran at the usual step.
        game.Host.Step = 1;

        // Step off the minute marks, so each minute of play holds one of them.
        game.RunSeconds(30);
        var paid = new HashSet<double>();
        for (int minute = 0; minute < 50; minute++)
        {
            double before = game.Gold.Value;
            game.RunSeconds(60);
            paid.Add(game.Gold.Value - before);
        }

        Assert.Equal(new HashSet<double> { 3, 4, 5 }, paid);
    }

    [Fact]
    public void Minutes_passed_while_the_loop_stood_still_are_paid_one_per_frame_afterwards()
    {
        using var data = WorkerPlay.OneWorker(3600, WorkerPlay.Effect("GoldPerMinute", minGold: 1, maxGold: 1));
        workerPlay.PlayWithBoughtWorker(data.Path);
        workerPlay.SendWorker(1, game.StationViewOf(WorkerPlay.SlotStation));
        double before = game.Gold.Value;

        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.RunFrame();
        Assert.Equal(before + 1, game.Gold.Value);
        game.RunFrames(10);

        Assert.Equal(before + 5, game.Gold.Value);
    }

    [Fact]
    public void A_worker_without_a_gold_effect_pays_nothing()
    {
        using var data = WorkerPlay.OneWorker(120, WorkerPlay.Effect("RelativeStationIncome", relative: 0.5f));
        workerPlay.PlayWithBoughtWorker(data.Path);
        workerPlay.SendWorker(1, game.StationViewOf(WorkerPlay.SlotStation));
        // Whole seconds per frame from here on; the scroll to the station ran at the usual step.
        game.Host.Step = 1;
        double before = game.Gold.Value;

        game.RunSeconds(130);

        Assert.Equal(0, WorkerPlay.Worker(1).TargetStationID.Value);
        Assert.Equal(before, game.Gold.Value);
    }
}
