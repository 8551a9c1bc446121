/*
 * Loads the map layout from a folder or a JSON string and puts both through the same Validate,
 * which walks the data section by section against the balance and the rivers. The first fault is
 * thrown, so later sections are not looked at once one fails. Other map code relies on these rules
 * without testing them again: list positions stand for ids, and the builder indexes the city views
 * by a road's city id.
 */
using Engine.Rendering;
using Quenmoor.Gen2.View;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.Map;

/// <summary>
/// Reads map-view.json and checks it against the world: one entry per city and per institute, station icons
/// of existing stations, each listed once, roads of at least two points to existing cities (an institute's
/// only to the cities it serves), dams whose switching station exists, finite positions, sizes above 0,
/// known icon shapes and valid colours. Any fault stops the start naming the file and the field.
/// </summary>
public static class MapViewDataLoader
{
    public const string MapViewFile = "map-view.json";
    /// <summary>
    /// MapDamView.StationId multiplies by its own literal 12, so the two must change together, or a
    /// dam accepted here would look up a different station.
    /// </summary>
    public const int StationsPerLevelSwitcher = 12;

    private static readonly DataCheck Check = new(MapViewFile);

    public static MapViewData Load(string folder, WorldGenSettings world) =>
        Check.Read<MapViewData>(folder, data => Validate(data, world));

    public static MapViewData Parse(string json, WorldGenSettings world) =>
        Check.Parse<MapViewData>(json, data => Validate(data, world));

    private static void Validate(MapViewData data, WorldGenSettings world)
    {
        var map = world.balance.map;
        // Rivers of 12 and 18 stations give 30, the upper bound for the icon and dam stations
        // below.
        int stations = world.Rivers.Sum(river => river.StationCount);
        Check.Vector(data.origin, "$.origin");
        Look(data.look);

        // Entry i belongs to city id i + 1, so a missing entry would leave a city without a place;
        // an extra one is refused too.
        Count(data.cities.Count, map.Cities.Count, "$.cities", "city");
        for (int i = 0; i < data.cities.Count; i++) Check.Vector(data.cities[i].position, $"$.cities[{i}].position");

        Count(data.institutes.Count, map.Institutes.Count, "$.institutes", "institute");
        for (int i = 0; i < data.institutes.Count; i++)
        {
            var entry = data.institutes[i];
            string path = $"$.institutes[{i}]";
            Check.Vector(entry.position, path + ".position");
            // The balance lists institutes per city, so this turns it round: institute 2 serves
            // cities 1 and 3 when the lists of map.Cities[0] and map.Cities[2] contain 2.
            var served = new HashSet<int>();
            for (int c = 0; c < map.Cities.Count; c++)
                if (map.Cities[c].InstitutesId.Contains(i + 1)) served.Add(c + 1);
            var seen = new HashSet<int>();
            for (int r = 0; r < entry.roads.Count; r++)
            {
                string at = $"{path}.roads[{r}]";
                // Road runs first, so a city id outside the world is reported as such before the
                // test against the served cities.
                Road(entry.roads[r], map.Cities.Count, at);
                if (!served.Contains(entry.roads[r].city)) throw Check.Fault(at + ".city", $"institute {i + 1} does not serve city {entry.roads[r].city}");
                if (!seen.Add(entry.roads[r].city)) throw Check.Fault(at + ".city", $"city {entry.roads[r].city} has a road already");
            }
        }

        var iconStations = new HashSet<int>();
        for (int i = 0; i < data.stationIcons.Count; i++)
        {
            var icon = data.stationIcons[i];
            string path = $"$.stationIcons[{i}]";
            Check.Id(icon.station, stations, path + ".station", "station");
            // Add returns false for a station already in the set, which is how a second icon is
            // caught. Stations without an icon are accepted.
            if (!iconStations.Add(icon.station)) throw Check.Fault(path + ".station", $"station {icon.station} has an icon already");
            Check.Vector(icon.position, path + ".position");
            Road(icon.road, map.Cities.Count, path + ".road");
        }

        for (int i = 0; i < data.dams.Count; i++)
        {
            var dam = data.dams[i];
            string path = $"$.dams[{i}]";
            // With 30 stations, ids 1 and 2 reach stations 12 and 24 and pass, while 3 would need
            // station 36 and is refused; 0 and below fail the first test.
            if (dam.levelSwitcherId < 1 || dam.levelSwitcherId * StationsPerLevelSwitcher > stations)
                throw Check.Fault(path + ".levelSwitcherId", $"station {StationsPerLevelSwitcher} × {dam.levelSwitcherId} does not exist (there are {stations} stations)");
            Check.Vector(dam.position, path + ".position");
        }

        for (int i = 0; i < data.foundations.Count; i++)
        {
            Check.Id(data.foundations[i].city, map.Cities.Count, $"$.foundations[{i}].city", "city");
            Check.Vector(data.foundations[i].position, $"$.foundations[{i}].position");
        }

        for (int i = 0; i < data.decoration.Count; i++) Check.Box(data.decoration[i].box, $"$.decoration[{i}].box");
    }

    /// <summary>
    /// Durations and heights may be zero, while sizes and the pop-up scale must be above it. At
    /// least one city stage is required, since a city's level picks a stage from this list.
    /// </summary>
    private static void Look(MapLook look)
    {
        Check.Vector(look.facing, "$.look.facing");
        Check.NotNegative(look.scaleDuration, "$.look.scaleDuration");
        Check.NotNegative(look.fillDuration, "$.look.fillDuration");
        Check.Positive(look.popUpScale, "$.look.popUpScale");
        Check.NotNegative(look.popUpDuration, "$.look.popUpDuration");
        if (look.cityStages.Count == 0) throw Check.Fault("$.look.cityStages", "needs at least one stage");
        for (int s = 0; s < look.cityStages.Count; s++) Boxes(look.cityStages[s], $"$.look.cityStages[{s}]");
        Boxes(look.instituteBuildings, "$.look.instituteBuildings");
        Boxes(look.dam, "$.look.dam");
        Boxes(look.foundation, "$.look.foundation");
        Check.Positive(look.roadWidth, "$.look.roadWidth");
        Check.Colour(look.roadColor, "$.look.roadColor");
        Check.Colour(look.instituteRoadColor, "$.look.instituteRoadColor");
        Check.Positive(look.iconRadius, "$.look.iconRadius");
        Check.Colour(look.iconColor, "$.look.iconColor");
        Check.IconShape(look.iconShape, "$.look.iconShape");
        Check.Colour(look.iconShapeColor, "$.look.iconShapeColor");
        Check.Positive(look.markerSize, "$.look.markerSize");
        Check.NotNegative(look.markerHeight, "$.look.markerHeight");
        Check.Colour(look.lockColor, "$.look.lockColor");
        Check.Colour(look.unlockColor, "$.look.unlockColor");
        Check.Colour(look.autoTakeColor, "$.look.autoTakeColor");
        Check.NotNegative(look.canvasHeight, "$.look.canvasHeight");
        Check.Colour(look.textColor, "$.look.textColor");
        Check.Colour(look.barColor, "$.look.barColor");
        Check.Colour(look.panelColor, "$.look.panelColor");
        Check.Colour(look.hintColor, "$.look.hintColor");
    }

    /// <summary>
    /// Serves institutes and station icons alike. Two points are the least that make a segment:
    /// MapPieces.Road draws a piece between neighbouring points, so 4 points give at most 3 pieces.
    /// </summary>
    private static void Road(MapRoadEntry road, int cities, string path)
    {
        Check.Id(road.city, cities, path + ".city", "city");
        if (road.points.Count < 2) throw Check.Fault(path + ".points", "a road needs at least two points");
        for (int p = 0; p < road.points.Count; p++) Check.Vector(road.points[p], $"{path}.points[{p}]");
    }

    private static void Boxes(List<BoxLook> boxes, string path)
    {
        // An empty list would build a group object with nothing in it to draw.
        if (boxes.Count == 0) throw Check.Fault(path, "needs at least one box");
        for (int i = 0; i < boxes.Count; i++) Check.Box(boxes[i], $"{path}[{i}]");
    }

    private static void Count(int count, int needed, string path, string kind)
    {
        if (count != needed) throw Check.Fault(path, $"needs one entry per {kind} of the balance ({needed}), has {count}");
    }

}
