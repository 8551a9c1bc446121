using Engine;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.System;

/// <summary>
/// Keeps the chain of rivers (each opens when the last station of the one before is bought), recomputes
/// a river's speed and prices when its level or width changes, and drives the river views.
/// </summary>
public partial class RiversSystem : Component, ISystem
{
    public void Initialize()
    {
        SetIntialRiverState();
        foreach (var view in GameView.Rivers)
        {
            SetRiver(view);
            SetButtons(view);
        }
    }

    public void LogicTick()
    {
        foreach (River river in GameModel.Rivers.Values)
        {
            CheckPrevRiverLastStation(river);
            CheckLevel(river);
            CheckWidth(river);
        }
    }

    /// <summary>Start-up repair: river 0 is open, and a river whose predecessor's last station is bought is available.</summary>
    public static void SetIntialRiverState()
    {
        if (GameModel.Rivers.TryGetValue(0, out River? first) && !first.Available.Value && first.Level.Value <= 1)
        {
            first.Available.Value = true;
            first.Level.Value = 1;
        }

        foreach (River river in GameModel.Rivers.Values)
        {
            if (river.Available.Value) continue;
            bool previousDone = river.ID >= 1 && LastStationOf(river.ID - 1) is { Active.Value: true };
            bool ownActive = GameModel.GetStationsByRiverId(river.ID).Any(s => s.Active.Value);
            if (previousDone) river.Available.Value = true;
            if (ownActive && river.Level.Value <= 1) river.Level.Value = 1;
        }
    }

    public static void CheckPrevRiverLastStation(River river)
    {
        if (river.ID == 0 || river.Available.Value) return;
        if (LastStationOf(river.ID - 1) is { Active.changed: true }) river.Available.Value = true;
    }

    public static void CheckLevel(River river)
    {
        if (!river.Level.changed) return;
        river.Speed.Value = SpeedAt(river, river.Level.Value);
        river.LevelCost.Value = river.BaseLevelCost * Math.Pow(river.LevelCostRate, river.Level.Value - 1);
    }

    public static void CheckWidth(River river)
    {
        if (!river.Width.changed) return;
        river.WidthCost.Value = river.BaseWidthCost * Math.Pow(river.WidthCostRate, river.Width.Value);
    }

    /// <summary>The water speed at a level, in 32-bit float as the model keeps it.</summary>
    public static float SpeedAt(River river, int level) =>
        Math.Min(river.DefaultSpeed + river.SpeedStep * (level - 1), river.MaxSpeed);

    /// <summary>The station with the highest id on the river, or null for a river without stations.</summary>
    public static Station? LastStationOf(int riverId)
    {
        var stations = GameModel.Stations.Values;
        for (int i = stations.Count - 1; i >= 0; i--)
            if (stations[i].RiverId == riverId) return stations[i];
        return null;
    }
}
