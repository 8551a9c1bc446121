/*
 * Tests GameDataLoader from both sides: the authored data must load and keep its balance rules,
 * and broken data must be refused with the right file, JSON path and problem. Small faults are
 * given as JSON text to Parse through ParseAs. Faults that need the whole set of files are made on
 * disk by Break and met by Load, which also compares files with each other. The rows of the two
 * tables tie a type or case name to the place and words expected in the GameDataException.
 */
using System.Text.Json.Nodes;
using Game.Tests.Harness;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.WorldGeneration.Balance;
using Quenmoor.Ostravel.Settings;

namespace Game.Tests;

public sealed class GameDataLoaderTests : IDisposable
{
    /// <summary>
    /// The folder that Break damages. The tests of the authored data read DataFolder.Path instead
    /// and hide this field behind a local of the same name or do not use it.
    /// </summary>
    private readonly DataCopy data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void The_authored_data_loads_and_fits_the_world()
    {
        var data = GameDataLoader.Load(DataFolder.Path);
        var world = data.World;

        Assert.True(world.rivers.Count >= 8);
        Assert.All(world.rivers, r => Assert.Equal((12, 4), (r.StationCount, r.Wheelcount)));
        // World and balance describe the same rivers in two lists matched by index, so their
        // lengths must agree.
        Assert.Equal(world.rivers.Count, world.balance.rivers.Count);
        Assert.NotEmpty(data.Scene.systems);
        Assert.True(data.Scene.saveDelay.TotalSeconds > 0);

        // City ids count from 1, so id 1 means Cities[0]. Assert.Same demands the very object from
        // the list, which shows that the loader links the bonus to its city and does not build an
        // equal one.
        var progress = world.balance.map.Institutes[0].Bonuses.OfType<CityProgressTimeBonusBalance>().Single();
        Assert.Same(world.balance.map.Cities[progress.CityBalanceId - 1], progress.CityBalance);
    }

    [Fact]
    public void Prices_and_incomes_grow_from_station_to_station_and_river_to_river()
    {
        var balance = GameDataLoader.Load(DataFolder.Path).World.balance;
        // Both values carry over from river to river, so the first station of river 1 must cost
        // more than station 11 of river 0. Starting at 0 also forces the very first price and
        // income above zero.
        double lastStation = 0, lastRiverIncome = 0;
        for (int r = 0; r < balance.rivers.Count; r++)
        {
            var river = balance.rivers[r];
            for (int k = 0; k < 12; k++)
            {
                double price = balance.GetStationSettings(r, k).Cost(k);
                Assert.True(price > lastStation, $"station {k} of river {r} costs {price}, not more than {lastStation}");
                lastStation = price;
            }
            // Income is compared by the first wheel of each river; the other wheels are not
            // checked here.
            double income = river.WheelSettings[0].BaseIncome;
            Assert.True(income > lastRiverIncome);
            lastRiverIncome = income;
            // Opening a river must cost more than the last station, index 11, of the river before.
            // River 0 has none before it and is left out.
            if (r > 0) Assert.True(river.UnlockCost > balance.GetStationSettings(r - 1, 11).Cost(11));
        }
    }

    /// <summary>
    /// A missing member is reported at the object that lacks it, so no MaxLevel gives "$" and no
    /// Duration gives "$.Settings[0]". A wrong or unknown member is reported at its own path.
    /// Currency 0 is refused although it is a number, because enums must be given by name.
    /// </summary>
    public static TheoryData<string, string, string, string> BrokenFixtures => new()
    {
        // type, json, expected path, expected words in the problem
        { nameof(BonusData), """{"ID":1,"Currency":"Money","Type":"Income","BaseCost":1,"CostRate":2,"ModifierPerLevel":0.1}""", "$", "MaxLevel" },
        { nameof(BonusData), """{"ID":"one","Currency":"Money","Type":"Income","BaseCost":1,"CostRate":2,"ModifierPerLevel":0.1,"MaxLevel":3}""", "$.ID", "Int32" },
        { nameof(BonusData), """{"ID":1,"Currency":"Coins","Type":"Income","BaseCost":1,"CostRate":2,"ModifierPerLevel":0.1,"MaxLevel":3}""", "$.Currency", "Currency" },
        { nameof(BonusData), """{"ID":1,"Currency":0,"Type":"Income","BaseCost":1,"CostRate":2,"ModifierPerLevel":0.1,"MaxLevel":3}""", "$.Currency", "Currency" },
        { nameof(BonusData), """{"ID":1,"Currency":"Money","Type":"Income","BaseCost":1,"CostRate":2,"ModifierPerLevel":0.1,"MaxLevel":3,"Colour":1}""", "$.Colour", "Colour" },
        { nameof(BoosterData), """{"BoosterType":"Time2X","BoosterSpawnTiming":1,"MaxBoosterCount":1,"ActivatorStationID":1,"Settings":[{"Type":"Time2X","Currency":"Gold","Cost":1,"Modifier":2}]}""", "$.Settings[0]", "Duration" },
        { nameof(BoosterData), """{"BoosterType":"Time2X","BoosterSpawnTiming":1,"MaxBoosterCount":1,"ActivatorStationID":1,"Settings":null}""", "$.Settings", "null" },
        { nameof(CityBalance), """{"DefaultLevel":0,"DefaultLevelCost":1,"MaxLevel":1,"ProgressPerSecond":0.1,"IncomeMultiplierPercents":1,"StationForOpenCityId":1,"StationForOpenAutoTakeId":1,"IncomeStationsId":[1,"x"],"InstitutesId":[]}""", "$.IncomeStationsId[1]", "Int32" },
        { nameof(RiverBalance), RiverWithCurve("""{"type":"SpiralSettings","baseCost":1}"""), "$.StationsSettings", "SpiralSettings" },
        { nameof(RiverBalance), RiverWithCurve("""{"baseCost":1,"costRate":2}"""), "$.StationsSettings", "type" },
        { nameof(BonusData), """{"ID":1,""", "$", "line 1" },
    };

    /// <summary>
    /// Checks the parts of the exception one by one and then the message made from them: a bad ID
    /// has to start with "fixture.json: at $.ID: ".
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenFixtures))]
    public void A_broken_fixture_names_the_file_the_place_and_the_fault(string type, string json, string path, string words)
    {
        var error = Assert.Throws<GameDataException>(() => ParseAs(type, json));

        Assert.Equal("fixture.json", error.File);
        Assert.Equal(path, error.JsonPath);
        Assert.Contains(words, error.Problem, StringComparison.OrdinalIgnoreCase);
        Assert.StartsWith($"fixture.json: at {path}: ", error.Message);
    }

    /// <summary>
    /// The indices in a path match those that Break edits under the same case name, so change both
    /// together. The file named is where the fault shows, which need not be the file edited: "river
    /// without balance" edits the world and is reported in the balance.
    /// </summary>
    public static TheoryData<string, string, string, string> BrokenWorlds => new()
    {
        // case, expected file, expected path, expected words in the problem
        { "missing file", GameDataLoader.SceneFile, "$", "missing" },
        { "river without balance", GameDataLoader.BalanceFile, "$.rivers", "too short" },
        { "too few wheel positions", GameDataLoader.BalanceFile, "$.rivers[2].WheelSettings", "too short" },
        { "manual wheel table too short", GameDataLoader.BalanceFile, "$.rivers[0].WheelSettings[1].ManualBalance", "too short" },
        { "manual station prices too short", GameDataLoader.BalanceFile, "$.rivers[1].StationsSettings.factories", "too short" },
        { "five wheels per station", GameDataLoader.WorldFile, "$.rivers[0].wheelCount", "0 to 4" },
        { "city supplied by a missing station", GameDataLoader.BalanceFile, "$.map.Cities[3].IncomeStationsId[0]", "refers to nothing" },
        { "institute asks for a missing city", GameDataLoader.BalanceFile, "$.map.Institutes[0].RequestCity", "refers to nothing" },
        { "progress bonus of a missing city", GameDataLoader.BalanceFile, "$.map.Institutes[1].Bonuses[2].CityBalanceId", "refers to nothing" },
        { "institute bonuses out of order", GameDataLoader.BalanceFile, "$.map.Institutes[0].Bonuses[0]", "CityIncomeBonusBalance" },
        { "bonus id twice", GameDataLoader.WorldFile, "$.bonusesData[1].ID", "twice" },
        { "booster type twice", GameDataLoader.WorldFile, "$.boosterData.Settings[1].Type", "twice" },
        { "river without rewards", GameDataLoader.BalanceFile, "$.rewardGiver.ProgressRewardsId", "river 0" },
        { "river length off the reward bar", GameDataLoader.WorldFile, "$.rivers[0].stationCount", "FactoriesPerQuarter" },
        { "worker priced after a missing station", GameDataLoader.WorldFile, "$.workers[0].stationID", "refers to nothing" },
        { "worker priced by an advert", GameDataLoader.WorldFile, "$.workers[2].costType", "Money or Gold" },
        { "worker with an empty period", GameDataLoader.WorldFile, "$.workers[1].duration", "longer than 0" },
        { "worker gold with one bound", GameDataLoader.WorldFile, "$.workers[0].effects[1].goldPerMinute", "two bounds" },
        { "no money-flow look", GameDataLoader.MoneyFlowFile, "$.moneyFlowVFXSettingsData", "at least one" },
        { "system listed twice", GameDataLoader.SceneFile, "$.systems[1]", "twice" },
        { "wrong type deep in the balance", GameDataLoader.BalanceFile, "$.rivers[3].WheelSettings[2].MaxLevel", "Int32" },
        { "negative bonus price", GameDataLoader.WorldFile, "$.bonusesData[2].BaseCost", "above 0" },
        { "negative booster price", GameDataLoader.WorldFile, "$.boosterData.Settings[1].Cost", "above 0" },
        { "data file larger than any authored one", GameDataLoader.SceneFile, "$", "too large" },
        { "data file a FIFO", GameDataLoader.BalanceFile, "$", "FIFO" },
        { "data file a link", GameDataLoader.WorldFile, "$", "symbolic link" },
    };

    [Theory]
    [MemberData(nameof(BrokenWorlds))]
    public void Broken_authored_data_stops_the_load_with_file_place_and_fault(string name, string file, string path, string words)
    {
        Break(name);

        var error = Assert.Throws<GameDataException>(() => GameDataLoader.Load(data.Path));

        // File and path are compared exactly, while the problem need only contain the expected
        // words, so its wording can change around them.
        Assert.Equal((file, path), (error.File, error.JsonPath));
        Assert.Contains(words, error.Problem, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Makes the one change on disk that a case name stands for, before Load runs. Edits go through
    /// JSON nodes where the result is still valid JSON, and through the file system where the file
    /// itself is at fault.
    /// </summary>
    private void Break(string name)
    {
        switch (name)
        {
            case "missing file": data.Delete(GameDataLoader.SceneFile); break;
            // The extra river is valid in itself, but leaves the balance list one entry short.
            case "river without balance": data.Edit(GameDataLoader.WorldFile, w => w["rivers"]!.AsArray().Add(new JsonObject { ["stationCount"] = 12, ["wheelCount"] = 4 })); break;
            // The rivers have 4 wheels each, so taking out the entry at index 3 leaves a wheel
            // without settings.
            case "too few wheel positions": data.Edit(GameDataLoader.BalanceFile, b => b["rivers"]![2]!["WheelSettings"]!.AsArray().RemoveAt(3)); break;
            // Turning the switch on is enough: the manual table then counts, and the authored one
            // is too short for it.
            case "manual wheel table too short": data.Edit(GameDataLoader.BalanceFile, b => b["rivers"]![0]!["WheelSettings"]![1]!["UseManualSettings"] = true); break;
            case "manual station prices too short":
                // One manual price stands against the 12 stations of the river.
                data.Edit(GameDataLoader.BalanceFile, b => b["rivers"]![1]!["StationsSettings"] = JsonNode.Parse(
                    """{"type":"ManualFactorySettings","defaultLevel":0,"accelerationModifier":1,"accelerationDuration":0,"accelerationCost":0,"factories":[{"cost":5}]}"""));
                break;
            case "five wheels per station": data.Edit(GameDataLoader.WorldFile, w => w["rivers"]![0]!["wheelCount"] = 5); break;
            case "city supplied by a missing station": data.Edit(GameDataLoader.BalanceFile, b => b["map"]!["Cities"]![3]!["IncomeStationsId"]![0] = 9999); break;
            // With ids counted from 1, 0 must be refused as a city and not taken for the first
            // one.
            case "institute asks for a missing city": data.Edit(GameDataLoader.BalanceFile, b => b["map"]!["Institutes"]![0]!["RequestCity"] = 0); break;
            case "progress bonus of a missing city": data.Edit(GameDataLoader.BalanceFile, b => b["map"]!["Institutes"]![1]!["Bonuses"]![2]!["CityBalanceId"] = 500); break;
            case "institute bonuses out of order":
                data.Edit(GameDataLoader.BalanceFile, b =>
                {
                    // A JSON node can have just one parent, and assigning one that is still
                    // attached throws. The swap therefore works on clones, and the fault shows at
                    // index 0, where a CityIncomeBonusBalance is expected.
                    var bonuses = b["map"]!["Institutes"]![0]!["Bonuses"]!.AsArray();
                    var first = bonuses[0]!.DeepClone();
                    bonuses[0] = bonuses[1]!.DeepClone();
                    bonuses[1] = first;
                });
                break;
            case "bonus id twice": data.Edit(GameDataLoader.WorldFile, w => w["bonusesData"]![1]!["ID"] = w["bonusesData"]![0]!["ID"]!.DeepClone()); break;
            case "worker priced after a missing station": data.Edit(GameDataLoader.WorldFile, w => w["workers"]![0]!["stationID"] = 9999); break;
            case "worker priced by an advert": data.Edit(GameDataLoader.WorldFile, w => w["workers"]![2]!["costType"] = "Reward"); break;
            case "worker with an empty period":
                // All parts are written as 0 so that the period is empty whatever the authored
                // values were.
                data.Edit(GameDataLoader.WorldFile, w => w["workers"]![1]!["duration"] = JsonNode.Parse("""{"days":0,"hours":0,"minutes":0,"seconds":0}"""));
                break;
            // Gives the array [3], with one element; the 3 is a value and not a length.
            case "worker gold with one bound": data.Edit(GameDataLoader.WorldFile, w => w["workers"]![0]!["effects"]![1]!["goldPerMinute"] = new JsonArray(3)); break;
            case "booster type twice": data.Edit(GameDataLoader.WorldFile, w => w["boosterData"]!["Settings"]![1]!["Type"] = "Time2X"); break;
            // The rewards are an object keyed by river index as text, so "0" is the first river.
            case "river without rewards": data.Edit(GameDataLoader.BalanceFile, b => b["rewardGiver"]!["ProgressRewardsId"]!.AsObject().Remove("0")); break;
            case "river length off the reward bar": data.Edit(GameDataLoader.WorldFile, w => w["rivers"]![0]!["stationCount"] = 10); break;
            case "no money-flow look": data.Edit(GameDataLoader.MoneyFlowFile, m => m["moneyFlowVFXSettingsData"] = new JsonArray()); break;
            // Entry 1 is overwritten by a copy of entry 0, so the repeat is reported at the second
            // place, $.systems[1].
            case "system listed twice": data.Edit(GameDataLoader.SceneFile, s => s["systems"]![1] = s["systems"]![0]!.DeepClone()); break;
            case "wrong type deep in the balance": data.Edit(GameDataLoader.BalanceFile, b => b["rivers"]![3]!["WheelSettings"]![2]!["MaxLevel"] = "forty"); break;
            case "negative bonus price": data.Edit(GameDataLoader.WorldFile, w => w["bonusesData"]![2]!["BaseCost"] = -10); break;
            case "negative booster price": data.Edit(GameDataLoader.WorldFile, w => w["boosterData"]!["Settings"]![1]!["Cost"] = -15); break;
            case "data file larger than any authored one":
                // The existing text stays and the file grows to one byte over the limit, so size
                // alone has to stop it.
                using (var huge = File.OpenWrite(Path.Combine(data.Path, GameDataLoader.SceneFile))) huge.SetLength(GameDataLoader.MaxFileSize + 1);
                break;
            case "data file a FIFO":
                // The regular file must go first, as mkfifo does not replace an existing one.
                data.Delete(GameDataLoader.BalanceFile);
                // Needs the mkfifo command on the machine. Waiting for it to end makes sure the
                // pipe exists before Load runs; opening a pipe without a writer for reading would
                // block, so the loader has to refuse it without doing so.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [Path.Combine(data.Path, GameDataLoader.BalanceFile)])) mkfifo.WaitForExit();
                break;
            case "data file a link":
                // The link leads to the complete real file beside it, so nothing but being a link
                // is wrong.
                var world = Path.Combine(data.Path, GameDataLoader.WorldFile);
                File.Move(world, world + ".real");
                File.CreateSymbolicLink(world, world + ".real");
                break;
            // A table row without a case fails here by name instead of loading undamaged data.
            default: throw new ArgumentException(name);
        }
    }

    /// <summary>
    /// Theory rows carry type names as strings, while Parse needs the type at compile time, so each
    /// name gets its own generic call. A new type in the table needs an arm here.
    /// </summary>
    private static object ParseAs(string type, string json) => type switch
    {
        nameof(BonusData) => GameDataLoader.Parse<BonusData>(json, "fixture.json"),
        nameof(BoosterData) => GameDataLoader.Parse<BoosterData>(json, "fixture.json"),
        nameof(CityBalance) => GameDataLoader.Parse<CityBalance>(json, "fixture.json"),
        nameof(RiverBalance) => GameDataLoader.Parse<RiverBalance>(json, "fixture.json"),
        _ => throw new ArgumentException(type),
    };

    /// <summary>
    /// Wraps a station curve in a river that has its other members filled in, so the fault lies in
    /// the curve. The text stops right after "StationsSettings": and the curve and closing brace
    /// complete it.
    /// </summary>
    private static string RiverWithCurve(string curve) =>
        """{"DefaultLevel":1,"DefaultWidth":0,"DefaultSpeed":1,"MaxLevel":2,"MaxWidth":3,"MaxSpeed":2,"UnlockCost":0,"BaseLevelCost":1,"LevelCostRate":2,"BaseWidthCost":1,"WidthCostRate":2,"SpeedStep":0.1,"WheelSettings":[],"StationsSettings":"""
        + curve + "}";
}
