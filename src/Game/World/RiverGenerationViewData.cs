using Quenmoor.Ostravel.Services.WorldGeneration;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>
/// What one river looks like in the world: its view, its chunk templates, its town buildings and its trees.
/// Kept beside the river's layout in WorldGenSettings, entry for entry.
/// </summary>
public sealed class RiverGenerationViewData
{
    public required RiverViewTemplate riverView;
    public List<Template<Plug>> buildingsTemplates = new();
    public required Template<RiverProxyChunk> riverChunk;
    public required Template<StationProxyChunk> baseChunk;
    public required Template<StationProxyChunk> endChunk;
    public required Template<Plug> treeTemplate;
    public float treeSpawnChance;
    public float minTreeScale = 1f;
    public float maxTreeScale = 1f;

    public RiverViewTemplate RiverView => riverView;
    public IReadOnlyList<Template<Plug>> BuildingsTemplates => buildingsTemplates;
    public Template<RiverProxyChunk> RiverChunk => riverChunk;
    public Template<StationProxyChunk> BaseChunk => baseChunk;
    public Template<StationProxyChunk> EndChunk => endChunk;
    public Template<Plug> TreeTemplate => treeTemplate;
    public float TreeSpawnChance => treeSpawnChance;
    public float MinTreeScale => minTreeScale;
    public float MaxTreeScale => maxTreeScale;
}
