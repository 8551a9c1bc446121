/*
 * Walks the model store for one purpose at a time. GameController calls Load and then Initialize
 * at start-up, after GenerateModel has filled the tables, then Clear at the end of each frame it
 * runs, and saves on its timer, on lost connection and on quit. The passes differ in the single
 * models they visit, and a new table has to be added to each by hand. The walks skip
 * _institutesBonuses and _wheelsByStation, whose objects are already covered by other tables.
 */
namespace Quenmoor.Gen2;

/// <summary>The load, save, initialise, clear and reset passes, each walking the models in its fixed order.</summary>
public static partial class GameModel
{
    public static void Load()
    {
        // GameController generates the world before this runs, so anything a view reads from a
        // model while being built is the value from before loading.
        Player.Load();
        Cameras.Load();
        OfflineIncome.Load();
        RewardGiver.Load();
        FlyBonus.Load();
        GiftBox.Load();
        foreach (var m in _rivers.Values) m.Load();
        foreach (var m in _stations.Values) m.Load();
        foreach (var m in _workers.Values) m.Load();
        foreach (var m in _wheels.Values) m.Load();
        foreach (var m in _bonuses.Values) m.Load();
        foreach (var m in _boosters.Values) m.Load();
        foreach (var m in _maps.Values) m.Load();
        foreach (var m in _cities.Values) m.Load();
        foreach (var m in _chunkCities.Values) m.Load();
        foreach (var m in _institutes.Values) m.Load();
        foreach (var m in _cityIncomeBonuses.Values) m.Load();
        foreach (var m in _autoTakeBonuses.Values) m.Load();
        foreach (var m in _cityProgressTimeBonuses.Values) m.Load();
    }

    /// <summary>Writes every model, changed or not, then flushes the store and waits for the disk.</summary>
    public static void Save()
    {
        WriteModels();
        Utils.Prefs.Save();
    }

    /// <summary>The autosave: as Save, but the wait for the disk is left to a worker thread (the next save waits for it).</summary>
    public static void SaveInBackground()
    {
        // The models are still read on the calling thread, between two frames; only the flush
        // moves to the worker.
        WriteModels();
        Utils.Prefs.SaveInBackground();
    }

    private static void WriteModels()
    {
        Player.Save();
        Cameras.Save();
        OfflineIncome.Save();
        RewardGiver.Save();
        FlyBonus.Save();
        GiftBox.Save();
        foreach (var m in _rivers.Values) m.Save();
        foreach (var m in _stations.Values) m.Save();
        foreach (var m in _workers.Values) m.Save();
        foreach (var m in _wheels.Values) m.Save();
        foreach (var m in _bonuses.Values) m.Save();
        foreach (var m in _boosters.Values) m.Save();
        foreach (var m in _maps.Values) m.Save();
        foreach (var m in _cities.Values) m.Save();
        foreach (var m in _chunkCities.Values) m.Save();
        foreach (var m in _institutes.Values) m.Save();
        foreach (var m in _cityIncomeBonuses.Values) m.Save();
        foreach (var m in _autoTakeBonuses.Values) m.Save();
        foreach (var m in _cityProgressTimeBonuses.Values) m.Save();
    }

    public static void Initialize()
    {
        // Load has finished for all tables by now, so a model may read another's loaded values
        // here, but what another model's Initialize sets is there only if that model comes earlier
        // in this order.
        Player.Initialize();
        OfflineIncome.Initialize();
        FlyBonus.Initialize();
        GiftBox.Initialize();
        foreach (var m in _rivers.Values) m.Initialize();
        foreach (var m in _stations.Values) m.Initialize();
        foreach (var m in _workers.Values) m.Initialize();
        foreach (var m in _wheels.Values) m.Initialize();
        foreach (var m in _bonuses.Values) m.Initialize();
        foreach (var m in _boosters.Values) m.Initialize();
        foreach (var m in _maps.Values) m.Initialize();
        foreach (var m in _cities.Values) m.Initialize();
        foreach (var m in _chunkCities.Values) m.Initialize();
        foreach (var m in _institutes.Values) m.Initialize();
        foreach (var m in _cityIncomeBonuses.Values) m.Initialize();
        foreach (var m in _autoTakeBonuses.Values) m.Initialize();
        foreach (var m in _cityProgressTimeBonuses.Values) m.Initialize();
    }

    /// <summary>Lowers the change flags; cities and towns come last, after the institutes and their bonuses.</summary>
    public static void Clear()
    {
        // Runs after both the logic and the view ticks, so a flag raised in the logic tick is
        // still up for the views. While the connection is lost the loop does not get here, and
        // flags stay up until it resumes.
        Player.Clear();
        RewardGiver.Clear();
        FlyBonus.Clear();
        GiftBox.Clear();
        foreach (var m in _rivers.Values) m.Clear();
        foreach (var m in _stations.Values) m.Clear();
        foreach (var m in _workers.Values) m.Clear();
        foreach (var m in _wheels.Values) m.Clear();
        foreach (var m in _bonuses.Values) m.Clear();
        foreach (var m in _boosters.Values) m.Clear();
        foreach (var m in _maps.Values) m.Clear();
        foreach (var m in _institutes.Values) m.Clear();
        foreach (var m in _cityIncomeBonuses.Values) m.Clear();
        foreach (var m in _autoTakeBonuses.Values) m.Clear();
        foreach (var m in _cityProgressTimeBonuses.Values) m.Clear();
        foreach (var m in _cities.Values) m.Clear();
        foreach (var m in _chunkCities.Values) m.Clear();
    }

    /// <summary>Empties the tables for the debug reset; the workers, the single models and IsInitialized stay.</summary>
    public static void Reset()
    {
        _rivers.Clear();
        _stations.Clear();
        _wheels.Clear();
        // Emptied together with _wheels, or lookups by station would still return wheels of the
        // old world and the next GenerateModel would fail on adding station 1 again.
        _wheelsByStation.Clear();
        LastStation = null;
        _bonuses.Clear();
        _boosters.Clear();
        _maps.Clear();
        _cities.Clear();
        _chunkCities.Clear();
        _institutes.Clear();
        _institutesBonuses.Clear();
        _cityIncomeBonuses.Clear();
        _autoTakeBonuses.Clear();
        _cityProgressTimeBonuses.Clear();
    }

    /// <summary>The store as at start-up: empty tables, the workers' too, fresh single models, not initialised.</summary>
    internal static void ResetToStart()
    {
        Reset();
        // With the workers gone, the next GenerateModel builds them from its own settings; after
        // Reset alone it keeps the old ones.
        _workers.Clear();
        IsInitialized = false;
        // Code that holds the old Player or another single model keeps the old object, so read
        // these from GameModel again after this call.
        Player = new();
        Cameras = new();
        OfflineIncome = new();
        RewardGiver = new();
        FakeLevelSwitcher = new();
        FlyBonus = new();
        GiftBox = new();
        WorkerTargetStation = null;
    }
}
