using System.Numerics;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>
/// The world's look beside its layout in WorldGenSettings: per river (index = river id) its templates and
/// decoration, and per station (entry s − 1 for station id s) its skin and effect positions.
/// </summary>
public sealed class WorldViewSettings
{
    public List<RiverGenerationViewData> rivers = new();
    public StationViewTemplate baseStation = null!;
    public List<StationSkin> stationSkins = new();
    public List<Vector3> moneyVfxPosition = new();
    public List<Vector3> fireVfxPositions = new();

    public IReadOnlyList<RiverGenerationViewData> Rivers => rivers;
    public StationViewTemplate BaseStation => baseStation;
    public IReadOnlyList<StationSkin> StationSkins => stationSkins;
    public IReadOnlyList<Vector3> MoneyVfxPositions => moneyVfxPosition;
    public IReadOnlyList<Vector3> FireVfxPositions => fireVfxPositions;
}
