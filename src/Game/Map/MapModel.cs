using Quenmoor.Gen2.WorldGeneration.Balance;

namespace Quenmoor.Gen2.Model;

/// <summary>The map's unlock and visibility; nothing of it is saved.</summary>
public class MapModel
{
    public readonly int ID;

    /// <summary>Id of the station whose activation unlocks the map.</summary>
    public int FactoryForActivateButtonsId;

    public readonly BooledVariable<bool> Unlocked = new();

    /// <summary>The map was unlocked during this run; drives the one-time pop-up.</summary>
    public readonly BooledVariable<bool> UnlockedFirstTime = new();

    /// <summary>The map screen is the one shown.</summary>
    public readonly BooledVariable<bool> Visibility = new();

    public MapModel(int id) => ID = id;

    public void InstallSettings(BalanceSettings balance) =>
        FactoryForActivateButtonsId = balance.GetMapSettings().FactoryForActivateButtonsId;

    public void Load()
    {
    }

    public void Save()
    {
    }

    public void Initialize()
    {
    }

    public void Clear()
    {
        Unlocked.changed = false;
        UnlockedFirstTime.changed = false;
        Visibility.changed = false;
    }
}
