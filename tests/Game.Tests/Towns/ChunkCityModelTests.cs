/*
 * Checks how ChunkCityModel stores a town: the keys it writes, the number format, and the changed
 * flags of its cells. The models are given no store, yet their writes appear in game.Store, so the
 * driver has to exist before a model saves or loads. Values go through Save into the store and
 * come back through Load on a second model.
 */
using Game.Tests.Harness;
using Quenmoor.Gen2.Model;

namespace Game.Tests;

public class ChunkCityModelTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Town_keys_carry_the_station_id()
    {
        var town = new ChunkCityModel(4, 3);
        town.Save();
        Assert.Equal(
            new[] { "city_building_4_0", "city_building_4_1", "city_building_4_2", "city_building_4_m",
                    "city_under_construction_4", "map_city_unlocked_4", "station_unlocked_4" },
            game.Store.Keys.Order());
        // The constructor's 4 goes into the keys; StationId is a separate value and still reads -1
        // here.
        Assert.Equal(-1, town.StationId);
    }

    [Fact]
    public void A_town_saved_and_loaded_gives_back_every_cell()
    {
        // German writes decimals with a comma, so this shows that the stored text does not follow
        // the current culture.
        game.UseCulture("de-DE");
        var town = new ChunkCityModel(4, 3);
        town.StationUnlocked.Value = true;
        town.CityUnderConstruction.Value = true;
        town.MainBuildingProgress.Value = 0.1f;
        town.BackgroundBuildingsProgress[0].Value = 1f;
        town.BackgroundBuildingsProgress[2].Value = 0.375f;
        town.Save();
        // The float 0.1f is written with the digits of a double, which lets it read back as
        // exactly the same float.
        Assert.Equal("0.10000000149011612", game.Store.GetString("city_building_4_m"));

        var loaded = new ChunkCityModel(4, 3);
        loaded.Load();
        Assert.True(loaded.StationUnlocked.Value);
        Assert.False(loaded.CityUnlocked.Value);
        Assert.True(loaded.CityUnderConstruction.Value);
        Assert.Equal(0.1f, loaded.MainBuildingProgress.Value);
        Assert.Equal(new[] { 1f, 0f, 0.375f }, loaded.BackgroundBuildingsProgress.Select(c => c.Value));
        // Loading assigns values but must leave the changed flags down, or a loaded town would
        // look modified.
        Assert.False(loaded.StationUnlocked.changed || loaded.MainBuildingProgress.changed);
    }

    /// <summary>
    /// Clear is checked on the changed flags, which the assignments above it raise; the values
    /// themselves are not asserted.
    /// </summary>
    [Fact]
    public void Town_clear_lowers_every_cell_each_background_cell_included()
    {
        var town = new ChunkCityModel(1, 3);
        town.StationUnlocked.Value = true;
        town.CityUnlocked.Value = true;
        town.CityUnderConstruction.Value = true;
        town.MainBuildingProgress.Value = 1;
        foreach (var cell in town.BackgroundBuildingsProgress) cell.Value = 1;
        town.Clear();
        Assert.DoesNotContain(true, new[] { town.StationUnlocked.changed, town.CityUnlocked.changed,
            town.CityUnderConstruction.changed, town.MainBuildingProgress.changed }
            .Concat(town.BackgroundBuildingsProgress.Select(c => c.changed)));
    }

    /// <summary>
    /// A flag is stored as an integer, and 2 does not count as true.
    /// </summary>
    [Fact]
    public void A_stored_2_reads_as_not_unlocked()
    {
        game.Store.SetInt("station_unlocked_2", 2);
        var town = new ChunkCityModel(2, 0);
        town.Load();
        Assert.False(town.StationUnlocked.Value);
    }
}
