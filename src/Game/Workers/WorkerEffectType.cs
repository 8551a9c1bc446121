namespace Quenmoor.Gen2.Worker;

/// <summary>Which field of a worker effect counts.</summary>
public enum WorkerEffectType
{
    StationCostDiscount = 0,
    RelativeStationIncome = 1,
    AbsoluteStationIncome = 2,
    GoldPerMinute = 3,
}
