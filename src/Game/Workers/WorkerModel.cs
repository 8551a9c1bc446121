using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.Worker;

/// <summary>
/// A worker (manager) bought once and sent to a station for a period on the UTC clock. A target above 0
/// is the station it stands on; 0 or −1 means it stands nowhere.
/// </summary>
public class WorkerModel
{
    public const string PrefixKey = "worker";
    public const string BoughtKey = "bought";
    public const string TargetStationIDKey = "target_station_id";
    public const string EndDateKey = "end_date";

    /// <summary>How long after a start, or after a sending, the first gold is due.</summary>
    public static readonly TimeSpan GoldInterval = TimeSpan.FromMinutes(1);

    public readonly WorkerData? Data;
    public readonly BooledVariable<bool> Bought = new();
    public readonly BooledVariable<int> TargetStationID = new();

    /// <summary>The end of the current or last assignment.</summary>
    public readonly BooledVariable<DateTime> EndDate = new();

    /// <summary>The moment of the next gold payment; not saved.</summary>
    public readonly BooledVariable<DateTime> GoldIncomeDate = new();

    public WorkerModel(WorkerData? data) => Data = data;

    public int ID => Data?.ID ?? -1;

    private SaveKeys? _keys;
    private int _keysId;

    /// <summary>The keys follow the id, which comes with the data.</summary>
    private string Key(string word)
    {
        if (_keys == null || _keysId != ID) (_keys, _keysId) = (new SaveKeys(w => SaveKey.Of(PrefixKey, w, _keysId)), ID);
        return _keys[word];
    }

    public void Load()
    {
        Bought.SetUnevented(Utils.GetBool(Key(BoughtKey), false));
        TargetStationID.SetUnevented(Utils.GetInt(Key(TargetStationIDKey), -1, -1, GameModel.Stations.Count));
        EndDate.SetUnevented(NoFurtherThanOnePeriod(Utils.GetDateTime(Key(EndDateKey), GameTime.UtcNow)));
    }

    /// <summary>An assignment never has more than its whole period left: an end further ahead was stamped before the clock was set back.</summary>
    private DateTime NoFurtherThanOnePeriod(DateTime end)
    {
        if (Data == null) return end;
        DateTime latest = GameTime.UtcNow + Data.Duration;
        return end > latest ? latest : end;
    }

    public void Save()
    {
        Utils.SetBool(Key(BoughtKey), Bought.Value);
        Utils.SetInt(Key(TargetStationIDKey), TargetStationID.Value);
        Utils.SetDateTime(Key(EndDateKey), EndDate.Value);
    }

    /// <summary>The first gold of a session is due a minute in, so a restart pays nothing by itself.</summary>
    public void Initialize() => GoldIncomeDate.SetUnevented(GameTime.UtcNow + GoldInterval);

    public void Clear()
    {
        Bought.changed = false;
        TargetStationID.changed = false;
        EndDate.changed = false;
        GoldIncomeDate.changed = false;
    }
}
