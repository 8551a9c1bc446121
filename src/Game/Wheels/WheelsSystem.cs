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
    /// <summary>Each wheel with its station, its river and the wheel before it on the station, in wheel id order; gathered at start-up.</summary>
    private WheelLinks[] _links = [];

    private readonly record struct WheelLinks(Wheel Wheel, Station Station, River River, Wheel? Previous);

    public void Initialize()
    {
        _links = LinksOfAllWheels();
        foreach (Station station in GameModel.Stations.Values) SetCost(station);
        foreach (var view in GameView.Wheels) SetSkin(view);
    }

    /// <summary>Worker changes run after the level changes, so both in one frame end with the discounted price.</summary>
    public void LogicTick()
    {
        foreach (var links in _links)
        {
            CheckAvailable(links);
            CheckCost(links.Wheel, links.Station);
            CheckIncome(links.Wheel);
        }
        foreach (Station station in GameModel.Stations.Values) CheckWorker(station);
    }

    private static WheelLinks[] LinksOfAllWheels()
    {
        var links = new WheelLinks[GameModel.Wheels.Count];
        int i = 0;
        foreach (Wheel wheel in GameModel.Wheels.Values)
        {
            Station station = GameModel.GetStationById(wheel.StationId);
            Wheel? previous = wheel.PositionOnStation == 0 ? null
                : GameModel.Wheels.TryGetValue(WheelIds.Of(wheel.StationId, wheel.PositionOnStation - 1), out Wheel? before) ? before : null;
            links[i++] = new WheelLinks(wheel, station, GameModel.GetRiverById(station.RiverId), previous);
        }
        return links;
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
    private static void CheckAvailable(in WheelLinks links)
    {
        var wheel = links.Wheel;
        if (wheel.PositionOnStation == 0)
        {
            if (links.Station.Active.changed) wheel.Available.Value = links.Station.Active.Value;
            return;
        }
        if (wheel.Level.Value != 0) return;
        bool previousBuilt = links.Previous is { } previous && previous.Level.Value > 0;
        wheel.Available.Value = previousBuilt && links.River.Width.Value >= wheel.PositionOnStation;
    }

    private static void CheckCost(Wheel wheel, Station station)
    {
        if (wheel.Level.changed) wheel.Cost.Value = CostOf(wheel, StationWorkerEffects.CostFactor(station));
    }

    private static void CheckIncome(Wheel wheel)
    {
        if (wheel.Level.changed) wheel.Income.Value = wheel.BaseIncome * Math.Pow(wheel.IncomeRate, wheel.Level.Value);
    }

    /// <summary>The price of the next level with the station's discount factor.</summary>
    public static double CostOf(Wheel wheel, double factor) => factor * (wheel.BaseCost * Math.Pow(wheel.CostRate, wheel.Level.Value));
}
