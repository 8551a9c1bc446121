namespace Quenmoor.Ostravel.Wheel;

/// <summary>Earlier layout: the authored curve of one wheel.</summary>
public class WheelSO
{
    public const string LevelKey = "level_cost";

    public uint id;
    public int defaultLevel;
    public int maxLevel;
    public double baseCost;
    public double costRate;
    public double baseIncome;
    public double incomeRate;

    public uint Id => id;
    public int DefaultLevel => defaultLevel;
    public int MaxLevel => maxLevel;

    /// <summary>A new data object on every read.</summary>
    public WheelData Data => new(this);

    public double Cost(int level) => baseCost * Math.Pow(costRate, level);

    public double Income(int level) => baseIncome * Math.Pow(incomeRate, level);
}
