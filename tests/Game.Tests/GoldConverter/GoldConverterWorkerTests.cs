/*
 * Starts from a save with one station, one wheel level and one worker bought, sends the worker to
 * the station, and checks that the converter's income and payout rise with the world income. The
 * income without the worker is read first as the baseline.
 */
using Game.Tests.Harness;
using Game.Tests.Workers;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.System;

namespace Game.Tests.GoldConverter;

/// <summary>The gold converter counts the worker standing on a station as the world income does.</summary>
public class GoldConverterWorkerTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly WorkerPlay workerPlay;

    public GoldConverterWorkerTests() => workerPlay = new WorkerPlay(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_worker_raises_the_converted_amount_by_its_station_terms()
    {
        using var data = WorkerPlay.OneWorker(600, WorkerPlay.Effect("RelativeStationIncome", relative: 0.5f), WorkerPlay.Effect("AbsoluteStationIncome", absolute: 5));
        // The saves are written in the setup action, which runs before the game finishes its start
        // and loads them.
        game.Play(() =>
        {
            WorkerPlay.SaveStationBought(WorkerPlay.SlotStation);
            WorkerPlay.SaveWheelLevel(WheelIds.Of(WorkerPlay.SlotStation, 0), 1);
            WorkerPlay.SaveWorkerBought(1);
        }, data.Path);
        var converter = game.Game.GoldConverter;
        double without = converter.Income;
        Assert.Equal(IncomeSystem.Income, without, 9);

        workerPlay.SendWorker(1, game.StationViewOf(WorkerPlay.SlotStation));
        // Gold for exactly one conversion, which is why the balance must end at 0.
        game.Gold.Value = converter.cost;
        game.RunFrame();

        // The bound is strict: the rise has to exceed the absolute effect's 5, leaving room for
        // the relative effect to show.
        Assert.True(converter.Income > without + 5);
        Assert.Equal(IncomeSystem.Income, converter.Income, 9);
        double money = GameModel.Player.Money.Value;
        converter.ConvertGoldToMoney();
        Assert.Equal(money + converter.cost * converter.Income, GameModel.Player.Money.Value, 6);
        Assert.Equal(0, game.Gold.Value, 9);
    }
}
