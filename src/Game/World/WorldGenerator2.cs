using System.Numerics;
using Engine;
using Quenmoor.Gen2.View;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.System;
using Quenmoor.Ostravel.Audio;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>
/// Lays the stations strip once at start-up: per river its river chunk, then its station chunks, each
/// start anchor on the previous chunk's end anchor, with the river's water stretched over the whole run.
/// Station ids run from 1 across all rivers in laying order.
/// </summary>
public class WorldGenerator2 : Component, IChunksGenerator, IChunkStrip, IWorldGenerator
{
    public required Transform chunksContainer;
    public required Transform worldStartPosition;
    public required ChunkSystem chunkSystem;
    public WorldGenSettings settings = new();
    public required WorldViewSettings viewSettings;
    public ProxyChunk? lastChunk;
    private List<ProxyChunk> chunks = new();
    private FakeLevelSwitcherView? fakeLevelSwitcher;

    public List<ProxyChunk> Chunks => new(chunks);

    IReadOnlyList<IStripChunk> IChunkStrip.Chunks => Chunks;

    public void GenerateWorld(WorldGenSettings worldSettings)
    {
        chunks = new();
        settings = worldSettings;
        int nextStationId = 1;
        for (int r = 0; r < settings.Rivers.Count; r++)
        {
            var look = viewSettings.Rivers[r];
            var riverChunk = look.RiverChunk(chunksContainer.GameObject);
            riverChunk.RiverIndex = r;
            if (r == 0) Lay(riverChunk, worldStartPosition);
            else Lay(riverChunk, lastChunk!.ChunkEndPoint);

            int stationCount = settings.Rivers[r].StationCount;
            for (int i = 0; i < stationCount; i++)
            {
                var template = stationCount - i == 1 ? look.EndChunk : look.BaseChunk;
                var stationChunk = template(chunksContainer.GameObject);
                stationChunk.StationIndex = nextStationId++;
                Lay(stationChunk, lastChunk!.ChunkEndPoint);
                riverChunk.RegisterStationChunk(stationChunk);
            }

            riverChunk.PlaceRiver(lastChunk!);
            if (AudioMaster.Instance != null && riverChunk.ZoneAmbient != null)
                AudioMaster.RegisterAmbientZone(r, riverChunk.ChunkStartPoint.Position.Z, lastChunk!.ChunkEndPoint.Position.Z, riverChunk.ZoneAmbient);
        }
        PlaceFakeLevelSwitcher();
    }

    /// <summary>
    /// Beside the last station, outside the chunks, so it registers at once and the stations system finds it
    /// at start-up wherever the camera is.
    /// </summary>
    private void PlaceFakeLevelSwitcher()
    {
        if (viewSettings.FakeLevelSwitcher is not { } template || lastChunk is not StationProxyChunk last) return;
        fakeLevelSwitcher = template(chunksContainer.GameObject);
        var spawn = last.StationSpawnPoint.Position;
        fakeLevelSwitcher.Transform.Position = new Vector3(spawn.X, spawn.Y, (spawn.Z + last.ChunkEndPoint.Position.Z) / 2);
    }

    /// <summary>
    /// Destroys every chunk with the parts moved out of it (water, coast containers), after switching off
    /// the switched-on ones so that no destroyed view stays registered.
    /// </summary>
    public void ResetWorld()
    {
        chunkSystem.Clear();
        foreach (var chunk in chunks) chunk.DestroyChunk();
        fakeLevelSwitcher?.GameObject.Destroy();
        fakeLevelSwitcher = null;
        chunks = new();
        lastChunk = null;
    }

    private void Lay(ProxyChunk chunk, Transform onto)
    {
        chunk.Settings = settings;
        chunk.ViewSettings = viewSettings;
        chunks.Add(chunk);
        chunk.AppendToPoint(onto);
        lastChunk = chunk;
        chunkSystem.RegisterChunk(chunk);
    }
}
