using Engine;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.WorldGeneration;

namespace Quenmoor.Gen2.System;

/// <summary>
/// Keeps only the chunks around the stations camera switched on: a window of zones before and after the
/// zone under the camera. Switching on builds a chunk that is not built and registers its views; switching
/// off removes them, so the game systems drive only the views of nearby chunks. A chunk switched off stays
/// built while it is a few zones from the window, so the camera can go back and forth without rebuilding,
/// and is released beyond, so memory does not grow with the distance the camera has travelled.
/// </summary>
public class ChunkSystem : Component, ISystem
{
    public Transform? chunkCamera;
    public int leftChunksToShow = 5;
    public int rightChunksToShow = 3;
    public int builtChunksBeyondShown = 3;
    public int currentZoneFetch;
    public readonly List<ChunkZone> chunkZones = new();
    public List<ChunkZone> activeZones = new();

    /// <summary>Lists the chunk in the view registry and appends its zone; its edges are taken now, once.</summary>
    public void RegisterChunk(ProxyChunk chunk)
    {
        GameView.AddProxyChunk(chunk);
        chunkZones.Add(new ChunkZone(chunk.ChunkStartPoint.Position.Z, chunk.ChunkEndPoint.Position.Z, chunk));
    }

    /// <summary>Switches off the switched-on chunks and forgets every zone.</summary>
    public void Clear()
    {
        foreach (var zone in activeZones) zone.SwitchOff();
        activeZones = new();
        chunkZones.Clear();
        currentZoneFetch = 0;
    }

    public void Initialize()
    {
    }

    public void LogicTick() => UpdateChunks();

    public void ViewTick()
    {
    }

    public void UpdateChunks()
    {
        if (chunkCamera == null || chunkZones.Count == 0) return;
        float z = chunkCamera.Position.Z;
        if (currentZoneFetch >= 1 && currentZoneFetch < chunkZones.Count && chunkZones[currentZoneFetch].CheckPoint(z)) return;

        currentZoneFetch = ZoneAt(z);
        int centre = currentZoneFetch;
        if (centre == -1) centre = z >= chunkZones[0].LeftEdge ? 0 : chunkZones.Count - 1;

        int first = Math.Max(0, centre - leftChunksToShow);
        int last = Math.Min(centre + rightChunksToShow, chunkZones.Count - 1);
        if (activeZones.Count == last - first + 1 && activeZones[0] == chunkZones[first]) return;
        var window = chunkZones.GetRange(first, last - first + 1);

        foreach (var zone in window)
            if (!activeZones.Contains(zone)) zone.SwitchOn();
        foreach (var zone in activeZones)
            if (!window.Contains(zone)) zone.SwitchOff();
        activeZones = window;
        for (int i = 0; i < chunkZones.Count; i++)
            if (i < first - builtChunksBeyondShown || i > last + builtChunksBeyondShown) chunkZones[i].Chunk.Release();
    }

    private int ZoneAt(float z)
    {
        for (int i = 0; i < chunkZones.Count; i++)
            if (chunkZones[i].CheckPoint(z)) return i;
        return -1;
    }

    /// <summary>One chunk's stretch of the strip along z, between the world z of its two anchors.</summary>
    public sealed class ChunkZone(float leftEdge, float rightEdge, ProxyChunk chunk)
    {
        public float LeftEdge { get; } = leftEdge;
        public float RightEdge { get; } = rightEdge;
        public ProxyChunk Chunk { get; } = chunk;

        /// <summary>Both ends included, whichever way the strip runs.</summary>
        public bool CheckPoint(float z) => Math.Min(LeftEdge, RightEdge) <= z && z <= Math.Max(LeftEdge, RightEdge);

        public void SwitchOn() => Chunk.SwitchOn();

        public void SwitchOff() => Chunk.SwitchOff();
    }
}
