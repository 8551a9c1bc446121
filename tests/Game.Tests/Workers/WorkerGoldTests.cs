using Quenmoor.Gen2;

namespace Game.Tests.Workers;

/// <summary>A worker on a station pays gold on every minute mark of its period and once more when the period ends, on the UTC clock.</summary>
public class WorkerGoldTests : WorkerSceneTest
{
    [Theory]
    [InlineData(600, 10)]
    [InlineData(630, 11)]
    [InlineData(30, 1)]
    public void An_assignment_pays_each_minute_mark_before_its_end_and_once_at_the_end(int seconds, int payments)
    {
        using var data = OneWorker(seconds, Effect("GoldPerMinute", minGold: 2, maxGold: 2));
        PlayWithBoughtWorker(data.Path);
        var station = StationViewOf(SlotStation);
        // Whole seconds per frame from here on; the scroll to the station ran at the usual step.
        Host.Step = 1;
        SendWorker(1, station);
        double before = Gold.Value;

        RunSeconds(seconds + 5);

        Assert.Equal(0, Worker(1).TargetStationID.Value);
        Assert.Null(Station(SlotStation).Worker.Value);
        Assert.Equal(before + 2 * payments, Gold.Value);
    }

    [Fact]
    public void Gold_is_drawn_between_the_bounds_written_in_either_order_with_both_ends_reached()
    {
        using var data = OneWorker(3600, Effect("GoldPerMinute", minGold: 5, maxGold: 3));
        PlayWithBoughtWorker(data.Path);
        SendWorker(1, StationViewOf(SlotStation));
        // Whole seconds per frame from here on; the scroll to the station ran at the usual step.
        Host.Step = 1;

        // Step off the minute marks, so each minute of play holds one of them.
        RunSeconds(30);
        var paid = new HashSet<double>();
        for (int minute = 0; minute < 50; minute++)
        {
            double before = Gold.Value;
            RunSeconds(60);
            paid.Add(Gold.Value - before);
        }

        Assert.Equal(new HashSet<double> { 3, 4, 5 }, paid);
    }

    [Fact]
    public void Minutes_passed_while_the_loop_stood_still_are_paid_one_per_frame_afterwards()
    {
        using var data = OneWorker(3600, Effect("GoldPerMinute", minGold: 1, maxGold: 1));
        PlayWithBoughtWorker(data.Path);
        SendWorker(1, StationViewOf(SlotStation));
        double before = Gold.Value;

        Clock.Advance(TimeSpan.FromMinutes(5));
        RunFrame();
        Assert.Equal(before + 1, Gold.Value);
        RunFrames(10);

        Assert.Equal(before + 5, Gold.Value);
    }

    [Fact]
    public void A_worker_without_a_gold_effect_pays_nothing()
    {
        using var data = OneWorker(120, Effect("RelativeStationIncome", relative: 0.5f));
        PlayWithBoughtWorker(data.Path);
        SendWorker(1, StationViewOf(SlotStation));
        // Whole seconds per frame from here on; the scroll to the station ran at the usual step.
        Host.Step = 1;
        double before = Gold.Value;

        RunSeconds(130);

        Assert.Equal(0, Worker(1).TargetStationID.Value);
        Assert.Equal(before, Gold.Value);
    }
}
