namespace Quenmoor.Gen2.WorldGeneration.Balance;

/// <summary>The map: the station that unlocks it, its cities and its institutes.</summary>
public class MapBalance
{
    /// <summary>The station whose activation unlocks the map.</summary>
    public int FactoryForActivateButtonsId;

    /// <summary>Entry i is the city with id i + 1.</summary>
    public List<CityBalance> Cities = new();

    /// <summary>Entry i is the institute with id i + 1.</summary>
    public List<InstituteBalance> Institutes = new();
}
