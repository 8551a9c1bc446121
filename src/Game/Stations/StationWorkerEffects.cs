using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.Worker;

namespace Quenmoor.Gen2.System;

/// <summary>What the worker standing on a station does to its economy; a station without a worker gets 1, 0 and 1.</summary>
public static class StationWorkerEffects
{
    /// <summary>1 + the worker's relative income effects.</summary>
    public static double RelativeIncome(Station station) => 1 + Sum(station, WorkerEffectType.RelativeStationIncome);

    /// <summary>The worker's absolute income effects, per counted wheel.</summary>
    public static double AbsoluteIncome(Station station) => Sum(station, WorkerEffectType.AbsoluteStationIncome);

    /// <summary>1 − the worker's wheel-price discounts, each a float fraction summed in double.</summary>
    public static double CostFactor(Station station) => 1 - Sum(station, WorkerEffectType.StationCostDiscount);

    private static double Sum(Station station, WorkerEffectType type)
    {
        if (station.Worker.Value?.Data is not { } data) return 0;
        double sum = 0;
        foreach (var effect in data.Effects)
        {
            if (effect.EffectType != type) continue;
            sum += type switch
            {
                WorkerEffectType.RelativeStationIncome => effect.RelativeStationIncome,
                WorkerEffectType.AbsoluteStationIncome => effect.AbsoluteStationIncome,
                _ => effect.StationCostDiscount,
            };
        }
        return sum;
    }
}
