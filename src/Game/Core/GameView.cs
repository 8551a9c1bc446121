using Quenmoor.Gen2.View;
using Quenmoor.Gen2.Worker;
using Quenmoor.Gen2.WorldGeneration;

namespace Quenmoor.Gen2;

/// <summary>
/// Where the systems find the scene views they drive. Views built by the world chunks and the map
/// stand in a list and, during the frame they were added in, in its New twin.
/// </summary>
public static class GameView
{
    public static TopPanelView? TopPanel { get; set; }
    public static FlyBonusView? FlyBonus { get; set; }
    public static OfflineIncomeView? OfflineIncome { get; set; }
    public static FakeLevelSwitcherView? FakeLevelSwitcher { get; set; }
    public static GiftBoxView? GiftBox { get; set; }
    public static UIWorkerWindowView? UIWorkerWindow;
    public static BoosterWindowView? BoosterWindow;

    public static readonly List<RiverView> Rivers = new();
    public static readonly List<RiverView> NewRivers = new();
    public static readonly List<StationView> Stations = new();
    public static readonly List<StationView> NewStations = new();
    public static readonly List<WorkerView> Workers = new();
    public static readonly List<WorkerView> NewWorkers = new();
    public static readonly List<WheelView> Wheels = new();
    public static readonly List<WheelView> NewWheels = new();
    public static readonly List<TerritorySwitcherView> TerritorySwitchers = new();
    public static readonly List<TerritorySwitcherView> NewTerritorySwitchers = new();
    public static readonly List<ChunkCityView> ChunkCities = new();
    public static readonly List<ChunkCityView> NewChunkCities = new();
    public static readonly List<CityView> Cities = new();
    public static readonly List<CityView> NewCities = new();
    public static readonly List<InstituteView> Institutes = new();
    public static readonly List<InstituteView> NewInstitutes = new();

    /// <summary>Appended by the views themselves when created, without a duplicate test.</summary>
    public static readonly List<UIWorkerView> UIWorkers = new();
    public static readonly List<BonusView> Bonuses = new();
    public static readonly List<BonusWindowView> BonusWindows = new();
    public static readonly List<BoosterView> Boosters = new();

    /// <summary>The station chunks in registration order.</summary>
    public static readonly List<StationProxyChunk> ChunksWithStations = new();

    public static void AddRiver(RiverView view) => Add(Rivers, NewRivers, view);
    public static void RemoveRiver(RiverView view) => Rivers.Remove(view);
    public static void AddStation(StationView view) => Add(Stations, NewStations, view);
    public static void RemoveStation(StationView view) => Stations.Remove(view);
    public static void AddWorker(WorkerView view) => Add(Workers, NewWorkers, view);
    public static void RemoveWorker(WorkerView view) => Workers.Remove(view);
    public static void AddWheel(WheelView view) => Add(Wheels, NewWheels, view);
    public static void RemoveWheel(WheelView view) => Wheels.Remove(view);
    public static void AddTerritorySwitcher(TerritorySwitcherView view) => Add(TerritorySwitchers, NewTerritorySwitchers, view);
    public static void RemoveTerritorySwitcher(TerritorySwitcherView view) => TerritorySwitchers.Remove(view);
    public static void AddChunkCity(ChunkCityView view) => Add(ChunkCities, NewChunkCities, view);
    public static void RemoveChunkCity(ChunkCityView view) => ChunkCities.Remove(view);
    public static void AddCity(CityView view) => Add(Cities, NewCities, view);
    public static void RemoveCity(CityView view) => Cities.Remove(view);
    public static void AddInstitute(InstituteView view) => Add(Institutes, NewInstitutes, view);
    public static void RemoveInstitute(InstituteView view) => Institutes.Remove(view);

    /// <summary>Lists a station chunk once; anything else is ignored.</summary>
    public static void AddProxyChunk(ProxyChunk? chunk)
    {
        if (chunk is StationProxyChunk station && !ChunksWithStations.Contains(station))
            ChunksWithStations.Add(station);
    }

    public static void RemoveChunk(ProxyChunk? chunk)
    {
        if (chunk is StationProxyChunk station) ChunksWithStations.Remove(station);
    }

    /// <summary>End of frame: the views added during it are no longer new. Territory switchers stay.</summary>
    public static void ClearNew()
    {
        NewRivers.Clear();
        NewStations.Clear();
        NewWorkers.Clear();
        NewWheels.Clear();
        NewInstitutes.Clear();
        NewCities.Clear();
        NewChunkCities.Clear();
    }

    /// <summary>Debug reset: forgets the world's views; workers, worker cards, New lists and single views stay.</summary>
    public static void Reset()
    {
        Rivers.Clear();
        Stations.Clear();
        Wheels.Clear();
        ChunkCities.Clear();
        Institutes.Clear();
        Cities.Clear();
        Bonuses.Clear();
        BonusWindows.Clear();
        Boosters.Clear();
        TerritorySwitchers.Clear();
        ChunksWithStations.Clear();
    }

    /// <summary>Every list empty and no single view, as at start-up.</summary>
    internal static void ResetToStart()
    {
        Reset();
        ClearNew();
        Workers.Clear();
        UIWorkers.Clear();
        NewTerritorySwitchers.Clear();
        TopPanel = null;
        FlyBonus = null;
        OfflineIncome = null;
        FakeLevelSwitcher = null;
        GiftBox = null;
        UIWorkerWindow = null;
        BoosterWindow = null;
    }

    private static void Add<T>(List<T> list, List<T> newList, T view)
    {
        if (list.Contains(view)) return;
        list.Add(view);
        newList.Add(view);
    }
}
