using System.Numerics;
using Engine;
using Engine.Services;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Ostravel.Services.WorldGeneration;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>
/// A section of the stations strip, laid end to end with the others. A shell of anchors, coast and slots
/// until it is switched on, which builds its views and draws its decoration; released far from the camera,
/// it is a shell again until the next switch-on builds the same again.
/// </summary>
public abstract class ProxyChunk : Component, IStripChunk
{
    public required Transform chunkStartPoint;
    public required Transform chunkEndPoint;
    public required Transform coast;
    public Slot[] treeSlots = [];
    public WorldGenSettings Settings = new();
    public WorldViewSettings ViewSettings = new();
    public bool isInitialized;
    private bool builtBefore;

    public Transform ChunkStartPoint => chunkStartPoint;
    public Transform ChunkEndPoint => chunkEndPoint;
    public Transform Coast => coast;

    int? IStripChunk.RiverIndex => StripRiverIndex;
    int? IStripChunk.StationIndex => StripStationIndex;

    protected virtual int? StripRiverIndex => null;
    protected virtual int? StripStationIndex => null;

    /// <summary>Whether <see cref="Release"/> may drop what the chunk built.</summary>
    protected virtual bool Releasable => true;

    /// <summary>Builds the chunk unless it stands built, then shows it with its coast.</summary>
    public virtual void SwitchOn()
    {
        if (!isInitialized) Build();
        coast.GameObject.SetActive(true);
        GameObject.SetActive(true);
    }

    /// <summary>
    /// Drops what switching on built, so a chunk far from the camera keeps only its shell; the next switch-on
    /// builds it again as it was, and the systems take its new views as they take any view switched on.
    /// </summary>
    public void Release()
    {
        if (!isInitialized || !Releasable) return;
        if (GameObject.ActiveSelf) throw new InvalidOperationException($"'{GameObject.Name}' is switched on: its views are in use");
        using (Scene.RemoveTogether()) DropBuilt();
        isInitialized = false;
    }

    /// <summary>The trees; a chunk that builds more drops that too.</summary>
    protected virtual void DropBuilt()
    {
        foreach (var slot in treeSlots)
            for (var i = slot.Transform.ChildCount - 1; i >= 0; i--) slot.Transform.GetChild(i).GameObject.Destroy();
    }

    /// <summary>
    /// The first build draws from the chunk's seed in the game's one sequence. A build after a release draws
    /// the same decoration from that seed and puts the sequence back where it stood, as a chunk kept built
    /// would have left it, so no later draw of the game changes.
    /// </summary>
    private void Build()
    {
        if (!builtBefore)
        {
            builtBefore = true;
            Initialize();
            return;
        }
        var sequence = RandomNumbers.State;
        Initialize();
        RandomNumbers.State = sequence;
    }

    public virtual void SwitchOff()
    {
        coast.GameObject.SetActive(false);
        GameObject.SetActive(false);
    }

    public virtual void Initialize() => isInitialized = true;

    /// <summary>Moves the chunk, unturned, so that its start anchor lands on the point.</summary>
    public void AppendToPoint(Transform point) => Transform.Position += point.Position - chunkStartPoint.Position;

    public void AppendToChunk(ProxyChunk previous) => AppendToPoint(previous.chunkEndPoint);

    /// <summary>One draw per slot, then a scale and an angle for each slot that gets a tree.</summary>
    public void PlaceTrees(int riverIndex)
    {
        var river = ViewSettings.Rivers[riverIndex];
        foreach (var slot in treeSlots)
        {
            if (RandomNumbers.Value > river.TreeSpawnChance) continue;
            SpawnTree(slot, river.TreeTemplate, RandomNumbers.Range(river.MinTreeScale, river.MaxTreeScale));
        }
    }

    public void SpawnTree(Slot slot, Template<Plug> treeTemplate, float scale)
    {
        var tree = treeTemplate(null);
        tree.Transform.LocalScale *= scale;
        slot.InstallPlug(tree);
        float degrees = RandomNumbers.Range(0, 360);
        tree.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);
    }

    /// <summary>Destroys the chunk with the parts of it that were moved out of its tree.</summary>
    public virtual void DestroyChunk()
    {
        coast.GameObject.Destroy();
        GameObject.Destroy();
    }
}
