namespace Quenmoor.Gen2.WorldGeneration.Balance;

/// <summary>Balance of one city on the map.</summary>
public class CityBalance
{
    public int DefaultLevel;

    /// <summary>Saved level cost when nothing is saved.</summary>
    public double DefaultLevelCost;

    public int MaxLevel;

    /// <summary>Share of the progress bar filled per second.</summary>
    public float ProgressPerSecond;

    /// <summary>Part of the supplying stations' income paid out, in percent.</summary>
    public float IncomeMultiplierPercents;

    /// <summary>The station whose activation opens the city.</summary>
    public int StationForOpenCityId;

    /// <summary>Copied into the city model; nothing reads it.</summary>
    public int StationForOpenAutoTakeId;

    public int[] IncomeStationsId = [];
    public int[] InstitutesId = [];
}
