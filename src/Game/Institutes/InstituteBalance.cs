namespace Quenmoor.Gen2.WorldGeneration.Balance;

/// <summary>Balance of one institute on the map.</summary>
public class InstituteBalance
{
    public int DefaultLevel;

    /// <summary>Copied into the institute model; nothing reads it.</summary>
    public double DefaultLevelCost;

    public int MaxLevel;

    /// <summary>The city whose opening opens the institute.</summary>
    public int RequestCity;

    /// <summary>City income, auto take, city progress time; entry i is the bonus with id i + 1.</summary>
    public InstituteBonusBalance[] Bonuses = [];
}
