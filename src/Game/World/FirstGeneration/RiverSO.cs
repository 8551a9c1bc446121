/*
 * Holds a river's authored limits and start values, and turns a level or width into a price by
 * exponential growth.
 */
using Quenmoor.Ostravel.Factory;

namespace Quenmoor.Ostravel.River;

/// <summary>Earlier layout: the authored curves of one river.</summary>
public class RiverSO
{
    public const string LevelKey = "river_level";
    public const string WidthKey = "river_width";

    public uint id;
    public int defaultLevel;
    public int defaultWidth;
    public int maxLevel;
    public int maxWidth;
    public double baseLevelCost;
    public double levelCostRate;
    public double baseWidthCost;
    public double widthCostRate;
    public FactorySO factories = new();

    public uint Id => id;
    public int DefaultLevel => defaultLevel;
    public int MaxLevel => maxLevel;
    public int DefaultWidth => defaultWidth;
    public int MaxWidth => maxWidth;

    /// <summary>
    /// Level 0 costs the base price: with a base of 100 and a rate of 1.5, level 2 costs 225. The
    /// level is not checked against maxLevel.
    /// </summary>
    public double LevelCost(int level) => baseLevelCost * Math.Pow(levelCostRate, level);

    public double WidthCost(int width) => baseWidthCost * Math.Pow(widthCostRate, width);
}
