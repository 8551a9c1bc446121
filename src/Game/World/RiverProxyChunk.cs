using Engine;
using Engine.Rendering;
using Engine.Services;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Ostravel.Services.WorldGeneration;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>
/// The chunk at the head of a river: it holds the river view, the water of the whole river and the coast
/// container that every coast section of the river follows when the river is widened.
/// </summary>
public class RiverProxyChunk : ProxyChunk
{
    public required Slot riverSpawnPoint;
    public required Transform waterBody;
    public SoundPlayer? zoneAmbient;
    public RiverView? riverView;
    public RiverController? riverController;
    public readonly List<StationProxyChunk> stationChunks = new();
    public int RiverIndex;

    public SoundPlayer? ZoneAmbient => zoneAmbient;

    protected override int? StripRiverIndex => RiverIndex;

    private MeshRenderer WaterRenderer => waterBody.GameObject.GetComponent<MeshRenderer>()
        ?? throw new InvalidOperationException($"the water body of '{GameObject.Name}' has no renderer");

    public void RegisterStationChunk(StationProxyChunk chunk) => stationChunks.Add(chunk);

    /// <summary>Building took the river's coast container out of the chunk with every coast of the river on it: it stays built.</summary>
    protected override bool Releasable => false;

    public override void SwitchOn()
    {
        base.SwitchOn();
        if (riverView != null) GameView.AddRiver(riverView);
    }

    public override void SwitchOff()
    {
        base.SwitchOff();
        if (riverView != null) GameView.RemoveRiver(riverView);
    }

    /// <summary>Stretches the water along z from this chunk's start anchor to the end anchor of the river's last chunk.</summary>
    public void PlaceRiver(ProxyChunk endChunk)
    {
        var start = ChunkStartPoint.Position;
        var end = endChunk.ChunkEndPoint.Position;
        float halfDepth = WaterRenderer.WorldBounds.Extents.Z;
        waterBody.Position = new((start.X + end.X) / 2, waterBody.Position.Y, (start.Z + end.Z) / 2);
        waterBody.LocalScale = waterBody.LocalScale with { Z = waterBody.LocalScale.Z * (start - end).Length() / (2 * halfDepth) };
        waterBody.SetParent(null);
        KeepNoiseSquare();
    }

    /// <summary>The noise tiles the stretched water in squares, as many across as authored.</summary>
    private void KeepNoiseSquare()
    {
        var size = WaterRenderer.WorldBounds.Size;
        var material = WaterRenderer.Material;
        if (size.X > 0) material.TextureTiling = material.TextureTiling with { Y = material.TextureTiling.X * size.Z / size.X };
    }

    public override void Initialize()
    {
        RandomNumbers.Seed(RiverIndex);

        var view = ViewSettings.Rivers[RiverIndex].RiverView(riverSpawnPoint.GameObject, RiverIndex);
        riverView = view;
        riverController = view.GameObject.GetComponent<RiverController>();
        view.ID = RiverIndex;
        if (riverController != null) riverController.ID = RiverIndex;
        view.flowRenderer = WaterRenderer;
        riverSpawnPoint.InstallPlug(view.GameObject.GetComponent<Plug>()
            ?? throw new InvalidOperationException($"the view of river {RiverIndex} has no plug"));

        view.coastContainer.SetParent(null);
        Coast.SetParent(view.coastContainer);
        foreach (var chunk in stationChunks) chunk.Coast.SetParent(view.coastContainer);

        PlaceTrees(RiverIndex);
        base.Initialize();
    }

    /// <summary>Also takes the river's water and, once built, its coast container with every coast section of the river.</summary>
    public override void DestroyChunk()
    {
        waterBody.GameObject.Destroy();
        riverView?.coastContainer.GameObject.Destroy();
        base.DestroyChunk();
    }
}
