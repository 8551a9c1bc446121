/*
 * Assembles the whole map in one call and returns its main pieces as MapParts. Build first takes
 * what it needs from the camera controller, then creates the root and hands one shared MapPieces
 * to the builders of the single views. The order of the steps follows what each one consumes: lock
 * windows before the cities and institutes that open them, cities before the roads and icons that
 * refer to them, and the map system last, over finished views.
 */
using System.Numerics;
using Engine;
using Engine.Services;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Map;

/// <summary>
/// Builds the map on its ground plane from the authored map: the river strips, the cities, the institutes
/// with their roads, the foundations, the station icons with their roads and the dams; the map button, the
/// hints and the lock windows; and the map system over them. The cities and institutes systems take the
/// views and register them in their own start-up.
/// </summary>
public static class MapBuilder
{
    public const string RootName = "Map";
    public const string RoadsName = "Roads";
    public const string SystemName = nameof(MapSystem);

    public static MapParts Build(Scene scene, MapViewData data, CameraController cameras, int eventLayer, UiKit ui, GameObject? parent = null)
    {
        // The three checks below stand before the first object is created, so a camera controller
        // that lacks one of them throws without leaving half a map in the scene.
        var (_, windows, buttons, sounds, publisher) = ui;
        var manager = cameras.uiManager ?? throw new InvalidOperationException("the camera controller has no window manager");
        var mapCamera = cameras.mapCamera ?? throw new InvalidOperationException("the camera controller has no map camera");
        var stationsScroll = cameras.gameScrollObserver ?? throw new InvalidOperationException("the camera controller has no stations scroll");
        var pieces = new MapPieces(data.look, eventLayer, mapCamera);

        var root = parent?.CreateChild(RootName) ?? scene.CreateObject(RootName);
        root.Transform.Position = data.origin.ToVector3();
        // One common parent for the roads of both the institutes and the station icons.
        var roads = root.CreateChild(RoadsName);
        for (int i = 0; i < data.decoration.Count; i++) pieces.Boxes(root, $"Decoration {i}", [data.decoration[i].box], Vector3.Zero);

        // Built once and shared: every city gets this one window, and every institute the next
        // one.
        var cityLock = LockWindowBuilder.City(manager, windows, buttons, sounds, cameras);
        var instituteLock = LockWindowBuilder.Institute(manager, windows, buttons, sounds);

        // ToArray runs the builder here, once per entry; a lazy sequence would build the cities
        // again each time it was read. Ids start at 1, so entry 0 becomes city 1.
        var cities = data.cities.Select((entry, i) =>
            CityViewBuilder.Build(root, i + 1, entry.position.ToVector3(), pieces, cityLock, manager, buttons, sounds, publisher)).ToArray();

        var institutes = new InstituteView[data.institutes.Count];
        for (int i = 0; i < data.institutes.Count; i++)
        {
            var entry = data.institutes[i];
            institutes[i] = InstituteViewBuilder.Build(root, i + 1, entry.position.ToVector3(), pieces, instituteLock, manager, buttons, sounds, publisher);
            foreach (var road in entry.roads)
            {
                var points = road.points.Select(p => p.ToVector3()).ToList();
                // The road names its city by id, so city 3 is cities[2]; an id outside 1 to the
                // number of cities throws here.
                institutes[i].AddRoad(cities[road.city - 1],
                    pieces.Road(roads, $"Road_Institute{i + 1}_City{road.city}", points, MapPieces.ColorOf(data.look.instituteRoadColor)));
            }
        }

        var foundations = data.foundations.Select((entry, i) => MapObjectsBuilder.Foundation(root, entry, i, pieces)).ToArray();
        var icons = data.stationIcons
            .Select(entry => MapObjectsBuilder.StationIcon(root, roads, entry, pieces, cities, cameras, stationsScroll, sounds.Click)).ToArray();
        var dams = data.dams.Select(entry => MapObjectsBuilder.Dam(root, entry, pieces)).ToArray();

        var (mapButton, unlockHint) = MapButtonBuilder.Build(scene, manager, cameras, data.look, buttons, sounds);
        // The hint is placed by the first institute, so the map data must hold at least one.
        var hintTracker = InstituteHintBuilder.Build(root, data.institutes[0].position.ToVector3(), pieces);

        var system = root.CreateChild(SystemName).AddComponent(new MapSystem
        {
            _mapFoundationViews = foundations,
            _mapStationViews = icons,
            _mapDamViews = dams,
            _mapButtonView = mapButton,
            onUnlockHint = unlockHint,
            instituteHintTracker = hintTracker,
        });
        return new MapParts(system, cities, institutes, hintTracker, mapButton, cityLock, instituteLock);
    }
}
