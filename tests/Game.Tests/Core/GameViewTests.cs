/*
 * Checks the static GameView registry, which holds for each kind of view a full list and a list of
 * those added since the last ClearNew. Adding puts a view in both, removing takes it out of the
 * full list only, and ClearNew empties the new lists at the end of a frame, with one exception.
 * Reset works on the full lists and spares some of them. The registry only stores references, so
 * views without any parts are enough here.
 */
using Game.Tests.Harness;
using Quenmoor.Gen2;
using Quenmoor.Gen2.View;
using Quenmoor.Gen2.Worker;
using Quenmoor.Gen2.WorldGeneration;

namespace Game.Tests;

public class GameViewTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Adding_twice_lists_a_view_once_in_both_lists()
    {
        var view = Bare<StationView>();
        GameView.AddStation(view);
        // A repeated add must change nothing, or code walking the lists would handle the view
        // twice.
        GameView.AddStation(view);
        Assert.Equal(new[] { view }, GameView.Stations);
        Assert.Equal(new[] { view }, GameView.NewStations);
    }

    [Fact]
    public void Removing_leaves_the_new_list_until_the_end_of_the_frame()
    {
        var first = Bare<RiverView>();
        var second = Bare<RiverView>();
        GameView.AddRiver(first);
        GameView.AddRiver(second);
        GameView.RemoveRiver(first);
        Assert.Equal(new[] { second }, GameView.Rivers);
        // The removed view is still reported as new, so code that walks this list can meet a view
        // that has already left the full one.
        Assert.Equal(new[] { first, second }, GameView.NewRivers);

        GameView.ClearNew();
        // After the new lists are cleared a returning view counts as new again, and it joins the
        // full list at the end, not at its former place.
        GameView.AddRiver(first);
        Assert.Equal(new[] { second, first }, GameView.Rivers);
        Assert.Equal(new[] { first }, GameView.NewRivers);
    }

    [Fact]
    public void ClearNew_empties_every_new_list_but_the_territory_switchers()
    {
        GameView.AddRiver(Bare<RiverView>());
        GameView.AddStation(Bare<StationView>());
        GameView.AddWorker(Bare<WorkerView>());
        GameView.AddWheel(Bare<WheelView>());
        GameView.AddChunkCity(Bare<ChunkCityView>());
        GameView.AddCity(new CityView());
        GameView.AddInstitute(new InstituteView());
        GameView.AddTerritorySwitcher(new TerritorySwitcherView());

        GameView.ClearNew();

        Assert.Empty(GameView.NewRivers);
        Assert.Empty(GameView.NewStations);
        Assert.Empty(GameView.NewWorkers);
        Assert.Empty(GameView.NewWheels);
        Assert.Empty(GameView.NewChunkCities);
        Assert.Empty(GameView.NewCities);
        Assert.Empty(GameView.NewInstitutes);
        // The one list that ClearNew leaves alone: a territory switcher stays listed as new across
        // frames.
        Assert.Single(GameView.NewTerritorySwitchers);
        // Only the new lists are emptied; the full list still has its wheel.
        Assert.Single(GameView.Wheels);
    }

    [Fact]
    public void Only_station_chunks_are_listed_once_each()
    {
        var station = Bare<StationProxyChunk>();
        // Chunks of other kinds and null are ignored without an exception, so a caller may pass
        // any chunk without testing it first.
        GameView.AddProxyChunk(Bare<RiverProxyChunk>());
        GameView.AddProxyChunk(null);
        GameView.AddProxyChunk(station);
        GameView.AddProxyChunk(station);
        Assert.Equal(new[] { station }, GameView.ChunksWithStations);

        // Neither call matches a listed chunk, and both must leave the station in place.
        GameView.RemoveChunk(Bare<RiverProxyChunk>());
        GameView.RemoveChunk(null);
        Assert.Single(GameView.ChunksWithStations);
        GameView.RemoveChunk(station);
        Assert.Empty(GameView.ChunksWithStations);
    }

    [Fact]
    public void Reset_keeps_workers_worker_cards_new_lists_and_single_views()
    {
        var worker = Bare<WorkerView>();
        var card = new UIWorkerView();
        var panel = new TopPanelView();
        GameView.AddWorker(worker);
        GameView.AddWheel(Bare<WheelView>());
        GameView.AddCity(new CityView());
        // These lists are filled directly, so nothing here guards them against duplicates.
        GameView.UIWorkers.Add(card);
        GameView.Bonuses.Add(new BonusView());
        GameView.BonusWindows.Add(new BonusWindowView());
        GameView.Boosters.Add(new BoosterView());
        GameView.AddProxyChunk(Bare<StationProxyChunk>());
        GameView.TopPanel = panel;

        GameView.Reset();

        // Workers and their cards outlive a reset, so whoever rebuilds the world must not count on
        // these lists being empty.
        Assert.Equal(new[] { worker }, GameView.Workers);
        Assert.Equal(new[] { card }, GameView.UIWorkers);
        // The new lists still name views that Reset has dropped from the full ones; it takes
        // ClearNew to empty them.
        Assert.Single(GameView.NewWheels);
        Assert.Single(GameView.NewCities);
        Assert.Same(panel, GameView.TopPanel);
        Assert.Empty(GameView.Wheels);
        Assert.Empty(GameView.Cities);
        Assert.Empty(GameView.Bonuses);
        Assert.Empty(GameView.BonusWindows);
        Assert.Empty(GameView.Boosters);
        Assert.Empty(GameView.ChunksWithStations);
    }

    /// <summary>A view or chunk with none of its parts: the registry only keeps the reference.</summary>
    private static T Bare<T>() => Activator.CreateInstance<T>();
}
