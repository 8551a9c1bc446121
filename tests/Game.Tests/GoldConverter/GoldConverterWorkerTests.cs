using Game.Tests.Workers;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.System;

namespace Game.Tests.GoldConverter;

/// <summary>The gold converter counts the worker standing on a station as the world income does.</summary>
public class GoldConverterWorkerTests : WorkerSceneTest
{
    [Fact]
    public void A_worker_raises_the_converted_amount_by_its_station_terms()
    {
        using var data = OneWorker(600, Effect("RelativeStationIncome", relative: 0.5f), Effect("AbsoluteStationIncome", absolute: 5));
        Play(() =>
        {
            SaveStationBought(SlotStation);
            SaveWheelLevel(WheelIds.Of(SlotStation, 0), 1);
            SaveWorkerBought(1);
        }, data.Path);
        var converter = Game.GoldConverter;
        double without = converter.Income;
        Assert.Equal(IncomeSystem.Income, without, 9);

        SendWorker(1, StationViewOf(SlotStation));
        Gold.Value = converter.cost;
        RunFrame();

        Assert.True(converter.Income > without + 5);
        Assert.Equal(IncomeSystem.Income, converter.Income, 9);
        double money = GameModel.Player.Money.Value;
        converter.ConvertGoldToMoney();
        Assert.Equal(money + converter.cost * converter.Income, GameModel.Player.Money.Value, 6);
        Assert.Equal(0, Gold.Value, 9);
    }
}
