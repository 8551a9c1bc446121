namespace Quenmoor.Ostravel.Saves;

/// <summary>A list of named snapshots of the game that can be added, restored and removed.</summary>
public interface ISavesStorage<out T>
{
    event Action? SavesUpdated;
    T SaveData { get; }
    void SaveToStorage(string saveName, string description);
    void LoadFromStorage(string saveName);
    void DeleteFromStorage(string saveName);

    /// <summary>Restores the slot at that place in the list.</summary>
    void LoadFromStorage(int index);

    /// <summary>Removes the slot at that place in the list.</summary>
    void DeleteFromStorage(int index);
}

/// <summary>Where a storage keeps its data between runs.</summary>
public interface IStorageSaveLoad<in TStorage, out TData>
{
    void SaveStorage(TStorage storage);
    TData LoadStorage();
    void Clear();
}

/// <summary>One snapshot as a list shows it.</summary>
public interface ISaveSlot<out T>
{
    string Name { get; }
    string Screenshot { get; }
    string Description { get; }
    T Data { get; }
}

/// <summary>Reads its state back from a restored storage.</summary>
public interface IProgressReader<in T>
{
    void ReadProgress(T allData);
}

/// <summary>Adds its state to a snapshot being taken.</summary>
public interface IProgressWriter<in T>
{
    void WriteProgress(T allData);
}
