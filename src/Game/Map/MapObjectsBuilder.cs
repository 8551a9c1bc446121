/*
 * Turns map entries into scene objects, each carrying a view component with the id the map system
 * looks progress up by. Placement and ids come from the entry, shapes and colours from the look
 * held by MapPieces. StationIcon needs the city views built first, since it ties its road to one
 * of them.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Rendering;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Audio;

namespace Quenmoor.Gen2.Map;

/// <summary>Builds the station icons with their roads, the dams and the foundations of the map, each hidden until the map system shows it.</summary>
public static class MapObjectsBuilder
{
    public const float IconTapHeight = 1.5f;

    public static MapStationView StationIcon(GameObject parent, GameObject roads, MapStationIconEntry entry, MapPieces pieces,
        IReadOnlyList<CityView> cities, CameraController cameras, AxisScrollObserver stationsScroll, SoundPlayer? clickSound)
    {
        var look = pieces.Look;
        var root = Shapes.Empty(parent, $"Station_{entry.station}", entry.position.ToVector3());
        pieces.Disc(root, "Disc", new Vector3(0, 0.06f, 0), look.iconRadius, MapPieces.ColorOf(look.iconColor));
        pieces.Icon(root, "Icon", new Vector3(0, look.iconRadius, 0), look.iconShape, MapPieces.ColorOf(look.iconShapeColor), look.iconRadius);
        pieces.Label(root, "Number", new Vector3(0, 0.3f, -look.iconRadius - 0.4f), entry.station.ToString(CultureInfo.InvariantCulture), 0.6f);
        // The box's centre is lifted by half its height, so with 1.5 it reaches from the icon's
        // base up to 1.5.
        pieces.TapArea(root, new Vector3(0, IconTapHeight / 2, 0), new Vector3(look.iconRadius * 2, IconTapHeight, look.iconRadius * 2));

        var view = root.AddComponent(new MapStationView
        {
            _stationForOpenId = entry.station,
            _cameraController = cameras,
            _axisScrollObserver = stationsScroll,
            clickSound = clickSound,
        });
        var points = entry.road.points.Select(p => p.ToVector3()).ToList();
        // The road hangs under the roads object, not the icon, so hiding the icon by zero scale
        // leaves it alone; the map system switches it separately.
        var road = pieces.Road(roads, $"Road_{entry.station}", points, MapPieces.ColorOf(look.roadColor));
        // City ids start at 1 and the list at 0: a road to city 3 links to cities[2].
        view.AddRoad(cities[entry.road.city - 1], road);
        return view;
    }

    public static MapDamView Dam(GameObject parent, MapDamEntry entry, MapPieces pieces)
    {
        var dam = pieces.Boxes(parent, $"Dam_{entry.levelSwitcherId}", pieces.Look.dam, entry.position.ToVector3());
        return dam.AddComponent(new MapDamView { _levelSwitcherId = entry.levelSwitcherId, _scaleDuration = pieces.Look.scaleDuration });
    }

    public static MapFoundationView Foundation(GameObject parent, MapFoundationEntry entry, int index, MapPieces pieces)
    {
        // Only the name uses the index, so entry 0 becomes Foundation_1.
        var foundation = pieces.Boxes(parent, $"Foundation_{index + 1}", pieces.Look.foundation, entry.position.ToVector3());
        return foundation.AddComponent(new MapFoundationView { _cityForShowFoundation = entry.city, _scaleDuration = pieces.Look.scaleDuration });
    }
}
