using Engine;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.System;

/// <summary>
/// Keeps the chain of stations (the first follows its river, each further one on a river follows the
/// purchase of the one before, the first of a later river follows its unlocking) and drives the station views.
/// </summary>
public partial class StationsSystem : Component, ISystem
{
    /// <summary>Scales only the amount the money particles show; an A/B feature may replace it at start-up.</summary>
    public static float ABStationIncomeParticleModificator = 1f;

    public void Initialize()
    {
        foreach (Station station in GameModel.Stations.Values)
        {
            if (!station.Active.Value && GameModel.GetWheelsByStationId(station.ID).Any(w => w.Level.Value > 0))
                station.Active.SetUnevented(true);
            InitializeAvailable(station);
        }
        foreach (var view in GameView.Stations)
        {
            SetSkin(view);
            SetButtonState(view);
            UpdateMoneyVfx(view, true);
            SetPopUp(view);
        }
        SetFakeLevelSwitcher();
    }

    public void LogicTick()
    {
        foreach (Station station in GameModel.Stations.Values) CheckAvailable(station);
    }

    public static void InitializeAvailable(Station station) => station.Available.Value = AvailabilitySource(station).Value;

    /// <summary>Follows the availability source only in a frame in which it was assigned.</summary>
    public static void CheckAvailable(Station station)
    {
        var source = AvailabilitySource(station);
        if (source.Changed) station.Available.Value = source.Value;
    }

    /// <summary>What a station's availability follows: its river's Available, its predecessor's Active, or its river's opening.</summary>
    private static (bool Value, bool Changed) AvailabilitySource(Station station)
    {
        River river = GameModel.GetRiverById(station.RiverId);
        if (station.ID <= 1) return (river.Available.Value, river.Available.changed);
        if (GameModel.Stations.TryGetValue(station.ID - 1, out Station? previous) && previous.RiverId == station.RiverId)
            return (previous.Active.Value, previous.Active.changed);
        return (river.Level.Value > 0, river.Level.changed);
    }

    /// <summary>The station with the highest id, which carries the fake level switcher.</summary>
    public static Station? LastStation() => GameModel.LastStation;
}
