using Engine;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.System;

/// <summary>
/// Opens the wheel slots of a station (the first with the station, each further one once the wheel before
/// is built and the river is wide enough), prices and incomes every wheel, applies a worker's discount and
/// drives the wheel views.
/// </summary>
public partial class WheelsSystem : Component, ISystem
{
    public void Initialize()
    {
        foreach (Station station in GameModel.Stations.Values) SetCost(station);
        foreach (var view in GameView.Wheels) SetSkin(view);
    }

    /// <summary>Worker changes run after the level changes, so both in one frame end with the discounted price.</summary>
    public void LogicTick()
    {
        foreach (Wheel wheel in GameModel.Wheels.Values)
        {
            CheckAvailable(wheel);
            CheckCost(wheel);
            CheckIncome(wheel);
        }
        foreach (Station station in GameModel.Stations.Values) CheckWorker(station);
    }

    public static void SetCost(Station station)
    {
        double factor = StationWorkerEffects.CostFactor(station);
        foreach (Wheel wheel in GameModel.GetWheelsByStationId(station.ID))
            if (wheel.Level.Value < wheel.MaxLevel) wheel.Cost.Value = CostOf(wheel, factor);
    }

    public static void CheckWorker(Station station)
    {
        if (station.Worker.changed) SetCost(station);
    }

    /// <summary>
    /// Slot 0 follows its station's purchase. A later slot without a level is assigned every frame: open when
    /// the wheel before it is built and the river is at least as wide as the slot's position.
    /// </summary>
    public static void CheckAvailable(Wheel wheel)
    {
        Station station = GameModel.GetStationById(wheel.StationId);
        if (wheel.PositionOnStation == 0)
        {
            if (station.Active.changed) wheel.Available.Value = station.Active.Value;
            return;
        }
        if (wheel.Level.Value != 0) return;
        bool previousBuilt = GameModel.Wheels.TryGetValue(WheelIds.Of(wheel.StationId, wheel.PositionOnStation - 1), out Wheel? previous)
                             && previous.Level.Value > 0;
        wheel.Available.Value = previousBuilt && GameModel.GetRiverById(station.RiverId).Width.Value >= wheel.PositionOnStation;
    }

    public static void CheckCost(Wheel wheel)
    {
        if (!wheel.Level.changed) return;
        wheel.Cost.Value = CostOf(wheel, StationWorkerEffects.CostFactor(GameModel.GetStationById(wheel.StationId)));
    }

    public static void CheckIncome(Wheel wheel)
    {
        if (wheel.Level.changed) wheel.Income.Value = wheel.BaseIncome * Math.Pow(wheel.IncomeRate, wheel.Level.Value);
    }

    /// <summary>The price of the next level with the station's discount factor.</summary>
    public static double CostOf(Wheel wheel, double factor) => factor * (wheel.BaseCost * Math.Pow(wheel.CostRate, wheel.Level.Value));
}
