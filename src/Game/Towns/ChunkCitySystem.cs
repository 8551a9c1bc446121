using Engine;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.System;

/// <summary>
/// Builds the station-side towns: a town rises once its station is bought and the map city it supplies
/// is open, one building after another, main building first, each in DefaultBuildingTime seconds of
/// game time, whether its chunk is on screen or not. Stands after the cities system, whose unlocks it follows.
/// </summary>
public class ChunkCitySystem : Component, ISystem
{
    /// <summary>Flagged on purpose, so the first frame re-evaluates every town and saved construction resumes.</summary>
    public void Initialize()
    {
        foreach (var station in GameModel.Stations.Values)
            TownOf(station.ID).StationUnlocked.Value = station.Active.Value;
        foreach (var city in GameModel.Cities.Values)
            foreach (int stationId in city.IncomeStations)
                TownOf(stationId).CityUnlocked.Value = city.Unlocked.Value;
    }

    public void LogicTick()
    {
        foreach (var station in GameModel.Stations.Values)
            if (station.Active.changed) TownOf(station.ID).StationUnlocked.Value = station.Active.Value;
        foreach (var city in GameModel.Cities.Values)
        {
            if (!city.Unlocked.changed) continue;
            foreach (int stationId in city.IncomeStations) TownOf(stationId).CityUnlocked.Value = city.Unlocked.Value;
        }
        foreach (var town in GameModel.ChunkCities.Values) Advance(town);
    }

    public void ViewTick()
    {
        foreach (var view in GameView.NewChunkCities)
        {
            var town = GameModel.GetChunkCityById(view.ID);
            if (view.mainBuilding != null) view.mainBuilding.Progress = town.MainBuildingProgress.Value;
            for (int i = 0; i < view.backgroundBuildings.Count; i++)
                view.backgroundBuildings[i].Progress = town.BackgroundBuildingsProgress[i].Value;
        }
        foreach (var view in GameView.ChunkCities)
        {
            var town = GameModel.GetChunkCityById(view.ID);
            if (view.mainBuilding != null && town.MainBuildingProgress.changed)
                view.mainBuilding.Progress = town.MainBuildingProgress.Value;
            for (int i = 0; i < view.backgroundBuildings.Count; i++)
                if (town.BackgroundBuildingsProgress[i].changed)
                    view.backgroundBuildings[i].Progress = town.BackgroundBuildingsProgress[i].Value;
        }
    }

    private void Advance(ChunkCityModel town)
    {
        if (town.StationUnlocked.changed || town.CityUnlocked.changed)
            town.CityUnderConstruction.Value = town.StationUnlocked.Value && town.CityUnlocked.Value;
        if (!town.CityUnderConstruction.Value) return;

        var current = NextUnfinished(town);
        if (current == null) town.CityUnderConstruction.Value = false;
        else current.Value += Time.DeltaTime / Utils.DefaultBuildingTime;
    }

    /// <summary>The main building first, then the background cells in order, also those no slot shows.</summary>
    private static BooledVariable<float>? NextUnfinished(ChunkCityModel town)
    {
        if (town.MainBuildingProgress.Value < 1) return town.MainBuildingProgress;
        return town.BackgroundBuildingsProgress.FirstOrDefault(cell => cell.Value < 1);
    }

    private static ChunkCityModel TownOf(int stationId) => GameModel.GetChunkCityById(stationId);
}
