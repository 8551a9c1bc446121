using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>
/// The authored look of the world, read from world-view.json: named chunk, building, tree and skin looks,
/// one entry per river naming the ones it uses, and per station (entry s − 1 for station id s) its skin
/// and effect positions.
/// </summary>
public sealed class WorldViewData
{
    public VectorData worldStartPosition = new();

    /// <summary>Ground laid once before the first chunk, from the start point, so the view past the world's start is land.</summary>
    public List<BoxLook> groundBeforeStart = new();
    public Dictionary<string, RiverChunkLook> riverChunks = new();
    public Dictionary<string, StationChunkLook> stationChunks = new();
    public Dictionary<string, BuildingLook> buildings = new();
    public Dictionary<string, TreeLook> trees = new();
    public Dictionary<string, StationSkinLook> skins = new();
    public List<RiverViewEntry> rivers = new();
    public List<string> stationSkins = new();
    public List<VectorData> moneyVfxPosition = new();
    public List<VectorData> fireVfxPositions = new();
}

/// <summary>One river's choice of looks by name, with its tree chance and scales.</summary>
public sealed class RiverViewEntry
{
    public string riverChunk = "";
    public string baseChunk = "";
    public string endChunk = "";
    public List<string> buildingsTemplates = new();
    public string treeTemplate = "";
    public float treeSpawnChance;
    public float minTreeScale;
    public float maxTreeScale;
}
