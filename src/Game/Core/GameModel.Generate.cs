/*
 * Builds the game's state from one WorldGenSettings object: single models, workers, rivers with
 * their stations, towns and wheels, then bonuses, boosters, the map, cities and institutes. Saved
 * progress is not read here; GameController calls Load and Initialize afterwards. Apart from
 * workers and bonuses, the tables must not yet hold the ids added here, so a second build needs
 * Reset before it.
 */
using Quenmoor.Gen2.FlyBonuses;
using Quenmoor.Gen2.GiftBoxes;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.Worker;
using Quenmoor.Gen2.WorldGeneration;

namespace Quenmoor.Gen2;

public static partial class GameModel
{
    private const int BackgroundBuildingsPerTown = 3;
    private const int MapId = 1;

    /// <summary>Builds every model from the world settings and fixes every id. Adding an id twice raises an error.</summary>
    public static void GenerateModel(WorldGenSettings newSettings)
    {
        // The models are handed the settings objects found now, so a cohort has to replace them
        // before this call; GameController selects the cohort first.
        var balance = newSettings.balance;

        Player = new Player();
        Cameras = new CameraModel();
        OfflineIncome = new OfflineIncome();
        RewardGiver = new RewardGiverModel();
        RewardGiver.InstallSettings(balance);
        FakeLevelSwitcher = new FakeLevelSwitcher();
        FakeLevelSwitcher.InstallSettings(balance);
        FlyBonus = new FlyBonusModel { Data = newSettings.flyBonus };
        GiftBox = new GiftBoxModel { Data = newSettings.giftBoxData };

        // A worker id already present is skipped: the table outlives the debug reset.
        foreach (var data in newSettings.workers) _workers.TryAdd(data.ID, new WorkerModel(data));

        // Station ids run on across rivers while k starts again at 0: with 3 and 2 stations, river
        // 0 gets ids 1 to 3 and river 1 gets 4 and 5, so station 4 takes its settings as river 1,
        // index 0.
        int stationId = 1;
        for (int r = 0; r < newSettings.rivers.Count; r++)
        {
            var layout = newSettings.rivers[r];
            var river = new River(r);
            river.InstallSettings(balance);
            _rivers.Add(r, river);

            for (int k = 0; k < layout.StationCount; k++, stationId++)
            {
                var station = new Station(stationId) { RiverId = r };
                station.InstallSettings(balance, r, k);
                var town = new ChunkCityModel(stationId, BackgroundBuildingsPerTown) { StationId = stationId };
                _stations.Add(stationId, station);
                _chunkCities.Add(town.ID, town);
                var stationWheels = new List<Wheel>(layout.Wheelcount);
                // Wheels join this list in order of j, so index j holds the wheel whose
                // PositionOnStation is j; a station without wheels keeps an empty list.
                _wheelsByStation.Add(stationId, stationWheels);
                LastStation = station;

                for (int j = 0; j < layout.Wheelcount; j++)
                {
                    var wheel = new Wheel(WheelIds.Of(stationId, j)) { StationId = stationId, PositionOnStation = j };
                    wheel.InstallSettings(balance, r, k);
                    _wheels.Add(wheel.ID, wheel);
                    stationWheels.Add(wheel);
                }
            }
        }

        _bonuses.Clear();
        foreach (var data in newSettings.bonusesData)
        {
            var bonus = new Bonus(data.ID);
            bonus.InstallSettings(data);
            _bonuses.Add(bonus.ID, bonus);
        }

        foreach (var entry in newSettings.boosterData.Settings)
        {
            // GameModelUtils finds a booster by casting its BoosterType to int, so the ID must
            // equal that number.
            var booster = new Booster(entry);
            _boosters.Add(booster.ID, booster);
        }

        _maps.Add(MapId, new MapModel(MapId));
        foreach (var map in _maps.Values) map.InstallSettings(balance);

        int cityCount = balance.GetCitySettings().Count;
        for (int k = 1; k <= cityCount; k++)
        {
            var city = new CityModel(k);
            city.InstallSettings(balance);
            _cities.Add(k, city);
        }

        int instituteCount = balance.GetInstituteSettings().Count;
        for (int k = 1; k <= instituteCount; k++)
        {
            // Ids count from 1 because BalanceSettings.GetInstituteBonusSettings subtracts 1:
            // institute 2 reads entry 1.
            var institute = new InstituteModel(k);
            institute.InstallSettings(balance);
            _institutes.Add(k, institute);

            var cityIncome = new CityIncomeBonusModel(1, k);
            cityIncome.InstallSettings(balance);
            _cityIncomeBonuses.Add(k, cityIncome);
            var autoTake = new AutoTakeBonusModel(2, k);
            autoTake.InstallSettings(balance);
            _autoTakeBonuses.Add(k, autoTake);
            var progressTime = new CityProgressTimeBonusModel(3, k);
            progressTime.InstallSettings(balance);
            _cityProgressTimeBonuses.Add(k, progressTime);
            // The list holds the same three objects as the typed tables, so a change made through
            // one is seen through the other.
            _institutesBonuses.Add(k, [cityIncome, autoTake, progressTime]);
        }

        IsInitialized = true;
    }
}
