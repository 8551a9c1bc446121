using Engine;
using Engine.Services;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Worker;

/// <summary>
/// Attaches the workers to their stations at start-up, pays their gold every minute and once more when the
/// assignment ends, detaches them on the UTC clock, and shows the figure and slot on each station. Stands
/// before the wheels system, which reprices a station's wheels in the frame its worker leaves.
/// </summary>
public partial class WorkerSystem : Component, ISystem
{
    /// <summary>Stations up to this id have no worker slot.</summary>
    public const int LastStationWithoutSlot = 12;

    /// <summary>The worker window.</summary>
    public UIWindow? window;

    private bool IsRunning => GameObject.ActiveInHierarchy;

    public void Initialize()
    {
        if (!IsRunning)
        {
            RecallAll();
            return;
        }
        foreach (WorkerModel worker in GameModel.Workers.Values)
            if (worker.Bought.Value && !Utils.IsUtcPast(worker.EndDate.Value)
                && GameModel.Stations.TryGetValue(worker.TargetStationID.Value, out Station? station))
                station.Worker.Value = worker;
        foreach (StationView view in GameView.Stations) SetUpSlot(view);
        SetWorkerPanels();
    }

    public void LogicTick()
    {
        if (!IsRunning) return;
        foreach (WorkerModel worker in GameModel.Workers.Values)
        {
            if (worker.TargetStationID.Value <= 0) continue;
            if (Utils.IsUtcPast(worker.EndDate.Value))
            {
                PayGold(worker);
                int target = worker.TargetStationID.Value;
                worker.TargetStationID.Value = 0;
                if (GameModel.Stations.TryGetValue(target, out Station? station)) station.Worker.Value = null;
            }
            else if (Utils.IsUtcPast(worker.GoldIncomeDate.Value) && PayGold(worker))
            {
                worker.GoldIncomeDate.Value = worker.GoldIncomeDate.Value + WorkerModel.GoldInterval;
            }
        }
    }

    public void ViewTick()
    {
        if (!IsRunning) return;
        foreach (StationView view in GameView.NewStations) SetUpSlot(view);
        foreach (StationView view in GameView.Stations) UpdateSlot(view);
        if (window is { IsVisible: true })
            foreach (UIWorkerView card in GameView.UIWorkers) UpdateWorkerPanel(card);
    }

    /// <summary>Each gold effect pays a whole number between its bounds, both included; false without one.</summary>
    private static bool PayGold(WorkerModel worker)
    {
        bool paid = false;
        foreach (WorkerEffect effect in worker.Data!.Effects)
        {
            if (effect.EffectType != WorkerEffectType.GoldPerMinute) continue;
            var gold = GameModel.Player.Gold;
            gold.Value = gold.Value + RandomNumbers.Range(effect.MinGoldPerMinute, effect.MaxGoldPerMinute + 1);
            paid = true;
        }
        return paid;
    }

    /// <summary>With the system switched off, every assignment ends at once.</summary>
    private static void RecallAll()
    {
        foreach (WorkerModel worker in GameModel.Workers.Values)
        {
            if (worker.TargetStationID.Value <= 0) continue;
            if (GameModel.Stations.TryGetValue(worker.TargetStationID.Value, out Station? station)) station.Worker.Value = null;
            worker.TargetStationID.Value = 0;
            worker.EndDate.Value = GameTime.UtcNow;
            worker.GoldIncomeDate.Value = GameTime.UtcNow;
        }
    }

    private static bool HasSlot(Station station) => station.ID > LastStationWithoutSlot;

    private static void SetUpSlot(StationView view)
    {
        if (view.workerView is not { } slot) return;
        Station station = GameModel.GetStationById(view.ID);
        slot.SetSlot(HasSlot(station) && station.Active.Value);
        slot.SetFigure(station.Worker.Value);
    }

    private static void UpdateSlot(StationView view)
    {
        if (view.workerView is not { } slot) return;
        Station station = GameModel.GetStationById(view.ID);
        if (!HasSlot(station)) slot.SetSlot(false);
        else if (station.Active.changed) slot.TweenSlot(station.Active.Value);
        if (station.Worker.changed) slot.ChangeFigure(station.Worker.Value);
    }
}
