/*
 * Proves that saving on quit and loading again loses nothing in the model layer. PlayLateGame
 * moves the static GameModel away from its defaults and Snapshot flattens its cells into a
 * dictionary. The test then quits, resets and regenerates the models, loads them and takes a
 * second snapshot to compare with the first. Snapshot finds cells by reflection, so a new cell
 * field on a listed model is compared without changes here, but a new table or single model has to
 * be added to its list.
 */
using System.Numerics;
using System.Reflection;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;

namespace Game.Tests;

public sealed class SaveRoundTripTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Every value cell of every model in the store, by model and field.</summary>
    private static Dictionary<string, object?> Snapshot()
    {
        // Single models are named directly; table entries get "table#id", such as "River#3", so
        // each cell key stays unique and a failure names its source.
        var models = new List<(string Name, object Model)>
        {
            ("Player", GameModel.Player), ("Cameras", GameModel.Cameras), ("OfflineIncome", GameModel.OfflineIncome),
            ("RewardGiver", GameModel.RewardGiver),
        };
        // The notnull constraint lets each entry be cast to object for the reflection below.
        void Add<T>(string table, IReadOnlyDictionary<int, T> entries) where T : notnull =>
            models.AddRange(entries.Select(e => ($"{table}#{e.Key}", (object)e.Value)));
        Add("River", GameModel.Rivers);
        Add("Station", GameModel.Stations);
        Add("Worker", GameModel.Workers);
        Add("Wheel", GameModel.Wheels);
        Add("Bonus", GameModel.Bonuses);
        Add("Booster", GameModel.Boosters);
        Add("Map", GameModel.Maps);
        Add("City", GameModel.Cities);
        Add("ChunkCity", GameModel.ChunkCities);
        Add("Institute", GameModel.Institutes);
        Add("CityIncomeBonus", GameModel.CityIncomeBonuses);
        Add("AutoTakeBonus", GameModel.AutoTakeBonuses);
        Add("CityProgressTimeBonus", GameModel.CityProgressTimeBonuses);

        var cells = new Dictionary<string, object?>();
        foreach (var (name, model) in models)
            foreach (var field in model.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                // Only public instance fields are read. State held in properties or private fields
                // doesn't reach the comparison.
                var value = field.GetValue(model);
                // A list gives one cell per element, keyed by index, so an element that changes
                // place shows up as a difference. The element count enters the comparison through
                // the number of keys.
                if (value is System.Collections.IList list && field.FieldType.IsGenericType)
                    for (int i = 0; i < list.Count; i++) cells[$"{name}.{field.Name}[{i}]"] = CellValue(list[i]);
                else if (IsCell(field.FieldType))
                    cells[$"{name}.{field.Name}"] = CellValue(value);
            }
        return cells;
    }

    /// <summary>
    /// A cell is a BooledVariable or a generic type whose name starts with ReactiveProperty. The
    /// field's declared type is tested, not the type of the object in it; other fields are left out
    /// of the snapshot.
    /// </summary>
    private static bool IsCell(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() is var d
        && (d == typeof(BooledVariable<>) || d.Name.StartsWith("ReactiveProperty", StringComparison.Ordinal));

    /// <summary>
    /// Value is looked up on the runtime type because the cell's type argument isn't known here. A
    /// null cell gives null; any other must have a public Value property.
    /// </summary>
    private static object? CellValue(object? cell) => cell?.GetType().GetProperty("Value")!.GetValue(cell);

    /// <summary>A late game: every river, station, wheel, bonus, booster, city, town and institute moved from its defaults.</summary>
    private void PlayLateGame()
    {
        // Dates are saved to the whole second; a booster's end as whole seconds left from now.
        var now = game.Clock.UtcNow.AddTicks(-(game.Clock.UtcNow.Ticks % TimeSpan.TicksPerSecond));
        var player = GameModel.Player;
        player.Money.Value = 1.234567890123e21;
        player.Gold.Value = 987.5;
        player.GlobalTimer.Value = 86_400 * 3 + 17;
        GameModel.Cameras.GamePosition.Value = new Vector3(1.5f, -2.25f, 340.75f);
        GameModel.Cameras.MapPosition.Value = new Vector3(-8f, 30.5f, 12.125f);
        GameModel.OfflineIncome.QuitDate.Value = now.AddHours(-5);
        GameModel.OfflineIncome.DoubleEndDate.Value = now.AddMinutes(20);
        GameModel.OfflineIncome.QuadroEndDate.Value = now.AddMinutes(-3);
        (GameModel.RewardGiver.Progress.Value, GameModel.RewardGiver.ActiveRiver.Value) = (0.625f, 3);

        // The remainder keeps levels within 1 to MaxLevel and widths within 1 to 3, while varying
        // them by river so that mixed-up ids show.
        foreach (var river in GameModel.Rivers.Values)
            (river.Available.Value, river.Level.Value, river.Width.Value) = (true, 1 + (river.ID + 2) % river.MaxLevel, 1 + river.ID % 3);
        foreach (var station in GameModel.Stations.Values)
            (station.Available.Value, station.Active.Value, station.ManagerId.Value) = (true, station.ID % 5 != 0, station.ID % 7);
        foreach (var worker in GameModel.Workers.Values)
            // Within each worker's period: an end further ahead loads as one period from now.
            (worker.Bought.Value, worker.TargetStationID.Value, worker.EndDate.Value) = (true, 12 + worker.ID, now.AddMinutes(5 * worker.ID));
        foreach (var wheel in GameModel.Wheels.Values)
            (wheel.Available.Value, wheel.Level.Value) = (wheel.ID % 3 != 0, wheel.ID % wheel.MaxLevel + 1);
        foreach (var bonus in GameModel.Bonuses.Values) bonus.Level.Value = bonus.ID + 1;
        foreach (var booster in GameModel.Boosters.Values)
        {
            booster.Quantity.Value = booster.ID * 2;
            booster.IsAcquired.Value = true;
            // Counted from the unrounded clock, unlike the other dates: what is saved is whole
            // seconds left, so a start from the truncated time would leave a fraction that can't
            // come back.
            booster.EndDate.Value = game.Clock.UtcNow.AddSeconds(100 * booster.ID);
            booster.TotalSeconds.Value = 600;
        }
        foreach (var city in GameModel.Cities.Values)
        {
            (city.Progress.Value, city.Level.Value, city.LevelCost.Value, city.AutoTake.Value) = (0.375f, 2 + city.ID % 8, 1000.5 * city.ID, city.ID % 2 == 0);
            city.Unlocked.Value = true;
        }
        foreach (var town in GameModel.ChunkCities.Values)
        {
            (town.StationUnlocked.Value, town.CityUnlocked.Value, town.CityUnderConstruction.Value) = (true, town.ID % 2 == 0, town.ID % 3 == 0);
            town.MainBuildingProgress.Value = 0.5f;
            // Progress differs by index (0, 0.25, 0.5 and so on), so swapped or shifted buildings
            // are caught.
            for (int i = 0; i < town.BackgroundBuildingsProgress.Count; i++) town.BackgroundBuildingsProgress[i].Value = 0.25f * i;
        }
        foreach (var institute in GameModel.Institutes.Values) institute.Level.Value = 1;
        // Levels start at 2 and rise with position, so two bonuses of one institute never match
        // each other.
        foreach (var bonuses in GameModel.InstitutesBonuses.Values)
            for (int i = 0; i < bonuses.Count; i++) bonuses[i].Level.Value = i + 2;
        // Initialize also runs after loading, so both snapshots are taken at the same stage.
        GameModel.Initialize();
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void A_late_game_saved_on_quit_loads_back_into_a_fresh_store_field_for_field(string culture)
    {
        game.UseCulture(culture);
        game.BuildGame();
        // The model layer alone: the systems would fill cells that are derived, never saved.
        game.Controller.systems = [];
        game.Publisher.FinishInit();
        // The frames run before the late game is set up, so they can't alter the values under
        // test.
        game.RunFrames(2);
        PlayLateGame();
        // Taken before quitting, so a value that quitting itself changed would count as a
        // difference.
        var before = Snapshot();

        game.Host.Quit();
        // Reset discards the models in memory; otherwise the old values could pass for loaded
        // ones. The models must be generated from the same world before Load, so that there are
        // entries with the same ids to fill.
        GameModel.Reset();
        GameModel.GenerateModel(game.Game.Data.World);
        GameModel.Load();
        GameModel.Initialize();
        var after = Snapshot();

        Assert.Equal(before.Count, after.Count);
        // Guards against an empty pass: if reflection stopped finding cells, two tiny snapshots
        // would still agree.
        Assert.True(before.Count > 3000, $"only {before.Count} cells compared");
        // Values are compared exactly, with no tolerance for floats. A key absent from the second
        // snapshot raises here, and with equal counts that means both hold the same keys.
        var differing = before.Keys.Where(key => !Equals(before[key], after[key])).Select(key => $"{key}: {before[key]} -> {after[key]}").ToList();
        Assert.True(differing.Count == 0, string.Join("\n", differing.Take(40)));
    }
}
