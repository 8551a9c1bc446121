namespace Quenmoor.Gen2.Worker;

/// <summary>One effect of a worker on the station it stands on; only the field of its type counts.</summary>
public struct WorkerEffect
{
    public WorkerEffectType effectType;

    /// <summary>Fraction taken off the station's wheel prices (0.2 = 20 %).</summary>
    public float stationCostDiscount;

    /// <summary>Fraction added to each counted wheel income of the station.</summary>
    public float relativeStationIncome;

    /// <summary>Money per second added per counted wheel of the station.</summary>
    public double absoluteStationIncome;

    /// <summary>The two bounds of the gold paid per minute, in either order.</summary>
    public int[] goldPerMinute;

    public readonly WorkerEffectType EffectType => effectType;
    public readonly double StationCostDiscount => stationCostDiscount;
    public readonly double RelativeStationIncome => relativeStationIncome;
    public readonly double AbsoluteStationIncome => absoluteStationIncome;
    public readonly int MinGoldPerMinute => Math.Min(goldPerMinute[0], goldPerMinute[1]);
    public readonly int MaxGoldPerMinute => Math.Max(goldPerMinute[0], goldPerMinute[1]);
}
