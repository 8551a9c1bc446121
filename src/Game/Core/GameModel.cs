using Quenmoor.Gen2.FlyBonuses;
using Quenmoor.Gen2.GiftBoxes;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.Worker;

namespace Quenmoor.Gen2;

/// <summary>
/// The static store of all game state: one instance of each single model and one table per kind of
/// repeated model, keyed by id and enumerated by ascending id. Money and gold are spent only here.
/// </summary>
public static partial class GameModel
{
    private static readonly ModelTable<River> _rivers = new();
    private static readonly ModelTable<Station> _stations = new();
    private static readonly ModelTable<WorkerModel> _workers = new();
    private static readonly ModelTable<Wheel> _wheels = new();
    private static readonly ModelTable<Bonus> _bonuses = new();
    private static readonly ModelTable<Booster> _boosters = new();
    private static readonly ModelTable<MapModel> _maps = new();
    private static readonly ModelTable<CityModel> _cities = new();
    private static readonly ModelTable<ChunkCityModel> _chunkCities = new();
    private static readonly ModelTable<InstituteModel> _institutes = new();
    private static readonly ModelTable<List<InstituteBonusModel>> _institutesBonuses = new();
    private static readonly ModelTable<CityIncomeBonusModel> _cityIncomeBonuses = new();
    private static readonly ModelTable<AutoTakeBonusModel> _autoTakeBonuses = new();
    private static readonly ModelTable<CityProgressTimeBonusModel> _cityProgressTimeBonuses = new();
    private static readonly ModelTable<List<Wheel>> _wheelsByStation = new();

    public static ModelTable<River> Rivers => _rivers;
    public static ModelTable<Station> Stations => _stations;
    public static ModelTable<WorkerModel> Workers => _workers;
    public static ModelTable<Wheel> Wheels => _wheels;
    public static ModelTable<Bonus> Bonuses => _bonuses;
    public static ModelTable<Booster> Boosters => _boosters;
    public static ModelTable<MapModel> Maps => _maps;
    public static ModelTable<CityModel> Cities => _cities;
    public static ModelTable<ChunkCityModel> ChunkCities => _chunkCities;
    public static ModelTable<InstituteModel> Institutes => _institutes;
    public static ModelTable<List<InstituteBonusModel>> InstitutesBonuses => _institutesBonuses;
    public static ModelTable<CityIncomeBonusModel> CityIncomeBonuses => _cityIncomeBonuses;
    public static ModelTable<AutoTakeBonusModel> AutoTakeBonuses => _autoTakeBonuses;
    public static ModelTable<CityProgressTimeBonusModel> CityProgressTimeBonuses => _cityProgressTimeBonuses;

    /// <summary>True once GenerateModel has built the store; never set back.</summary>
    public static bool IsInitialized { get; private set; }

    public static Player Player { get; private set; } = new();
    public static CameraModel Cameras { get; private set; } = new();
    public static OfflineIncome OfflineIncome { get; private set; } = new();
    public static RewardGiverModel RewardGiver { get; private set; } = new();
    public static FakeLevelSwitcher FakeLevelSwitcher { get; private set; } = new();
    public static FlyBonusModel FlyBonus { get; private set; } = new();
    public static GiftBoxModel GiftBox { get; private set; } = new();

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

    /// <summary>A station's wheels by position on the station (ascending id), indexed when the model is generated.</summary>
    public static IReadOnlyList<Wheel> GetWheelsByStationId(int id) =>
        _wheelsByStation.TryGetValue(id, out var wheels) ? wheels : [];

    /// <summary>The station with the highest id; null while there is none.</summary>
    public static Station? LastStation { get; private set; }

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
