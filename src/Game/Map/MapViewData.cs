using Quenmoor.Gen2.View;
using Quenmoor.Gen2.WorldGeneration;

namespace Quenmoor.Gen2.Map;

/// <summary>
/// The authored map, read from map-view.json: its look, and where each city (entry i for city id i + 1),
/// institute (entry i for institute id i + 1), station icon, dam and foundation stands, relative to the
/// map's origin on the ground plane.
/// </summary>
public sealed class MapViewData
{
    public VectorData origin = new();
    public MapLook look = new();
    public List<MapCityEntry> cities = new();
    public List<MapInstituteEntry> institutes = new();
    public List<MapStationIconEntry> stationIcons = new();
    public List<MapDamEntry> dams = new();
    public List<MapFoundationEntry> foundations = new();
    public List<MapDecorationEntry> decoration = new();
}

public sealed class MapCityEntry
{
    public VectorData position = new();
}

public sealed class MapInstituteEntry
{
    public VectorData position = new();

    /// <summary>One road to each city the institute serves.</summary>
    public List<MapRoadEntry> roads = new();
}

/// <summary>A road to a city as a line through points; it starts at its owner and ends at the city.</summary>
public sealed class MapRoadEntry
{
    public int city;
    public List<VectorData> points = new();
}

public sealed class MapStationIconEntry
{
    public int station;
    public VectorData position = new();
    public MapRoadEntry road = new();
}

public sealed class MapDamEntry
{
    /// <summary>The dam shows once station 12 × this id is bought.</summary>
    public int levelSwitcherId;
    public VectorData position = new();
}

public sealed class MapFoundationEntry
{
    /// <summary>The foundation shows once this city is open.</summary>
    public int city;
    public VectorData position = new();
}

/// <summary>A fixed box of the map, such as a river strip, drawn whatever the progress.</summary>
public sealed class MapDecorationEntry
{
    public BoxLook box = new();
}

/// <summary>Sizes, colours ("#RRGGBB" or "#RRGGBBAA") and timings of the map's views.</summary>
public sealed class MapLook
{
    /// <summary>Degrees: labels, icons and canvases face the map camera at this rotation.</summary>
    public VectorData facing = new();

    public float scaleDuration;
    public float fillDuration;
    public float popUpScale;
    public float popUpDuration;

    /// <summary>Building stages of a city, in order; each is a group of boxes.</summary>
    public List<List<BoxLook>> cityStages = new();
    public List<BoxLook> instituteBuildings = new();
    public List<BoxLook> dam = new();
    public List<BoxLook> foundation = new();

    public float roadWidth;
    public string roadColor = "";
    public string instituteRoadColor = "";

    public float iconRadius;
    public string iconColor = "";
    public string iconShape = "";
    public string iconShapeColor = "";

    public float markerSize;
    public float markerHeight;
    public string lockColor = "";
    public string unlockColor = "";
    public string autoTakeColor = "";

    /// <summary>Height of a city's or institute's canvas above its ground.</summary>
    public float canvasHeight;
    public string textColor = "";
    public string barColor = "";
    public string panelColor = "";
    public string hintColor = "";
}
