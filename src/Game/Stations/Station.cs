using Quenmoor.Gen2.WorldGeneration.Balance;
using Quenmoor.Ostravel.Settings;
using Quenmoor.Gen2.Worker;

namespace Quenmoor.Gen2.Model;

/// <summary>One power station: bought once, then it earns through its wheels.</summary>
public class Station
{
    private const string Prefix = "station";

    /// <summary>Saves of an earlier layout kept a station's state as a level under this prefix.</summary>
    private const string EarlierPrefix = "factory";

    public readonly int ID;
    public bool DefaultAvailable;
    public bool DefaultActive;
    public int RiverId = -1;
    public int StationPositionOnRiver = -1;
    public int DefaultManagerId = -1;

    /// <summary>Purchase price, from the river's station price curve.</summary>
    public double Cost;

    public readonly BooledVariable<bool> Available = new();

    /// <summary>Bought and earning.</summary>
    public readonly BooledVariable<bool> Active = new();

    /// <summary>Loaded and saved back unchanged.</summary>
    public readonly BooledVariable<int> ManagerId = new();

    /// <summary>The worker standing on the station, or null; not saved.</summary>
    public readonly BooledVariable<WorkerModel?> Worker = new();

    public Station(int id) => ID = id;

    public void InstallSettings(BalanceSettings balance, int riverIndex, int stationIndex) =>
        InstallSettings(balance.GetStationSettings(riverIndex, stationIndex), stationIndex);

    public void InstallSettings(IFactorySettings settings, int position)
    {
        StationPositionOnRiver = position;
        Cost = settings.Cost(position);
    }

    private SaveKeys? _keys;

    private string Key(string word) => (_keys ??= new SaveKeys(w => SaveKey.Of(Prefix, w, ID)))[word];

    public void Load()
    {
        Available.SetUnevented(Utils.GetBool(Key("available"), DefaultAvailable));
        if (Utils.Prefs.HasKey(Key("active")))
        {
            Active.SetUnevented(Utils.GetBool(Key("active"), DefaultActive));
        }
        else
        {
            bool bought = Utils.GetInt(SaveKey.Of(EarlierPrefix, "level", ID), 0) > 0;
            Active.SetUnevented(bought);
            Available.SetUnevented(bought);
        }
        ManagerId.SetUnevented(Utils.GetInt(Key("managerId"), DefaultManagerId));
    }

    /// <summary>Writes the current keys only; the earlier key is left as it was.</summary>
    public void Save()
    {
        Utils.SetBool(Key("available"), Available.Value);
        Utils.SetBool(Key("active"), Active.Value);
        Utils.SetInt(Key("managerId"), ManagerId.Value);
    }

    public void Initialize()
    {
    }

    public void Clear()
    {
        Available.changed = false;
        Active.changed = false;
        ManagerId.changed = false;
        Worker.changed = false;
    }
}
