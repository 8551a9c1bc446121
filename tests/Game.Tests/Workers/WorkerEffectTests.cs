/*
 * Checks what a worker on a station does to wheel prices, to world and station income, and to the
 * slot shown on the station. The effect test takes its figures without a worker, sends one through
 * WorkerPlay, and expects the new figures to follow from the old by the effects in a one-worker
 * data copy. It then plays on until the worker leaves and expects the plain figures back in that
 * same frame. The other tests read the slot's scale, figure and button height from the station's
 * view.
 */
using Game.Tests.Harness;
using System.Numerics;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.System;

namespace Game.Tests.Workers;

/// <summary>A worker's discount and income effects count while it stands on its station and end in the frame it leaves.</summary>
public class WorkerEffectTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly WorkerPlay workerPlay;

    public WorkerEffectTests() => workerPlay = new WorkerPlay(game);

    public void Dispose() => game.Dispose();

    private static readonly int FirstWheel = WheelIds.Of(WorkerPlay.SlotStation, 0);
    /// <summary>
    /// The discount is a float widened to double, about 0.200000003, so a plain 0.8 would miss the
    /// expected prices by more than the 1e-9 tolerance.
    /// </summary>
    private static readonly double Factor = 1 - (double)0.2f;

    [Fact]
    public void Discount_and_income_effects_hold_while_the_worker_stands_there_and_end_in_the_frame_it_leaves()
    {
        using var data = WorkerPlay.OneWorker(120,
            WorkerPlay.Effect("StationCostDiscount", discount: 0.2f),
            WorkerPlay.Effect("RelativeStationIncome", relative: 0.5f),
            WorkerPlay.Effect("AbsoluteStationIncome", absolute: 5));
        // Two wheels are built, at levels 1 and 2, so that a term counted per wheel differs from
        // one counted per level.
        game.Play(() =>
        {
            WorkerPlay.SaveStationBought(WorkerPlay.SlotStation);
            WorkerPlay.SaveWheelLevel(FirstWheel, 1);
            WorkerPlay.SaveWheelLevel(FirstWheel + 1, 2);
            WorkerPlay.SaveWorkerBought(1);
        }, data.Path);
        var view = game.StationViewOf(WorkerPlay.SlotStation);
        // Whole seconds per frame from here on; the scroll to the station ran at the usual step.
        game.Host.Step = 1;
        game.RunFrame();
        var station = game.Station(WorkerPlay.SlotStation);
        // These four figures must be taken before the worker is sent, since every expectation
        // below is built on them.
        double[] prices = Prices();
        double income = IncomeSystem.Income;
        double amount = StationIncome.Amount(station);
        double wheels = StationWheelIncome();

        workerPlay.SendWorker(1, view);

        Assert.Equal(prices.Select(p => Factor * p), Prices(), new Close());
        // The relative 0.5 applies to this station's wheels alone, not to the whole world income;
        // the flat 5 is expected twice, with two wheels built and three levels between them.
        Assert.Equal(income + 0.5 * wheels + 2 * 5, IncomeSystem.Income, 1e-9);
        Assert.Equal(1.5 * amount + 2 * 5, StationIncome.Amount(station), 1e-9);

        // Ample money, so that the upgrade cannot fail on its price; the cost worked out anew for
        // the next level must carry the discount too.
        game.Money.Value = 1e30;
        game.WheelControl(FirstWheel).IncreaseLevel();
        game.RunFrame();
        var wheel = game.Wheel(FirstWheel);
        Assert.Equal(Factor * WheelsSystem.CostOf(wheel, 1), wheel.Cost.Value, 1e-9);

        while (WorkerPlay.Worker(1).TargetStationID.Value > 0)
        {
            // The income with the worker's terms taken off, worked out before each frame because
            // the frame that ends the assignment is not known beforehand. Only the value from just
            // before that frame is compared.
            double withWorker = IncomeSystem.Income - 0.5 * StationWheelIncome() - 2 * 5;
            game.RunFrame();
            if (WorkerPlay.Worker(1).TargetStationID.Value > 0) continue;
            Assert.Null(station.Worker.Value);
            Assert.All(GameModel.GetWheelsByStationId(WorkerPlay.SlotStation), w => Assert.Equal(WheelsSystem.CostOf(w, 1), w.Cost.Value));
            Assert.Equal(withWorker, IncomeSystem.Income, 1e-9);
        }
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    [InlineData(14, true)]
    public void The_slot_shows_only_on_a_bought_station_beyond_the_first_twelve(int id, bool shown)
    {
        // The station is on offer but not yet bought, so the slot must be hidden for all three ids
        // at first.
        game.Play(() => Quenmoor.Utils.SetBool(SaveKey.Of("station", "available", id), true));
        var view = game.StationViewOf(id);
        game.RunFrame();
        Assert.Equal(Vector3.Zero, view.workerView!.Transform.LocalScale);

        game.BuyStation(id);
        game.RunSeconds(1);

        Assert.Equal(shown ? Vector3.One : Vector3.Zero, view.workerView.Transform.LocalScale);
    }

    [Fact]
    public void The_figure_stands_on_the_station_with_the_button_above_it_and_goes_with_the_worker()
    {
        using var data = WorkerPlay.OneWorker(60, WorkerPlay.Effect("GoldPerMinute", minGold: 1, maxGold: 1));
        workerPlay.PlayWithBoughtWorker(data.Path);
        var slot = game.StationViewOf(WorkerPlay.SlotStation).workerView!;
        game.RunFrame();
        Assert.Null(slot.Skin);

        workerPlay.SendWorker(1, Quenmoor.Gen2.GameView.Stations.Single(v => v.ID == WorkerPlay.SlotStation));
        game.RunSeconds(1);
        Assert.NotNull(slot.Skin);
        Assert.Equal(Vector3.One, slot.Skin!.Transform.LocalScale);
        Assert.Equal(2.5f, slot.button.LocalPosition.Y, 1e-4f);

        // With the second already played this passes the 60-second period, so the worker has left.
        game.RunSeconds(61);
        Assert.Null(slot.Skin);
        Assert.Equal(1f, slot.button.LocalPosition.Y, 1e-4f);
        // Destroyed children may still be listed under the container, so only living ones count as
        // a leftover figure.
        Assert.DoesNotContain(slot.skinContainer.GameObject.Children, child => !child.IsDestroyed);
    }

    private static double[] Prices() => GameModel.GetWheelsByStationId(WorkerPlay.SlotStation).Select(w => w.Cost.Value).ToArray();

    /// <summary>The station's wheel incomes as the world income counts them, before any worker term.</summary>
    private double StationWheelIncome()
    {
        float speed = GameModel.GetRiverById(game.Station(WorkerPlay.SlotStation).RiverId).Speed.Value;
        return GameModel.GetWheelsByStationId(WorkerPlay.SlotStation).Where(w => w.Level.Value > 0)
            .Sum(w => w.Income.Value * w.Level.Value * (double)speed);
    }

    private sealed class Close : IEqualityComparer<double>
    {
        /// <summary>
        /// The tolerance grows with the expected value: 1e-9 up to 1, and 2e-6 for a price of 2000.
        /// </summary>
        public bool Equals(double a, double b) => Math.Abs(a - b) <= 1e-9 * Math.Max(1, Math.Abs(a));
        /// <summary>
        /// Values that differ slightly can be equal here, so they must share one hash code.
        /// </summary>
        public int GetHashCode(double value) => 0;
    }
}
