/*
 * Holds one town's state in observable cells and moves it to and from saved preferences.
 * ChunkCitySystem writes the unlocks, derives the construction flag from them and advances the
 * progress cells, then its view tick copies changed progress to the buildings. Clear drops the
 * change marks and must therefore run after both ticks have read them.
 */
namespace Quenmoor.Gen2.Model;

/// <summary>The small town beside a station: its unlocks and the construction progress of its buildings.</summary>
public class ChunkCityModel
{
    private const string StationUnlockedWord = "station_unlocked";
    private const string CityUnlockedWord = "map_city_unlocked";
    private const string UnderConstructionWord = "city_under_construction";
    private const string BuildingWord = "city_building";

    /// <summary>
    /// ChunkCitySystem finds a town by passing a station's ID, so the two IDs have to match.
    /// </summary>
    public readonly int ID;
    public int StationId = -1;

    public readonly BooledVariable<bool> StationUnlocked = new();
    public readonly BooledVariable<bool> CityUnlocked = new();
    /// <summary>
    /// Recomputed when either unlock changes, and switched off once no progress cell is below 1.
    /// </summary>
    public readonly BooledVariable<bool> CityUnderConstruction = new();
    /// <summary>
    /// Finished means 1 or more: time steps are added without clamping, so the last one can
    /// overshoot, for example from 0.99 to 1.01.
    /// </summary>
    public readonly BooledVariable<float> MainBuildingProgress = new();
    public readonly List<BooledVariable<float>> BackgroundBuildingsProgress;

    public ChunkCityModel(int cityID, int buildingCount)
    {
        ID = cityID;
        BackgroundBuildingsProgress = Enumerable.Range(0, buildingCount).Select(_ => new BooledVariable<float>()).ToList();
        // The saved keys are built from ID, so changing how they are composed would orphan
        // existing saves.
        _keys = new SaveKeys(word => SaveKey.Of(word, ID));
        MainBuildingKey = SaveKey.Of(BuildingWord, ID) + "_m";
        _backgroundBuildingKeys = Enumerable.Range(0, buildingCount).Select(i => SaveKey.Of(SaveKey.Of(BuildingWord, ID), i)).ToArray();
    }

    private readonly SaveKeys _keys;
    private readonly string[] _backgroundBuildingKeys;

    private string MainBuildingKey { get; }

    private string BackgroundBuildingKey(int index) => _backgroundBuildingKeys[index];

    public void Load()
    {
        // Loading goes through SetUnevented instead of the Value setter;
        // ChunkCitySystem.Initialize afterwards assigns the unlocks through Value.
        StationUnlocked.SetUnevented(Utils.GetBool(_keys[StationUnlockedWord], false));
        CityUnlocked.SetUnevented(Utils.GetBool(_keys[CityUnlockedWord], false));
        CityUnderConstruction.SetUnevented(Utils.GetBool(_keys[UnderConstructionWord], false));
        MainBuildingProgress.SetUnevented((float)Utils.GetDouble(MainBuildingKey, 0, 0, float.MaxValue));
        // The cell count comes from the constructor, so only that many saved buildings are read.
        for (int i = 0; i < BackgroundBuildingsProgress.Count; i++)
            BackgroundBuildingsProgress[i].SetUnevented((float)Utils.GetDouble(BackgroundBuildingKey(i), 0, 0, float.MaxValue));
    }

    public void Save()
    {
        Utils.SetBool(_keys[StationUnlockedWord], StationUnlocked.Value);
        Utils.SetBool(_keys[CityUnlockedWord], CityUnlocked.Value);
        Utils.SetBool(_keys[UnderConstructionWord], CityUnderConstruction.Value);
        Utils.SetDouble(MainBuildingKey, MainBuildingProgress.Value);
        for (int i = 0; i < BackgroundBuildingsProgress.Count; i++)
            Utils.SetDouble(BackgroundBuildingKey(i), BackgroundBuildingsProgress[i].Value);
    }

    public void Initialize()
    {
    }

    public void Clear()
    {
        // Only the marks are reset; the values stay.
        StationUnlocked.changed = false;
        CityUnlocked.changed = false;
        CityUnderConstruction.changed = false;
        MainBuildingProgress.changed = false;
        foreach (var cell in BackgroundBuildingsProgress) cell.changed = false;
    }
}
