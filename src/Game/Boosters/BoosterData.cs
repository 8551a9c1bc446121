namespace Quenmoor.Gen2.SOData;

/// <summary>The booster table. Only Settings is read by the game; the other values are authored only.</summary>
public class BoosterData
{
    public BoosterType BoosterType { get; init; }
    public int BoosterSpawnTiming { get; init; }
    public int MaxBoosterCount { get; init; }
    public int ActivatorStationID { get; init; }
    public List<BoosteSettings> Settings { get; init; } = new();
}
