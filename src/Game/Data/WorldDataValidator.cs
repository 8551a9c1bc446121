/*
 * Cross-checks a loaded world against the balance attached to it and throws a GameDataException at
 * the first fault, so later faults stay unreported until that one is gone. Validate runs the river
 * checks first, because they return the total number of stations, which is the upper bound for the
 * station ids checked afterwards. Ids in the data count from 1, while list positions and the paths
 * in messages count from 0. The pass also writes: it links city progress bonuses to their city
 * balance, so the world is complete only after it has run.
 */
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Gen2.WorldGeneration.Balance;

namespace Quenmoor.Ostravel.Settings;

/// <summary>
/// Checks that the world and its balance fit together: lists long enough for the world, ids that refer
/// to something, institute bonuses in their fixed order, unique bonus ids and booster types.
/// </summary>
internal static class WorldDataValidator
{
    private const string World = GameDataLoader.WorldFile;
    private const string Balance = GameDataLoader.BalanceFile;
    private const int MaxWheelsPerStation = WheelIds.PerStation;

    /// <summary>
    /// The balance must already be set on the world, as the loader does just before this call.
    /// </summary>
    public static void Validate(WorldGenSettings world)
    {
        int stations = ValidateRivers(world);
        ValidateRewards(world);
        ValidateBonusesAndBoosters(world);
        ValidateWorkers(world, stations);
        var check = new DataCheck(World);
        world.giftBoxData.Validate(check, "$.giftBoxData", stations);
        world.flyBonus.Validate(check, "$.flyBonus");
        var balance = world.balance;
        var map = balance.map;
        CheckId(map.FactoryForActivateButtonsId, stations, "$.map.FactoryForActivateButtonsId", "station");
        ValidateCities(map, stations);
        ValidateInstitutes(map, stations);
    }

    /// <summary>
    /// Returns the stations of all the world's rivers added together: rivers of 8 and 12 stations
    /// give 20, so station ids run from 1 to 20 across rivers.
    /// </summary>
    private static int ValidateRivers(WorldGenSettings world)
    {
        if (world.rivers.Count == 0) throw new GameDataException(World, "$.rivers", "the world needs at least one river");
        var balance = world.balance;
        // Only a shorter balance is a fault; spare balance rivers are accepted and ignored here.
        // The loop below indexes both lists with the same r and relies on this check.
        if (balance.rivers.Count < world.rivers.Count)
            throw TooShort(Balance, "$.rivers", balance.rivers.Count, world.rivers.Count, "rivers in the world");
        int stations = 0;
        for (int r = 0; r < world.rivers.Count; r++)
        {
            var layout = world.rivers[r];
            // A negative count would lower the total and with it the range of valid station ids.
            if (layout.stationCount < 0)
                throw new GameDataException(World, $"$.rivers[{r}].stationCount", "must not be negative");
            if (layout.wheelCount < 0 || layout.wheelCount > MaxWheelsPerStation)
                throw new GameDataException(World, $"$.rivers[{r}].wheelCount", $"must be 0 to {MaxWheelsPerStation}, is {layout.wheelCount}");
            stations += layout.stationCount;

            var river = balance.rivers[r];
            string at = $"$.rivers[{r}]";
            // Must come before the loop over wheels, which indexes WheelSettings up to wheelCount.
            if (river.WheelSettings.Count < layout.wheelCount)
                throw TooShort(Balance, at + ".WheelSettings", river.WheelSettings.Count, layout.wheelCount, "wheels per station");
            for (int p = 0; p < layout.wheelCount; p++)
            {
                var wheel = river.WheelSettings[p];
                // A manual table needs an entry for each station of this river, not of the whole
                // world; its length does not matter while UseManualSettings is off.
                if (wheel.UseManualSettings && wheel.ManualBalance.Count < layout.stationCount)
                    throw TooShort(Balance, $"{at}.WheelSettings[{p}].ManualBalance", wheel.ManualBalance.Count, layout.stationCount, "stations on the river");
            }
            // Other kinds of station settings have no per-station list to measure, so they pass.
            if (river.StationsSettings is ManualFactorySettings manual && manual.factories.Count < layout.stationCount)
                throw TooShort(Balance, at + ".StationsSettings.factories", manual.factories.Count, layout.stationCount, "stations on the river");
        }
        return stations;
    }

    private static void ValidateBonusesAndBoosters(WorldGenSettings world)
    {
        if (world.bonusesData.Count == 0) throw new GameDataException(World, "$.bonusesData", "needs at least one bonus");
        if (world.boosterData.Settings.Count == 0) throw new GameDataException(World, "$.boosterData.Settings", "needs at least one booster");
        var bonusIds = new HashSet<int>();
        // Add returns false for an id already in the set, so the message points at the second of
        // two equal entries.
        for (int i = 0; i < world.bonusesData.Count; i++)
            if (!bonusIds.Add(world.bonusesData[i].ID))
                throw new GameDataException(World, $"$.bonusesData[{i}].ID", $"bonus id {world.bonusesData[i].ID} is used twice");
        var boosterTypes = new HashSet<Gen2.SOData.BoosterType>();
        var boosters = world.boosterData.Settings;
        for (int i = 0; i < boosters.Count; i++)
            if (!boosterTypes.Add(boosters[i].Type))
                throw new GameDataException(World, $"$.boosterData.Settings[{i}].Type", $"booster type {boosters[i].Type} is listed twice");
    }

    /// <summary>A worker is priced in money after a station that exists, or in gold; its period is not empty; its gold has two bounds.</summary>
    private static void ValidateWorkers(WorldGenSettings world, int stations)
    {
        var ids = new HashSet<int>();
        for (int i = 0; i < world.workers.Count; i++)
        {
            var worker = world.workers[i];
            string at = $"$.workers[{i}]";
            if (!ids.Add(worker.id)) throw new GameDataException(World, at + ".id", $"worker id {worker.id} is used twice");
            // The station is checked for Money workers only, so a Gold worker may carry any
            // stationID. The file is passed because workers belong to the world file, while
            // CheckId blames the balance by default.
            if (worker.costType == Currency.Money) CheckId(worker.stationID, stations, at + ".stationID", "station", World);
            else if (worker.costType != Currency.Gold)
                throw new GameDataException(World, at + ".costType", $"a worker is bought with Money or Gold, not {worker.costType}");
            if (worker.duration.TotalSeconds <= 0) throw new GameDataException(World, at + ".duration", "must be longer than 0 seconds");
            // A worker without effects passes, but each effect present needs exactly two entries.
            for (int e = 0; e < worker.effects.Length; e++)
                if (worker.effects[e].goldPerMinute.Length != 2)
                    throw new GameDataException(World, $"{at}.effects[{e}].goldPerMinute", "needs two bounds");
        }
    }

    private static void ValidateCities(MapBalance map, int stations)
    {
        for (int c = 0; c < map.Cities.Count; c++)
        {
            var city = map.Cities[c];
            string at = $"$.map.Cities[{c}]";
            CheckId(city.StationForOpenCityId, stations, at + ".StationForOpenCityId", "station");
            CheckId(city.StationForOpenAutoTakeId, stations, at + ".StationForOpenAutoTakeId", "station");
            for (int i = 0; i < city.IncomeStationsId.Length; i++)
                CheckId(city.IncomeStationsId[i], stations, $"{at}.IncomeStationsId[{i}]", "station");
            // Institute ids are bounded by the number of institutes on the map, not by the
            // stations.
            for (int i = 0; i < city.InstitutesId.Length; i++)
                CheckId(city.InstitutesId[i], map.Institutes.Count, $"{at}.InstitutesId[{i}]", "institute");
        }
    }

    private static void ValidateInstitutes(MapBalance map, int stations)
    {
        // The position in the Bonuses array decides which type is expected there; the length check
        // below makes indexing by this order valid.
        Type[] order = [typeof(CityIncomeBonusBalance), typeof(AutoTakeBonusBalance), typeof(CityProgressTimeBonusBalance)];
        for (int k = 0; k < map.Institutes.Count; k++)
        {
            var institute = map.Institutes[k];
            string at = $"$.map.Institutes[{k}]";
            CheckId(institute.RequestCity, map.Cities.Count, at + ".RequestCity", "city");
            if (institute.Bonuses.Length != order.Length)
                throw new GameDataException(Balance, at + ".Bonuses", $"needs exactly {order.Length} bonuses (city income, auto take, city progress time), has {institute.Bonuses.Length}");
            for (int b = 0; b < order.Length; b++)
            {
                var bonus = institute.Bonuses[b];
                string bonusAt = $"{at}.Bonuses[{b}]";
                // Compares exact runtime types, so a subclass of the expected bonus is refused as
                // well.
                if (bonus.GetType() != order[b])
                    throw new GameDataException(Balance, bonusAt, $"must be a {order[b].Name}, is a {bonus.GetType().Name}");
                CheckId(bonus.StationId, stations, bonusAt + ".StationId", "station");
                if (bonus is CityProgressTimeBonusBalance progress)
                {
                    CheckId(progress.CityBalanceId, map.Cities.Count, bonusAt + ".CityBalanceId", "city");
                    // Turns the 1-based id into a list index, so id 3 takes Cities[2]. The CheckId
                    // before it keeps the index in range, and the bonus then holds the same city
                    // object as the map.
                    progress.CityBalance = map.Cities[progress.CityBalanceId - 1];
                }
            }
        }
    }

    private static void ValidateRewards(WorldGenSettings world)
    {
        var rewardGiver = world.balance.rewardGiver;
        for (int r = 0; r < world.rivers.Count; r++)
        {
            // The keys are 0-based river indexes, unlike the ids elsewhere: a world of three
            // rivers needs keys 0, 1 and 2.
            if (!rewardGiver.ProgressRewardsId.ContainsKey(r))
                throw new GameDataException(Balance, "$.rewardGiver.ProgressRewardsId", $"has no rewards for river {r}");
            int stationCount = world.rivers[r].stationCount;
            // With 5 factories per quarter a river must have exactly 20 stations. A river with no
            // stations is exempt, though it still needs its rewards key.
            if (stationCount > 0 && stationCount != 4 * rewardGiver.FactoriesPerQuarter)
                throw new GameDataException(World, $"$.rivers[{r}].stationCount",
                    $"must be four times the reward bar's FactoriesPerQuarter ({rewardGiver.FactoriesPerQuarter}), is {stationCount}");
        }
    }

    /// <summary>
    /// Accepts 1 to count inclusive; with a count of 0 every id is a fault.
    /// </summary>
    private static void CheckId(int id, int count, string path, string kind, string file = Balance)
    {
        if (id < 1 || id > count)
            throw new GameDataException(file, path, $"{kind} id {id} refers to nothing (there are {count} {kind}s, numbered from 1)");
    }

    /// <summary>
    /// Builds the exception without throwing it; the caller throws, so the compiler sees that the
    /// path ends there.
    /// </summary>
    private static GameDataException TooShort(string file, string path, int has, int needs, string what) =>
        new(file, path, $"the list is too short for the world: it has {has} entries, the world needs {needs} ({what})");
}
