/*
 * Fills a station chunk's shell with its view, town and trees, and registers the views with
 * GameView while the chunk is switched on. The base class's SwitchOn calls Initialize when the
 * chunk is not built, which sets stationView; the overrides here then add or remove the views.
 * Release reaches DropBuilt, which clears what Initialize made so that it can run again. A chunk
 * whose index is NoStation gets no view, town or trees and registers nothing.
 */
using Engine;
using Engine.Services;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Services.WorldGeneration;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>The chunk of one power station: the station view with its wheels, its worker and its town.</summary>
public class StationProxyChunk : ProxyChunk
{
    public const int NoStation = -1;

    public required Transform stationSpawnPoint;
    public required ChunkCityView chunkCity;
    public int StationIndex = NoStation;
    public StationView? stationView;

    public Transform StationSpawnPoint => stationSpawnPoint;

    protected override int? StripStationIndex => StationIndex;

    public override void SwitchOn()
    {
        // Must come first: it may build the chunk, and stationView is null until then.
        base.SwitchOn();
        if (stationView == null) return;
        GameView.AddStation(stationView);
        if (stationView.workerView != null) GameView.AddWorker(stationView.workerView);
        GameView.AddChunkCity(chunkCity);
        foreach (var wheel in stationView.wheels) GameView.AddWheel(wheel);
    }

    /// <summary>
    /// Removes exactly what SwitchOn added, so a view added there needs its counterpart here.
    /// </summary>
    public override void SwitchOff()
    {
        base.SwitchOff();
        if (stationView == null) return;
        GameView.RemoveStation(stationView);
        if (stationView.workerView != null) GameView.RemoveWorker(stationView.workerView);
        GameView.RemoveChunkCity(chunkCity);
        foreach (var wheel in stationView.wheels) GameView.RemoveWheel(wheel);
    }

    public override void Initialize()
    {
        if (StationIndex != NoStation) BuildStation();
        // Seeding after the station view is built starts the town and tree draws at the same point
        // for a given index, whatever building the view drew. Moving a draw across this line
        // changes the decoration.
        RandomNumbers.Seed(StationIndex);
        if (StationIndex != NoStation)
        {
            BuildTown();
            PlaceTrees(GameModel.GetStationById(StationIndex).RiverId);
        }
        base.Initialize();
    }

    /// <summary>The station view and the town's buildings as well; the town's slots are the shell's.</summary>
    protected override void DropBuilt()
    {
        stationView?.GameObject.Destroy();
        // Cleared so that no destroyed view is registered; the next Initialize sets a new one.
        stationView = null;
        chunkCity.mainBuilding?.GameObject.Destroy();
        chunkCity.mainBuilding = null;
        foreach (var building in chunkCity.backgroundBuildings) building.GameObject.Destroy();
        // BuildTown only appends to this list, so buildings left in it would pile up on the next
        // build.
        chunkCity.backgroundBuildings.Clear();
        base.DropBuilt();
    }

    /// <summary>The station in its skin; only the wheel views its river has models for are part of the view.</summary>
    private void BuildStation()
    {
        int riverId = GameModel.GetStationById(StationIndex).RiverId;
        var view = ViewSettings.BaseStation(GameObject, StationIndex, Settings.Rivers[riverId].Wheelcount);
        view.Transform.Position = stationSpawnPoint.Position;
        // Station ids count from 1 and these lists from 0: station 3 takes entry 2. River ids
        // index their list directly.
        var skin = ViewSettings.StationSkins[StationIndex - 1];
        var stationModel = skin.StationModel(view.mainSkin.GameObject);
        stationView = view;
        view.InstallSettings(ViewSettings.MoneyVfxPositions[StationIndex - 1]);
        view.stationPopUp.InstallSettings(stationModel);
        foreach (var wheel in view.wheels)
        {
            wheel.InstallSettings(ViewSettings.FireVfxPositions[StationIndex - 1]);
            skin.WheelModel(wheel.opaque.GameObject);
            skin.TransparentWheelModel(wheel.transparent.GameObject);
        }
    }

    /// <summary>The main building cycles through the river's list by the station's place on it; the others are drawn from the rest.</summary>
    private void BuildTown()
    {
        var station = GameModel.GetStationById(StationIndex);
        chunkCity.ID = StationIndex;
        // ToList makes a copy, so the removal below leaves the river's own list whole.
        var templates = ViewSettings.Rivers[station.RiverId].BuildingsTemplates.ToList();
        // With 3 templates, the station at position 5 gets 5 % 3 = 2, the last one.
        int mainIndex = station.StationPositionOnRiver % templates.Count;
        var main = templates[mainIndex](null);
        chunkCity.mainBuilding = BuildingOf(main);
        chunkCity.mainBuildingPosition.InstallPlug(main);
        templates.RemoveAt(mainIndex);
        foreach (var slot in chunkCity.backgroundBuildingPositions)
        {
            // The main building's template is already out of the list, but background buildings
            // may repeat one another. A town with background slots needs at least two templates.
            var building = templates[RandomNumbers.Range(0, templates.Count)](null);
            chunkCity.backgroundBuildings.Add(BuildingOf(building));
            slot.InstallPlug(building);
        }
    }

    private static Building BuildingOf(Plug plug) => plug.GameObject.GetComponent<Building>()
        ?? throw new InvalidOperationException($"the town building '{plug.GameObject.Name}' has no Building");
}
