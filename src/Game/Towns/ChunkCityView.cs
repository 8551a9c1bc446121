using Engine;
using Quenmoor.Ostravel.Services.WorldGeneration;

namespace Quenmoor.Gen2.View;

/// <summary>The slots of the small town beside a station, and the buildings placed in them.</summary>
public class ChunkCityView : Component
{
    public int ID;
    public required Slot mainBuildingPosition;
    public List<Slot> backgroundBuildingPositions = new();
    public Building? mainBuilding;
    public readonly List<Building> backgroundBuildings = new();
}
