using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.Worker;

namespace Quenmoor.Gen2;

/// <summary>
/// The static store of all game state: one instance of each single model and one table per kind of
/// repeated model, keyed by id and enumerated by ascending id. Money and gold are spent only here.
/// </summary>
public static partial class GameModel
{
    private static readonly SortedDictionary<int, River> _rivers = new();
    private static readonly SortedDictionary<int, Station> _stations = new();
    private static readonly SortedDictionary<int, WorkerModel> _workers = new();
    private static readonly SortedDictionary<int, Wheel> _wheels = new();
    private static readonly SortedDictionary<int, Bonus> _bonuses = new();
    private static readonly SortedDictionary<int, Booster> _boosters = new();
    private static readonly SortedDictionary<int, MapModel> _maps = new();
    private static readonly SortedDictionary<int, CityModel> _cities = new();
    private static readonly SortedDictionary<int, ChunkCityModel> _chunkCities = new();
    private static readonly SortedDictionary<int, InstituteModel> _institutes = new();
    private static readonly SortedDictionary<int, List<InstituteBonusModel>> _institutesBonuses = new();
    private static readonly SortedDictionary<int, CityIncomeBonusModel> _cityIncomeBonuses = new();
    private static readonly SortedDictionary<int, AutoTakeBonusModel> _autoTakeBonuses = new();
    private static readonly SortedDictionary<int, CityProgressTimeBonusModel> _cityProgressTimeBonuses = new();

    public static IReadOnlyDictionary<int, River> Rivers => _rivers;
    public static IReadOnlyDictionary<int, Station> Stations => _stations;
    public static IReadOnlyDictionary<int, WorkerModel> Workers => _workers;
    public static IReadOnlyDictionary<int, Wheel> Wheels => _wheels;
    public static IReadOnlyDictionary<int, Bonus> Bonuses => _bonuses;
    public static IReadOnlyDictionary<int, Booster> Boosters => _boosters;
    public static IReadOnlyDictionary<int, MapModel> Maps => _maps;
    public static IReadOnlyDictionary<int, CityModel> Cities => _cities;
    public static IReadOnlyDictionary<int, ChunkCityModel> ChunkCities => _chunkCities;
    public static IReadOnlyDictionary<int, InstituteModel> Institutes => _institutes;
    public static IReadOnlyDictionary<int, List<InstituteBonusModel>> InstitutesBonuses => _institutesBonuses;
    public static IReadOnlyDictionary<int, CityIncomeBonusModel> CityIncomeBonuses => _cityIncomeBonuses;
    public static IReadOnlyDictionary<int, AutoTakeBonusModel> AutoTakeBonuses => _autoTakeBonuses;
    public static IReadOnlyDictionary<int, CityProgressTimeBonusModel> CityProgressTimeBonuses => _cityProgressTimeBonuses;

    /// <summary>True once GenerateModel has built the store; never set back.</summary>
    public static bool IsInitialized { get; private set; }

    public static Player Player { get; private set; } = new();
    public static CameraModel Cameras { get; private set; } = new();
    public static OfflineIncome OfflineIncome { get; private set; } = new();
    public static FakeLevelSwitcher FakeLevelSwitcher { get; private set; } = new();

    /// <summary>The station whose worker window is open.</summary>
    public static Station? WorkerTargetStation { get; set; }

    public static River GetRiverById(int id) => _rivers[id];
    public static Station GetStationById(int id) => _stations[id];
    public static Wheel GetWheelById(int id) => _wheels[id];
    public static Bonus GetBonusById(int id) => _bonuses[id];
    public static Booster GetBoosterById(int id) => _boosters[id];
    public static MapModel GetMapById(int id) => _maps[id];
    public static CityModel GetCityById(int id) => _cities[id];
    public static ChunkCityModel GetChunkCityById(int id) => _chunkCities[id];
    public static InstituteModel GetInstituteById(int id) => _institutes[id];

    /// <summary>City income, auto take, city progress time.</summary>
    public static List<InstituteBonusModel> GetBonusesByInstituteId(int id) => _institutesBonuses[id];

    public static CityIncomeBonusModel GetCityIncomeBonusByInstituteId(int id) => _cityIncomeBonuses[id];
    public static AutoTakeBonusModel GetCityAutoTakeBonusByInstituteId(int id) => _autoTakeBonuses[id];
    public static CityProgressTimeBonusModel GetCityProgressTimeBonusByInstituteId(int id) => _cityProgressTimeBonuses[id];

    /// <summary>Evaluated afresh on every enumeration, in station id order.</summary>
    public static IEnumerable<Station> GetStationsByRiverId(int id) => _stations.Values.Where(s => s.RiverId == id);

    /// <summary>Evaluated afresh on every enumeration, by position on the station.</summary>
    public static IEnumerable<Wheel> GetWheelsByStationId(int id) => _wheels.Values.Where(w => w.StationId == id);

    public static ChunkCityModel? GetChunkCityByStationId(int id) => _chunkCities.Values.FirstOrDefault(c => c.StationId == id);

    /// <summary>Spends a finite, positive amount no larger than the money; otherwise changes nothing.</summary>
    public static bool TrySpendMoney(double value) => TrySpend(Player.Money, value);

    /// <summary>Spends a finite, positive amount no larger than the gold; otherwise changes nothing.</summary>
    public static bool TrySpendGold(double value) => TrySpend(Player.Gold, value);

    private static bool TrySpend(BooledVariable<double> balance, double value)
    {
        if (!double.IsFinite(value) || value <= 0 || value > balance.Value) return false;
        balance.Value -= value;
        return true;
    }
}
