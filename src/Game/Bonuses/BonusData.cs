namespace Quenmoor.Gen2.SOData;

/// <summary>One global bonus, bought level by level with money or gold.</summary>
public class BonusData
{
    public int ID { get; init; }
    public Currency Currency { get; init; }
    public BonusType Type { get; init; }
    public double BaseCost { get; init; }
    public double CostRate { get; init; }

    /// <summary>For an Offline bonus the unit is minutes of extra offline time.</summary>
    public double ModifierPerLevel { get; init; }

    public int MaxLevel { get; init; }
}
