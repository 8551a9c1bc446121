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
    public const int StationsPerLevelSwitcher = 12;

    public static MapViewData Load(string folder, WorldGenSettings world)
    {
        return Parse(GameDataLoader.ReadText(folder, MapViewFile), world);
    }

    public static MapViewData Parse(string json, WorldGenSettings world)
    {
        var data = GameDataLoader.Parse<MapViewData>(json, MapViewFile);
        Validate(data, world);
        return data;
    }

    private static void Validate(MapViewData data, WorldGenSettings world)
    {
        var map = world.balance.map;
        int stations = world.Rivers.Sum(river => river.StationCount);
        Vector(data.origin, "$.origin");
        Look(data.look);

        Count(data.cities.Count, map.Cities.Count, "$.cities", "city");
        for (int i = 0; i < data.cities.Count; i++) Vector(data.cities[i].position, $"$.cities[{i}].position");

        Count(data.institutes.Count, map.Institutes.Count, "$.institutes", "institute");
        for (int i = 0; i < data.institutes.Count; i++)
        {
            var entry = data.institutes[i];
            string path = $"$.institutes[{i}]";
            Vector(entry.position, path + ".position");
            var served = new HashSet<int>();
            for (int c = 0; c < map.Cities.Count; c++)
                if (map.Cities[c].InstitutesId.Contains(i + 1)) served.Add(c + 1);
            var seen = new HashSet<int>();
            for (int r = 0; r < entry.roads.Count; r++)
            {
                string at = $"{path}.roads[{r}]";
                Road(entry.roads[r], map.Cities.Count, at);
                if (!served.Contains(entry.roads[r].city)) throw Fault(at + ".city", $"institute {i + 1} does not serve city {entry.roads[r].city}");
                if (!seen.Add(entry.roads[r].city)) throw Fault(at + ".city", $"city {entry.roads[r].city} has a road already");
            }
        }

        var iconStations = new HashSet<int>();
        for (int i = 0; i < data.stationIcons.Count; i++)
        {
            var icon = data.stationIcons[i];
            string path = $"$.stationIcons[{i}]";
            Id(icon.station, stations, path + ".station", "station");
            if (!iconStations.Add(icon.station)) throw Fault(path + ".station", $"station {icon.station} has an icon already");
            Vector(icon.position, path + ".position");
            Road(icon.road, map.Cities.Count, path + ".road");
        }

        for (int i = 0; i < data.dams.Count; i++)
        {
            var dam = data.dams[i];
            string path = $"$.dams[{i}]";
            if (dam.levelSwitcherId < 1 || dam.levelSwitcherId * StationsPerLevelSwitcher > stations)
                throw Fault(path + ".levelSwitcherId", $"station {StationsPerLevelSwitcher} × {dam.levelSwitcherId} does not exist (there are {stations} stations)");
            Vector(dam.position, path + ".position");
        }

        for (int i = 0; i < data.foundations.Count; i++)
        {
            Id(data.foundations[i].city, map.Cities.Count, $"$.foundations[{i}].city", "city");
            Vector(data.foundations[i].position, $"$.foundations[{i}].position");
        }

        for (int i = 0; i < data.decoration.Count; i++) Box(data.decoration[i].box, $"$.decoration[{i}].box");
    }

    private static void Look(MapLook look)
    {
        Vector(look.facing, "$.look.facing");
        NotNegative(look.scaleDuration, "$.look.scaleDuration");
        NotNegative(look.fillDuration, "$.look.fillDuration");
        Positive(look.popUpScale, "$.look.popUpScale");
        NotNegative(look.popUpDuration, "$.look.popUpDuration");
        if (look.cityStages.Count == 0) throw Fault("$.look.cityStages", "needs at least one stage");
        for (int s = 0; s < look.cityStages.Count; s++) Boxes(look.cityStages[s], $"$.look.cityStages[{s}]");
        Boxes(look.instituteBuildings, "$.look.instituteBuildings");
        Boxes(look.dam, "$.look.dam");
        Boxes(look.foundation, "$.look.foundation");
        Positive(look.roadWidth, "$.look.roadWidth");
        Colour(look.roadColor, "$.look.roadColor");
        Colour(look.instituteRoadColor, "$.look.instituteRoadColor");
        Positive(look.iconRadius, "$.look.iconRadius");
        Colour(look.iconColor, "$.look.iconColor");
        if (!SpriteShape.IsKnown(look.iconShape))
            throw Fault("$.look.iconShape", $"no icon shape is named '{look.iconShape}' (there are: {string.Join(", ", SpriteShape.All)})");
        Colour(look.iconShapeColor, "$.look.iconShapeColor");
        Positive(look.markerSize, "$.look.markerSize");
        NotNegative(look.markerHeight, "$.look.markerHeight");
        Colour(look.lockColor, "$.look.lockColor");
        Colour(look.unlockColor, "$.look.unlockColor");
        Colour(look.autoTakeColor, "$.look.autoTakeColor");
        NotNegative(look.canvasHeight, "$.look.canvasHeight");
        Colour(look.textColor, "$.look.textColor");
        Colour(look.barColor, "$.look.barColor");
        Colour(look.panelColor, "$.look.panelColor");
        Colour(look.hintColor, "$.look.hintColor");
    }

    private static void Road(MapRoadEntry road, int cities, string path)
    {
        Id(road.city, cities, path + ".city", "city");
        if (road.points.Count < 2) throw Fault(path + ".points", "a road needs at least two points");
        for (int p = 0; p < road.points.Count; p++) Vector(road.points[p], $"{path}.points[{p}]");
    }

    private static void Boxes(List<BoxLook> boxes, string path)
    {
        if (boxes.Count == 0) throw Fault(path, "needs at least one box");
        for (int i = 0; i < boxes.Count; i++) Box(boxes[i], $"{path}[{i}]");
    }

    private static void Box(BoxLook box, string path)
    {
        Vector(box.center, path + ".center");
        Positive(box.size.x, path + ".size.x");
        Positive(box.size.y, path + ".size.y");
        Positive(box.size.z, path + ".size.z");
        Colour(box.color, path + ".color");
    }

    private static void Count(int count, int needed, string path, string kind)
    {
        if (count != needed) throw Fault(path, $"needs one entry per {kind} of the balance ({needed}), has {count}");
    }

    private static void Id(int id, int count, string path, string kind)
    {
        if (id < 1 || id > count) throw Fault(path, $"no {kind} has the id {id} (ids run from 1 to {count})");
    }

    private static void Vector(VectorData v, string path)
    {
        if (!float.IsFinite(v.x)) throw Fault(path + ".x", "must be a finite number");
        if (!float.IsFinite(v.y)) throw Fault(path + ".y", "must be a finite number");
        if (!float.IsFinite(v.z)) throw Fault(path + ".z", "must be a finite number");
    }

    private static void Positive(float value, string path)
    {
        if (!float.IsFinite(value) || value <= 0) throw Fault(path, "must be a finite number above 0");
    }

    private static void NotNegative(float value, string path)
    {
        if (!float.IsFinite(value) || value < 0) throw Fault(path, "must be a finite number, 0 or more");
    }

    private static void Colour(string hex, string path)
    {
        try
        {
            ViewSettings.ColorOf(hex);
        }
        catch (FormatException e)
        {
            throw Fault(path, e.Message);
        }
    }

    private static GameDataException Fault(string path, string problem) => new(MapViewFile, path, problem);
}
