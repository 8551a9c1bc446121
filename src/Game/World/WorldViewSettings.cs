using System.Numerics;
using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>
/// The world's look beside its layout in WorldGenSettings: per river (index = river id) its templates and
/// decoration, and per station (entry s − 1 for station id s) its skin and effect positions.
/// </summary>
public sealed class WorldViewSettings
{
    public List<RiverGenerationViewData> rivers = new();
    public StationViewTemplate baseStation = (_, _, _) => throw new InvalidOperationException("the world view has no station template");
    public List<StationSkin> stationSkins = new();
    public List<Vector3> moneyVfxPosition = new();
    public List<Vector3> fireVfxPositions = new();

    /// <summary>The end-of-content level switch, placed beside the last station of the world.</summary>
    public Template<FakeLevelSwitcherView>? fakeLevelSwitcher;

    public IReadOnlyList<RiverGenerationViewData> Rivers => rivers;
    public StationViewTemplate BaseStation => baseStation;
    public IReadOnlyList<StationSkin> StationSkins => stationSkins;
    public IReadOnlyList<Vector3> MoneyVfxPositions => moneyVfxPosition;
    public IReadOnlyList<Vector3> FireVfxPositions => fireVfxPositions;
    public Template<FakeLevelSwitcherView>? FakeLevelSwitcher => fakeLevelSwitcher;
}
