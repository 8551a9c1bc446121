using Engine;
using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.Worker;

/// <summary>The buttons of one worker card: buy the worker, send it to the station whose window is open, skip its wait.</summary>
public class UIWorkerController : Component
{
    public const double SkipCost = 20;

    public int ID;

    /// <summary>Spends only for a worker not bought yet; a price that is neither money nor gold buys nothing.</summary>
    public void BuyWorker()
    {
        WorkerModel worker = WorkerSystem.ModelOf(ID);
        if (worker.Bought.Value) return;
        var data = worker.Data!;
        bool spent = data.CostType switch
        {
            Currency.Gold => GameModel.TrySpendGold(data.Cost),
            Currency.Money => GameModel.TrySpendMoney(data.Cost),
            _ => false,
        };
        worker.Bought.Value = worker.Bought.Value || spent;
    }

    /// <summary>Only a bought, free worker goes, and only to a station without one.</summary>
    public void UseWorker()
    {
        WorkerModel worker = WorkerSystem.ModelOf(ID);
        if (GameModel.WorkerTargetStation is not { } station || station.Worker.Value != null) return;
        if (!worker.Bought.Value || worker.TargetStationID.Value > 0 || !Utils.IsUtcPast(worker.EndDate.Value)) return;
        DateTime now = GameTime.UtcNow;
        worker.EndDate.Value = now + worker.Data!.Duration;
        worker.TargetStationID.Value = station.ID;
        worker.GoldIncomeDate.Value = now + WorkerModel.GoldInterval;
        station.Worker.Value = worker;
    }

    /// <summary>Ends the wait for 20 gold; a worker standing on a station or already free costs nothing.</summary>
    public void SkipWorkerCooldown()
    {
        WorkerModel worker = WorkerSystem.ModelOf(ID);
        if (!worker.Bought.Value || worker.TargetStationID.Value > 0 || Utils.IsUtcPast(worker.EndDate.Value)) return;
        if (!GameModel.TrySpendGold(SkipCost)) return;
        worker.EndDate.Value = GameTime.UtcNow;
        worker.TargetStationID.Value = 0;
    }
}
