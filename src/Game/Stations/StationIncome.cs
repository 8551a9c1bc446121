using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.System;

/// <summary>One station's own income per second, as its money particles show it.</summary>
public static class StationIncome
{
    /// <summary>The first stations of the world earn this much more; the float value widened, as authored.</summary>
    public const double EarlyStationFactor = 1.07f;

    public const int LastEarlyStationId = 12;

    /// <summary>True when anything the amount depends on was assigned in this frame.</summary>
    public static bool Changed(Station station)
    {
        if (station.Active.changed || station.Worker.changed || GameModelUtils.IsBoostersChanged()) return true;
        if (GameModel.GetRiverById(station.RiverId).Speed.changed) return true;
        var wheels = GameModel.GetWheelsByStationId(station.ID);
        for (int i = 0; i < wheels.Count; i++)
            if (wheels[i].Level.Value > 0 && (wheels[i].Income.changed || wheels[i].Level.changed)) return true;
        foreach (Bonus bonus in GameModel.Bonuses.Values)
            if (bonus.Type == SOData.BonusType.Income && bonus.Modifier.changed) return true;
        return false;
    }

    /// <summary>(r × (k × S × speed) + a × n) × (1 + income bonuses) × max(1, running boosters) × the particle factor.</summary>
    public static double Amount(Station station)
    {
        double sum = 0;
        int built = 0;
        var wheels = GameModel.GetWheelsByStationId(station.ID);
        for (int i = 0; i < wheels.Count; i++)
        {
            var wheel = wheels[i];
            if (wheel.Level.Value <= 0) continue;
            sum += wheel.Income.Value * wheel.Level.Value;
            built++;
        }
        double k = station.ID <= LastEarlyStationId ? EarlyStationFactor : 1;
        float speed = GameModel.GetRiverById(station.RiverId).Speed.Value;
        double relative = StationWorkerEffects.RelativeIncome(station);
        double absolute = StationWorkerEffects.AbsoluteIncome(station);

        double bonus = 1;
        foreach (Bonus b in GameModel.Bonuses.Values)
            if (b.Type == SOData.BonusType.Income) bonus += b.Modifier.Value;

        double boosters = 0;
        foreach (Booster booster in GameModel.Boosters.Values)
            if (booster.IsActive.Value) boosters += booster.Modifier;

        return (relative * (k * sum * speed) + absolute * built) * bonus * Math.Max(1, boosters)
               * StationsSystem.ABStationIncomeParticleModificator;
    }
}
