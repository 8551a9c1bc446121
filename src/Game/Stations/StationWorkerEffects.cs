using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.System;

/// <summary>
/// What the worker standing on a station does to its economy. The worker model carries no effects yet,
/// so every station gets the values of a station without a worker.
/// </summary>
public static class StationWorkerEffects
{
    /// <summary>1 + the worker's relative income effects.</summary>
    public static double RelativeIncome(Station station) => 1;

    /// <summary>The worker's absolute income effects, per built wheel.</summary>
    public static double AbsoluteIncome(Station station) => 0;

    /// <summary>1 − the worker's wheel-price discounts.</summary>
    public static double CostFactor(Station station) => 1;
}
