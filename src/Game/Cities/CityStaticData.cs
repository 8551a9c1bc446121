namespace Quenmoor.Ostravel.Settings;

/// <summary>City constants; the cities take their values from the city balance instead.</summary>
public class CityStaticData
{
    public float progressPerSecond;
    public double defaultLevelCost;
    public int _defaultLevel = -1;
    public int maxLevel;
    public double levelCostRate;

    public float ProgressPerSecond => progressPerSecond;
    public int DefaultLevel => _defaultLevel;
    public double DefaultLevelCost => defaultLevelCost;
    public int MaxLevel => maxLevel;
}
