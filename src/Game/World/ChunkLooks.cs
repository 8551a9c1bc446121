using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>A flat-coloured box of the world, placed by its centre in its parent's space.</summary>
public sealed class BoxLook
{
    public VectorData center = new();
    public VectorData size = new();
    public string color = "";
}

/// <summary>What every chunk has: its length along −z, its fixed ground, its coast section and its tree slots.</summary>
public abstract class ChunkLook
{
    public float length;
    public List<BoxLook> ground = new();
    public List<BoxLook> coast = new();
    public List<VectorData> treeSlots = new();
}

/// <summary>The river's water: a plane of the given width whose centre sits off the strip's line by centerX.</summary>
public sealed class WaterLook
{
    public float height;
    public float centerX;
    public float width;
    public float tilesAcross;
    public string color = "";
}

public sealed class RiverChunkLook : ChunkLook
{
    public VectorData riverSpawnPoint = new();
    public WaterLook water = new();
}

public sealed class StationChunkLook : ChunkLook
{
    public VectorData stationSpawnPoint = new();
    public VectorData mainBuildingPosition = new();
    public List<VectorData> backgroundBuildingPositions = new();
}
